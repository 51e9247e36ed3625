using System.Reflection;
using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Frame.Unlocks;

/// <summary>Reaches a component of a mode by its type's name and calls a handler by name, as a scene binding would.</summary>
internal static class NamedCall
{
    /// <summary>The first enabled component on an active object whose type is named <paramref name="typeName"/>.</summary>
    public static Component? FindByTypeName(GameHost host, string typeName)
    {
        foreach (var o in host.Scenes.AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.Components)
            {
                if (c.Enabled && !c.IsGone && c.GetType().Name == typeName)
                {
                    return c;
                }
            }
        }
        return null;
    }

    /// <summary>Calls the parameterless method <paramref name="method"/> of <paramref name="target"/>; false when it has none.</summary>
    public static bool Invoke(Component target, string method)
    {
        var m = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m is null)
        {
            target.Host.Log.Info($"{target.GetType().Name} has no handler {method}.");
            return false;
        }
        try
        {
            if (m.Invoke(target, null) is IEnumerator<Wait> sequence)
            {
                target.StartSequence(sequence);
            }
        }
        catch (TargetInvocationException e)
        {
            target.Host.Log.Exception(target, method, e.InnerException ?? e);
        }
        return true;
    }
}
