using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// A toolkit button over 50 decorative sprites, its press and release handlers bound by name on another
/// object. One operation is a tap: a frame with the press, then a frame with the release.
/// </summary>
internal sealed class ButtonPressScenario : PerformanceScenario
{
    private readonly float screenX;
    private readonly float screenY;

    public ButtonPressScenario()
        : base(Build)
    {
        var button = Host.Find("Button")!;
        var screen = Host.MainCamera.WorldToScreen(button.Transform.Position);
        (screenX, screenY) = (screen.X, screen.Y);
        Target = Host.Find("Handlers")!.GetComponent<PressTarget>()!;
        Host.Step();
    }

    public PressTarget Target { get; }

    /// <summary>Handler calls so far.</summary>
    public override long Signature => Target.Presses + Target.Releases;

    public override void Run()
    {
        Host.Pointer.Press(screenX, screenY);
        Host.Step();
        Host.Pointer.Release();
        Host.Step();
    }

    private static void Build(SceneBuilder s)
    {
        var decor = new Sprite("Decor", 60, 60);
        for (int i = 0; i < 50; i++)
        {
            s.Object("Decor " + i, -7f + i % 10 * 1.5f, -4f + i / 10 * 2f, 1f).With<SpriteRenderer>(r => r.Sprite = decor);
        }
        var handlers = s.Object("Handlers").With<PressTarget>();
        s.Object("Button", 1f, 1f, 0f)
            .With<SpriteRenderer>(r => r.Sprite = new Sprite("Button", 120, 60))
            .With<ToolkitButton>(b =>
            {
                b.Target = handlers;
                b.PressMethod = "ButtonDown";
                b.ReleaseMethod = "ButtonUp";
            });
    }
}
