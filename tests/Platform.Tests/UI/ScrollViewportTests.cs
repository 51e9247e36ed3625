/*
 * Checks that a scroll list moves its content, clips what is drawn and pressed to its viewport,
 * and tells a drag from a click. List builds a canvas with the list and six buttons, each adding
 * its name to the clicks list handed back to the test. Tests set VerticalPosition or move a
 * finger, then compare the content's position, captured pixels and recorded clicks. Screen y grows
 * upwards, and the viewport covers x 300 to 500 and y 140 to 340.
 */
using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.UI;

/// <summary>
/// A 200 x 200 viewport at the screen's centre over content 600 tall: six items 200 x 100 from the top, so
/// two are in view at a time and the list travels 400.
/// </summary>
public class ScrollViewportTests
{
    private static TestHost List(out List<string> clicks)
    {
        // A lambda can't capture an out parameter, so the handlers write to this local, which
        // refers to the same list.
        var seen = new List<string>();
        clicks = seen;
        var t = new TestHost().Fixture(s =>
        {
            // A wide collider behind the list, whose probe would record a press that got through
            // to the world.
            s.Object("Crate", 0f, 0f).With<BoxCollider>(c => c.Size = new Vector3(20f, 20f, 1f)).With<Probe>();
            var ui = s.Object("UI").With<Canvas>();
            var listObject = s.Object("List", ui, Vector3.Zero);
            var list = listObject.AddComponent<ScrollList>();
            list.Size = new Vector2(200f, 200f);
            var content = s.Object("Items", listObject);
            for (int i = 0; i < 6; i++)
            {
                // Declared inside the loop so that each click handler captures its own name;
                // capturing i instead would give every handler the final value.
                string name = "Item" + (i + 1);
                // Centres run from 250 down to -250 in steps of 100. Items are 96 high, which
                // leaves a gap of 4 between neighbours.
                s.Object(name, content, new Vector3(0f, 250f - 100f * i, 0f))
                    .With<UIImage>(im =>
                    {
                        im.Size = new Vector2(200f, 96f);
                        im.Sprite = new Sprite("sprite_" + name, 200, 96);
                    })
                    .With<UIButton>(b => b.Size = new Vector2(200f, 96f)).GetComponent<UIButton>()!
                    .OnClick(() => seen.Add(name));
            }
            list.Content = content;
            list.ContentHeight = 600f;
        });
        return t.Step();
    }

    [Theory]
    [InlineData(1f, -200f)]
    [InlineData(0f, 200f)]
    [InlineData(0.25f, 100f)]
    public void TheContentMovesWithThePositionFromItsTopToItsBottom(float position, float contentY)
    {
        var t = List(out _);
        t.Component<ScrollList>("List").VerticalPosition = position;
        // The content's y is 200 - 400 * position, so 0.25 gives 100. It is read without another
        // step, so the setter must take effect at once.
        Assert.Equal(contentY, t.Find("Items").Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(1f, "Item1", "Item3")]
    [InlineData(0f, "Item6", "Item4")]
    [InlineData(0.5f, "Item3", "Item5")]
    public void AnItemInViewIsPressedWhereItIsDrawnAndOneOutOfViewNeitherSeenNorPressed(float position, string inView, string outOfView)
    {
        var t = List(out var clicks);
        t.Component<ScrollList>("List").VerticalPosition = position;
        var shown = t.Component<UIButton>(inView);
        var hidden = t.Component<UIButton>(outOfView);
        // The hidden item's rectangle still contains its own centre; it is the viewport that must
        // turn the hit down. At position 1, for example, "Item3" is centred at y 90, below the
        // lower edge at 140.
        Assert.True(hidden.ContainsScreenPoint(hidden.ScreenCentre));
        Assert.False(hidden.IsHitAt(hidden.ScreenCentre));

        var image = t.Host.Screen.Capture();
        var c = shown.ScreenCentre;
        // The sample point, 60 right of and 20 below the centre, is still within the 200 x 96
        // image.
        Assert.Equal(PlaceholderColors.Of("sprite_" + inView), image.GetPixel((int)c.X + 60, (int)c.Y - 20));
        var h = hidden.ScreenCentre;
        Assert.NotEqual(PlaceholderColors.Of("sprite_" + outOfView), image.GetPixel((int)h.X + 60, (int)h.Y - 20));

        // The hidden item is pressed first; had that press counted, its name would come before the
        // visible one in the list.
        t.PressAt(hidden.ScreenCentre).Release();
        t.PressAt(shown.ScreenCentre).Release();
        Assert.Equal(new[] { inView }, clicks);
    }

    [Fact]
    public void AnItemHalfInViewIsHitOnlyOnItsVisibleHalf()
    {
        var t = List(out var clicks);
        // At 0.875 the content stands 50 higher: Item1 is half above the viewport's top edge (y 340).
        t.Component<ScrollList>("List").VerticalPosition = 0.875f;
        // "Item1" now spans y 292 to 388, so both presses are inside its rectangle, but 350 is
        // beyond the viewport's edge.
        t.PressAt(new Vector2(400f, 330f)).Release();
        t.PressAt(new Vector2(400f, 350f)).Release();
        Assert.Equal(new[] { "Item1" }, clicks);
    }

    [Fact]
    public void AFingerThatMovesInsideTheListScrollsItAndClicksNothing()
    {
        var t = List(out var clicks);
        var list = t.Component<ScrollList>("List");
        // Starts on the centre of "Item2" and travels 100 pixels up, a quarter of the 400
        // available, so the position falls from 1 to 0.75.
        t.PressAt(new Vector2(400f, 190f)).MoveTo(new Vector2(400f, 230f)).MoveTo(new Vector2(400f, 290f)).Release();
        Assert.Empty(clicks);
        Assert.Equal(1f - 100f / 400f, list.VerticalPosition, 3);
        // Item2 followed the finger up from 190 to 290; a press that stays within the threshold clicks it.
        t.PressAt(new Vector2(400f, 290f)).MoveTo(new Vector2(400f, 295f)).Release();
        Assert.Equal(new[] { "Item2" }, clicks);
        Assert.DoesNotContain("Crate.press", Probe.TraceOf(t.Host));
    }

    [Fact]
    public void AListWithNoContentIsOnlyANumber()
    {
        var t = List(out var clicks);
        var list = t.Component<ScrollList>("List");
        list.Content = null;
        var item3 = t.Component<UIButton>("Item3");
        var before = t.Find("Items").Transform.LocalPosition;
        list.VerticalPosition = 0f;
        Assert.Equal(before, t.Find("Items").Transform.LocalPosition);
        // The finger moves 30 pixels and returns, staying within the item's half height of 48.
        // With no content to scroll, this must still count as a click.
        t.PressAt(item3.ScreenCentre).MoveTo(item3.ScreenCentre + new Vector2(0f, 30f)).MoveTo(item3.ScreenCentre).Release();
        Assert.Equal(new[] { "Item3" }, clicks);
    }
}
