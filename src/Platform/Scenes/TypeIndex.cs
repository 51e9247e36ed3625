namespace Sugarplum.Platform.Scenes;

/// <summary>
/// The components of the loaded objects by the types that have been looked up, each type's components kept in
/// find order (the order of their objects, then the order on the object). A type gets its list on its first
/// look-up, from one walk of the scene; from then on adds, removes and moves keep it, so a look-up reads only the
/// components of that type, whatever the size of the scene.
/// </summary>
internal sealed class TypeIndex
{
    private readonly SceneManager scenes;
    private readonly Dictionary<Type, List<Component>> byType = new();
    // For each concrete component type met, the lists it belongs in; emptied when a type gets a new list.
    private readonly Dictionary<Type, List<Component>[]> listsOf = new();
    private readonly List<SceneObject> walk = new();
    private readonly HashSet<List<Component>> touched = new(ReferenceEqualityComparer.Instance);

    public TypeIndex(SceneManager scenes) => this.scenes = scenes;

    /// <summary>The components of type <typeparamref name="T"/> in the hierarchy, in find order, gone ones not among them.</summary>
    public List<Component> Of<T>() where T : class
    {
        if (byType.TryGetValue(typeof(T), out var list))
        {
            return list;
        }
        list = new List<Component>();
        scenes.FillObjectOrder(walk);
        foreach (var o in walk)
        {
            foreach (var c in o.components)
            {
                if (c is T && !c.IsGone)
                {
                    list.Add(c);
                    c.TypeIndexed = true;
                }
            }
        }
        walk.Clear();
        byType.Add(typeof(T), list);
        listsOf.Clear();
        return list;
    }

    /// <summary>Puts <paramref name="c"/>, just attached to an object in the hierarchy, in its types' lists.</summary>
    public void Add(Component c)
    {
        if (c.IsGone)
        {
            return;
        }
        var lists = ListsOf(c);
        if (lists.Length == 0)
        {
            return;
        }
        c.TypeIndexed = true;
        foreach (var list in lists)
        {
            Insert(list, c);
        }
    }

    /// <summary>Takes <paramref name="c"/> out of its types' lists.</summary>
    public void Remove(Component c)
    {
        if (!c.TypeIndexed)
        {
            return;
        }
        c.TypeIndexed = false;
        foreach (var list in ListsOf(c))
        {
            int i = list.IndexOf(c);
            if (i >= 0)
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Takes the components of the subtree of <paramref name="root"/> out, one pass over each list touched.</summary>
    public void RemoveSubtree(SceneObject root)
    {
        if (byType.Count == 0)
        {
            return;
        }
        Unmark(root);
        foreach (var list in touched)
        {
            list.RemoveAll(static c => !c.TypeIndexed);
        }
        touched.Clear();
    }

    /// <summary>Puts the components of the subtree of <paramref name="root"/> back, at their new place in find order.</summary>
    public void AddSubtree(SceneObject root)
    {
        if (byType.Count == 0)
        {
            return;
        }
        var comps = root.components;
        for (int i = 0; i < comps.Count; i++)
        {
            Add(comps[i]);
        }
        var kids = root.children;
        for (int i = 0; i < kids.Count; i++)
        {
            AddSubtree(kids[i]);
        }
    }

    private void Unmark(SceneObject o)
    {
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.TypeIndexed)
            {
                c.TypeIndexed = false;
                foreach (var list in ListsOf(c))
                {
                    touched.Add(list);
                }
            }
        }
        var kids = o.children;
        for (int i = 0; i < kids.Count; i++)
        {
            Unmark(kids[i]);
        }
    }

    private List<Component>[] ListsOf(Component c)
    {
        var type = c.GetType();
        if (listsOf.TryGetValue(type, out var lists))
        {
            return lists;
        }
        var found = new List<List<Component>>();
        foreach (var (key, list) in byType)
        {
            if (key.IsAssignableFrom(type))
            {
                found.Add(list);
            }
        }
        lists = found.ToArray();
        listsOf.Add(type, lists);
        return lists;
    }

    private static void Insert(List<Component> list, Component c)
    {
        // Components mostly arrive as the last in find order (a scene built top to bottom, a copy made at the end).
        if (list.Count == 0 || Compare(list[^1], c) < 0)
        {
            list.Add(c);
            return;
        }
        int lo = 0;
        int hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (Compare(list[mid], c) < 0)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        list.Insert(lo, c);
    }

    private static int Compare(Component a, Component b)
    {
        if (a.Owner == b.Owner)
        {
            var comps = a.Owner.components;
            return comps.IndexOf(a).CompareTo(comps.IndexOf(b));
        }
        return FindOrder.Compare(a.Owner, b.Owner);
    }
}
