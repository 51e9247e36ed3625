using System.Numerics;

namespace Sugarplum.Platform.Physics;

/// <summary>
/// What the physics world saw of one collider at the last step that counted it, so that the next step can tell
/// whether it has moved or changed since.
/// </summary>
internal struct SweepState
{
    /// <summary>The step that last counted the collider; -1 once it has been switched off since.</summary>
    public long Step;

    /// <summary>Moved, changed or newly counted at <see cref="Step"/>: its pairs were tested then.</summary>
    public bool Moved;

    /// <summary>World bounds at <see cref="Step"/>.</summary>
    public Vector2 Min;

    /// <summary>World bounds at <see cref="Step"/>.</summary>
    public Vector2 Max;

    /// <summary>Size at <see cref="Step"/>.</summary>
    public Vector3 Size;

    /// <summary>Centre at <see cref="Step"/>.</summary>
    public Vector3 Center;

    /// <summary>Trigger flag at <see cref="Step"/>.</summary>
    public bool Trigger;

    /// <summary>Held in the physics world's sweep, which keeps its order from one step to the next.</summary>
    public bool InSweep;

    public SweepState() => Step = -1;
}
