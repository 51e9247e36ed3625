/*
 * Checks the rules by which the mixing station passes from one ingredient to the next: where a
 * bowl must be dropped, when the following item may move, and that repeated taps do not start the
 * chain twice. An item can be dragged only while it carries a MixingDrag, so the tests wait for
 * that component to appear and read its absence as "taken" or "not yet". Items become ready in a
 * fixed order, from flour through milk, sugar, powder and baking soda to egg and butter.
 */
using Sugarplum.DollCake.Mixing;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Mixing;

public class MixingChainTests
{
    private const int Mixing = 7;

    /// <summary>
    /// Waits up to 3 seconds for the flour bowl to gain its drag component. A pointer drag made
    /// before that would find nothing to move, so tests that pour the flour start here.
    /// </summary>
    private static TestHost FlourReady()
    {
        var t = StationRig.Open(Mixing);
        Assert.True(t.RunUntil(() => t.Find("Flour_Bowl").GetComponent<MixingDrag>() is not null, 3));
        return t;
    }

    private static float IndicatorAlpha(TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()!.Color.A;

    // The mixing bowl's drop box runs from x -1.12 to 1.41 and y -0.29 to 1.7.
    [Theory]
    [InlineData(-1.14f, 0.5f, false)]
    [InlineData(-1.1f, 0.5f, true)]
    [InlineData(1.43f, 0.5f, false)]
    [InlineData(0.2f, 1.72f, false)]
    [InlineData(0.2f, -0.27f, true)]
    [InlineData(0f, 0f, true)]
    public void A_bowl_is_taken_only_when_let_go_strictly_inside_the_drop_box(float x, float y, bool taken)
    {
        // The rows lie 0.02 to either side of an edge: x -1.14 is outside the left edge at -1.12
        // and -1.1 is inside, while 1.43 and 1.72 just miss the right and top edges. The start is
        // recorded after the bowl has arrived, because a refused bowl must return to exactly that
        // place.
        var t = FlourReady();
        var start = t.Find("Flour_Bowl").Transform.Position;
        t.DragAlong("Flour_Bowl", (x, y));
        var bowl = t.Find("Flour_Bowl");
        Assert.Equal(taken, bowl.GetComponent<MixingDrag>() is null);
        Assert.Equal(1, t.Plays("Down_Sound"));
        // Picking up sounds once in both cases; the second sound belongs to the return alone. The
        // indicator and its first child share one fate: back at half opacity when refused,
        // invisible when taken.
        Assert.Equal(taken ? 0 : 1, t.Plays("Up_Sound"));
        Assert.Equal(taken ? 0f : 0.5f, IndicatorAlpha(t, "Flour_Bowl_Ind"));
        Assert.Equal(taken ? 0f : 0.5f, t.Find("Flour_Bowl_Ind").GetChild(0)!.GetComponent<SpriteRenderer>()!.Color.A);
        if (!taken)
        {
            Assert.Equal(start, bowl.Transform.Position);
        }
    }

    [Fact]
    public void A_poured_bowl_hands_over_to_the_next_which_may_move_after_its_sequence()
    {
        var t = FlourReady();
        t.DragAlong("Flour_Bowl", (0f, 0.5f));
        // The two waits bracket the handover: 2.6 seconds after the drop the milk still cannot
        // move, and at 2.8 it can.
        t.RunFor(2.6);
        Assert.Null(t.Find("Milk_Bowl").GetComponent<MixingDrag>());
        t.RunFor(0.2);
        Assert.NotNull(t.Find("Milk_Bowl").GetComponent<MixingDrag>());
        Assert.Equal(-3.74f, t.Find("Milk_Bowl").Transform.LocalPosition.X, 2);
        Assert.Equal(1f, t.Find("Flour_in_Bowl").Transform.LocalScale.X, 3);
        Assert.Equal(4.09f, t.Find("Flour_Bowl").Transform.LocalPosition.Y, 2);
        Assert.Equal(1, t.Plays("Win_Sound1"));
        Assert.Null(t.Find("Flour_Bowl").GetComponent<MixingDrag>());
        t.AssertNoErrors();
    }

    [Fact]
    public void The_chain_runs_to_the_butter_and_a_double_egg_tap_still_gives_the_butter_one_drag()
    {
        var t = FlourReady();
        foreach (var item in new[] { "Flour_Bowl", "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl", "Baking_Soda" })
        {
            Assert.True(t.RunUntil(() => t.Find(item).GetComponent<MixingDrag>() is not null, 4), item);
            t.DragAlong(item, (0.15f, 0.7f));
        }
        // The basket slides in from the right and rests at x 3.62, so passing below 3.63 means it
        // has all but arrived. The extra 0.3 seconds lets it settle before the tap.
        Assert.True(t.RunUntil(() => t.Find("Egg_Basket").Transform.LocalPosition.X < 3.63f, 4));
        t.RunFor(0.3);
        t.Tap("Egg_Basket");
        Assert.True(t.RunUntil(() => t.Find("Egg").GetComponent<ToolkitButton>()!.Enabled, 1));
        // The second tap comes while the first one's sequence is under way. If it started another
        // sequence, the butter would be given a second drag, which the half-second wait before
        // counting leaves time for.
        t.Tap("Egg").Tap("Egg");
        t.RunFor(1.45);
        Assert.Equal("egg-open", t.SpriteOf("Egg"));
        t.RunFor(0.2);
        Assert.Equal("egg-open1", t.SpriteOf("Egg"));
        Assert.True(t.RunUntil(() => t.Find("Butter").GetComponent<MixingDrag>() is not null, 2));
        t.RunFor(0.5);
        Assert.Single(t.Find("Butter").GetComponents<MixingDrag>());
        Assert.Equal(0.6f, t.Find("Butter_Ind").Transform.LocalPosition.Y, 1);
        t.DragAlong("Butter", (0.15f, 0.7f));
        t.RunFor(2.6);
        Assert.Equal(1f, t.Find("Butter_in_Bowl").Transform.LocalScale.X, 3);
        Assert.Contains("Carefull", t.SoundsPlayed);
        t.AssertNoErrors();
    }

    [Fact]
    public void The_arrow_hint_loop_waits_paused_until_the_chain_arms_the_mixer()
    {
        // The station is opened without touching any item, so the mixer is far from its turn. The
        // arrow's position must be exactly unchanged after 1.5 seconds.
        var t = StationRig.Open(Mixing);
        var arrow = t.Find("Arrow");
        var at = arrow.Transform.LocalPosition;
        t.RunFor(1.5);
        Assert.Equal(at, arrow.Transform.LocalPosition);
    }
}
