/*
 * Plays the decoration scene from its first pick to the result scene and checks what the three
 * steps promise each other. A step's picks put pieces into named containers, a complete set of
 * picks shows that step's Next button, and Next moves the old icons away and brings in the
 * following ones. The tests also cover replacing pieces, scattering flowers, and opening or
 * closing panels. They depend on order: DecorationRig's finish helpers must run step by step, and
 * short waits let movements end before positions are read.
 */
using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.DollCake.Topping;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.DollCake.Tests.Topping;

public class DecorationStepsTests
{
    private static int Pieces(TestHost t, string container) => t.Find(container).ChildCount;

    [Fact]
    public void TheCakeIsDecoratedInThreeStepsAndCarriedIntoTheResultScene()
    {
        var t = DecorationRig.Open();
        Assert.Equal(new Vector3(-3.91f, 0.7f, 0f), t.Find("Bottom_Icon").Transform.LocalPosition);
        Assert.True(t.Find("Bouquet_Icon").Transform.Position.X < -9f);

        t.Pick("Bottom_Icon", "dress1").Pick("Top_Icon", "top1");
        // Both picks are made, yet the button is still hidden; it appears during the next 0.35 s,
        // so a check without that wait would fail.
        Assert.False(t.Shows("Next_Button1"));
        t.RunFor(0.35);
        Assert.True(t.Shows("Next_Button1"));
        Assert.False(t.Shows("Cake") || t.Shows("Top"));
        t.Tap("Next_Button1");
        // The tapped button is still visible after 0.15 s and gone by 1 s, when its collider must
        // be off too so that it takes no more touches.
        t.RunFor(0.15);
        Assert.True(t.Shows("Next_Button1"));
        t.RunFor(0.85);
        Assert.False(t.Shows("Next_Button1"));
        Assert.False(t.Find("Next_Button1").GetComponent<Sugarplum.Platform.Physics.BoxCollider>()!.Enabled);
        Assert.Equal(new Vector3(-7.69f, 0.7f, 0f), t.Find("Bottom_Icon").Transform.LocalPosition);
        Assert.Equal(new Vector3(-2.79f, -2.35f, 0f), t.Find("Laces_Icon").Transform.LocalPosition);

        t.FinishStepTwo();
        Assert.Equal(new Vector3(-2.71f, -1.53f, 0f), t.Find("Necklace_Icon").Transform.LocalPosition);
        // The laces icon leaves downwards, from y -2.35 to -4.07 with x unchanged, whereas the
        // bottom icon left sideways, from x -3.91 to -7.69.
        Assert.Equal(new Vector3(-2.79f, -4.07f, 0f), t.Find("Laces_Icon").Transform.LocalPosition);

        t.PickStepThree();
        Assert.True(t.Shows("Next_Button3"));
        Assert.Equal("Lips1", t.SpriteOf("Lips_Doll"));
        Assert.Equal("lens1", t.SpriteOf("Lens_Doll"));
        t.Tap("Next_Button3");
        Assert.Contains(t.Host.AdsAsked(), a => a.Format == AdFormat.Interstitial);
        Assert.Equal("result", t.ActiveSceneName);
        // The containers must arrive in the result scene with their pieces, so the first child of
        // each listed one still has the sprite picked earlier.
        foreach (var (container, sprite) in new[] { ("Bottom_Container", "dress1"), ("Top_Container", "top1"), ("Bouquet_Container", "bouquet1"),
            ("Bow_Container", "bow1"), ("Flower_Container", "flower1"), ("Laces_Container", "laces1"), ("Earing_Container", "earing1"),
            ("Necklace_Container", "necklace1") })
        {
            Assert.Equal(sprite, t.Find(container).GetChild(0)!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
        Assert.Null(t.TryFind("DustBin"));
        t.AssertNoErrors();
    }

    [Fact]
    public void ALaterBottomPickReplacesTheOlderOnceItHasLandedAndAClearingPickReplacesAtOnce()
    {
        var t = DecorationRig.Open();
        t.Pick("Bottom_Icon", "dress1");
        // A few frames pass before the second press, so both dresses exist for a moment. The older
        // one goes once the new one has landed, which leaves dress2 as the first child.
        t.Step(9);
        t.PressButton("dress2");
        Assert.Equal(2, Pieces(t, "Bottom_Container"));
        t.RunFor(0.5);
        Assert.Equal(1, Pieces(t, "Bottom_Container"));
        Assert.Equal("dress2", t.Find("Bottom_Container").GetChild(0)!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(7, t.Find("Bottom_Container").GetChild(0)!.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(t.Shows("Cake"));

        t.FinishStepOne();
        // Here no time passes between the presses and the count, so an older bouquet has to be
        // removed by the press itself and not after a movement.
        t.Pick("Bouquet_Icon", "bouquet1").PressButton("bouquet1").PressButton("bouquet2");
        Assert.Equal(1, Pieces(t, "Bouquet_Container"));
        t.RunFor(0.4);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0f), t.Find("Bouquet_Container").GetChild(0)!.Transform.LocalScale);
        t.AssertNoErrors();
    }

    [Fact]
    public void FlowersPileUpAtRandomSpotsOnTheCakeAndNextScattersThemAgain()
    {
        var t = DecorationRig.Open().FinishStepOne();
        t.Pick("Flower_Icon", "flower1");
        // The index gives flower1, flower2, flower3 and flower1 again. With the flower picked
        // above that makes five, because flowers add up where bouquets replace one another.
        for (int i = 0; i < 4; i++)
        {
            t.PressButton("flower" + (i % 3 + 1));
        }
        t.RunFor(0.4);
        var flowers = t.Find("Flower_Container");
        Assert.Equal(5, flowers.ChildCount);
        var spots = flowers.Children.Select(f => f.Transform.LocalPosition).ToList();
        // Random spots are checked by range: x from -1.14 to 1.31 and y from -0.3 to 2.05. Five
        // distinct positions show that a spot is drawn per flower.
        Assert.All(spots, p => Assert.True(p.X >= -1.14f && p.X <= 1.31f && p.Y >= -0.3f && p.Y <= 2.05f && p.Z == 0f));
        Assert.Equal(5, spots.Distinct().Count());
        Assert.All(flowers.Children, f => Assert.Equal(12, f.GetComponent<SpriteRenderer>()!.SortingOrder));

        var dragged = flowers.GetChild(0)!;
        // This point lies well outside the range, so finding the flower back inside after Next
        // proves that Next gave it a new position.
        dragged.Transform.LocalPosition = new Vector3(6f, 4f, 0f);
        t.Pick("Bouquet_Icon", "bouquet1").Pick("Bow_Icon", "bow1").Pick("Laces_Icon", "laces1").Step();
        t.Tap("Next_Button2");
        t.RunFor(0.15);
        Assert.All(flowers.Children, f =>
        {
            var p = f.Transform.LocalPosition;
            Assert.True(p.X >= -1.14f && p.X <= 1.31f && p.Y >= -0.3f && p.Y <= 2.05f);
        });
        t.AssertNoErrors();
    }

    [Fact]
    public void AnIconOpensItsPanelAmongItsOwnStepsAndTheFirstStepsAlsoClosesTheSecondsPanels()
    {
        var t = DecorationRig.Open();
        t.Tap("Bottom_Icon");
        t.RunFor(0.35);
        var bottom = t.Find("Bottom_Panel");
        Assert.Equal(new Vector3(-0.8000011f, -0.149271f, 0f), bottom.Transform.LocalPosition);
        t.Tap("Top_Icon");
        t.RunFor(0.35);
        Assert.False(bottom.ActiveSelf);
        // The two panels rest at slightly different heights, -0.1499271 here and -0.149271 for the
        // bottom panel. The comparison is exact, so the values cannot be swapped.
        Assert.Equal(new Vector3(-0.8000011f, -0.1499271f, 0f), t.Find("Top_Panel").Transform.LocalPosition);

        t.FinishStepOne();
        t.Tap("Bow_Icon");
        t.RunFor(0.35);
        var bow = t.Find("Bow_Panel");
        var shown = bow.Transform.LocalPosition;
        // Called as the first step's icon button calls it: it closes the second step's panels without moving them.
        Assert.True(t.Component<Topping_Script>("Topping_Script").CallMethod(nameof(Topping_Script.top_icon_btn)));
        t.RunFor(0.35);
        Assert.False(bow.ActiveSelf);
        // Closing from the first step only deactivates the bow panel. The bouquet icon, which
        // belongs to the bow's own step, also moves it down to y -567.15, and it leaves the first
        // step's panel open.
        Assert.Equal(shown, bow.Transform.LocalPosition);
        Assert.True(t.Find("Top_Panel").ActiveSelf);
        t.Tap("Bouquet_Icon");
        t.RunFor(0.35);
        Assert.True(t.Find("Top_Panel").ActiveSelf);
        Assert.Equal(new Vector3(-0.8000011f, -567.15f, 0f), bow.Transform.LocalPosition);
        t.AssertNoErrors();
    }

    public static TheoryData<int> ClosedSteps => new() { 1, 2 };

    [Theory]
    [MemberData(nameof(ClosedSteps))]
    public void AClosedStepsIconsLeaveTheScreenAndAFingerCanNoLongerReopenTheirPanels(int closed)
    {
        var t = DecorationRig.Open();
        string[] icons = closed == 1
            ? new[] { "Bottom_Icon", "Top_Icon" }
            : new[] { "Bouquet_Icon", "Bow_Icon", "Flower_Icon", "Laces_Icon" };
        t.FinishStepOne();
        // Closing the second step requires the first to be finished already, so case 2 runs both
        // helpers in order.
        if (closed == 2)
        {
            t.FinishStepTwo();
        }
        // ToList stores the names now. A lazy query would be read after the presses and would
        // compare the later state with itself.
        var pieces = new[] { "Bottom_Container", "Top_Container", "Bouquet_Container", "Bow_Container", "Laces_Container" }
            .ToDictionary(c => c, c => t.Find(c).Children.Select(p => p.GetComponent<SpriteRenderer>()!.Sprite!.Name).ToList());

        t.AssertOutOfView(icons);
        foreach (var icon in icons)
        {
            // Where a finger comes nearest to the icon: the screen's edge beside it, or below it for the laces.
            var at = t.ScreenPointOf(icon);
            // The screen is 800 by 480, so an icon at x -40 would be pressed at x 0, the nearest
            // point a finger can reach.
            t.PressAt(new Vector2(Math.Clamp(at.X, 0f, 800f), Math.Clamp(at.Y, 0f, 480f))).Release();
            t.RunFor(0.5);
        }
        string[] panels = closed == 1
            ? new[] { "Bottom_Panel", "Top_Panel" }
            : new[] { "Bouquet_Panel", "Bow_Panel", "Flower_Panel", "Laces_Panel" };
        // The search includes inactive objects because a panel that stayed closed is inactive.
        Assert.All(panels, p => Assert.False(t.Host.Scenes.FindIncludingInactive(p)!.ActiveSelf, p + " opened again"));
        foreach (var (container, sprites) in pieces)
        {
            Assert.Equal(sprites, t.Find(container).Children.Select(p => p.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        }
        t.AssertNoErrors();
    }
}
