using System.Numerics;

namespace Sugarplum.Platform.Physics;

/// <summary>
/// What the physics world holds of one collider between steps: its place in the sweep, the bounds and trigger flag
/// it was last tested with, the colliders it touches, and whether it waits to be looked at again.
/// </summary>
internal struct SweepState
{
    /// <summary>In the sweep, which holds the colliders that count, sorted on their left edge.</summary>
    public bool InSweep;

    /// <summary>Its index in the sweep while <see cref="InSweep"/>.</summary>
    public int Index;

    /// <summary>Waits in the list of colliders to look at in the next step.</summary>
    public bool Queued;

    /// <summary>Moved or changed in the current step: its pairs are tested again.</summary>
    public bool Moved;

    /// <summary>Switched off since it was last tested: whatever it overlaps begins again.</summary>
    public bool Renewed;

    /// <summary>World bounds it was last tested with.</summary>
    public Vector2 Min;

    /// <summary>World bounds it was last tested with.</summary>
    public Vector2 Max;

    /// <summary>Trigger flag it was last tested with.</summary>
    public bool Trigger;

    /// <summary>The colliders it touches, or null before its first contact.</summary>
    public List<BoxCollider>? Partners;
}
