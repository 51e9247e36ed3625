namespace Sugarplum.Platform.Scenes;

/// <summary>
/// The order in which look-ups meet objects: kept-alive roots first in the order they were kept, then the scene's
/// roots, each depth first in child order. Compares two objects of the hierarchy by their paths from the root.
/// </summary>
internal static class FindOrder
{
    /// <summary>Below 0 when <paramref name="a"/> comes first, above 0 when <paramref name="b"/> does.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b)
        {
            return 0;
        }
        int da = Depth(a);
        int db = Depth(b);
        var x = a;
        var y = b;
        for (; da > db; da--)
        {
            x = x.Parent!;
        }
        for (; db > da; db--)
        {
            y = y.Parent!;
        }
        // An object comes before everything below it.
        if (x == y)
        {
            return a == x ? -1 : 1;
        }
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        if (x.Parent is null && x.KeptAlive != y.KeptAlive)
        {
            return x.KeptAlive ? -1 : 1;
        }
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(SceneObject o)
    {
        int d = 0;
        for (var p = o.Parent; p is not null; p = p.Parent)
        {
            d++;
        }
        return d;
    }
}
