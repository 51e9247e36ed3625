using Sugarplum.Platform.Input;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// Where the display list last put an object's local plane on the screen, kept on its transform for as long as
/// neither the object (nor anything above it) nor the camera has moved since: most sprites stand still, and
/// placing one walks its parent chain three times.
/// </summary>
internal sealed class ScreenPlacement
{
    public int WorldVersion = -1;

    public Camera? Camera;

    public int CameraVersion;

    public float CameraHalfHeight;

    /// <summary>False when the plane is behind the camera or flattened to nothing.</summary>
    public bool Shown;

    public Affine2D Map;

    public bool IsFor(int worldVersion, Camera camera, int cameraVersion) =>
        worldVersion == WorldVersion && ReferenceEquals(camera, Camera) && cameraVersion == CameraVersion && camera.HalfHeight == CameraHalfHeight;
}
