using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;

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
        if (target.CallMethod(method))
        {
            return true;
        }
        target.Host.Log.Info($"{target.GetType().Name} has no handler {method}.");
        return false;
    }
}
