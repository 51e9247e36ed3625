/*
 * Checks the list of drawable items that a host's screen collects from its scene: which objects
 * get in, in what order, and with what transform, colour, label lines and clips. A test builds a
 * scene through the fixture's Host, collects the list and looks items up by their owner's name. No
 * pixels are read back; expected positions are worked out by hand from 48 pixels a world unit and
 * a screen centre of (400, 240), with canvas children placed one pixel a unit.
 */
using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class DisplayListTests
{
    /// <summary>
    /// Gives the owners' names in list order, so one comparison checks both which items were
    /// collected and how they were sorted.
    /// </summary>
    private static List<string> Names(DisplayList list)
    {
        var names = new List<string>();
        foreach (ref readonly var item in list.Items)
        {
            names.Add(item.Owner.Name);
        }
        return names;
    }

    /// <summary>
    /// Collects afresh on each call and returns a copy of the first item whose owner has this name,
    /// so the copy outlives the next refill of the list. Its line and clip ranges are only indices,
    /// though, and hold for a list collected while the scene is unchanged. A missing name throws,
    /// which fails the test with the name in the message.
    /// </summary>
    private static DisplayItem Only(GameHost host, string name)
    {
        var list = host.Screen.CollectDisplayList();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Owner.Name == name)
            {
                return item;
            }
        }
        throw new InvalidOperationException(name + " is not in the list");
    }

    [Fact]
    public void WorldSpritesComeByDrawOrderThenDepthThenObjectOrderAndTheUIAfterThemWorldSpaceFirst()
    {
        var host = Host(s =>
        {
            // The objects are made out of their expected order on purpose. Sorting orders give
            // Earlier (-1), then the three at 0, then Kit (1) and Top (9); among the three, larger
            // z comes first, so 3, 0, -3 gives Far, Later, Near. CanvasImage is made before
            // WorldImage yet ends up last, because world-space UI precedes canvas UI.
            var ui = s.Object("UI").With<Canvas>();
            s.Object("CanvasImage", ui, Vector3.Zero).With<UIImage>(i => i.Size = new Vector2(40f, 40f));
            s.Object("WorldImage", 0f, 0f).With<UIImage>();
            s.Box("Top", 0f, 0f, order: 9);
            s.Box("Far", 0f, 0f, z: 3f);
            s.Box("Near", 0f, 0f, z: -3f);
            s.Box("Later", 0f, 0f);
            s.Box("Earlier", 0f, 0f, order: -1);
            s.Object("Kit", 0f, 0f).With<ToolkitSprite>(t => { t.Sprite = Sprite("Kit"); t.SortingOrder = 1; });
        });
        Assert.Equal(new[] { "Earlier", "Far", "Later", "Near", "Kit", "Top", "WorldImage", "CanvasImage" }, Names(host.Screen.CollectDisplayList()));
    }

    /// <summary>
    /// Each case adds one object named Hidden with a single reason not to be drawn. The string says
    /// which reason it is and becomes the failure message.
    /// </summary>
    public static TheoryData<string, Action<SceneBuilder>> HiddenCases => new()
    {
        { "inactive parent", s => s.Box("Hidden", 0f, 0f).SetParent(s.Object("P").Active(false)) },
        { "inactive grandparent", s => s.Box("Hidden", 0f, 0f).SetParent(s.Object("Mid", s.Object("P").Active(false), Vector3.Zero)) },
        { "zero-scale parent", s => s.Box("Hidden", 0f, 0f).SetParent(s.Object("P").Scaled(0f, 0f, 0f)) },
        { "disabled renderer", s => s.Box("Hidden", 0f, 0f).GetComponent<SpriteRenderer>()!.Enabled = false },
        { "transparent", s => s.Box("Hidden", 0f, 0f).GetComponent<SpriteRenderer>()!.Color = Color.Clear },
        { "behind the camera", s => s.Box("Hidden", 0f, 0f, z: -20f) },
        { "unfilled image", s => s.Object("Hidden").With<UIImage>(i => i.FillAmount = 0f) },
        { "image of no size", s => s.Object("Hidden").With<UIImage>(i => i.Size = new Vector2(0f, 1f)) },
        { "empty text", s => s.Object("Hidden").With<UIText>() },
        { "button", s => s.Object("Hidden").With<UIButton>() },
    };

    [Theory]
    [MemberData(nameof(HiddenCases))]
    public void WhatCannotBeSeenIsNotCollected(string why, Action<SceneBuilder> build)
    {
        var host = Host(s =>
        {
            build(s);
            // The visible box shows that collecting works at all: without it, a list that was
            // always empty would pass.
            s.Box("Seen", 3f, 0f);
        });
        Assert.True(Names(host.Screen.CollectDisplayList()) is ["Seen"], why);
    }

    [Fact]
    public void AnItemsTransformTakesItsLocalRectangleToBitmapPixelsWithYDown()
    {
        // 48 pixels a unit with the default camera; the screen's centre is (400, 240).
        var host = Host(s => s.Object("Corner", 1f, 2f).With<SpriteRenderer>(r => r.Sprite = Sprite("Corner", 2f, 1f, new Vector2(0f, 0f))));
        // With its pivot at (0, 0) the 2 x 1 sprite's local rectangle starts at the object itself.
        // The object at (1, 2) maps to (400 + 48, 240 - 96) = (448, 144), and the opposite corner
        // at world (3, 3) maps to (400 + 144, 240 - 144) = (544, 96). The larger world y gives the
        // smaller pixel y.
        var item = Only(host, "Corner");
        Assert.Equal(DisplayItemKind.Placeholder, item.Kind);
        Assert.Equal(new DisplayRect(0f, 0f, 2f, 1f), item.Rect);
        Assert.Equal(new Vector2(448f, 144f), item.Transform.Map(item.Rect.X0, item.Rect.Y0));
        Assert.Equal(new Vector2(544f, 96f), item.Transform.Map(item.Rect.X1, item.Rect.Y1));
        Assert.Equal("Corner", item.SpriteName);
        Assert.Equal(PlaceholderColors.Of("Corner"), item.PlaceholderColor);
    }

    [Theory]
    [InlineData(false, false, 1f, -1f)]
    [InlineData(true, false, -1f, -1f)]
    [InlineData(false, true, 1f, 1f)]
    [InlineData(true, true, -1f, 1f)]
    public void FlipsMirrorTheTransformAboutThePivot(bool flipX, bool flipY, float xSign, float ySign)
    {
        var host = Host(s => s.Object("Pic", 0f, 0f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite("Pic", 2f, 2f);
            r.FlipX = flipX;
            r.FlipY = flipY;
        }));
        var m = Only(host, "Pic").Transform;
        // An unflipped sprite already has a negative y scale, because world y goes up and bitmap y
        // goes down; FlipY therefore makes it positive. The translation stays at (400, 240) in all
        // four cases, so the flip turns about the object's own position.
        Assert.Equal(new Affine2D(48f * xSign, 0f, 0f, 48f * ySign, 400f, 240f), m);
    }

    [Fact]
    public void AJellysWobbleScalesWhatIsDrawnAndNotTheObject()
    {
        var host = Host(s => s.Box("Jelly", 0f, 0f).With<JellyEffect>(j => j.Damping = 0f));
        // The jelly needs some time to leave its resting scale. The check that wobble.X is not 1
        // keeps the comparisons below from passing on a jelly that has not moved.
        host.RunFor(0.05);
        var wobble = host.Find("Jelly")!.GetComponent<JellyEffect>()!.VisualScale;
        Assert.NotEqual(1f, wobble.X);
        var m = Only(host, "Jelly").Transform;
        Assert.Equal(48f * wobble.X, m.A, 3);
        Assert.Equal(-48f * wobble.Y, m.D, 3);
        // The wobble must stay out of LocalScale, or it would reach whatever else reads the
        // object's transform.
        Assert.Equal(Vector3.One, host.Find("Jelly")!.Transform.LocalScale);
    }

    [Fact]
    public void ColoursFillAndKindsComeFromTheComponents()
    {
        var host = Host(s =>
        {
            s.Object("Bar").With<UIImage>(i => { i.Color = new Color(1f, 0.5f, 0f, 0.8f); i.FillAmount = 0.25f; i.Size = new Vector2(4f, 1f); });
            s.Object("Tinted").With<SpriteRenderer>(r => { r.Sprite = Sprite("Tinted"); r.Color = new Color(0.5f, 1f, 1f, 0.5f); });
            s.Object("Pic").With<SpriteRenderer>(r => r.Sprite = Sprite("Pic", image: "pic.png"));
            s.Object("Blank").With<RawImage>();
            s.Object("Title").With<UIText>(t => { t.Text = "Hello\nthere"; t.Size = new Vector2(4f, 1f); });
        });
        var bar = Only(host, "Bar");
        // Without a sprite, an image is a plain rectangle painted in its own colour, and the fill
        // travels as a separate number instead of narrowing the rectangle.
        Assert.Equal((DisplayItemKind.Rect, 0.25f, new Color(1f, 0.5f, 0f, 0.8f)), (bar.Kind, bar.Fill, bar.Paint));
        var tinted = Only(host, "Tinted");
        var p = PlaceholderColors.Of("Tinted");
        // The tint multiplies the placeholder colour channel by channel: red is halved, green and
        // blue are kept, and the alpha of 0.5 carries over to the label's colour as well.
        Assert.Equal(new Color(p.R / 255f * 0.5f, p.G / 255f, p.B / 255f, 0.5f), tinted.Paint);
        Assert.Equal(0.5f, tinted.TextColor.A, 2);
        var pic = Only(host, "Pic");
        // Naming an image file on the sprite is what turns the item from a placeholder into an
        // image.
        Assert.Equal((DisplayItemKind.Image, "pic.png"), (pic.Kind, pic.ImagePath));
        Assert.Equal((DisplayItemKind.Rect, Color.White), (Only(host, "Blank").Kind, Only(host, "Blank").Paint));
        var title = Only(host, "Title");
        // Lines are stored in the list and not in the item, so a list is needed to resolve the
        // title's range. The scene has not changed since the title was fetched, so the range still
        // fits.
        var list = host.Screen.CollectDisplayList();
        Assert.Equal(DisplayItemKind.Text, title.Kind);
        // Two lines at three fifths of the text's 48 pixels would stand taller than it: the type shrinks to the
        // largest whole size at which both fit, with the lines a line height apart around the middle.
        Assert.Equal(20f, title.FontSize, 3);
        var lines = list.LinesOf(title).ToArray();
        Assert.Equal(new[] { "Hello", "there" }, lines.Select(l => l.Text));
        Assert.Equal(240f, (lines[0].Y + lines[1].Y) / 2f, 3);
        Assert.Equal(TextMetric.LineHeight * title.FontSize, lines[1].Y - lines[0].Y, 3);
    }

    [Fact]
    public void APlaceholdersLabelIsFittedToItsBoxOnTheScreenAndCentredInIt()
    {
        // 80 x 40 pixels: too narrow for one line, so two.
        var host = Host(s => s.Object("Arms", 1f, 1f).With<SpriteRenderer>(r => r.Sprite = Sprite("kitchen_customer_arms", 80f / 48f, 40f / 48f)));
        var item = Only(host, "Arms");
        var lines = host.Screen.CollectDisplayList().LinesOf(item).ToArray();
        // The fixture cuts sprite sizes to whole hundredths of a unit, so the box is really 1.66 x
        // 0.83 units, or 79.68 x 39.84 pixels. The expected fit is worked out for 80 x 40 and must
        // come to the same type size and the same split.
        Assert.Equal(LabelFit.Fit("kitchen_customer_arms", 80f, 40f), new FittedLabel(item.FontSize, 2, 0, lines[0].Length, lines[1].Start, lines[1].Length, lines[1].Ellipsis));
        Assert.Equal(new[] { "kitchen_", "customer_arms" }, lines.Select(l => l.Text));
        // The object at (1, 1) has its centre at (400 + 48, 240 - 48) = (448, 192). Lines are
        // centred across on 448, and their two heights average 192.
        Assert.Equal(448f, lines[0].X, 3);
        Assert.Equal(192f, (lines[0].Y + lines[1].Y) / 2f, 3);
    }

    /// <summary>Two 100 x 60 viewports side by side, the right one nested in an outer list 200 x 30.</summary>
    private static GameHost Lists() => Host(s =>
    {
        var ui = s.Object("UI").With<Canvas>();
        // Makes a holder with the scroll list and a child for its content, and returns the
        // content, since items must hang below that to be clipped. The content is as tall as the
        // viewport, so there is nothing to scroll.
        SceneObject List(string name, SceneObject parent, Vector3 at, Vector2 size)
        {
            var holder = s.Object(name, parent, at);
            var list = holder.AddComponent<ScrollList>();
            list.Size = size;
            var content = s.Object(name + "Items", holder);
            list.Content = content;
            list.ContentHeight = size.Y;
            return content;
        }
        var left = List("Left", ui, new Vector3(-100f, 0f, 0f), new Vector2(100f, 60f));
        var outer = List("Outer", ui, new Vector3(100f, 0f, 0f), new Vector2(200f, 30f));
        // Parenting Right to Outer's content is what nests the lists; an item in Right then lies
        // inside both viewports.
        var right = List("Right", outer, Vector3.Zero, new Vector2(100f, 60f));
        foreach (var (name, parent) in new[] { ("A", left), ("B", left), ("C", right) })
        {
            s.Object(name, parent, Vector3.Zero).With<UIImage>(i => i.Size = new Vector2(50f, 50f));
        }
        s.Object("Free", ui, Vector3.Zero).With<UIImage>(i => i.Size = new Vector2(50f, 50f));
    });

    [Fact]
    public void AnItemInsideScrollListsCarriesOneClipPerListAndNeighboursShareThem()
    {
        var host = Lists();
        var list = host.Screen.CollectDisplayList();
        var a = Only(host, "A");
        var b = Only(host, "B");
        var c = Only(host, "C");
        Assert.Equal(0, Only(host, "Free").ClipCount);
        // Equal FirstClip values show that A and B point at the same stored clip, not at two equal
        // ones.
        Assert.Equal((1, a.FirstClip), (b.ClipCount, b.FirstClip));
        var left = list.ClipsOf(a)[0];
        // A clip's rectangle is local to its list and centred on it, so 100 x 60 becomes -50..50
        // by -30..30. Its transform places that centre at 400 - 100 = 300 pixels across.
        Assert.Equal(new DisplayRect(-50f, -30f, 50f, 30f), left.Rect);
        Assert.Equal(new Vector2(300f, 240f), left.Transform.Map(0f, 0f));
        var clips = list.ClipsOf(c).ToArray();
        // The innermost list's clip comes first, then the one around it: Right's 100 x 60, then
        // Outer's 200 x 30.
        Assert.Equal(new[] { new DisplayRect(-50f, -30f, 50f, 30f), new DisplayRect(-100f, -15f, 100f, 15f) }, clips.Select(k => k.Rect));
        // One clip shared by A and B plus two for C makes three; Free adds none.
        Assert.Equal(3, list.Clips.Length);
    }

    [Fact]
    public void AnItemInAListFlattenedToNothingIsNotCollected()
    {
        var host = Lists();
        // A zero y scale leaves Outer's viewport without height. C drops out although its own list
        // and image keep their sizes, while A, B and Free lie outside Outer and stay.
        host.Find("Outer")!.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        Assert.Equal(new[] { "A", "B", "Free" }, Names(host.Screen.CollectDisplayList()));
    }

    [Fact]
    public void TheListIsRefilledForEachRequest()
    {
        var host = Host(s => s.Box("Crate", 0f, 0f));
        var first = host.Screen.CollectDisplayList();
        host.Find("Crate")!.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var second = host.Screen.CollectDisplayList();
        // Both requests return the same object, so after the second one the first variable shows
        // the moved crate too. A caller that wants to compare frames must copy what it needs
        // before collecting again.
        Assert.Same(first, second);
        Assert.Equal(1, second.Count);
        // One unit to the right is 400 + 48 = 448, and a count of 1 shows that the earlier entry
        // was replaced and not added to.
        Assert.Equal(448f, second[0].Transform.E);
        Assert.Equal(new Color(10 / 255f, 20 / 255f, 30 / 255f), second.ClearColor);
    }
}
