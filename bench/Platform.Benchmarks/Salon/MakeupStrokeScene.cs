using Sugarplum.Makeover.Makeup;
using Sugarplum.Scenes;

namespace Sugarplum.Platform.Benchmarks.Salon;

/// <summary>
/// The makeup scene with a blush colour picked: one stroke is a press on the brush, 68 frames carrying its tip
/// from blush spot to blush spot (two frames on each) while the camera closes in, the release, and the 140
/// frames in which the camera opens out again and the zoom steps run out. Each stroke first picks the colour again, which switches the 34 blush spots
/// back on, so that every stroke clears them anew.
/// </summary>
public sealed class MakeupStrokeScene
{
    public const int HeldFrames = 68;
    public const int AfterFrames = 140;

    /// <summary>Frames of one stroke, the colour pick's glide included.</summary>
    public const int Frames = 21 + 1 + HeldFrames + AfterFrames;

    private readonly Platform.Scenes.SceneObject item;
    private readonly New_Makeup_Script station;
    private readonly System.Numerics.Vector3[] spots;

    public MakeupStrokeScene()
    {
        Host = GameHostRecipe.Build(new GameRunOptions { ScriptedAdvertising = true });
        Host.MakeCurrent();
        Host.Scenes.LoadNow(15);
        Host.RunFor(2.5);
        station = Host.Scenes.FindOfType<New_Makeup_Script>()!;
        station.blushon_icon_btn();
        Host.Step();
        item = Host.Find("Blushon1")!;
        Brush = Host.Find("Blushon_Brush")!;
        spots = Host.Find("Blushon_Mask")!.Children.Select(c => c.Transform.Position).ToArray();
    }

    public GameHost Host { get; }

    public Platform.Scenes.SceneObject Brush { get; }

    /// <summary>Spots cleared by the last stroke.</summary>
    public int Cleared => station.b_mask;

    /// <summary>The toolkit camera's zoom factor now.</summary>
    public float Zoom => Host.Scenes.FindOfType<Platform.Toolkit.ToolkitCamera>()?.ZoomFactor ?? 0f;

    /// <summary>The highest zoom factor of the last stroke.</summary>
    public float PeakZoom { get; private set; }

    /// <summary>One stroke, from the colour pick to the zoom's end.</summary>
    public void Run()
    {
        Host.UI.CurrentSelection = item;
        station.blushon_panel_work();
        Host.RunFor(0.35);
        var at = Host.MainCamera.WorldToScreen(Brush.Transform.Position);
        Host.Pointer.Press(at.X, at.Y);
        Host.Step();
        PeakZoom = 0f;
        for (int i = 0; i < HeldFrames; i++)
        {
            // The finger is worked out from this frame's camera, which is zooming.
            var camera = Host.MainCamera;
            var box = Brush.GetComponent<Platform.Physics.BoxCollider>()!;
            var tip = Brush.Transform.TransformPoint(box.Center);
            var finger = camera.ScreenToWorld(new System.Numerics.Vector3(Host.Pointer.Position, 0f));
            var to = camera.WorldToScreen(finger + spots[i / 2 % spots.Length] - tip);
            Host.Pointer.Move(to.X, to.Y);
            Host.Step();
            PeakZoom = MathF.Max(PeakZoom, Zoom);
        }
        Host.Pointer.Release();
        for (int i = 0; i < AfterFrames; i++)
        {
            Host.Step();
        }
    }
}
