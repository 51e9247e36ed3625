/*
 * Plays the decoration station through its three steps and checks the picked pieces, the face
 * sprites, the intro's timing and the icons' comings and goings. AtStep brings a new host to the
 * wanted step, and the theories then pick one item there and inspect the cake. The last two tests
 * follow the station's own order instead: the intro, then each Next button, which sends one step's
 * icons off and brings in the following ones. Positions are local ones, compared with fixed slots
 * after a wait long enough for the move to end.
 */
using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Topping;

public class DecorationCategoryTests
{
    /// <summary>
    /// The steps build on each other, because a later step's icons come in only after the earlier
    /// step's Next button. Step 1 is the scene as opened, and step 3 runs both finishing calls in
    /// order.
    /// </summary>
    private static TestHost AtStep(int step)
    {
        var t = DecorationRig.Open();
        if (step >= 2)
        {
            t.FinishStepOne();
        }
        if (step >= 3)
        {
            t.FinishStepTwo();
        }
        return t;
    }

    /// <summary>
    /// A row gives the step, the icon and item to press, the container that receives the piece,
    /// then the expected draw order, local X and Y, scale and sound.
    /// </summary>
    [Theory]
    [InlineData(2, "Bouquet_Icon", "bouquet1", "Bouquet_Container", 11, -0.04f, 2.573f, 0.7f, "Win_Sound3")]
    [InlineData(2, "Bow_Icon", "bow1", "Bow_Container", 9, 0.007f, 2.811f, 0.6f, "Win_Sound4")]
    [InlineData(2, "Laces_Icon", "laces1", "Laces_Container", 11, 0f, 0.03f, 0.6f, "Win_Sound5")]
    [InlineData(3, "Earing_Icon", "earing1", "Earing_Container", 3, 0.003f, 3.795f, 0.3f, "Win_Sound10")]
    [InlineData(3, "Necklace_Icon", "necklace1", "Necklace_Container", 10, 0.005f, 3.319f, 0.29f, "Win_Sound1")]
    public void AClearingPickLeavesOnePieceAtItsSlotWithItsDrawOrderAndSound(int step, string icon, string item, string container,
        int order, float x, float y, float scale, string sound)
    {
        var t = AtStep(step);
        // Taken after AtStep, whose own picks may have played the same sound, so that just the two
        // presses below are counted.
        int before = t.Plays(sound);
        t.Pick(icon, item);
        t.Step(5);
        // The same item is pressed a second time while the first piece is there. A container that
        // did not clear itself would then hold two children, and the sound must still play for
        // both presses.
        t.PressButton(item);
        t.RunFor(0.35);

        var holder = t.Find(container);
        Assert.Equal(1, holder.ChildCount);
        var piece = holder.GetChild(0)!;
        Assert.Equal(item, piece.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(order, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(Vector3.Distance(new Vector3(x, y, 0f), piece.Transform.LocalPosition) < 1e-4f);
        // The scale is applied to X and Y while Z is zero, as in the slots' own values.
        Assert.Equal(new Vector3(scale, scale, 0f), piece.Transform.LocalScale);
        Assert.Equal(2, t.Plays(sound) - before);
        t.AssertNoErrors();
    }

    /// <summary>
    /// The sprite has its own column because it can differ from the button's name: lipstick button
    /// 2 shows Lips2.
    /// </summary>
    [Theory]
    [InlineData("EyeSHade_Icon", "eyeshade2", "EyeShade_Doll", "eyeshade2", "Win_Sound8")]
    [InlineData("Lens_Icon", "lens2", "Lens_Doll", "lens2", "Win_Sound9")]
    [InlineData("Lipstick_Icon", "2", "Lips_Doll", "Lips2", "Win_Sound7")]
    public void AFacePartShowsItsSpriteOnTheCakesFace(string icon, string item, string target, string sprite, string sound)
    {
        var t = AtStep(3);
        Assert.False(t.Shows(target));
        // Reaching step three has already opened panels, so the panel sound is compared with a
        // count taken here. The item's own sound is expected exactly once in the whole run.
        int panelSounds = t.Plays("Panel_Sound");
        t.Pick(icon, item);
        Assert.Equal(panelSounds + 1, t.Plays("Panel_Sound"));
        Assert.True(t.Shows(target));
        Assert.Equal(sprite, t.SpriteOf(target));
        Assert.Equal(1, t.Plays(sound));
    }

    [Fact]
    public void TheIntroGrowsTheIconPanelThenBringsOnlyTheFirstStepsIcons()
    {
        // Opened through StationRig because DecorationRig.Open runs 1.5 seconds, which would
        // already be past the intro.
        var t = StationRig.Open(DecorationRig.Decoration);
        t.RunFor(0.49);
        Assert.Equal(Vector3.Zero, t.Find("MainPanel").Transform.LocalScale);
        // The clock is now at 0.71 seconds: the panel has full size and the icons still wait at X
        // -9.6. At 1.02 seconds the bottom icon is in its slot and the top icon is not, and at
        // 1.22 the top icon has arrived too.
        t.RunFor(0.22);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Find("MainPanel").Transform.LocalScale);
        Assert.Equal(-9.6f, t.Find("Bottom_Icon").Transform.LocalPosition.X);
        t.RunFor(0.31);
        Assert.Equal(new Vector3(-3.91f, 0.7f, 0f), t.Find("Bottom_Icon").Transform.LocalPosition);
        Assert.NotEqual(new Vector3(-3.91f, -1.17f, 0f), t.Find("Top_Icon").Transform.LocalPosition);
        t.RunFor(0.2);
        Assert.Equal(new Vector3(-3.91f, -1.17f, 0f), t.Find("Top_Icon").Transform.LocalPosition);
        Assert.All(new[] { "Bouquet_Icon", "Earing_Icon", "Necklace_Icon" }, i => Assert.Equal(-9.6f, t.Find(i).Transform.LocalPosition.X));
    }

    [Fact]
    public void EachNextSendsItsStepsIconsAwayAndClosesItsPanelsAndTheNextStepsIconsComeIn()
    {
        var t = DecorationRig.Open();
        Assert.All(new[] { "Next_Button1", "Next_Button2", "Next_Button3" }, b => Assert.False(t.Shows(b), b));
        t.Pick("Bottom_Icon", "dress1").Pick("Top_Icon", "top1");
        t.RunFor(0.4);
        Assert.True(t.Shows("Next_Button1"));
        Assert.False(t.Shows("Next_Button2") || t.Shows("Next_Button3"));
        t.Tap("Next_Button1").RunFor(1);
        Assert.Null(t.TryFind("Top_Panel"));
        Assert.Null(t.TryFind("Bottom_Panel"));
        Assert.False(t.Shows("Next_Button1"));
        // Shows reads just the sprite renderer, so the button is checked separately: a hidden one
        // must not stay enabled.
        Assert.False(t.Component<ToolkitButton>("Next_Button1").Enabled);
        // Looks the icon up anew at each call and drops Z, so the checks below compare the flat
        // position at that moment.
        var at = (string name) => new Vector2(t.Find(name).Transform.LocalPosition.X, t.Find(name).Transform.LocalPosition.Y);
        Assert.Equal(new Vector2(-7.69f, 0.7f), at("Bottom_Icon"));
        Assert.Equal(new Vector2(-7.69f, -1.17f), at("Top_Icon"));
        Assert.Equal(new Vector2(-4.11f, 0.44f), at("Bouquet_Icon"));
        Assert.Equal(new Vector2(-4.11f, -0.97f), at("Bow_Icon"));
        Assert.Equal(new Vector2(-4.11f, -2.35f), at("Flower_Icon"));
        Assert.Equal(new Vector2(-2.79f, -2.35f), at("Laces_Icon"));

        t.FinishStepTwo();
        foreach (var panel in new[] { "Bouquet_Panel", "Bow_Panel", "Flower_Panel", "Laces_Panel" })
        {
            Assert.Null(t.TryFind(panel));
        }
        Assert.False(t.Shows("Next_Button2"));
        Assert.Equal(new Vector2(-6.75f, 0.44f), at("Bouquet_Icon"));
        Assert.Equal(new Vector2(-6.75f, -0.97f), at("Bow_Icon"));
        Assert.Equal(new Vector2(-6.75f, -2.35f), at("Flower_Icon"));
        // The laces icon leaves downwards, from Y -2.35 to -4.07 with X unchanged, while the other
        // three of its step leave to the left, from X -4.11 to -6.75.
        Assert.Equal(new Vector2(-2.79f, -4.07f), at("Laces_Icon"));
        Assert.Equal(new Vector2(-4.03f, 0.94f), at("Earing_Icon"));
        Assert.Equal(new Vector2(-4.03f, -0.69f), at("EyeSHade_Icon"));
        Assert.Equal(new Vector2(-4.03f, -2.25f), at("Lens_Icon"));
        Assert.Equal(new Vector2(-2.71f, 0.06f), at("Lipstick_Icon"));
        Assert.Equal(new Vector2(-2.71f, -1.53f), at("Necklace_Icon"));
        t.AssertNoErrors();
    }
}
