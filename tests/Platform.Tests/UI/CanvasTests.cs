/*
 * Checks that UI under a canvas keeps its screen position, takes presses there and is drawn there,
 * however the camera is moved or zoomed. Screen builds the common scene: a camera, a Clicks
 * recorder on "Handlers" and the "Ok" button nested under a scaled panel. Tests add objects
 * through its last parameter, press at pixel positions or named objects, and read the result from
 * the recorder, the Probe trace, the selection or a captured image.
 */
using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.UI;

/// <summary>Canvas UI is placed, drawn and hit in screen space, whatever the camera does.</summary>
public class CanvasTests
{
    /// <summary>
    /// Records each click with the selected object's name, so "ok:Ok" proves both that the handler
    /// ran and which object held the selection.
    /// </summary>
    private sealed class Clicks : Component
    {
        public readonly List<string> Seen = new();

        public void Ok() => Seen.Add("ok:" + Host.UI.CurrentSelection?.Name);
    }

    /// <summary>
    /// "Ok" is 80 x 40 units at (200, -100) in a panel at (100, 50) scaled by a half: on the screen 40 x 20
    /// pixels centred on (600, 240).
    /// </summary>
    private static TestHost Screen(float cameraX = 0f, float cameraY = 0f, float zoom = 1f, Action<SceneBuilder>? more = null)
    {
        // The arithmetic for "Ok": 100 + 0.5 * 200 = 200 across and 50 - 0.5 * 100 = 0 up from the
        // screen's centre at (400, 240), which gives (600, 240). The canvas object's own position
        // (3, -2) must not enter into it; otherwise the centre would shift.
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Main Camera", cameraX, cameraY, -10f).Tagged("MainCamera").With<Camera>().With<ToolkitCamera>(k => k.ZoomFactor = zoom);
            var clicks = s.Object("Handlers").AddComponent<Clicks>();
            var ui = s.Object("UI", 3f, -2f).With<Canvas>();
            var panel = s.Object("Panel", ui, new Vector3(100f, 50f, 0f)).Scaled(0.5f, 0.5f);
            s.Object("Ok", panel, new Vector3(200f, -100f, 0f))
                .With<UIImage>(i => i.Size = new Vector2(80f, 40f))
                .With<UIButton>(b => b.Size = new Vector2(80f, 40f)).GetComponent<UIButton>()!.OnClick(clicks, nameof(Clicks.Ok));
            // Runs after the common objects exist, so a test's additions can look up "Ok" and
            // attach children to it.
            more?.Invoke(s);
        });
        return t.Step();
    }

    private static List<string> Seen(TestHost t) => t.Component<Clicks>("Handlers").Seen;

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, -1.2f, 1.39f)]
    [InlineData(5f, 3f, 0.5f)]
    public void AButtonStaysWhereItIsOnTheScreenAndIsPressedThereWhateverTheCamera(float x, float y, float zoom)
    {
        var t = Screen(x, y, zoom);
        var ok = t.Component<UIButton>("Ok");
        Assert.Equal(new Vector2(600f, 240f), ok.ScreenCentre);
        t.PressAt(new Vector2(600f, 240f)).Release();
        Assert.Equal(new[] { "ok:Ok" }, Seen(t));
    }

    [Theory]
    [InlineData(619f, 249f, true)]
    [InlineData(581f, 231f, true)]
    [InlineData(620.5f, 240f, false)]
    [InlineData(600f, 250.5f, false)]
    [InlineData(579.5f, 240f, false)]
    [InlineData(600f, 229.5f, false)]
    public void APressJustOutsideTheRectangleMissesIt(float x, float y, bool hit)
    {
        // "Ok" covers x 580 to 620 and y 230 to 250. The hits lie one pixel inside two opposite
        // corners, and each miss lies half a pixel beyond one edge.
        var t = Screen(0f, -1.2f, 1.39f);
        t.PressAt(new Vector2(x, y)).Release();
        Assert.Equal(hit ? 1 : 0, Seen(t).Count);
    }

    [Fact]
    public void ACanvasImageTakesThePressOverItButADecorativeOneAndAWorldImageLetItThrough()
    {
        // One world unit is 48 pixels here, so the panel at -192 covers "Crate" at x -4, and
        // "Glow" at (192, 144) covers "Stool" at (4, 3). "Sign" has no canvas above it and sits on
        // "Table". Only the panel may swallow its tap.
        var t = Screen(more: s =>
        {
            s.Object("Crate", -4f, 0f).With<BoxCollider>().With<Probe>();
            s.Object("Stool", 4f, 3f).With<BoxCollider>().With<Probe>();
            s.Object("Table", 0f, -3f).With<BoxCollider>().With<Probe>();
            var ui = s.Object("Overlay").With<Canvas>();
            s.Object("Panel", ui, new Vector3(-192f, 0f, 0f)).With<UIImage>(i => i.Size = new Vector2(100f, 100f));
            s.Object("Glow", ui, new Vector3(192f, 144f, 0f)).With<UIImage>(i =>
            {
                i.Size = new Vector2(100f, 100f);
                i.RaycastTarget = false;
            });
            s.Object("Sign", 0f, -3f).With<UIImage>(i => i.Size = new Vector2(2f, 2f));
        });
        t.Tap("Crate").Tap("Stool").Tap("Table");
        Assert.Equal(new[] { "Stool.press", "Table.press" }, Probe.TraceOf(t.Host).Where(c => c.EndsWith(".press")));
    }

    [Fact]
    public void APressOnAnImageInsideAButtonClicksTheButton()
    {
        // The icon's offset of 10 is halved by the panel's scale, so its centre is at x 605,
        // exactly where the press lands. The icon has no button of its own, so the click has to
        // reach its parent.
        var t = Screen(more: s => s.Object("Icon", Ok(s), new Vector3(10f, 0f, 0f)).With<UIImage>(i => i.Size = new Vector2(20f, 20f)));
        t.PressAt(new Vector2(605f, 240f)).Release();
        Assert.Equal(new[] { "ok:Ok" }, Seen(t));

        static SceneObject Ok(SceneBuilder s) => s.Host.Scenes.FindIncludingInactive("Ok")!;
    }

    [Fact]
    public void CanvasUIIsOnTopOfAWorldButtonAtTheSamePlace()
    {
        // 4.1667 units times 48 is 200 pixels, which puts this button's centre on that of "Ok". It
        // is 144 pixels high, so y 280 is on it but clear of "Ok", which ends at 250.
        var t = Screen(more: s => s.Object("World_Button", 4.1667f, 0f).With<UIButton>(b => b.Size = new Vector2(3f, 3f)));
        t.PressAt(new Vector2(600f, 240f)).Release();
        Assert.Equal(new[] { "ok:Ok" }, Seen(t));
        t.PressAt(new Vector2(600f, 280f));
        // Read before any release: the press alone has already moved the selection.
        Assert.Equal("World_Button", t.Host.UI.CurrentSelection?.Name);
    }

    [Fact]
    public void CaptureDrawsCanvasUIAtItsScreenPlaceOverTheWorld()
    {
        var t = Screen(0f, -1.2f, 1.39f, s => s.Object("Wall", 4.1667f, -1.2f).With<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("wall", 600, 600);
            r.SortingOrder = 50;
        }));
        t.Find("Ok").GetComponent<UIImage>()!.Sprite = new Sprite("ok_image", 80, 40);
        var image = t.Host.Screen.Capture();
        var okColour = PlaceholderColors.Of("ok_image");
        // Two samples near opposite corners of "Ok" pin its place and size, and the one at x 570,
        // ten pixels left of its edge, must show the wall. The wall's sorting order of 50 must not
        // lift it above the canvas.
        Assert.Equal(okColour, image.GetPixel(584, 235));
        Assert.Equal(okColour, image.GetPixel(616, 245));
        Assert.Equal(PlaceholderColors.Of("wall"), image.GetPixel(570, 240));
    }
}
