using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Toolkit;

/// <summary>
/// The bound handlers of one button, per target component and method name, so that after the first call of
/// a name on a component no reflection and no allocation happens.
/// </summary>
[NotCopied]
internal sealed class NamedCallCache
{
    private readonly List<(Component Component, string Name, Action? Call)> bound = new();
    private readonly List<(Component Component, Action Call)> due = new();
    private bool calling;

    /// <summary>Reflection look-ups made so far.</summary>
    public int Lookups { get; private set; }

    /// <summary>Calls <paramref name="name"/> on each component of <paramref name="target"/> that has it, in order.</summary>
    public void CallAll(GameHost host, SceneObject target, string name)
    {
        // Gathered first, since a handler may add or remove components of the target while the others wait.
        var list = calling ? new List<(Component, Action)>() : due;
        bool outer = !calling;
        calling = true;
        try
        {
            var comps = target.components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (!c.IsGone && Find(c, name) is { } call)
                {
                    list.Add((c, call));
                }
            }
            for (int i = 0; i < list.Count; i++)
            {
                var (c, call) = list[i];
                if (c.IsGone)
                {
                    continue;
                }
                try
                {
                    call();
                }
                catch (Exception e)
                {
                    host.Log.Exception(c, name, e);
                }
            }
        }
        finally
        {
            list.Clear();
            if (outer)
            {
                calling = false;
            }
        }
    }

    private Action? Find(Component c, string name)
    {
        for (int i = 0; i < bound.Count; i++)
        {
            var entry = bound[i];
            if (ReferenceEquals(entry.Component, c) && string.Equals(entry.Name, name, StringComparison.Ordinal))
            {
                return entry.Call;
            }
        }
        bound.RemoveAll(static e => e.Component.IsGone);
        Lookups++;
        var made = MethodCache.Bind(c, name);
        bound.Add((c, name, made));
        return made;
    }
}
