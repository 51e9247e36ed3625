/*
 * Exercises the behaviour shared by item panels: unlocking from saved settings, placing and
 * replacing pieces, recording the choice, opening Next and scrolling the list. It does so on the
 * dress-up scene, whose containers show the placed pieces and whose choices land in
 * GameManager.Instance. The usual path is to tap a category icon, press an item, then wait about
 * 0.6 s for the piece to settle before looking at its container.
 */
using Sugarplum.DollCake.Dressup;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Tests.ItemPanels;

/// <summary>The shared item panel skeleton, seen through the dress-up station, whose values are its reference.</summary>
public class ItemPanelStationTests
{
    private const int Dressup = 4;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void A_locked_item_is_restored_only_by_a_saved_one(int? saved, bool unlocked)
    {
        // The key is the category prefix followed by the item's name, here "bouquet" and
        // "bouquet4". Only the value 1 unlocks: a saved 2 leaves the item locked, just as having
        // no settings does.
        var settings = saved is { } v ? new[] { KeyValuePair.Create("bouquetbouquet4", v) } : null;
        var t = StationRig.Open(Dressup, settings);
        t.Step();
        var item = t.Host.Scenes.FindIncludingInactive("bouquet4")!;
        Assert.Equal(unlocked, item.GetComponent<UIButton>()!.Enabled);
        // The button's first child is active exactly while the item is locked, so it must be the
        // opposite of Enabled.
        Assert.Equal(!unlocked, item.GetChild(0)!.ActiveSelf);
    }

    [Fact]
    public void Two_quick_presses_in_a_clearing_category_leave_only_the_second_piece()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Choose("Bow_Icon", "bow1");
        // Comes 0.1 s after the first choice, before that piece has settled, so the clearing has
        // to cope with one still on its way.
        t.RunFor(0.1).PressButton("bow2");
        t.RunFor(0.6);
        var container = t.Find("Bow_Container");
        Assert.Equal(1, container.ChildCount);
        Assert.Equal("bow2", container.GetChild(0)!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("bow2", GameManager.Instance.bow);
        t.AssertNoErrors();
    }

    [Fact]
    public void Flowers_pile_up_at_random_spots_and_the_last_one_is_recorded()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Choose("Flowers_Icon", "flower1");
        for (int i = 0; i < 9; i++)
        {
            // Nine presses follow the first flower1, making ten pieces. The last has i = 8, which
            // is even, so flower2 is the choice recorded at the end.
            t.PressButton(i % 2 == 0 ? "flower2" : "flower3");
        }
        t.RunFor(0.6);
        var flowers = t.Find("Flower_Container").Children;
        Assert.Equal(10, flowers.Count);
        Assert.All(flowers, f =>
        {
            // The spots are random, so only the bounds of the area can be checked.
            Assert.InRange(f.Transform.LocalPosition.X, -1.3f, 1.1f);
            Assert.InRange(f.Transform.LocalPosition.Y, -2.39f, -0.76f);
            Assert.Equal("Fl", f.Tag);
        });
        Assert.Equal("flower2", GameManager.Instance.flower);
    }

    [Fact]
    public void The_Next_button_opens_with_the_last_category_and_stays_when_a_piece_is_binned()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        foreach (var (icon, item) in new[] { ("Bouquet_Icon", "bouquet1"), ("Bow_Icon", "bow1"), ("Dress_Icon", "dress1"), ("Flowers_Icon", "flower1") })
        {
            t.Choose(icon, item);
        }
        // Gives the button a few frames in which it could appear, so that its absence with four of
        // five categories done means something.
        t.Step(3);
        Assert.False(t.Shows("Next_Button"));
        t.Choose("Laces_Icon", "laces1");
        Assert.True(t.Shows("Next_Button"));
        t.RunFor(0.6);
        t.PickUpAndDrop(t.Find("Bouquet_Container").GetChild(0)!.Name, 2.18f, -2.55f);
        t.RunFor(1.2);
        // The emptied container does not take back the category's done state, so the button stays
        // and the choice is still recorded.
        Assert.Equal(0, t.Find("Bouquet_Container").ChildCount);
        Assert.True(t.Shows("Next_Button"));
        Assert.Equal("bouquet1", GameManager.Instance.bouquet);
    }

    [Fact]
    public void The_list_glides_from_top_to_bottom_starting_after_the_panel_has_come_in_and_a_second_glide_still_ends_at_the_bottom()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Tap("Dress_Icon");
        var scroll = t.Find("Dress_Panel").GetComponentInChildren<ScrollList>()!;
        t.RunFor(0.7);
        // A position of 1 is the top and 0 the bottom; 0.7 s after the tap the list has not begun
        // to move.
        Assert.Equal(1f, scroll.VerticalPosition);
        t.Tap("Dress_Icon");
        t.RunFor(0.5);
        // Half a second after the second tap the list is under way, and the wide range allows for
        // two glides acting on it at once.
        Assert.InRange(scroll.VerticalPosition, 0.05f, 0.95f);
        t.RunFor(2);
        Assert.Equal(0f, scroll.VerticalPosition);
        // Two taps must leave two "L" lines, so the second is not dropped while the first glide is
        // pending.
        Assert.Equal(2, t.LogLines.Count(l => l == "L"));
    }

    [Fact]
    public void An_item_whose_name_is_in_no_catalogue_still_places_the_template_and_counts_as_done()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Tap("Bow_Icon");
        t.RunFor(0.4);
        // Renamed only once the panel is open, so that the button can be pressed normally while
        // its name matches no item.
        t.Find("bow2").Name = "bow_unknown";
        t.PressButton("bow_unknown");
        t.RunFor(0.6);
        var piece = t.Find("Bow_Container").GetChild(0)!.GetComponent<SpriteRenderer>()!;
        // The piece is still placed but not drawn, and it keeps the sprite "bow1". The recorded
        // choice equals that sprite's name and not "bow_unknown".
        Assert.False(piece.Enabled);
        Assert.Equal("bow1", piece.Sprite!.Name);
        Assert.Equal("bow1", GameManager.Instance.bow);
    }

    [Fact]
    public void An_item_handler_with_nothing_selected_does_nothing()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        // Calls the handler directly instead of pressing an item, which is the way to reach it
        // with no item selected.
        t.Component<DressUp_Script>("Dressup").bouquet_panel_work();
        t.Step();
        Assert.Equal(0, t.Find("Bouquet_Container").ChildCount);
        Assert.DoesNotContain("Panel_Sound", t.SoundsPlayed);
        t.AssertNoErrors();
    }
}
