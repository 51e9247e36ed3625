using System.Numerics;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// Where the display list last put an object's local plane on the screen, kept (on a sprite's transform, on a UI
/// element) for as long as neither the object (nor anything above it) nor what it is seen through has changed
/// since: most sprites and elements stand still, and placing one walks its parent chain three times. What it is
/// seen through is the main camera (its place, size and zoom) or, for a UI element, its canvas (its place).
/// A copy of the object never takes it over: it is worked out afresh for where the copy stands.
/// </summary>
[Scenes.NotCopied]
internal sealed class ScreenPlacement
{
    public int WorldVersion = -1;

    /// <summary>The camera or canvas the placement was made through.</summary>
    public object? Through;

    public int ThroughVersion;

    /// <summary>The camera's half height then; 0 through a canvas.</summary>
    public float ThroughHalfHeight;

    /// <summary>False when the plane is behind the camera or flattened to nothing.</summary>
    public bool Shown;

    public Affine2D Map;

    /// <summary>The world version at which a sprite's world points below were taken.</summary>
    public int PointsVersion = -1;

    /// <summary>
    /// A sprite's local origin and the ends of its unit axes in the world, kept while the sprite and everything above
    /// it stand still: a camera that pans or zooms (the salon's close-up while a tool is held) re-places every
    /// sprite on the screen, and these are the three walks of the parent chain a placement would otherwise take.
    /// </summary>
    public Vector3 Origin, EndX, EndY;

    /// <summary>True when the kept placement is still right; otherwise takes the new keys, for a fresh placement to fill.</summary>
    public bool Renew(int worldVersion, object through, int throughVersion, float throughHalfHeight)
    {
        if (worldVersion == WorldVersion && ReferenceEquals(through, Through) && throughVersion == ThroughVersion && throughHalfHeight == ThroughHalfHeight)
        {
            return true;
        }
        WorldVersion = worldVersion;
        Through = through;
        ThroughVersion = throughVersion;
        ThroughHalfHeight = throughHalfHeight;
        return false;
    }
}
