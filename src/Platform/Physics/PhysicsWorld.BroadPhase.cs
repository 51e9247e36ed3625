using System.Numerics;

namespace Sugarplum.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private const int NewcomersForFullSort = 8;
    private readonly List<BoxCollider> newcomers = new();
    private BoxCollider[] sweep = new BoxCollider[64];
    private int sweepCount;
    private float[] sweepMinX = new float[64];
    private Vector2[] sweepMin = new Vector2[64];
    private Vector2[] sweepMax = new Vector2[64];
    private bool[] sweepMoved = new bool[64];

    private void FindContacts()
    {
        for (int i = registered.Count - 1; i >= 0; i--)
        {
            if (registered[i].IsGone)
            {
                registered.RemoveAt(i);
            }
        }
        int n = CollectCounted(out float widest);
        touchingNext.Clear();
        touchingKeysNext.Clear();
        began.Clear();
        CarryOverUnmoved();
        int tests = 0;
        for (int i = 0; i < n; i++)
        {
            if (sweepMoved[i])
            {
                tests += TestBand(i, n, widest);
            }
        }
        LastPairTests = tests;
        (touching, touchingNext) = (touchingNext, touching);
        (touchingKeys, touchingKeysNext) = (touchingKeysNext, touchingKeys);
        if (began.Count > 1)
        {
            began.Sort(static (x, y) => x.A.Id != y.A.Id ? x.A.Id.CompareTo(y.A.Id) : x.B.Id.CompareTo(y.B.Id));
        }
    }

    /// <summary>
    /// Fills the sweep with the colliders that count this step, sorted on their left edge, each marked moved when
    /// it was not counted last step or its bounds, size, centre or trigger flag differ from then. Returns how
    /// many there are and the widest of them.
    /// </summary>
    private int CollectCounted(out float widest)
    {
        long step = StepCount;
        widest = 0f;
        newcomers.Clear();
        for (int i = 0; i < registered.Count; i++)
        {
            var c = registered[i];
            if (!c.Live)
            {
                continue;
            }
            var (min, max) = c.WorldBounds;
            if (min.X > max.X)
            {
                continue;
            }
            ref var seen = ref c.Sweep;
            seen.Moved = seen.Step != step - 1 || seen.Min != min || seen.Max != max || seen.Size != c.Size
                || seen.Center != c.Center || seen.Trigger != c.IsTrigger;
            seen.Step = step;
            seen.Min = min;
            seen.Max = max;
            seen.Size = c.Size;
            seen.Center = c.Center;
            seen.Trigger = c.IsTrigger;
            if (!seen.InSweep)
            {
                newcomers.Add(c);
            }
            widest = MathF.Max(widest, max.X - min.X);
        }

        // Last step's order less those that no longer count, then the newcomers: from one step to the next boxes
        // move little, so the sweep is nearly sorted already.
        EnsureCapacity(sweepCount + newcomers.Count);
        int n = 0;
        for (int i = 0; i < sweepCount; i++)
        {
            var c = sweep[i];
            if (c.Sweep.Step == step)
            {
                sweep[n++] = c;
            }
            else
            {
                c.Sweep.InSweep = false;
            }
        }
        int arrivals = newcomers.Count;
        for (int i = 0; i < arrivals; i++)
        {
            newcomers[i].Sweep.InSweep = true;
            sweep[n++] = newcomers[i];
        }
        newcomers.Clear();
        if (n < sweepCount)
        {
            Array.Clear(sweep, n, sweepCount - n);
        }
        sweepCount = n;
        for (int i = 0; i < n; i++)
        {
            sweepMinX[i] = sweep[i].Sweep.Min.X;
        }
        // Many at once (a scene just built) would take an insertion sort far from its best case.
        if (arrivals > NewcomersForFullSort)
        {
            Array.Sort(sweepMinX, sweep, 0, n);
        }
        else
        {
            InsertionSort(n);
        }
        for (int i = 0; i < n; i++)
        {
            ref var seen = ref sweep[i].Sweep;
            sweepMin[i] = seen.Min;
            sweepMax[i] = seen.Max;
            sweepMoved[i] = seen.Moved;
        }
        return n;
    }

    /// <summary>Sorts the first <paramref name="n"/> sweep entries on their left edge, quick when nearly sorted.</summary>
    private void InsertionSort(int n)
    {
        for (int i = 1; i < n; i++)
        {
            float key = sweepMinX[i];
            if (sweepMinX[i - 1] <= key)
            {
                continue;
            }
            var c = sweep[i];
            int j = i - 1;
            while (j >= 0 && sweepMinX[j] > key)
            {
                sweepMinX[j + 1] = sweepMinX[j];
                sweep[j + 1] = sweep[j];
                j--;
            }
            sweepMinX[j + 1] = key;
            sweep[j + 1] = c;
        }
    }

    /// <summary>
    /// Tests the moved collider at sweep index <paramref name="i"/> against every box whose left edge lies in its
    /// x band. A box reaches at most <paramref name="widest"/> to the right of its left edge, so nothing left of
    /// that can meet it. A pair of two moved colliders is tested from the one earlier in the sweep. Returns the
    /// tests made.
    /// </summary>
    private int TestBand(int i, int n, float widest)
    {
        var a = sweep[i];
        var aMin = sweepMin[i];
        var aMax = sweepMax[i];
        // A few units in the last place more, so that rounding in the widths never leaves a box out.
        float from = aMin.X - widest - (MathF.Abs(aMin.X) + widest) * 1e-6f;
        int tests = 0;
        for (int j = FirstAtOrRightOf(from, n); j < n && sweepMinX[j] < aMax.X; j++)
        {
            if (j == i || (j < i && sweepMoved[j]))
            {
                continue;
            }
            var b = sweep[j];
            if (!a.IsTrigger && !b.IsTrigger)
            {
                continue;
            }
            tests++;
            var bMin = sweepMin[j];
            var bMax = sweepMax[j];
            if (bMin.X < aMax.X && aMin.X < bMax.X && bMin.Y < aMax.Y && aMin.Y < bMax.Y && a.Owner != b.Owner)
            {
                var pair = a.Id < b.Id ? (a, b) : (b, a);
                long key = Key(a, b);
                touchingNext.Add(pair);
                touchingKeysNext.Add(key);
                if (!touchingKeys.Contains(key))
                {
                    began.Add(pair);
                }
            }
        }
        return tests;
    }

    /// <summary>The first sweep index whose left edge is at or right of <paramref name="x"/> (n when none is).</summary>
    private int FirstAtOrRightOf(float x, int n)
    {
        int lo = 0;
        int hi = n;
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
            // The sweep keeps its order from step to step; the other arrays are refilled each step.
            Array.Resize(ref sweep, size);
            sweepMinX = new float[size];
            sweepMin = new Vector2[size];
            sweepMax = new Vector2[size];
            sweepMoved = new bool[size];
        }
    }
}
