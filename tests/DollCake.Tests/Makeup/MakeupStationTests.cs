/*
 * Drives the makeup station, scene 3, through its two kinds of work: pieces placed by one press
 * (earrings, necklace, lens) and tools that paint by erasing spots (lipstick, brush). Choosing a
 * colour brings a tool out; pressing and moving it over its spots counts them until a threshold
 * completes the painting and sends it back. Choices are recorded in GameManager.Instance, and Next
 * opens when all five categories are done. The waits matter, as pieces, tools and the bin take
 * time to settle.
 */
using Sugarplum.DollCake.Makeup;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Makeup;

public class MakeupStationTests
{
    private const int Makeup = 3;

    private static Makeup_Script Station(TestHost t) => t.Component<Makeup_Script>("Makeup");

    // Each locked item's holder carries the category's unlock prefix; the lipstick's buttons drop the "Lips" of their sprites.
    [Theory]
    [InlineData("earing", "earing4")]
    [InlineData("eyeshade", "eyeshade4")]
    [InlineData("lens", "lens4")]
    [InlineData("lip", "4")]
    [InlineData("necklace", "necklace4")]
    public void A_reward_unlock_saved_under_the_category_prefix_opens_its_item_at_start(string prefix, string item)
    {
        // The saved key joins prefix and item, giving "earingearing4" for the earring but just
        // "lip4" for the lipstick.
        var t = StationRig.Open(Makeup, new[] { KeyValuePair.Create(prefix + item, 1) });
        t.Step();
        // The items may sit in a panel that is switched off at start, so inactive objects are
        // searched too.
        var button = t.Host.Scenes.FindIncludingInactive(item)!;
        Assert.Equal(prefix, button.Parent!.Name);
        Assert.True(button.GetComponent<Platform.UI.UIButton>()!.Enabled);
        Assert.False(button.GetChild(0)!.ActiveSelf);
    }

    [Theory]
    [InlineData("Lipstick_Icon", "1", "Lipstick", "Lips_Container", "Lips_Again", 70)]
    [InlineData("EyeSHade_Icon", "eyeshade2", "Brush", "EyeShade_Container", "Eye_Shades_Again", 171)]
    public void Painting_completes_on_the_first_spot_past_its_threshold(string icon, string colour, string toolName, string spots, string finished, int threshold)
    {
        var t = PanelStationRig.OpenStation(Makeup);
        // A lens is chosen first so that the brush's completion has one to bring back; without it
        // the lens check below would fail.
        t.Choose("Lens_Icon", "lens2");
        t.Choose(icon, colour);
        t.RunFor(0.6);
        var tool = t.Find(toolName);
        // One fixed list serves both strokes and the final count, so Take and Skip divide the same
        // spots in the same order.
        var all = t.Find(spots).Children.ToList();
        t.Press(toolName);
        t.PaintSpots(tool, all.Take(threshold));
        int counted = toolName == "Lipstick" ? Station(t).l : Station(t).e;
        Assert.Equal(threshold, counted);
        // Reaching the threshold is not enough: with 70 lip spots erased the painting is
        // unfinished, and the 71st completes it.
        Assert.False(t.Shows(finished));
        Assert.NotNull(tool.GetComponent<MakeupDrag>());

        t.PaintSpots(tool, all.Skip(threshold).Take(1));
        Assert.True(t.Shows(finished));
        // The drag and the collider go at once, while the tool is still pressed, so it cannot be
        // picked up again after completion.
        Assert.Null(tool.GetComponent<MakeupDrag>());
        Assert.Null(tool.GetComponent<BoxCollider>());
        // Exactly 71 lip spots or 172 eyelid spots are off; completion does not switch off the
        // others.
        Assert.Equal(threshold + 1, all.Count(s => !s.ActiveSelf));
        if (toolName == "Brush")
        {
            // The completion opens the eyes while the brush is still held, and brings the chosen lens back.
            Assert.True(t.Shows("Eyes"));
            Assert.False(t.Shows("Close_Eyes"));
            Assert.True(t.Shows("Lens"));
            Assert.Equal("eyeshade2", GameManager.Instance.eyeshades);
        }
        else
        {
            // The colour button is named "1", yet the choice recorded is the sprite's name,
            // "Lips1".
            Assert.Equal("Lips1", GameManager.Instance.lips);
        }
        t.Release();
        t.AssertNoErrors();
    }

    [Fact]
    public void A_second_earring_before_the_first_settles_replaces_it_and_only_the_second_settles()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Earing_Icon", "earing1");
        // The choice is recorded at the press, without waiting for the piece to settle.
        Assert.Equal("earing1", GameManager.Instance.earings);
        // At 0.2 s the first earring has not settled, so the second press has to cancel its
        // settling as well as remove it.
        t.RunFor(0.2).PressButton("earing2");
        Assert.Equal("earing2", GameManager.Instance.earings);
        t.RunFor(0.6);
        var container = t.Find("Earing_Container");
        Assert.Equal(1, container.ChildCount);
        var piece = container.GetChild(0)!;
        Assert.NotNull(piece.GetComponent<MakeupDrag>());
        Assert.Equal(4, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        // One sound for two presses shows that the replaced earring never settled.
        Assert.Equal(1, t.Plays("Win_Sound1"));
        t.AssertNoErrors();
    }

    [Fact]
    public void Another_icon_puts_the_lipstick_away_and_its_own_icon_does_not_bring_it_back()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Lipstick_Icon", "2");
        t.RunFor(0.6);
        var lipstick = t.Find("Lipstick");
        Assert.NotNull(lipstick.GetComponent<MakeupDrag>());
        // The chosen colour is carried by the lipstick's first child, not looked for on the tool
        // itself.
        Assert.Equal("lipstick2", lipstick.GetChild(0)!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // Its own icon leaves it out.
        t.Tap("Lipstick_Icon").RunFor(0.2);
        Assert.NotNull(lipstick.GetComponent<MakeupDrag>());
        // Height -2.52 is the lipstick's place when out, and -4.27 its place at rest.
        Assert.Equal(-2.52f, lipstick.Transform.LocalPosition.Y, 3);
        t.Tap("Necklace_Icon");
        t.Step();
        // Being put away costs the lipstick its drag and collider within a step, before it needs
        // to have reached its resting place.
        Assert.Null(lipstick.GetComponent<MakeupDrag>());
        Assert.Null(lipstick.GetComponent<BoxCollider>());
        t.Tap("Lipstick_Icon");
        t.RunFor(0.6);
        // Even after 0.6 s its own icon has only opened the panel; it takes a colour choice to
        // bring the tool out.
        Assert.Null(lipstick.GetComponent<MakeupDrag>());
        Assert.Equal(-4.27f, lipstick.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_binned_necklace_leaves_its_choice_and_the_bin_goes_down_after_it()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Necklace_Icon", "necklace3");
        t.RunFor(0.6);
        var piece = t.Find("Necklace_Container").GetChild(0)!;
        t.PickUpAndDrop(piece.Name, 2.18f, -2.55f);
        Assert.True(piece.IsGone);
        // Long enough for the half second the bin waits after a binned piece and for its way down
        // to -4.83.
        t.RunFor(1.1);
        Assert.Equal(-4.83f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
        Assert.Equal("necklace3", GameManager.Instance.necklace);
    }

    [Fact]
    public void A_necklace_let_go_outside_the_bin_returns_with_its_slot_scale_and_order()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Necklace_Icon", "necklace1");
        t.RunFor(0.6);
        var piece = t.Find("Necklace_Container").GetChild(0)!;
        var at = piece.Transform.Position;
        t.PickUpAndDrop(piece.Name, -1f, -3f, frames: 3);
        // The return is exact and already done when the drop call comes back, with no glide left
        // to wait for.
        Assert.Equal(at, piece.Transform.Position);
        // The necklace rests at 0.9, not at 1, so restoring a plain full scale would fail here.
        Assert.Equal(0.9f, piece.Transform.LocalScale.X);
        Assert.Equal(5, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void Next_opens_once_all_five_are_done_and_leaves_for_the_dress_up()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        // These three categories are done by choosing alone; the two in the loop also need their
        // spots painted.
        t.Choose("Earing_Icon", "earing1").Choose("Necklace_Icon", "necklace1").Choose("Lens_Icon", "lens1");
        foreach (var (icon, colour, tool, spots) in new[] { ("Lipstick_Icon", "1", "Lipstick", "Lips_Container"), ("EyeSHade_Icon", "eyeshade1", "Brush", "EyeShade_Container") })
        {
            t.Choose(icon, colour).RunFor(0.6);
            t.Press(tool);
            // Painting every spot is sure to pass either threshold, 70 for the lips and 171 for
            // the eyelids.
            t.PaintSpots(t.Find(tool), t.Find(spots).Children.ToList());
            // Lets the finished tool go back to rest before the next category is opened.
            t.Release().RunFor(1.5);
        }
        Assert.True(t.Shows("Next_Button"));
        t.Tap("Next_Button");
        Assert.Equal("dressup", GameManager.Instance.scene);
        // The button opens the loading scene, 11, and leaves the destination in the manager as
        // "dressup".
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_held_brush_closes_the_eyes_and_its_early_release_opens_them_with_the_lens_only_if_one_was_chosen(bool lens)
    {
        var t = PanelStationRig.OpenStation(Makeup);
        if (lens)
        {
            t.Choose("Lens_Icon", "lens2");
        }
        t.Choose("EyeSHade_Icon", "eyeshade1").RunFor(0.6);
        var brush = t.Find("Brush");
        t.Press("Brush").Step(2);
        Assert.True(t.Shows("Close_Eyes"));
        Assert.False(t.Shows("Eyes"));
        Assert.False(t.Shows("Lens"));
        Assert.True(t.Shows("Eye_Shades"));
        // The same collider is read before and after the release. Held, it is a 0.05 square at
        // (-0.7, 0.34), so only the tip paints; let go, it is the full 1.68 by 0.77 grip again.
        var tip = brush.GetComponent<BoxCollider>()!;
        Assert.Equal((0.05f, 0.05f, -0.7f, 0.34f), (tip.Size.X, tip.Size.Y, tip.Center.X, tip.Center.Y));
        t.Release().Step();
        Assert.False(t.Shows("Close_Eyes"));
        Assert.True(t.Shows("Eyes"));
        // The eyes come back in both rows, but the lens only if one was chosen, so an unchosen
        // lens must not appear.
        Assert.Equal(lens, t.Shows("Lens"));
        // An early release also hides the unfinished eyeshade layer that the press had shown.
        Assert.False(t.Shows("Eye_Shades"));
        Assert.Equal((1.68f, 0.77f, 0f, 0f), (tip.Size.X, tip.Size.Y, tip.Center.X, tip.Center.Y));
    }

    [Fact]
    public void The_lipstick_paints_with_its_tip_only_while_held_and_erases_no_eyelid_spot()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Lipstick_Icon", "3").RunFor(0.6);
        var lipstick = t.Find("Lipstick");
        t.Press("Lipstick").Step(2);
        var box = lipstick.GetComponent<BoxCollider>()!;
        Assert.Equal((0.05f, 0.05f, 0f, 0.87f), (box.Size.X, box.Size.Y, box.Center.X, box.Center.Y));
        // Moves the lipstick over five spots that belong to the brush, which must neither count
        // nor disappear.
        t.PaintSpots(lipstick, t.Find("EyeShade_Container").Children.Take(5));
        Assert.Equal(0, Station(t).e);
        Assert.All(t.Find("EyeShade_Container").Children, s => Assert.True(s.ActiveSelf));
        t.Release().Step();
        // The grip box of 0.46 by 1.82 returns on release, so the whole lipstick can be grabbed
        // again.
        Assert.Equal((0.46f, 1.82f, 0f, 0f), (box.Size.X, box.Size.Y, box.Center.X, box.Center.Y));
        Assert.Equal("Lips3", GameManager.Instance.lips);
    }

    // A held piece shrinks over everything and the bin rises; let go elsewhere, it settles back and the bin goes down.
    [Theory]
    [InlineData("Earing_Icon", "earing2", "Earing_Container", 4, 1f)]
    [InlineData("Necklace_Icon", "necklace2", "Necklace_Container", 5, 0.9f)]
    public void A_held_piece_lifts_the_bin_and_settles_at_its_slot_order_and_scale(string icon, string item, string container, int order, float scale)
    {
        var t = PanelStationRig.OpenStation(Makeup);
        // After 0.7 s the piece has settled and can be dragged; a press before that would find no
        // drag on it.
        t.Choose(icon, item).RunFor(0.7);
        var piece = t.Find(container).GetChild(0)!;
        t.Press(piece.Name).RunFor(0.15);
        Assert.Equal(10, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(0.8f, piece.Transform.LocalScale.X);
        // Within 0.15 s of the press the bin has risen from -4.83 to -2.55, and the release takes
        // it down just as quickly.
        Assert.Equal(-2.55f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
        t.Release().RunFor(0.15);
        Assert.Equal(order, piece.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(scale, piece.Transform.LocalScale.X);
        Assert.Equal(-4.83f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
        Assert.False(piece.IsGone);
    }

    [Fact]
    public void A_colour_choice_brings_the_tool_out_shows_its_layer_and_a_new_colour_brings_the_erased_spots_back()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Lipstick_Icon", "2").RunFor(0.6);
        // Every colour choice plays this once: one here, and three after the second lipstick and
        // the eyeshade below.
        Assert.Equal(1, t.Plays("Panel_Sound"));
        Assert.True(t.Shows("Lips"));
        Assert.Equal("Lips2", t.SpriteOf("Lips"));
        Assert.Equal("lipstick2", t.SpriteOf("Lipstick"));
        var lipstick = t.Find("Lipstick");
        Assert.Equal(-2.52f, lipstick.Transform.LocalPosition.Y, 3);
        // Holding on to the spots lets the check after the new colour look at the very ones that
        // were erased.
        var spots = t.Find("Lips_Container").Children.ToList();
        t.Press("Lipstick").Step(2);
        t.PaintSpots(lipstick, spots.Take(10));
        t.Release().Step();
        Assert.Equal(10, Station(t).l);
        // A new colour starts the painting over: the ten erased spots return and the count goes
        // from 10 to 0.
        t.Choose("Lipstick_Icon", "3").Step();
        Assert.Equal(0, Station(t).l);
        Assert.All(spots, spot => Assert.True(spot.ActiveSelf));
        t.Choose("EyeSHade_Icon", "eyeshade3").RunFor(0.6);
        Assert.Equal(3, t.Plays("Panel_Sound"));
        Assert.True(t.Shows("Eye_Shades"));
        Assert.Equal(-2.64f, t.Find("Brush").Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData("Lipstick_Icon", "1", "Lipstick", "Lips_Container", "Win_Sound1", -4.27f)]
    [InlineData("EyeSHade_Icon", "eyeshade2", "Brush", "EyeShade_Container", "Win_Sound2", -3.9f)]
    public void A_completed_painting_sounds_once_and_its_tool_goes_back_to_rest(string icon, string colour, string toolName, string spots, string sound, float restY)
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose(icon, colour).RunFor(0.6);
        var tool = t.Find(toolName);
        t.Press(toolName).Step(2);
        // All spots are painted, so the stroke goes on past completion; the spots after the
        // threshold must not set off the sound again.
        t.PaintSpots(tool, t.Find(spots).Children.ToList());
        t.RunFor(0.3);
        Assert.Equal(1, t.Plays(sound));
        if (toolName == "Brush")
        {
            // The layer being painted gives way to the finished one.
            Assert.False(t.Shows("Eye_Shades"));
            Assert.True(t.Shows("Eye_Shades_Again"));
        }
        t.Release().RunFor(1.5);
        // The tool reaches its rest only after the release and the wait; the sound is counted once
        // more to show that the way back adds none.
        Assert.Equal(restY, tool.Transform.LocalPosition.Y, 2);
        Assert.Equal(1, t.Plays(sound));
    }

    // The brush, once out, is put away by every icon but the eyeshade's own; it keeps its drag wherever it goes.
    [Theory]
    [InlineData("Earing_Icon", true)]
    [InlineData("EyeSHade_Icon", false)]
    [InlineData("Lens_Icon", true)]
    [InlineData("Lipstick_Icon", true)]
    [InlineData("Necklace_Icon", true)]
    public void An_icon_puts_the_brush_away_unless_it_is_the_eyeshade(string icon, bool putAway)
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("EyeSHade_Icon", "eyeshade1").RunFor(0.6);
        t.Tap(icon).RunFor(0.2);
        var brush = t.Find("Brush");
        // The brush rests at -3.9 and stands at -2.64 when out.
        Assert.Equal(putAway ? -3.9f : -2.64f, brush.Transform.LocalPosition.Y, 2);
        // Unlike the lipstick, which loses its drag when another icon puts it away, the brush
        // keeps it in every row.
        Assert.NotNull(brush.GetComponent<MakeupDrag>());
    }

    [Fact]
    public void The_bin_waits_half_a_second_after_a_binned_piece_before_it_goes_down()
    {
        var t = PanelStationRig.OpenStation(Makeup);
        t.Choose("Necklace_Icon", "necklace1").RunFor(0.6);
        t.PickUpAndDrop(t.Find("Necklace_Container").GetChild(0)!.Name, 2.18f, -2.55f);
        // Stops just short of the half second, so the bin must still be raised at -2.55.
        t.RunFor(0.45);
        Assert.Equal(-2.55f, t.Find("DustBin").Transform.LocalPosition.Y, 2);
    }
}
