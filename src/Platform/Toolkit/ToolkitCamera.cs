using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Toolkit;

/// <summary>
/// The 2D toolkit's camera: its zoom factor drives the <see cref="Camera"/> on the same object, or the host's
/// main camera when the object has none, so screen and world conversions follow the zoom.
/// </summary>
public sealed class ToolkitCamera : Component
{
    private float zoomFactor = 1f;

    /// <summary>
    /// The zoom factor, 1 at the start: 2 shows half as much of the world. Values at or below 0, and values
    /// that are not finite, are ignored.
    /// </summary>
    public float ZoomFactor
    {
        get => zoomFactor;
        set
        {
            if (value > 0f && float.IsFinite(value))
            {
                zoomFactor = value;
                Apply();
            }
        }
    }

    /// <summary>The camera this component zooms.</summary>
    public Camera DrivenCamera => GetComponent<Camera>() ?? Host.MainCamera;

    /// <inheritdoc />
    protected override void OnEnabled() => Apply();

    // Cameras of a newly built scene come alive in object order; by the first frame they all have, so the
    // main camera is the right one to drive.
    /// <inheritdoc />
    protected override void OnStarted() => Apply();

    private void Apply()
    {
        if (!IsGone)
        {
            DrivenCamera.Zoom = zoomFactor;
        }
    }
}
