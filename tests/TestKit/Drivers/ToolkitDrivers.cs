using Sugarplum.Platform;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.TestKit.Drivers;

/// <summary>Taps objects the way a finger would, and reads the toolkit and effect components.</summary>
public static class ToolkitDrivers
{
    /// <summary>Presses where the object is drawn (on its canvas or in the world), runs a frame, releases and runs another.</summary>
    public static void TapObject(this GameHost h, SceneObject o)
    {
        var screen = Platform.Input.FingerMotion.ScreenPointOf(h, o);
        h.Pointer.Press(screen.X, screen.Y);
        h.Step();
        h.Pointer.Release();
        h.Step();
    }

    /// <summary>Taps the active object named <paramref name="name"/>; fails the test when there is none.</summary>
    public static void TapObject(this GameHost h, string name) =>
        h.TapObject(h.Find(name) ?? throw new InvalidOperationException($"No active object named \"{name}\" to tap."));

    /// <summary>The zoom factor of the scene's toolkit camera, or null when there is none.</summary>
    public static float? ToolkitZoom(this GameHost h) => h.Scenes.FindOfType<ToolkitCamera>()?.ZoomFactor;

    /// <summary>True while the object's jelly wobble is switched on.</summary>
    public static bool IsJellyOn(this GameHost h, SceneObject o) => o.GetComponent<JellyEffect>()?.IsActiveAndEnabled == true;
}
