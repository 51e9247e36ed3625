using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly HashSet<long> touchingKeys = new();
    private readonly HashSet<long> setAside = new();
    private readonly List<(BoxCollider A, BoxCollider B)> began = new();
    private readonly List<Component> callBuffer = new();

    internal void Forget(BoxCollider c)
    {
        DropContacts(c);
        // Whenever it counts again it is new to the world, so its overlaps begin again.
        c.Sweep.Renewed = true;
        MarkChanged(c);
    }

    /// <summary>Ends every contact of <paramref name="c"/>.</summary>
    private void DropContacts(BoxCollider c)
    {
        var partners = c.Sweep.Partners;
        if (partners is null)
        {
            return;
        }
        for (int i = 0; i < partners.Count; i++)
        {
            var other = partners[i];
            touchingKeys.Remove(Key(c, other));
            other.Sweep.Partners!.Remove(c);
        }
        partners.Clear();
    }

    /// <summary>
    /// Takes the contacts of a moved collider out before its pairs are tested again, remembering them so that a
    /// pair still touching does not begin again.
    /// </summary>
    private void SetAsideContacts(BoxCollider c)
    {
        var partners = c.Sweep.Partners;
        if (partners is null)
        {
            return;
        }
        for (int i = 0; i < partners.Count; i++)
        {
            var other = partners[i];
            long key = Key(c, other);
            touchingKeys.Remove(key);
            setAside.Add(key);
            other.Sweep.Partners!.Remove(c);
        }
        partners.Clear();
    }

    private void Touch(BoxCollider a, BoxCollider b)
    {
        long key = Key(a, b);
        if (!touchingKeys.Add(key))
        {
            return;
        }
        (a.Sweep.Partners ??= new()).Add(b);
        (b.Sweep.Partners ??= new()).Add(a);
        if (!setAside.Contains(key))
        {
            began.Add(a.Id < b.Id ? (a, b) : (b, a));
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
        if (touchingKeys.Remove(Key(a, b)))
        {
            a.Sweep.Partners!.Remove(b);
            b.Sweep.Partners!.Remove(a);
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
