/*
 * Covers two rules of the decoration scene through a simulated player: which locked items open
 * from saved settings, and what a pick does when its sprite cannot be found. DecorationRig opens
 * the scene, optionally with saved values, and the tests then tap icons, press items and read the
 * resulting objects.
 */
using Sugarplum.DollCake.Topping;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Tests.Topping;

public class DecorationItemsTests
{
    [Fact]
    public void OnlyAnUnlockSavedAsExactlyOneIsRestored()
    {
        // A saved 1 opens dress4, so its first child is hidden and its button works. A saved 2
        // leaves bouquet4 locked.
        var t = DecorationRig.Open(new[] { new KeyValuePair<string, int>("Drdress4", 1), new KeyValuePair<string, int>("Bqbouquet4", 2) });
        t.Tap("Bottom_Icon");
        t.RunFor(0.45);
        Assert.False(t.Find("dress4").GetChild(0)!.ActiveSelf);
        Assert.True(t.Component<UIButton>("dress4").Enabled);
        t.PressButton("dress4");
        t.RunFor(0.35);
        Assert.Equal("dress4", t.SpriteOf("Bottom_Piece (Clone)"));

        t.FinishStepOne();
        t.Tap("Bouquet_Icon");
        t.RunFor(0.45);
        Assert.True(t.Find("bouquet4").GetChild(0)!.ActiveSelf);
        Assert.False(t.Component<UIButton>("bouquet4").Enabled);
    }

    [Fact]
    public void AFacePartThatMatchesNoSpriteChangesNothingAndKeepsTheGateClosedYetSounds()
    {
        var t = DecorationRig.Open().FinishStepOne().FinishStepTwo();
        // With this list empty, lens1 matches nothing, while the lipstick picked after it must
        // still reach the doll.
        t.Component<Topping_Script>("Topping_Script").lens_array.Clear();
        t.Pick("Earing_Icon", "earing1").Pick("EyeSHade_Icon", "eyeshade1").Pick("Lens_Icon", "lens1")
            .Pick("Lipstick_Icon", "1").Pick("Necklace_Icon", "necklace1").Step(2);
        Assert.False(t.Shows("Lens_Doll"));
        Assert.Equal("Lips1", t.SpriteOf("Lips_Doll"));
        Assert.Equal(1, t.Plays("Win_Sound9"));
        Assert.False(t.Shows("Next_Button3"));
        t.AssertNoErrors();
    }
}
