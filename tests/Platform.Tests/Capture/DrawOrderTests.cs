/*
 * Checks which object ends up on top by rendering whole scenes and reading single pixels. The
 * scenes overlap shapes whose placeholder colours come from their sprite names, so the colour at a
 * point tells which one covers it. Sample points are chosen both inside the overlap and where only
 * one shape lies, so a shape that was not drawn at all cannot pass for one that was covered.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class DrawOrderTests
{
    // "A" comes before "B" in object order; both cover the point (0.4, 0.4).
    [Theory]
    [InlineData(0, 0f, 0, 0f, "B")]   // all equal: the later object
    [InlineData(5, 0f, 0, 0f, "A")]   // higher sorting order covers
    [InlineData(0, 0f, 5, 0f, "B")]
    [InlineData(0, -1f, 0, 0f, "A")]  // same order: the nearer (smaller z) covers
    [InlineData(0, 0f, 0, 3f, "A")]
    [InlineData(0, 5f, 1, -5f, "B")]  // sorting order before depth
    [InlineData(1, 5f, 0, -5f, "A")]
    public void HigherSortingOrderThenNearerThenLaterCovers(int orderA, float zA, int orderB, float zB, string top)
    {
        var host = Host(s =>
        {
            // A spans -0.5 to 0.5 on both axes and B spans 0 to 1. So 0.3 lies in both, -0.3 only
            // in A and 0.8 only in B.
            s.Box("A", 0f, 0f, zA, orderA);
            s.Box("B", 0.5f, 0.5f, zB, orderB);
        });
        var image = host.Screen.Capture();
        Assert.Equal(PlaceholderColors.Of(top), image.At(0.3f, 0.3f));
        Assert.Equal(PlaceholderColors.Of("A"), image.At(-0.3f, -0.3f));
        Assert.Equal(PlaceholderColors.Of("B"), image.At(0.8f, 0.8f));
    }

    [Fact]
    public void ToolkitSpritesSortWithSpriteRenderers()
    {
        var host = Host(s =>
        {
            s.Object("Kit", 0f, 0f).With<ToolkitSprite>(t =>
            {
                t.Collection = new SpriteCollection("Set", new[] { Sprite("Kit"), Sprite("Kit2") });
                // The expected colour is Kit2's, so the test also depends on the sprite chosen
                // here from the collection. Kit is made first and would lose a tie; its order of 2
                // against 1 puts it on top.
                t.SetSprite("Kit2");
                t.SortingOrder = 2;
            });
            s.Box("Under", 0.5f, 0.5f, order: 1);
        });
        var image = host.Screen.Capture();
        Assert.Equal(PlaceholderColors.Of("Kit2"), image.At(0.3f, 0.3f));
        Assert.Equal(PlaceholderColors.Of("Under"), image.At(0.8f, 0.8f));
    }

    [Fact]
    public void UIDrawsOverEveryWorldSpriteInObjectOrder()
    {
        var host = Host(s =>
        {
            s.Object("Panel", 0f, 0f).With<UIImage>(i => { i.Sprite = Sprite("Panel"); i.Size = new(2f, 2f); });
            s.Object("Badge", 0.5f, 0.5f).With<UIImage>(i => { i.Color = new Color(1f, 0f, 0f); i.Size = new(0.5f, 0.5f); });
            // World is made last and has a huge sorting order, yet must stay below the UI. It
            // reaches from -2 to 2 and Panel only from -1 to 1, so it shows at 1.5; Badge covers
            // 0.25 to 0.75, which holds the point 0.6.
            s.Box("World", 0f, 0f, order: 1000, w: 4f, h: 4f);
        });
        var image = host.Screen.Capture();
        Assert.Equal(PlaceholderColors.Of("Panel"), image.At(-0.7f, -0.7f));
        Assert.Equal(new Rgb(255, 0, 0), image.At(0.6f, 0.6f));
        Assert.Equal(PlaceholderColors.Of("World"), image.At(1.5f, 1.5f));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0f, false)]
    public void FillAmountKeepsTheLeftPartOfAUIImage(float fill, bool rightShown)
    {
        var host = Host(s => s.Object("Bar", 0f, 0f).With<UIImage>(i => { i.Sprite = Sprite("Bar"); i.Size = new(4f, 1f); i.FillAmount = fill; }));
        var image = host.Screen.Capture();
        var bar = PlaceholderColors.Of("Bar");
        // The bar spans -2 to 2. Half filled it ends at 0, so -1.5 is covered and 1.5 is not; at
        // zero both points show the clear colour.
        Assert.Equal(fill > 0f ? bar : Clear, image.At(-1.5f, -0.3f));
        Assert.Equal(rightShown ? bar : Clear, image.At(1.5f, -0.3f));
    }

    [Fact]
    public void ButtonsAndEmptyTextsDrawNothing()
    {
        var host = Host(s =>
        {
            s.Object("Button", 0f, 0f).With<UIButton>(b => b.Size = new(3f, 3f));
            s.Object("Label", 0f, 0f).With<UIText>(t => t.Size = new(3f, 3f));
        });
        var image = host.Screen.Capture();
        // Both objects span -1.5 to 1.5, so the whole diagonal walked here lies inside them and
        // would meet anything they painted.
        for (float x = -1.4f; x <= 1.4f; x += 0.35f)
        {
            Assert.Equal(Clear, image.At(x, x));
        }
    }
}
