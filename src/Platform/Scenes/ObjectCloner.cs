using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Copies an object with its subtree. Component fields are copied by value; references into the copied
/// subtree are pointed at the copy's counterparts, and lists are copied so the copy never shares one.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(SceneManager scenes, SceneObject template, SceneObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // A copy placed inside its own template would otherwise be met by the walk and copied again, without end:
        // the template's subtree is copied as it stood before the copy began.
        Dictionary<SceneObject, SceneObject[]>? frozen = null;
        if (parent is not null && (parent == template || parent.IsDescendantOf(template)))
        {
            frozen = new Dictionary<SceneObject, SceneObject[]>(ReferenceEqualityComparer.Instance);
            Freeze(template, frozen);
        }
        var copy = CloneObjects(scenes, template, parent, map, frozen);
        foreach (var pair in map.ToArray())
        {
            if (pair.Key is Component from)
            {
                CopyFields(from, (Component)pair.Value, map);
            }
        }
        return copy;
    }

    private static void Freeze(SceneObject o, Dictionary<SceneObject, SceneObject[]> frozen)
    {
        var kids = o.children.ToArray();
        frozen[o] = kids;
        foreach (var k in kids)
        {
            Freeze(k, frozen);
        }
    }

    private static SceneObject CloneObjects(SceneManager scenes, SceneObject source, SceneObject? parent, Dictionary<object, object> map, Dictionary<SceneObject, SceneObject[]>? frozen)
    {
        var o = scenes.CreateObject(source.Name, parent);
        map[source] = o;
        o.Tag = source.Tag;
        o.SetActiveRaw(source.ActiveSelf);
        o.Transform.CopyLocalFrom(source.Transform);
        foreach (var c in source.components)
        {
            if (c.IsGone)
            {
                continue;
            }
            var made = (Component)Activator.CreateInstance(c.GetType())!;
            made.SetEnabledSilently(c.Enabled);
            map[c] = made;
            scenes.Attach(o, made);
        }
        IReadOnlyList<SceneObject> kids = frozen is null ? source.children : frozen[source];
        foreach (var child in kids)
        {
            CloneObjects(scenes, child, o, map, frozen);
        }
        return o;
    }

    private static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var f in Fields(from.GetType()))
        {
            f.SetValue(to, Remap(f.GetValue(from), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Transform t:
                return map.TryGetValue(t.Owner, out var owner) ? ((SceneObject)owner).Transform : t;
            case ButtonBinding b:
                return b.CopyFor(b.Target is { } target && map.TryGetValue(target, out var copy) ? (Component)copy : b.Target);
            case string:
                return value;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++)
                {
                    arrayCopy.SetValue(Remap(arrayCopy.GetValue(i), map), i);
                }
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(Remap(item, map));
                }
                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(Component); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Events and run-time bookkeeping marked as such stay with the template; so does a cache, even one
                // behind an auto-property, which a copy would otherwise share and so stand where the template stands.
                if (!f.IsInitOnly && f.GetCustomAttribute<NotCopiedAttribute>() is null
                    && f.FieldType.GetCustomAttribute<NotCopiedAttribute>(inherit: true) is null
                    && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    fields.Add(f);
                }
            }
        }
        return fields.ToArray();
    });
}
