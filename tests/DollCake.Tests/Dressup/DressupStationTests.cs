/*
 * Drives the dress-up station, scene 4, from the doll's starting look through choosing, dragging
 * and binning pieces to leaving by the Next button. What links the steps is GameManager.Instance:
 * the makeup choices are read from it when the scene starts, and each dress-up choice is written
 * to it. Most tests open the station through PanelStationRig and then run the clock, so the order
 * and length of the waits are part of what they check.
 */
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Dressup;

public class DressupStationTests
{
    private const int Dressup = 4;

    // Each row leaves one choice unmatched: that part keeps the scene's sprite, the others wear their choice.
    [Theory]
    [InlineData("Necklace")]
    [InlineData("Lens")]
    [InlineData("EyeShades")]
    [InlineData("Lips")]
    [InlineData("Earings")]
    public void The_doll_wears_the_makeup_chosen_before_and_a_choice_that_matches_nothing_leaves_its_part(string unmatched)
    {
        var t = TestHost.OfGame();
        var worn = new Dictionary<string, (string Choice, string AtStart)>
        {
            ["Necklace"] = ("necklace3", "necklace1"), ["Lens"] = ("lens2", "lens1"), ["EyeShades"] = ("eyeshade4", "eyeshade1"),
            ["Lips"] = ("Lips2", "Lips1"), ["Earings"] = ("earing3", "earing1"),
        };
        // In the "Lens" row the lens is chosen as "nothing" and must stay "lens1", while the
        // necklace still becomes "necklace3".
        string Choice(string part) => part == unmatched ? "nothing" : worn[part].Choice;
        // The choices have to be in the shared manager before the scene loads, because the doll
        // takes them over as it starts.
        var chosen = GameManager.Instance;
        (chosen.necklace, chosen.lens, chosen.eyeshades, chosen.lips, chosen.earings) =
            (Choice("Necklace"), Choice("Lens"), Choice("EyeShades"), Choice("Lips"), Choice("Earings"));
        t.LoadScene(Dressup).Step();
        foreach (var (part, (choice, atStart)) in worn)
        {
            Assert.Equal(part == unmatched ? atStart : choice, t.SpriteOf(part));
        }
    }

    [Fact]
    public void A_first_dress_hides_the_doll_own_dress_half_a_second_later_and_a_second_replaces_it()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Choose("Dress_Icon", "dress1");
        t.RunFor(0.2);
        Assert.True(t.Shows("Dress"));
        Assert.Equal(0, t.Plays("Win_Sound1"));
        // Pressed 0.2 s after the first choice, while that dress is still waiting out its half
        // second.
        t.PressButton("dress2");
        // Now 0.55 s after the first dress but only 0.35 s after the second, so the hiding and the
        // one sound follow the first dress's timing and are not put off by the second press.
        t.RunFor(0.35);
        Assert.False(t.Shows("Dress"));
        Assert.Equal(1, t.Plays("Win_Sound1"));
        t.RunFor(0.3);
        var container = t.Find("Dress_Container");
        // The second dress is 0.65 s old here and must be alone in the container, the first having
        // been removed.
        Assert.Equal(1, container.ChildCount);
        var dress = container.GetChild(0)!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("dress2", dress.Sprite!.Name);
        Assert.Equal(3, dress.SortingOrder);
        Assert.Equal("dress2", GameManager.Instance.dress);
    }

    // The bin stands raised at (2.18, -2.55): its drawn bounds run from x 1.48 to 2.88 and y -3.4 to -1.7.
    [Theory]
    [InlineData(1.47f, -2.55f, false)]
    [InlineData(1.5f, -2.55f, true)]
    [InlineData(2.18f, -1.69f, false)]
    [InlineData(2.18f, -1.72f, true)]
    public void A_flower_is_thrown_away_only_strictly_inside_the_bin(float x, float y, bool binned)
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Choose("Flowers_Icon", "flower1").RunFor(0.6);
        // Kept as a reference, because a binned flower can no longer be looked up by name when
        // IsGone is read.
        var flower = t.Find("Flower_Container").GetChild(0)!;
        // Brought level with the target first, so that the last stroke runs straight at the edge.
        t.PickUpAndDrop(flower.Name, -2f, y);
        t.RunFor(0.2);
        // Picks the flower up without moving it, to see its held look: order 12 and scale 0.8,
        // against 10 and 1 once it is let go.
        t.Press(flower.Name).Step(2);
        Assert.Equal(12, flower.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(0.8f, flower.Transform.LocalScale.X);
        t.Release().RunFor(0.2);
        t.PickUpAndDrop(flower.Name, x, y);
        Assert.Equal(binned, flower.IsGone);
        t.RunFor(0.15);
        // A flower let go goes down with the bin at once; a binned one sends it down half a second later.
        Assert.Equal(binned ? -2.55f : -4.83f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
        t.RunFor(1);
        Assert.Equal(-4.83f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
        Assert.Equal(binned ? 1 : 0, t.Plays("DustBin_Sound"));
        // Binning removes the piece but not the recorded choice, so this holds for every row.
        Assert.Equal("flower1", GameManager.Instance.flower);
        if (!binned)
        {
            // A flower stays where it is let go.
            Assert.Equal(x, flower.Transform.Position.X, 1);
            Assert.Equal(10, flower.GetComponent<SpriteRenderer>()!.SortingOrder);
            Assert.Equal(1f, flower.Transform.LocalScale.X);
        }
    }

    [Fact]
    public void The_bouquet_goes_into_the_bin_without_a_sound_and_returns_when_let_go_elsewhere()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        t.Choose("Bouquet_Icon", "bouquet2").RunFor(0.6);
        var bouquet = t.Find("Bouquet_Container").GetChild(0)!;
        // Taken before the drag, as the exact spot the bouquet must come back to.
        var at = bouquet.Transform.Position;
        t.PickUpAndDrop(bouquet.Name, -2f, -3f, frames: 3);
        // No more time is run after the drop, so the bouquet must already be back when the call
        // returns; a flower would have stayed at the drop point.
        Assert.Equal(at, bouquet.Transform.Position);
        Assert.Equal(10, bouquet.GetComponent<SpriteRenderer>()!.SortingOrder);
        t.RunFor(0.2);
        t.PickUpAndDrop(bouquet.Name, 2.18f, -2.55f);
        Assert.True(bouquet.IsGone);
        // A binned flower plays this sound once; the bouquet goes in silently.
        Assert.Equal(0, t.Plays("DustBin_Sound"));
        Assert.Equal("bouquet2", GameManager.Instance.bouquet);
    }

    [Fact]
    public void Next_leads_straight_to_the_wake_up()
    {
        var t = PanelStationRig.OpenStation(Dressup);
        // One item from each of the five categories, since Next_Button stays hidden until the last
        // of them has a choice.
        foreach (var (icon, item) in new[] { ("Bouquet_Icon", "bouquet1"), ("Bow_Icon", "bow1"), ("Dress_Icon", "dress1"), ("Flowers_Icon", "flower1"), ("Laces_Icon", "laces1") })
        {
            t.Choose(icon, item);
        }
        t.RunFor(0.6).Tap("Next_Button");
        // Scene 5 opens directly, whereas the makeup station's button goes by way of the loading
        // scene, 11.
        Assert.Equal(5, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }
}
