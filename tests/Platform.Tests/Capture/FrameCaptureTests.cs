/*
 * Builds small scenes, captures each as an 800 by 480 image, and checks single pixels against the
 * sprite's placeholder colour or the clear colour. Every test takes the same path: Host builds the
 * scene from a delegate, Screen.Capture draws it, and then GetPixel reads by pixel or At by world
 * position. With no camera in the scene, the world origin falls on pixel (400, 240) and one unit
 * spans 48 pixels. Expected colours come from PlaceholderColors.Of, so a test needs only the
 * sprite's name.
 */
using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class FrameCaptureTests
{
    [Fact]
    public void CaptureHasTheScreenSizeAndShowsOnlyTheClearColourOfAnEmptyScene()
    {
        var host = Host(_ => { });
        var image = host.Screen.Capture();
        Assert.Equal((800, 480), (image.Width, image.Height));
        // The four corners and the centre: an image shifted or cut short at an edge would show up
        // here.
        foreach (var (x, y) in new[] { (0, 0), (799, 479), (400, 240), (0, 479), (799, 0) })
        {
            Assert.Equal(Clear, image.GetPixel(x, y));
        }
    }

    // Samples stay clear of the middle of each box, where its name is written.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 2f)]
    [InlineData(-6f, -3.5f)]
    public void PlaceholderShowsItsNameColourWhereTheSpriteStandsAndClearColourAround(float x, float y)
    {
        var host = Host(s => s.Box("Crate", x, y, w: 2f, h: 2f));
        var image = host.Screen.Capture();
        var colour = PlaceholderColors.Of("Crate");
        // Were the two colours equal, the checks below could not tell the box from its
        // surroundings.
        Assert.NotEqual(Clear, colour);
        // The box reaches 1 unit from its centre, so 0.8 lies inside on both axes, and 1.2 in the
        // next loop lies just outside each side.
        foreach (var (dx, dy) in new[] { (-0.8f, -0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (0.8f, 0.8f) })
        {
            Assert.Equal(colour, image.At(x + dx, y + dy));
        }
        foreach (var (dx, dy) in new[] { (-1.2f, 0f), (1.2f, 0f), (0f, -1.2f), (0f, 1.2f) })
        {
            Assert.Equal(Clear, image.At(x + dx, y + dy));
        }
    }

    [Fact]
    public void RowsCountFromTheBottomOfTheScreen()
    {
        var host = Host(s => s.Box("High", 0f, 4f));
        var image = host.Screen.Capture();
        // At 48 pixels per unit the box's centre is row 240 + 192 = 432. The sample sits 10 pixels
        // left of it and 10 below, off the label. The mirrored row, 58, must be clear, which fails
        // if rows are counted from the top.
        Assert.Equal(PlaceholderColors.Of("High"), image.GetPixel(390, 240 + 4 * 48 - 10));
        Assert.Equal(Clear, image.GetPixel(390, 240 - 4 * 48 + 10));
    }

    [Fact]
    public void PlaceholderColoursAreStableAndDifferByName()
    {
        Assert.Equal(PlaceholderColors.Of("Hair1"), PlaceholderColors.Of("Hair1"));
        Assert.NotEqual(PlaceholderColors.Of("Hair1"), PlaceholderColors.Of("Hair2"));
        // Fixed by the hash, not by the process: a changed value would change every snapshot.
        Assert.Equal(0x811C9DC5u, PlaceholderColors.Fnv1a(""));
    }

    [Fact]
    public void PivotPlacesTheRectangleFromTheObjectPosition()
    {
        // A pivot of (0, 0) puts the object's position at the lower left corner, so the box covers
        // 0 to 2 on both axes. A centred pivot would cover -1 to 1, leaving (1.8, 1.8) clear and
        // colouring (-0.2, 0.5).
        var host = Host(s => s.Object("Corner", 0f, 0f).With<SpriteRenderer>(r => r.Sprite = Sprite("Corner", 2f, 2f, new Vector2(0f, 0f))));
        var image = host.Screen.Capture();
        Assert.Equal(PlaceholderColors.Of("Corner"), image.At(0.2f, 0.2f));
        Assert.Equal(PlaceholderColors.Of("Corner"), image.At(1.8f, 1.8f));
        Assert.Equal(Clear, image.At(-0.2f, 0.5f));
        Assert.Equal(Clear, image.At(0.5f, -0.2f));
    }

    [Fact]
    public void RotationAndParentScaleCarryIntoTheScreen()
    {
        var host = Host(s =>
        {
            var parent = s.Object("Parent", 1f, 0f).Scaled(2f, 2f);
            // Local 2 x 0.5, doubled by the parent, turned upright: 1 unit wide and 4 tall, centred at (1, 0).
            var bar = s.Object("Bar", parent).With<SpriteRenderer>(r => r.Sprite = Sprite("Bar", 2f, 0.5f));
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        });
        var image = host.Screen.Capture();
        var bar = PlaceholderColors.Of("Bar");
        // Offsets from the centre (1, 0) are 0.3 across and 1.8 up, inside half sizes of 0.5 and
        // 2. Without the parent's scale the bar would be only 0.25 by 1 from its centre, and both
        // samples would miss it.
        Assert.Equal(bar, image.At(1.3f, 1.8f));
        Assert.Equal(bar, image.At(0.7f, -1.8f));
        // This point is 0.7 across and 0.3 up from the centre: outside the upright bar, but inside
        // it if the turn were lost. The next one lies just above the top edge at 2.
        Assert.Equal(Clear, image.At(1.7f, 0.3f));
        Assert.Equal(Clear, image.At(1f, 2.2f));
    }

    [Fact]
    public void MainCameraPositionAndZoomDecideWhereTheWorldLands()
    {
        var host = Host(s =>
        {
            s.Object("Cam", 5f, 0f, -10f).Tagged("MainCamera").With<Camera>(c => c.Zoom = 2f);
            s.Box("Target", 5f, 0f);
        });
        var image = host.Screen.Capture();
        // Zoom 2: one unit spans 96 pixels, centred on the camera.
        Assert.Equal(PlaceholderColors.Of("Target"), image.GetPixel(400 - 40, 240 - 40));
        // The box's edge must fall between 40 and 56 pixels from the centre; half a unit at zoom 2
        // is 48.
        Assert.Equal(Clear, image.GetPixel(400 - 56, 240));
    }

    [Fact]
    public void TintMultipliesThePlaceholderAndAlphaBlendsItWithWhatIsBehind()
    {
        var host = Host(s =>
        {
            s.Object("Half", -2f, 0f).With<SpriteRenderer>(r => { r.Sprite = Sprite("Half"); r.Color = new Color(0.5f, 1f, 0f); });
            s.Object("Ghost", 2f, 0f).With<SpriteRenderer>(r => { r.Sprite = Sprite("Ghost"); r.Color = new Color(1f, 1f, 1f, 0.5f); });
        });
        var image = host.Screen.Capture();
        var half = PlaceholderColors.Of("Half");
        // A tint of (0.5, 1, 0) halves red, keeps green and removes blue. The tolerance of 1
        // leaves room for rounding the halved channel.
        Assert.True(image.At(-2.3f, -0.3f).DistanceTo(new Rgb((byte)(half.R / 2), half.G, 0)) <= 1);
        var ghost = PlaceholderColors.Of("Ghost");
        // With alpha 0.5 the result is the plain average of the sprite and the clear colour,
        // channel by channel.
        var blended = new Rgb((byte)((ghost.R + Clear.R) / 2), (byte)((ghost.G + Clear.G) / 2), (byte)((ghost.B + Clear.B) / 2));
        Assert.True(image.At(2.3f, -0.3f).DistanceTo(blended) <= 2, $"{image.At(2.3f, -0.3f)} vs {blended}");
    }

    /// <summary>
    /// Each entry pairs a reason, shown when the test fails, with a scene whose only sprite must
    /// leave no trace.
    /// </summary>
    public static TheoryData<string, Action<SceneBuilder>> HiddenCases => new()
    {
        { "zero x scale", s => s.Box("Hidden", 0f, 0f).Scaled(0f, 1f) },
        { "zero y scale", s => s.Box("Hidden", 0f, 0f).Scaled(1f, 0f) },
        { "zero-scale parent", s => s.Box("Hidden", 0f, 0f).SetParent(s.Object("P").Scaled(0f, 0f, 0f)) },
        { "inactive object", s => s.Box("Hidden", 0f, 0f).Active(false) },
        { "inactive parent", s => s.Box("Hidden", 0f, 0f).SetParent(s.Object("P").Active(false)) },
        { "disabled renderer", s => s.Box("Hidden", 0f, 0f).GetComponent<SpriteRenderer>()!.Enabled = false },
        { "no sprite", s => s.Object("Hidden").With<SpriteRenderer>() },
        { "transparent", s => s.Box("Hidden", 0f, 0f).GetComponent<SpriteRenderer>()!.Color = Color.Clear },
        { "behind the camera", s => s.Box("Hidden", 0f, 0f, z: -20f) },
    };

    [Theory]
    [MemberData(nameof(HiddenCases))]
    public void SpritesThatCannotBeSeenAreNotDrawn(string why, Action<SceneBuilder> build)
    {
        var host = Host(build);
        var image = host.Screen.Capture();
        // The centre is sampled too, so a name written without its box would also be caught.
        foreach (var (x, y) in new[] { (0f, 0f), (-0.3f, -0.3f), (0.3f, 0.3f) })
        {
            Assert.True(Clear == image.At(x, y), why);
        }
    }
}
