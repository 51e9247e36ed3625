/*
 * Plays the weighing scene, where flour, sugar, milk and powder are dragged to the scale in turn
 * and poured by holding a finger on them. An ingredient has a WeightDrag while it may be moved;
 * landing on the scale removes that and enables its ToolkitButton, which does the pouring. The
 * gram count f_count drives the bar colour, the replay button and the arrival of the next
 * ingredient. Most tests start from FlourOnScale and use Pour to reach a chosen count. Timing
 * matters, since arrivals, arming and replays take fractions of a second.
 */
using Sugarplum.Platform.Audio;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.DollCake.Weighing;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Weighing;

public class WeighingStationTests
{
    /// <summary>
    /// Build index of the weighing scene; the Next test expects to go from 6 to 7.
    /// </summary>
    private const int Weighing = 6;
    private static readonly Color Yellow = new(1f, 246f / 255f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 28f / 255f, 1f);
    private static readonly Color Red = new(1f, 27f / 255f, 0f, 1f);

    private static TestHost FlourOnScale()
    {
        var t = StationRig.Open(Weighing);
        // The flour cannot be dragged until its WeightDrag has been added, so a drag started
        // earlier would move nothing. The target (0.06, 0.98) is inside the drop box, and the last
        // wait lets the flour settle.
        Assert.True(t.RunUntil(() => t.Find("Flour").GetComponent<WeightDrag>() is not null, 3));
        t.RunFor(0.1);
        t.DragAlong("Flour", (0.06f, 0.98f));
        t.RunFor(0.3);
        return t;
    }

    private static int Grams(TestHost t) => t.Component<Weight_Script>("Weight").f_count;

    private static TestHost Pour(TestHost t, string name, int grams)
    {
        t.Press(name);
        // The argument is the total to reach, not an amount to add: powder already at 20 g
        // receives 11 more when 31 is asked for. Pouring adds one gram per tick, so releasing at
        // the first sufficient count gives the exact number.
        Assert.True(t.RunUntil(() => Grams(t) >= grams, 10));
        return t.Release();
    }

    private static Color BarColour(TestHost t) => t.Find("Bar_Front").GetComponent<UIImage>()!.Color;

    [Theory]
    [InlineData(1, "yellow", false)]
    [InlineData(39, "yellow", false)]
    [InlineData(40, "green", false)]
    [InlineData(49, "green", false)]
    [InlineData(50, "green", false)]
    [InlineData(51, "red", true)]
    public void The_flour_gram_bands_colour_the_bar_and_the_first_past_green_shows_replay(int grams, string colour, bool replay)
    {
        // The rows sit on the edges of the bands: yellow up to 39 g, green from 40 to 50, red from
        // 51. Replay comes with red only.
        var t = FlourOnScale();
        Pour(t, "Flour", grams).RunFor(0.2);
        Assert.Equal(grams, Grams(t));
        Assert.Equal(grams + "g", t.Find("Measure").GetComponent<UIText>()!.Text);
        var expected = colour switch { "yellow" => Yellow, "green" => Green, _ => Red };
        Assert.Equal(expected, BarColour(t));
        Assert.Equal(expected, t.Find("Flour_Image").GetComponent<UIImage>()!.Color);
        Assert.Equal(replay, t.Shows("Replay_Button"));
        // The sugar comes in with the first green tick and may be moved half a second later.
        t.RunFor(0.6);
        bool sugarIn = grams >= 40;
        // The sugar waits at x 6.11 and stands at 3.46 once brought in, so 4 separates the two
        // states.
        Assert.Equal(sugarIn, t.Find("Sugar").Transform.LocalPosition.X < 4f);
        Assert.Equal(sugarIn, t.Find("Sugar").GetComponent<WeightDrag>() is not null);
    }

    [Fact]
    public void A_tap_shorter_than_a_tick_pours_one_gram_and_a_quick_second_press_does_not_count_twice_as_fast()
    {
        var t = FlourOnScale();
        // The first gram is counted at the press itself, so even a tap shorter than the 0.07 s
        // tick pours one.
        t.Tap("Flour").RunFor(0.3);
        Assert.Equal(1, Grams(t));
        // The three presses give one gram each, and 0.69 s holds nine full ticks, which makes 12;
        // one more tick may fit at the edges. If the earlier press went on ticking beside the
        // later one, the result would be about 21.
        t.Press("Flour").RunFor(0.02);
        t.Release().Press("Flour");
        t.RunFor(0.69);
        t.Release().RunFor(0.2);
        // One tick at each press, then one every 0.07 s of the second press's 0.7 s.
        Assert.InRange(Grams(t), 12, 13);
    }

    [Fact]
    public void A_pour_whose_finger_slid_off_the_ingredient_still_ends_on_release()
    {
        var t = FlourOnScale();
        var at = t.ScreenPointOf("Flour");
        t.PressAt(at).RunFor(0.2);
        // The finger leaves the flour before it is lifted, so the release does not happen over the
        // ingredient. If the pour went on, the following 0.5 s would add about seven grams.
        t.MoveTo(at + new System.Numerics.Vector2(-250f, -150f)).RunFor(0.1);
        t.Release().RunFor(0.1);
        int poured = Grams(t);
        t.RunFor(0.5);
        Assert.Equal(poured, Grams(t));
        Assert.Equal(0f, t.Find("Flour").Transform.EulerAngles.Z, 1);
    }

    // The drop box runs from x -0.91 to 1.03 and y 0.4 to 1.57; each stroke ends moving straight at one edge.
    [Theory]
    [InlineData(-0.93f, 1f, -3f, 1f, false)]
    [InlineData(-0.89f, 1f, -3f, 1f, true)]
    [InlineData(0f, 1.59f, -3f, 1.59f, false)]
    [InlineData(0f, 1.55f, -3f, 1.55f, true)]
    public void An_ingredient_lands_on_the_scale_only_strictly_inside_the_drop_box(float x, float y, float viaX, float viaY, bool lands)
    {
        var t = StationRig.Open(Weighing);
        Assert.True(t.RunUntil(() => t.Find("Flour").GetComponent<WeightDrag>() is not null, 3));
        t.RunFor(0.1);
        var start = t.Find("Flour").Transform.Position;
        // The path goes to x -3, left of the box, climbs there to the final height and then runs
        // level to the end point. It therefore cannot cross the box earlier, and each end point
        // lies 0.02 inside or outside an edge.
        t.DragAlong("Flour", (viaX, -0.791f), (viaX, viaY), (x, y));
        t.RunFor(0.3);
        var flour = t.Find("Flour");
        Assert.Equal(lands, flour.GetComponent<ToolkitButton>()!.Enabled);
        Assert.Equal(lands ? 0 : 1, t.Plays("Up_Sound"));
        Assert.Equal(lands ? 1 : 0, t.Plays("Add_Sound"));
        if (lands)
        {
            // Once landed, the flour can no longer be dragged and is set to x 0.62, wherever in
            // the box it was dropped.
            Assert.Null(flour.GetComponent<WeightDrag>());
            Assert.Equal(0.62f, flour.Transform.LocalPosition.X, 3);
        }
        else
        {
            // A refused ingredient returns to its exact starting position, and its indicator
            // becomes half visible again.
            Assert.Equal(start, flour.Transform.Position);
            Assert.Equal(0.5f, t.Find("F_Indication").GetComponent<SpriteRenderer>()!.Color.A);
        }
    }

    [Fact]
    public void A_replay_sends_the_sugar_back_and_the_green_band_brings_it_in_again()
    {
        var t = FlourOnScale();
        // On the way to 52 g the count passes 40, so the sugar has already come in by the time the
        // red band offers a replay.
        Pour(t, "Flour", 52).RunFor(0.3);
        Assert.True(t.Shows("Replay_Button"));
        t.Tap("Replay_Button").RunFor(0.4);
        Assert.False(t.Shows("Replay_Button"));
        Assert.Equal(0, Grams(t));
        Assert.Equal(6.11f, t.Find("Sugar").Transform.LocalPosition.X, 2);
        Assert.Equal(0f, t.Find("Sugar_Ind").GetComponent<SpriteRenderer>()!.Color.A);
        // The replay must also reset whatever brought the sugar in, or the second pass through 40
        // g would leave it waiting at x 6.11.
        Pour(t, "Flour", 40).RunFor(0.4);
        Assert.Equal(3.46f, t.Find("Sugar").Transform.LocalPosition.X, 2);
        t.AssertNoErrors();
    }

    [Fact]
    public void Picking_up_the_sugar_puts_the_red_flour_away_and_starts_the_count_again()
    {
        var t = FlourOnScale();
        Pour(t, "Flour", 53);
        Assert.True(t.RunUntil(() => t.Find("Sugar").GetComponent<WeightDrag>() is not null, 2));
        t.RunFor(0.2);
        // Taking the sugar has the effect of a replay on the count and also removes the flour from
        // the scale. The bar keeps its red colour although the count reads 0.
        t.Press("Sugar").Step(2);
        Assert.False(t.Shows("Replay_Button"));
        Assert.Equal(0, Grams(t));
        Assert.Equal("0g", t.Find("Measure").GetComponent<UIText>()!.Text);
        Assert.Equal(Red, BarColour(t));
        Assert.Equal("sugar-jar-open", t.SpriteOf("Sugar"));
        t.Release().RunFor(0.3);
        Assert.Equal(6.02f, t.Find("Flour").Transform.LocalPosition.X, 2);
        Assert.False(t.Find("Flour").GetComponent<ToolkitButton>()!.Enabled);
    }

    [Fact]
    public void An_arming_that_comes_due_while_its_ingredient_is_already_on_the_scale_leaves_it_there()
    {
        var t = FlourOnScale();
        Pour(t, "Flour", 52).RunFor(0.6);
        t.Tap("Replay_Button").RunFor(0.3);
        // The flour poured to green again brings the sugar in a second time; it is on the scale before that arming ends.
        Pour(t, "Flour", 40);
        // The sugar has to land before the half second of its second arming is over, and the 0.5 s
        // wait afterwards goes past that moment. A late arming that added WeightDrag again would
        // make the sugar draggable while it is being poured.
        t.RunFor(0.32);
        t.DragAlong("Sugar", (0.06f, 0.98f));
        Assert.Null(t.Find("Sugar").GetComponent<WeightDrag>());
        t.RunFor(0.5);
        Assert.Null(t.Find("Sugar").GetComponent<WeightDrag>());
        Assert.True(t.Find("Sugar").GetComponent<ToolkitButton>()!.Enabled);
    }

    [Fact]
    public void Each_green_band_brings_the_next_in_and_the_powder_shows_Next_which_stays_through_red_and_replay()
    {
        var t = FlourOnScale();
        Pour(t, "Flour", 40);
        // Each entry holds the ingredient, the gram count where its green band starts, the
        // previous ingredient's bowl, and the x to which that bowl moves aside.
        foreach (var (name, green, bowl, aside) in new[] { ("Sugar", 30, "Flour_Bowl", -3.05f), ("Milk", 30, "Sugar_Bowl", -2.35f), ("Powder", 20, "Milk_Bowl", 2.11f) })
        {
            // Brought in at once, it may be moved only half a second later; then its indicator bobs up over it.
            Assert.Null(t.Find(name).GetComponent<WeightDrag>());
            Assert.True(t.RunUntil(() => t.Find(name).GetComponent<WeightDrag>() is not null, 2), name);
            Assert.False(t.Shows("Next_Button"));
            t.RunFor(0.1);
            var ind = Ingredient.Named(name)!.Indicator;
            Assert.True(t.Find(ind).Transform.Position.Y > t.Find(name).Transform.Position.Y + 0.1f, ind);
            t.DragAlong(name, (0.06f, 0.98f));
            t.RunFor(0.3);
            // The previous bowl has shrunk to 0.3 and made room, while the current ingredient's
            // own bowl has taken its place under it.
            Assert.Equal(aside, t.Find(bowl).Transform.LocalPosition.X, 2);
            Assert.Equal(0.3f, t.Find(bowl).Transform.LocalScale.X, 2);
            Assert.Equal(-0.12f, t.Find(Ingredient.Named(name)!.Bowl).Transform.LocalPosition.Y, 2);
            Pour(t, name, green).RunFor(0.15);
            AssertPourStopped(t, name);
        }
        t.RunFor(0.1);
        Assert.True(t.Shows("Next_Button"));
        // The powder goes on from 20 g to 31 g, into red. The replay then empties its bowl, but
        // Next, once earned, stays.
        Pour(t, "Powder", 31).RunFor(0.1);
        Assert.Equal(Red, BarColour(t));
        t.Tap("Replay_Button").RunFor(0.3);
        Assert.Equal(0, Grams(t));
        Assert.Equal(0f, t.Find("Powder_in_Bowl").Transform.LocalScale.X);
        Assert.True(t.Shows("Next_Button"));
        t.Tap("Next_Button").RunFor(0.35);
        // The win sound has played while scene 6 is still active; the change follows between 0.35
        // s and 0.45 s after the tap.
        Assert.Equal(6, t.Host.Scenes.ActiveSceneIndex);
        Assert.Equal(1, t.Plays("Win_Sound1"));
        t.RunFor(0.1);
        Assert.Equal(7, t.Host.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void The_recipe_book_slides_in_from_its_button_and_out_again_from_itself()
    {
        var t = StationRig.Open(Weighing);
        t.RunFor(0.5);
        t.PressButton("New_Book").RunFor(0.35);
        // The book slides between y -1.5 and 671.5. At either end just one of the two buttons is
        // enabled, so the book cannot be sent the same way twice.
        Assert.Equal(-1.5f, t.Find("Book").Transform.LocalPosition.Y, 2);
        Assert.False(t.Find("New_Book").GetComponent<UIButton>()!.Enabled);
        Assert.True(t.Find("Book").GetComponent<UIButton>()!.Enabled);
        t.PressButton("Book").RunFor(0.35);
        Assert.Equal(671.5f, t.Find("Book").Transform.LocalPosition.Y, 2);
        Assert.True(t.Find("New_Book").GetComponent<UIButton>()!.Enabled);
        Assert.False(t.Find("Book").GetComponent<UIButton>()!.Enabled);
    }

    private static void AssertPourStopped(TestHost t, string name)
    {
        // A stopped pour shows in three ways: the ingredient stands upright, its sound is silent
        // and its particles are off. Ingredient.Named supplies the object names to look up.
        var ing = Ingredient.Named(name)!;
        Assert.Equal(0f, t.Find(name).Transform.EulerAngles.Z, 1);
        Assert.False(t.Find(ing.PourSound).GetComponent<SoundSource>()!.IsPlaying, ing.PourSound);
        Assert.False(t.Find(ing.Particles).GetComponent<ParticleEffect>()!.IsPlaying, ing.Particles);
    }

    [Fact]
    public void A_pour_tips_the_ingredient_and_fills_bar_and_bowl_until_release_freezes_them()
    {
        var t = FlourOnScale();
        t.Press("Flour").RunFor(1);
        Assert.Equal(82f, t.Find("Flour").Transform.EulerAngles.Z, 1);
        Assert.True(t.Find("Floor_Sound").GetComponent<SoundSource>()!.IsPlaying);
        Assert.True(t.Find("Flour_Particle").GetComponent<ParticleEffect>()!.IsPlaying);
        t.Release().RunFor(0.15);
        AssertPourStopped(t, "Flour");
        float bar = t.Find("Bar_Front").Transform.LocalScale.X;
        float heap = t.Find("Flour_in_Bowl").Transform.LocalScale.X;
        // One second gives about 15 grams, one at the press and 14 from ticks, so bar and heap are
        // partly filled.
        Assert.InRange(bar, 0.1f, 0.3f);
        Assert.InRange(heap, 0.1f, 0.3f);
        t.RunFor(1);
        // The equality is exact, so a fill that kept growing slowly after the release would fail
        // here.
        Assert.Equal(bar, t.Find("Bar_Front").Transform.LocalScale.X);
        Assert.Equal(heap, t.Find("Flour_in_Bowl").Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("Flour", "F_Indication")]
    [InlineData("Sugar", "Sugar_Ind")]
    public void A_held_ingredient_hides_its_bobbing_indicator_which_bobs_again_when_it_is_refused(string name, string indicator)
    {
        // The flour is movable from the start, but the sugar comes in only after the flour has
        // reached its green band at 40 g.
        var t = name == "Flour" ? StationRig.Open(Weighing) : Pour(FlourOnScale(), "Flour", 40);
        Assert.True(t.RunUntil(() => t.Find(name).GetComponent<WeightDrag>() is not null, 3));
        t.RunFor(0.3);
        var ind = t.Find(indicator);
        // In the sugar case the flour has already been picked up once, so the sound is compared
        // with this earlier number and not with zero.
        int downs = t.Plays("Down_Sound");
        t.Press(name).Step();
        Assert.Equal(downs + 1, t.Plays("Down_Sound"));
        Assert.Equal(0f, ind.GetComponent<SpriteRenderer>()!.Color.A);
        var held = ind.Transform.LocalPosition;
        if (name != "Flour")
        {
            Assert.Equal(System.Numerics.Vector3.Zero, held);
        }
        t.RunFor(0.15);
        // An unchanged position shows that the bobbing itself has stopped and is not merely
        // invisible.
        Assert.Equal(held, ind.Transform.LocalPosition);
        t.Release().RunFor(0.05);
        Assert.Equal(0.5f, ind.GetComponent<SpriteRenderer>()!.Color.A);
        var back = ind.Transform.LocalPosition;
        t.RunFor(0.1);
        Assert.NotEqual(back, ind.Transform.LocalPosition);
    }

    [Fact]
    public void A_replay_of_the_sugar_empties_its_bowl_and_leaves_it_on_the_scale()
    {
        var t = FlourOnScale();
        Pour(t, "Flour", 40);
        Assert.True(t.RunUntil(() => t.Find("Sugar").GetComponent<WeightDrag>() is not null, 2));
        t.RunFor(0.1);
        t.DragAlong("Sugar", (0.06f, 0.98f));
        t.RunFor(0.3);
        // For sugar 42 g is already red, and passing 30 g has brought in the milk, which the
        // replay must send away again.
        Pour(t, "Sugar", 42).RunFor(0.7);
        Assert.True(t.Shows("Replay_Button"));
        var milkInd = t.Find("Milk_Ind");
        t.Tap("Replay_Button").RunFor(0.1);
        Assert.True(t.Shows("Replay_Button"));
        t.RunFor(0.3);
        Assert.False(t.Shows("Replay_Button"));
        // The replay keeps the ingredient being poured on the scale and clears its bowl, bar and
        // count. The flour stays aside, and the milk goes back to x 6.11.
        Assert.Equal(0.62f, t.Find("Sugar").Transform.LocalPosition.X, 2);
        Assert.Equal(6.02f, t.Find("Flour").Transform.LocalPosition.X, 2);
        Assert.Equal(0f, t.Find("Sugar_in_Bowl").Transform.LocalScale.X);
        Assert.Equal(0f, t.Find("Bar_Front").Transform.LocalScale.X);
        Assert.Equal("0g", t.Find("Measure").GetComponent<UIText>()!.Text);
        Assert.Equal(6.11f, t.Find("Milk").Transform.LocalPosition.X, 2);
        Assert.Equal(System.Numerics.Vector3.Zero, milkInd.Transform.LocalPosition);
        // A second look after 0.3 s shows that the milk's indicator has stopped bobbing and was
        // not just caught at zero.
        t.RunFor(0.3);
        Assert.Equal(System.Numerics.Vector3.Zero, milkInd.Transform.LocalPosition);
    }
}
