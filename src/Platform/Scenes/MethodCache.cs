using System.Collections.Concurrent;
using System.Reflection;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Finds a component's argument-less method by name (public or not, inherited included) once per type and
/// name, so that calls by name cost no reflection after the first.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key => Lookup(key.Item1, key.Item2));

    private static MethodInfo? Lookup(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && m.GetParameters().Length == 0 && !m.ContainsGenericParameters)
                {
                    return m;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// A delegate that calls <paramref name="name"/> on <paramref name="target"/> (a timed sequence is started),
    /// or null when the type has no such method. Build it once and keep it: calling it costs no reflection.
    /// </summary>
    public static Action? Bind(Component target, string name)
    {
        var method = Find(target.GetType(), name);
        if (method is null)
        {
            return null;
        }
        if (typeof(IEnumerator<Wait>).IsAssignableFrom(method.ReturnType))
        {
            var make = method.IsStatic
                ? (Func<IEnumerator<Wait>>)Delegate.CreateDelegate(typeof(Func<IEnumerator<Wait>>), method)
                : (Func<IEnumerator<Wait>>)Delegate.CreateDelegate(typeof(Func<IEnumerator<Wait>>), target, method);
            return () => target.StartSequence(make());
        }
        if (method.ReturnType == typeof(void))
        {
            return method.IsStatic
                ? (Action)Delegate.CreateDelegate(typeof(Action), method)
                : (Action)Delegate.CreateDelegate(typeof(Action), target, method);
        }
        return () => method.Invoke(method.IsStatic ? null : target, null);
    }

    /// <summary>
    /// Calls <paramref name="name"/> on <paramref name="target"/>: a method returning a timed sequence is
    /// started as one. Returns false when the type has no such method.
    /// </summary>
    public static bool Invoke(Component target, string name)
    {
        var method = Find(target.GetType(), name);
        if (method is null)
        {
            return false;
        }
        var result = method.Invoke(method.IsStatic ? null : target, null);
        if (result is IEnumerator<Wait> routine)
        {
            target.StartSequence(routine);
        }
        return true;
    }
}
