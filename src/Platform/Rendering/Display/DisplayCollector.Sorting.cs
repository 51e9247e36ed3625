using System.Runtime.InteropServices;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    // The walk positions of the sprites in the order the last sort gave them. A scene that meets the same number of
    // sprites again mostly draws them in the same order: they are put in that order and checked, one comparison
    // each, and sorted afresh only when the check fails. The keys are a total order (the walk position settles
    // every tie), so a sequence that passes the check is exactly what a sort would give.
    private int[] lastOrder = [];
    private int lastOrderCount = -1;
    private List<WorldDrawable> reordered = new();

    private void SortWorld()
    {
        if (world.Count == lastOrderCount && TryLastOrder())
        {
            return;
        }
        world.Sort();
        int n = world.Count;
        if (lastOrder.Length < n)
        {
            lastOrder = new int[Math.Max(n, lastOrder.Length * 2)];
        }
        var sorted = CollectionsMarshal.AsSpan(world);
        for (int i = 0; i < n; i++)
        {
            lastOrder[i] = sorted[i].Order;
        }
        lastOrderCount = n;
    }

    private bool TryLastOrder()
    {
        var walked = CollectionsMarshal.AsSpan(world);
        reordered.Clear();
        for (int i = 0; i < walked.Length; i++)
        {
            reordered.Add(walked[lastOrder[i]]);
        }
        var r = CollectionsMarshal.AsSpan(reordered);
        for (int i = 1; i < r.Length; i++)
        {
            if (r[i - 1].CompareTo(r[i]) >= 0)
            {
                return false;
            }
        }
        (world, reordered) = (reordered, world);
        return true;
    }
}
