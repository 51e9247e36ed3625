namespace Sugarplum.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private const int ArrivalsForFullSort = 8;

    private readonly List<BoxCollider> moved = new();
    private BoxCollider[] sweep = new BoxCollider[64];
    private float[] sweepMinX = new float[64];
    private int sweepCount;
    private float widest;
    private bool widestStale;

    private void FindContacts()
    {
        LastPairTests = 0;
        LastChanged = changed.Count;
        began.Clear();
        if (changed.Count == 0)
        {
            return;
        }
        UpdateSweep();
        changed.Clear();
        if (moved.Count == 0)
        {
            return;
        }
        for (int i = 0; i < moved.Count; i++)
        {
            SetAsideContacts(moved[i]);
        }
        int tests = 0;
        for (int i = 0; i < moved.Count; i++)
        {
            tests += TestBand(moved[i]);
        }
        for (int i = 0; i < moved.Count; i++)
        {
            moved[i].Sweep.Moved = false;
        }
        moved.Clear();
        setAside.Clear();
        LastPairTests = tests;
        if (began.Count > 1)
        {
            began.Sort(static (x, y) => x.A.Id != y.A.Id ? x.A.Id.CompareTo(y.A.Id) : x.B.Id.CompareTo(y.B.Id));
        }
    }

    /// <summary>
    /// Takes the changed colliders out of the sweep, moves them within it or puts them in, and lists in
    /// <see cref="moved"/> those whose bounds or trigger flag differ from what they were last tested with (or
    /// that are new to the sweep or were switched off since).
    /// </summary>
    private void UpdateSweep()
    {
        bool removed = false;
        for (int i = 0; i < changed.Count; i++)
        {
            var c = changed[i];
            c.Sweep.Queued = false;
            if (c.Sweep.InSweep && !Counts(c))
            {
                c.Sweep.InSweep = false;
                removed = true;
                widestStale |= c.Sweep.Max.X - c.Sweep.Min.X >= widest;
            }
        }
        if (removed)
        {
            Compact();
        }
        int arrivals = 0;
        for (int i = 0; i < changed.Count; i++)
        {
            var c = changed[i];
            if (!Counts(c))
            {
                // A collider with no area overlaps nothing, so whatever it touched has ended.
                DropContacts(c);
                continue;
            }
            ref var seen = ref c.Sweep;
            var (min, max) = c.WorldBounds;
            if (seen.InSweep && !seen.Renewed && seen.Min == min && seen.Max == max && seen.Trigger == c.IsTrigger)
            {
                continue;
            }
            float oldWidth = seen.Max.X - seen.Min.X;
            float width = max.X - min.X;
            if (seen.InSweep && oldWidth >= widest && width < oldWidth)
            {
                widestStale = true;
            }
            widest = MathF.Max(widest, width);
            seen.Min = min;
            seen.Max = max;
            seen.Trigger = c.IsTrigger;
            seen.Renewed = false;
            if (!seen.Moved)
            {
                seen.Moved = true;
                moved.Add(c);
            }
            if (seen.InSweep)
            {
                sweepMinX[seen.Index] = min.X;
                Resort(seen.Index);
            }
            else
            {
                EnsureCapacity(sweepCount + 1);
                seen.InSweep = true;
                seen.Index = sweepCount;
                sweep[sweepCount] = c;
                sweepMinX[sweepCount] = min.X;
                sweepCount++;
                arrivals++;
                // Many at once (a scene just built) are sorted together below.
                if (arrivals <= ArrivalsForFullSort)
                {
                    Resort(seen.Index);
                }
            }
        }
        if (arrivals > ArrivalsForFullSort)
        {
            Array.Sort(sweepMinX, sweep, 0, sweepCount);
            Reindex(0, sweepCount);
        }
        if (widestStale)
        {
            widestStale = false;
            widest = 0f;
            for (int i = 0; i < sweepCount; i++)
            {
                ref var s = ref sweep[i].Sweep;
                widest = MathF.Max(widest, s.Max.X - s.Min.X);
            }
        }
    }

    /// <summary>Live and with an area: switched off, hidden, destroyed and flattened colliders take no part.</summary>
    private static bool Counts(BoxCollider c)
    {
        if (!c.Live || c.IsGone)
        {
            return false;
        }
        var (min, max) = c.WorldBounds;
        return min.X <= max.X;
    }

    /// <summary>Closes the gaps of colliders taken out of the sweep, keeping the order of the rest.</summary>
    private void Compact()
    {
        int n = 0;
        for (int i = 0; i < sweepCount; i++)
        {
            var c = sweep[i];
            if (c.Sweep.InSweep)
            {
                sweep[n] = c;
                sweepMinX[n] = sweepMinX[i];
                c.Sweep.Index = n;
                n++;
            }
        }
        Array.Clear(sweep, n, sweepCount - n);
        sweepCount = n;
    }

    /// <summary>Moves the entry at <paramref name="i"/> left or right until the sweep is in order again.</summary>
    private void Resort(int i)
    {
        var c = sweep[i];
        float key = sweepMinX[i];
        int j = i;
        while (j > 0 && sweepMinX[j - 1] > key)
        {
            sweep[j] = sweep[j - 1];
            sweepMinX[j] = sweepMinX[j - 1];
            sweep[j].Sweep.Index = j;
            j--;
        }
        while (j < sweepCount - 1 && sweepMinX[j + 1] < key)
        {
            sweep[j] = sweep[j + 1];
            sweepMinX[j] = sweepMinX[j + 1];
            sweep[j].Sweep.Index = j;
            j++;
        }
        sweep[j] = c;
        sweepMinX[j] = key;
        c.Sweep.Index = j;
    }

    private void Reindex(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            sweep[i].Sweep.Index = i;
        }
    }

    /// <summary>
    /// Tests the moved collider <paramref name="a"/> against every box whose left edge lies in its x band. A box
    /// reaches at most <see cref="widest"/> to the right of its left edge, so nothing left of that can meet it. A
    /// pair of two moved colliders is tested from the one earlier in the sweep. Returns the tests made.
    /// </summary>
    private int TestBand(BoxCollider a)
    {
        int i = a.Sweep.Index;
        var aMin = a.Sweep.Min;
        var aMax = a.Sweep.Max;
        // A few units in the last place more, so that rounding in the widths never leaves a box out.
        float from = aMin.X - widest - (MathF.Abs(aMin.X) + widest) * 1e-6f;
        int tests = 0;
        for (int j = FirstAtOrRightOf(from); j < sweepCount && sweepMinX[j] < aMax.X; j++)
        {
            var b = sweep[j];
            if (j == i || (j < i && b.Sweep.Moved))
            {
                continue;
            }
            if (!a.Sweep.Trigger && !b.Sweep.Trigger)
            {
                continue;
            }
            tests++;
            var bMin = b.Sweep.Min;
            var bMax = b.Sweep.Max;
            if (bMin.X < aMax.X && aMin.X < bMax.X && bMin.Y < aMax.Y && aMin.Y < bMax.Y && a.Owner != b.Owner)
            {
                Touch(a, b);
            }
        }
        return tests;
    }

    /// <summary>The first sweep index whose left edge is at or right of <paramref name="x"/> (the count when none is).</summary>
    private int FirstAtOrRightOf(float x)
    {
        int lo = 0;
        int hi = sweepCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (sweepMinX[mid] < x)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }

    private void EnsureCapacity(int n)
    {
        if (sweep.Length < n)
        {
            int size = Math.Max(n, sweep.Length * 2);
            Array.Resize(ref sweep, size);
            Array.Resize(ref sweepMinX, size);
        }
    }
}
