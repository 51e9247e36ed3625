namespace Sugarplum.Platform.Scenes;

/// <summary>
/// The loaded objects by name, each name's objects kept in find order: kept-alive roots first in the order they
/// were kept, then the scene's roots, each depth first in child order. A look-up reads only the objects of one
/// name, so it costs the same in a scene of ten objects as in one of ten thousand.
/// </summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);

    /// <summary>The first object named <paramref name="name"/> that is active in the hierarchy, or null.</summary>
    public SceneObject? FirstActive(string name)
    {
        if (!byName.TryGetValue(name, out var list))
        {
            return null;
        }
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].ActiveInHierarchy)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>The first object named <paramref name="name"/>, active or not, or null.</summary>
    public SceneObject? First(string name) => byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : null;

    /// <summary>Puts <paramref name="o"/>, which has just taken its place in the hierarchy, among its name's objects.</summary>
    public void Add(SceneObject o)
    {
        // A name set to null from outside the nullable checks is indexed as the empty name.
        string name = o.Name ?? string.Empty;
        if (!byName.TryGetValue(name, out var list))
        {
            list = new List<SceneObject>(1);
            byName.Add(name, list);
        }
        o.IndexedName = name;
        // Objects mostly arrive as the last in find order (a scene built top to bottom, a copy made at the end).
        if (list.Count == 0 || FindOrder.Compare(list[^1], o) < 0)
        {
            list.Add(o);
            return;
        }
        int lo = 0;
        int hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (FindOrder.Compare(list[mid], o) < 0)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        list.Insert(lo, o);
    }

    /// <summary>Takes <paramref name="o"/> out, under the name it was indexed by.</summary>
    public void Remove(SceneObject o)
    {
        if (o.IndexedName is not { } name)
        {
            return;
        }
        o.IndexedName = null;
        if (byName.TryGetValue(name, out var list))
        {
            // From the end: the objects of a scene being unloaded go roughly in the order they came.
            int i = list.LastIndexOf(o);
            if (i >= 0)
            {
                list.RemoveAt(i);
            }
            if (list.Count == 0)
            {
                byName.Remove(name);
            }
        }
    }

    /// <summary>Takes every object of the subtree of <paramref name="root"/> out.</summary>
    public void RemoveSubtree(SceneObject root)
    {
        Remove(root);
        var kids = root.children;
        for (int i = 0; i < kids.Count; i++)
        {
            RemoveSubtree(kids[i]);
        }
    }

    /// <summary>Puts every object of the subtree of <paramref name="root"/> back, at its new place in find order.</summary>
    public void AddSubtree(SceneObject root)
    {
        Add(root);
        var kids = root.children;
        for (int i = 0; i < kids.Count; i++)
        {
            AddSubtree(kids[i]);
        }
    }
}
