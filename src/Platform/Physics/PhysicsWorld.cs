using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Physics;

/// <summary>
/// Box colliders, trigger contacts and rays. Contacts are found each fixed step by a sort-and-sweep on x, so
/// a moving collider is tested only against the boxes whose x range it shares.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Length of one fixed physics step in microseconds.</summary>
    public const long StepMicros = 20_000;

    private readonly GameHost host;
    private readonly List<BoxCollider> registered = new();
    private BoxCollider[] sweep = new BoxCollider[64];
    private float[] sweepMinX = new float[64];
    private Vector2[] sweepMin = new Vector2[64];
    private Vector2[] sweepMax = new Vector2[64];
    private HashSet<long> touching = new();
    private HashSet<long> touchingNext = new();
    private readonly List<(BoxCollider A, BoxCollider B)> began = new();
    private readonly List<SceneObject> orderBuffer = new();
    private readonly List<Component> callBuffer = new();
    private int nextId;

    internal PhysicsWorld(GameHost host) => this.host = host;

    /// <summary>Pair tests made by the last step's narrow phase (for measurements).</summary>
    public int LastPairTests { get; private set; }

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>
    /// The nearest collider under the screen point along the main camera's ray of <paramref name="length"/>:
    /// lowest z first, then highest draw order, then later in object order.
    /// </summary>
    public RayHit? RaycastFromScreen(Vector2 screen, float length = float.PositiveInfinity)
    {
        var cam = host.MainCamera;
        var origin = cam.ScreenToWorld(new Vector3(screen, 0f));
        return Raycast(new Vector2(origin.X, origin.Y), origin.Z, origin.Z + length);
    }

    /// <summary>The nearest collider containing the world point (x, y) whose depth lies in [minZ, maxZ].</summary>
    public RayHit? Raycast(Vector2 world, float minZ, float maxZ)
    {
        BoxCollider? best = null;
        float bestZ = 0f;
        int bestOrder = 0;
        int bestIndex = -1;
        host.Scenes.FillObjectOrder(orderBuffer);
        for (int i = 0; i < orderBuffer.Count; i++)
        {
            var o = orderBuffer[i];
            var comps = o.components;
            for (int k = 0; k < comps.Count; k++)
            {
                if (comps[k] is not BoxCollider box || !box.Live)
                {
                    continue;
                }
                float z = box.WorldZ;
                if (z < minZ || z > maxZ || !box.ContainsWorldPoint(world))
                {
                    continue;
                }
                int order = DrawOrder(o);
                if (best is null || z < bestZ || (z == bestZ && (order > bestOrder || (order == bestOrder && i >= bestIndex))))
                {
                    best = box;
                    bestZ = z;
                    bestOrder = order;
                    bestIndex = i;
                }
            }
        }
        orderBuffer.Clear();
        return best is null ? null : new RayHit(best, new Vector3(world, bestZ));
    }

    internal void Register(BoxCollider c)
    {
        c.Id = nextId++;
        registered.Add(c);
    }

    internal void Forget(BoxCollider c)
    {
        if (c.Id < 0 || touching.Count == 0)
        {
            return;
        }
        touching.RemoveWhere(key => (int)(key >> 32) == c.Id || (int)(key & 0xFFFFFFFF) == c.Id);
    }

    internal void Step()
    {
        StepCount++;
        FindContacts();
        DispatchContacts();
        host.Scenes.RunPhysicsStepCalls();
    }

    private void FindContacts()
    {
        int n = 0;
        for (int i = registered.Count - 1; i >= 0; i--)
        {
            if (registered[i].IsGone)
            {
                registered.RemoveAt(i);
            }
        }
        EnsureCapacity(registered.Count);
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
            sweep[n] = c;
            sweepMinX[n] = min.X;
            n++;
        }
        Array.Sort(sweepMinX, sweep, 0, n);
        for (int i = 0; i < n; i++)
        {
            var (min, max) = sweep[i].WorldBounds;
            sweepMin[i] = min;
            sweepMax[i] = max;
        }
        int tests = 0;
        touchingNext.Clear();
        began.Clear();
        for (int i = 0; i < n; i++)
        {
            var a = sweep[i];
            for (int j = i + 1; j < n && sweepMin[j].X < sweepMax[i].X; j++)
            {
                var b = sweep[j];
                if (!a.IsTrigger && !b.IsTrigger)
                {
                    continue;
                }
                tests++;
                if (sweepMin[j].Y < sweepMax[i].Y && sweepMin[i].Y < sweepMax[j].Y && a.Owner != b.Owner)
                {
                    long key = Key(a, b);
                    touchingNext.Add(key);
                    if (!touching.Contains(key))
                    {
                        began.Add(a.Id < b.Id ? (a, b) : (b, a));
                    }
                }
            }
        }
        Array.Clear(sweep, 0, n);
        LastPairTests = tests;
        (touching, touchingNext) = (touchingNext, touching);
    }

    private void DispatchContacts()
    {
        for (int i = 0; i < began.Count; i++)
        {
            var (a, b) = began[i];
            if (!a.Live || !b.Live)
            {
                // Switched off or destroyed by an earlier contact of this step: the pair no longer counts.
                touching.Remove(Key(a, b));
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

    private void EnsureCapacity(int n)
    {
        if (sweep.Length < n)
        {
            int size = Math.Max(n, sweep.Length * 2);
            sweep = new BoxCollider[size];
            sweepMinX = new float[size];
            sweepMin = new Vector2[size];
            sweepMax = new Vector2[size];
        }
    }

    private static long Key(BoxCollider a, BoxCollider b)
    {
        int lo = Math.Min(a.Id, b.Id);
        int hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    internal static int DrawOrder(SceneObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr)
        {
            return sr.SortingOrder;
        }
        if (o.GetComponent<ToolkitSprite>() is { } ts)
        {
            return ts.SortingOrder;
        }
        return 0;
    }
}
