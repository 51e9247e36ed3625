using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private List<(BoxCollider A, BoxCollider B)> touching = new();
    private List<(BoxCollider A, BoxCollider B)> touchingNext = new();
    private HashSet<long> touchingKeys = new();
    private HashSet<long> touchingKeysNext = new();
    private readonly List<(BoxCollider A, BoxCollider B)> began = new();
    private readonly List<Component> callBuffer = new();

    internal void Forget(BoxCollider c)
    {
        // Whenever it counts again it is new to the world, so its overlaps begin again.
        c.Sweep.Step = -1;
        if (c.Id < 0 || touching.Count == 0)
        {
            return;
        }
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            var pair = touching[i];
            if (pair.A == c || pair.B == c)
            {
                touchingKeys.Remove(Key(pair.A, pair.B));
                continue;
            }
            touching[kept++] = pair;
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    /// <summary>Pairs of two colliders that are counted and unchanged since the last step still touch.</summary>
    private void CarryOverUnmoved()
    {
        long step = StepCount;
        for (int i = 0; i < touching.Count; i++)
        {
            var (a, b) = touching[i];
            if (a.Sweep.Step == step && b.Sweep.Step == step && !a.Sweep.Moved && !b.Sweep.Moved)
            {
                touchingNext.Add((a, b));
                touchingKeysNext.Add(Key(a, b));
            }
        }
    }

    private void DispatchContacts()
    {
        for (int i = 0; i < began.Count; i++)
        {
            var (a, b) = began[i];
            if (!a.Live || !b.Live)
            {
                // Switched off or destroyed by an earlier contact of this step: the pair no longer counts (switching
                // off has already dropped it; this keeps it so for any other way out).
                Drop(a, b);
                continue;
            }
            Notify(a.Owner, b);
            if (a.Live && b.Live)
            {
                Notify(b.Owner, a);
            }
        }
        began.Clear();
    }

    private void Drop(BoxCollider a, BoxCollider b)
    {
        if (!touchingKeys.Remove(Key(a, b)))
        {
            return;
        }
        for (int i = 0; i < touching.Count; i++)
        {
            if ((touching[i].A == a && touching[i].B == b) || (touching[i].A == b && touching[i].B == a))
            {
                touching.RemoveAt(i);
                return;
            }
        }
    }

    private void Notify(SceneObject o, BoxCollider other)
    {
        callBuffer.Clear();
        foreach (var c in o.components)
        {
            if ((c.Callbacks & ComponentCallbacks.ContactBegun) != 0)
            {
                callBuffer.Add(c);
            }
        }
        for (int i = 0; i < callBuffer.Count; i++)
        {
            var c = callBuffer[i];
            if (!c.Live || !other.Live)
            {
                continue;
            }
            try
            {
                c.CallContactBegun(other);
            }
            catch (Exception e)
            {
                host.Log.Exception(c, "OnContactBegun", e);
            }
        }
        callBuffer.Clear();
    }

    private static long Key(BoxCollider a, BoxCollider b)
    {
        int lo = Math.Min(a.Id, b.Id);
        int hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
