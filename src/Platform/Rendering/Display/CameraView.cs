using System.Numerics;
using Sugarplum.Platform.Input;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// The main camera as one frame's sprites are placed through it, read once for the frame: its place, the keys a
/// kept placement is checked against, and its conversion of world points to screen pixels, computed exactly as
/// <see cref="Camera.WorldToScreen"/> computes it.
/// </summary>
internal readonly struct CameraView
{
    private readonly Vector3 centre;
    private readonly float width;
    private readonly float height;

    public CameraView(Camera camera)
    {
        Camera = camera;
        Version = camera.Transform.WorldVersion;
        HalfHeight = camera.HalfHeight;
        centre = camera.Transform.Position;
        width = 2f * camera.HalfWidth;
        height = 2f * camera.HalfHeight;
    }

    public Camera Camera { get; }

    /// <summary>The camera transform's world version.</summary>
    public int Version { get; }

    public float HalfHeight { get; }

    public Vector3 ToScreen(Vector3 world) => new(
        ((world.X - centre.X) / width + 0.5f) * Camera.ScreenWidth,
        ((world.Y - centre.Y) / height + 0.5f) * Camera.ScreenHeight,
        world.Z - centre.Z);
}
