namespace Sugarplum.Platform.Physics;

/// <summary>
/// Box colliders, trigger contacts and rays. Each fixed step sorts the counted colliders on x and tests only the
/// pairs in which at least one collider has moved or changed since the last step, each against the boxes in
/// its own x band; a pair of two colliders that stayed as they were keeps its state from the last step.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Length of one fixed physics step in microseconds.</summary>
    public const long StepMicros = 20_000;

    private readonly GameHost host;
    private readonly List<BoxCollider> registered = new();
    private int nextId;

    internal PhysicsWorld(GameHost host) => this.host = host;

    /// <summary>Pair tests made by the last step's narrow phase (for measurements).</summary>
    public int LastPairTests { get; private set; }

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    internal void Register(BoxCollider c)
    {
        c.Id = nextId++;
        registered.Add(c);
    }

    internal void Step()
    {
        StepCount++;
        FindContacts();
        DispatchContacts();
        host.Scenes.RunPhysicsStepCalls();
    }
}
