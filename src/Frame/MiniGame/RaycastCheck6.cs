using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.MiniGame;

/// <summary>
/// The cream surface of the cream-wipe game: while the finger is held over any collider, a copy of the dab
/// template "DPM" appears under it, every frame, under "Gadrel".
/// </summary>
[RequiresBoxCollider]
public class RaycastCheck6 : Component
{
    private const float RayLength = 100f;

    // Never moved: its depth 0 converts the pointer at the camera's own depth.
    private Vector3 screenPoint = Vector3.Zero;
    private Vector3 offset;

    // Made at start for the scene's use; the game itself never reads it.
    private SceneObject? RayCastObject;

    protected override void OnStarted()
    {
        // The completion's tweens need the library; asking for it sets it up with its defaults.
        _ = Host.Tweens;
        RayCastObject = Host.CreateObject("RayCastObject");
    }

    protected override void OnFrame()
    {
        var pointer = Host.Pointer;
        if (!pointer.Held || Host.Physics.RaycastFromScreen(pointer.Position, RayLength) is null)
        {
            return;
        }
        offset = Host.MainCamera.ScreenToWorld(new Vector3(pointer.Position.X, pointer.Position.Y, screenPoint.Z));
        if (Host.Find("DPM") is not { } template)
        {
            return;
        }
        var dab = Host.Instantiate(template, new Vector3(offset.X, offset.Y, 0f), Quaternion.Identity);
        if (Host.Find("Gadrel") is { } parent)
        {
            dab.SetParent(parent, keepWorld: true);
        }
    }
}
