namespace Sugarplum.Platform.Physics;

/// <summary>
/// Box colliders, trigger contacts and rays. The colliders that count are kept in a sweep sorted on their left
/// edge from one step to the next. A collider is looked at again only when something about it has changed since
/// the last step (its placement or one above it, its size, centre or trigger flag, being switched on or off), and
/// only a collider whose bounds or trigger flag did change has its pairs tested, each against the boxes in its own
/// x band; every other pair keeps its state. A step with nothing changed costs next to nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Length of one fixed physics step in microseconds.</summary>
    public const long StepMicros = 20_000;

    private readonly GameHost host;
    private readonly List<BoxCollider> changed = new();
    private int nextId;

    internal PhysicsWorld(GameHost host) => this.host = host;

    /// <summary>Pair tests made by the last step's narrow phase (for measurements).</summary>
    public int LastPairTests { get; private set; }

    /// <summary>Colliders the last step looked at again because something about them had changed (for measurements).</summary>
    public int LastChanged { get; private set; }

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    internal void Register(BoxCollider c) => c.Id = nextId++;

    /// <summary>Something about <paramref name="c"/> may have changed: the next step looks at it again.</summary>
    internal void MarkChanged(BoxCollider c)
    {
        if (!c.Sweep.Queued)
        {
            c.Sweep.Queued = true;
            changed.Add(c);
        }
    }

    internal void Step()
    {
        StepCount++;
        FindContacts();
        DispatchContacts();
        host.Scenes.RunPhysicsStepCalls();
    }
}
