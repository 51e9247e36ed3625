/*
 * Checks the timing and end positions of the icon intro and the panel slides, running the same
 * test bodies on the makeup scene, 3, and the dress-up scene, 4. The intro tests start from
 * StationRig and watch the icons move, while the slide test starts from PanelStationRig and taps
 * an icon. Rows differ where the two stations do: in slots, hidden height, start order and click
 * sound.
 */
using Sugarplum.DollCake.Tests.Support;

namespace Sugarplum.DollCake.Tests.ItemPanels;

/// <summary>The intro's icon slots and the icon handler's panel slides of the two doll stations.</summary>
public class IntroAndPanelTests
{
    private const int Makeup = 3;
    private const int Dressup = 4;

    [Theory]
    [InlineData(Makeup, "Earing_Icon", -4.06f, 0.94f)]
    [InlineData(Makeup, "EyeSHade_Icon", -4.06f, -0.69f)]
    [InlineData(Makeup, "Lens_Icon", -4.06f, -2.25f)]
    [InlineData(Makeup, "Lipstick_Icon", -2.71f, 0.11f)]
    [InlineData(Makeup, "Necklace_Icon", -2.71f, -1.58f)]
    [InlineData(Dressup, "Bouquet_Icon", -4.62f, 1.55f)]
    [InlineData(Dressup, "Bow_Icon", -4.62f, 0.21f)]
    [InlineData(Dressup, "Dress_Icon", -4.62f, -1.14f)]
    [InlineData(Dressup, "Flowers_Icon", -4.62f, -2.49f)]
    [InlineData(Dressup, "Laces_Icon", -3.12f, -2.49f)]
    public void Every_icon_has_reached_its_slot_when_the_intro_ends(int scene, string icon, float x, float y)
    {
        var t = StationRig.Open(scene);
        t.RunFor(2.15);
        // Local positions are compared to three decimals, so an icon still gliding at 2.15 s fails
        // even when it is close to its slot.
        var at = t.Find(icon).Transform.LocalPosition;
        Assert.Equal(x, at.X, 3);
        Assert.Equal(y, at.Y, 3);
        Assert.Equal(1f, t.Find("Main_Panel").Transform.LocalScale.X, 3);
    }

    // 1.45 s in: the makeup's last two icons have started together after the lens; the dress-up's laces wait for the flowers.
    [Theory]
    [InlineData(Makeup, "Lipstick_Icon", "Necklace_Icon", true)]
    [InlineData(Dressup, "Flowers_Icon", "Laces_Icon", false)]
    public void The_last_icon_starts_with_the_one_before_only_in_the_makeup(int scene, string second, string last, bool together)
    {
        var t = StationRig.Open(scene);
        // Both positions are read before the clock runs, so any later difference is movement made
        // within the 1.45 s.
        var secondAt = t.Find(second).Transform.LocalPosition;
        var lastAt = t.Find(last).Transform.LocalPosition;
        t.RunFor(1.45);
        Assert.NotEqual(secondAt, t.Find(second).Transform.LocalPosition);
        Assert.Equal(together, t.Find(last).Transform.LocalPosition != lastAt);
    }

    [Theory]
    [InlineData(Makeup, "Earing_Icon", "Earing_Panel", "Lens_Panel", -563f, true)]
    [InlineData(Dressup, "Bow_Icon", "Bow_Panel", "Dress_Panel", -533.41f, false)]
    public void An_icon_slides_its_panel_in_and_sends_the_others_below_the_screen(int scene, string icon, string own, string other, float hiddenY, bool clicks)
    {
        var t = PanelStationRig.OpenStation(scene);
        t.Tap(icon).RunFor(0.35);
        var shown = t.Find(own).Transform.LocalPosition;
        Assert.Equal(0.3500023f, shown.X, 4);
        Assert.Equal(0.6399803f, shown.Y, 4);
        // The panel sent away is also switched off, so the lookup has to include inactive objects.
        var hidden = t.Host.Scenes.FindIncludingInactive(other)!;
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(hiddenY, hidden.Transform.LocalPosition.Y, 2);
        // Only the makeup row expects Button_Sound; the dress-up icon slides its panel without it.
        Assert.Equal(clicks ? 1 : 0, t.Plays("Button_Sound"));
    }
}
