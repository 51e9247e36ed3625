/*
 * Samples positions, turns, scales, sounds and particles at chosen times within each step of the
 * mixing chain. PlayedUntil brings a fresh station to the step under test; the test then drags or
 * taps and advances the clock in short runs. The waits add up within a test, so changing one
 * shifts every later sample. Samples are taken where a movement has come to rest, which keeps the
 * expected values exact to one to three decimals.
 */
using Sugarplum.DollCake.Mixing;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Mixing;

/// <summary>What each link of the mixing chain shows while it runs, sampled at settled moments of its sequence.</summary>
public class MixingTimelineTests
{
    private const int Mixing = 7;
    private static readonly string[] Dropped = { "Flour_Bowl", "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl", "Baking_Soda" };

    /// <summary>The chain played until <paramref name="item"/> may be dragged (every drop item when null, then the basket has come).</summary>
    private static TestHost PlayedUntil(string? item)
    {
        // The named item is returned untouched, ready for the test to drag. With null all five are
        // dropped at (0.15, 0.7), inside the bowl's drop box, and the basket is awaited. A wait
        // that runs out fails with the name of the item that never became ready.
        var t = StationRig.Open(Mixing);
        foreach (var name in Dropped)
        {
            Assert.True(t.RunUntil(() => t.Find(name).GetComponent<MixingDrag>() is not null, 4), name);
            if (name == item)
            {
                return t;
            }
            t.DragAlong(name, (0.15f, 0.7f));
        }
        Assert.True(t.RunUntil(() => t.Find("Egg_Basket").Transform.LocalPosition.X < 3.63f, 4));
        t.RunFor(0.3);
        return t;
    }

    /// <summary>
    /// Brings an angle into 0 to 360. The remainder keeps its sign in C#, so -82 stays -82, becomes
    /// 278 after adding 360, and the second remainder leaves it; 82 becomes 442 and returns to 82.
    /// </summary>
    private static float Turn(TestHost t, string name) => (t.Find(name).Transform.EulerAngles.Z % 360f + 360f) % 360f;

    private static void AssertAt(TestHost t, string name, float x, float y)
    {
        var p = t.Find(name).Transform.LocalPosition;
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
    }

    /// <summary>
    /// True when the object runs either a particle effect or a sound. A missing object or component
    /// counts as not playing.
    /// </summary>
    private static bool Playing(SceneObject? o) => o?.GetComponent<ParticleEffect>()?.IsPlaying == true || o?.GetComponent<SoundSource>()?.IsPlaying == true;

    [Fact]
    public void A_bowl_tips_over_the_mixing_bowl_pours_its_stream_and_leaves_upwards()
    {
        var t = PlayedUntil("Flour_Bowl");
        Assert.Equal(1, t.Plays("Ingredients"));
        Assert.Equal(1f, t.Find("Bowl").Transform.LocalScale.X, 3);
        AssertAt(t, "Flour_Bowl", -3.74f, -0.35f);
        var ind = t.Find("Flour_Bowl_Ind");
        // The hint beside the bowl moves until the bowl is held. One frame passes after the press
        // before its position is taken, then it must stand still for 0.3 seconds and move again
        // once the bowl is let go.
        t.Press("Flour_Bowl").Step();
        var held = ind.Transform.LocalPosition;
        t.RunFor(0.3);
        Assert.Equal(held, ind.Transform.LocalPosition);
        t.Release().RunFor(0.3);
        Assert.NotEqual(held, ind.Transform.LocalPosition);

        t.DragAlong("Flour_Bowl", (0f, 0.5f));
        var bowl = t.Find("Flour_Bowl");
        // One second after the drop the bowl is tipped and mid-pour, so the ingredient inside,
        // child 1, is caught partly shrunk. At 2.05 seconds the stream and sound have ended and
        // the bowl is upright; at 2.45 it has left through the top.
        t.RunFor(1.0);
        AssertAt(t, "Flour_Bowl", 0.83f, 1.33f);
        Assert.Equal(82f, Turn(t, "Flour_Bowl"), 1);
        Assert.Equal(0.4f, bowl.Transform.LocalScale.X, 2);
        Assert.True(Playing(bowl.GetChild(3)));
        Assert.True(Playing(bowl.GetChild(4)));
        Assert.InRange(bowl.GetChild(1)!.Transform.LocalScale.X, 0.1f, 0.9f);
        t.RunFor(1.05);
        Assert.False(Playing(bowl.GetChild(3)));
        Assert.False(Playing(bowl.GetChild(4)));
        Assert.Equal(0f, bowl.GetChild(1)!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, Turn(t, "Flour_Bowl"), 1);
        t.RunFor(0.4);
        AssertAt(t, "Flour_Bowl", -0.24f, 4.09f);
    }

    [Fact]
    public void The_baking_soda_pours_from_the_left_leaves_to_the_right_and_the_basket_comes()
    {
        var t = PlayedUntil("Baking_Soda");
        t.DragAlong("Baking_Soda", (0.15f, 0.7f));
        // The expected 278 degrees is a turn of -82, the mirror of the flour bowl's 82, as this
        // item pours from the other side. It also keeps its full scale, where the flour bowl
        // shrinks to 0.4.
        t.RunFor(1.0);
        AssertAt(t, "Baking_Soda", -1.23f, 1.25f);
        Assert.Equal(278f, Turn(t, "Baking_Soda"), 1);
        Assert.Equal(1f, t.Find("Baking_Soda").Transform.LocalScale.X, 2);
        Assert.True(Playing(t.Find("Baking_Particle")));
        Assert.True(Playing(t.Find("BPowder_Sound")));
        t.RunFor(1.0);
        Assert.False(Playing(t.Find("Baking_Particle")));
        Assert.False(Playing(t.Find("BPowder_Sound")));
        Assert.Equal(1f, t.Find("BPowder_in_Bowl").Transform.LocalScale.X, 2);
        Assert.Equal(0f, Turn(t, "Baking_Soda"), 1);
        // At 2 seconds the pour is over but the winning sound has not yet played. It comes within
        // the next second, during which the item leaves and the basket arrives.
        Assert.Equal(0, t.Plays("Win_Sound5"));
        t.RunFor(1.0);
        Assert.Equal(6.42f, t.Find("Baking_Soda").Transform.LocalPosition.X, 2);
        Assert.Equal(1, t.Plays("Win_Sound5"));
        AssertAt(t, "Egg_Basket", 3.62f, -0.58f);
    }

    [Fact]
    public void The_basket_hands_out_the_egg_which_is_knocked_cracked_and_cleared_before_the_butter_comes()
    {
        var t = PlayedUntil(null);
        // The basket does not react at once: 0.2 seconds after the tap its button is still enabled
        // and the egg hidden. By 0.55 the button is off and the egg lies ready to be tapped.
        t.Tap("Egg_Basket").RunFor(0.2);
        Assert.True(t.Find("Egg_Basket").GetComponent<ToolkitButton>()!.Enabled);
        Assert.False(t.Shows("Egg"));
        t.RunFor(0.35);
        Assert.False(t.Find("Egg_Basket").GetComponent<ToolkitButton>()!.Enabled);
        AssertAt(t, "Egg", -0.14f, 1.31f);
        Assert.Equal(1f, t.Find("Egg").Transform.LocalScale.X, 2);
        Assert.True(t.Shows("Egg"));

        // The chain has already played this sound for an earlier ingredient, so the egg's own play
        // is checked as one more than the count so far.
        int wins = t.Plays("Win_Sound1");
        // Counted from this tap, the egg is raised at 0.45 seconds, down at 0.65, raised again at
        // 1.05 and back in the middle at 1.35. Its sound follows by 1.55, and egg and basket are
        // gone by 2.15.
        t.Tap("Egg").RunFor(0.45);
        Assert.False(t.Find("Egg").GetComponent<ToolkitButton>()!.Enabled);
        AssertAt(t, "Egg", 2.02f, 0.86f);
        t.RunFor(0.2);
        AssertAt(t, "Egg", 1.91f, 0.41f);
        t.RunFor(0.4);
        AssertAt(t, "Egg", 2.02f, 0.86f);
        t.RunFor(0.3);
        AssertAt(t, "Egg", -0.14f, 1.31f);
        Assert.Equal(0, t.Plays("Egg_Sound"));
        t.RunFor(0.2);
        Assert.Equal(1, t.Plays("Egg_Sound"));
        AssertAt(t, "Egg_in_Bowl", 0.02f, 0.58f);
        Assert.Equal(1f, t.Find("Egg_in_Bowl").Transform.LocalScale.X, 2);
        t.RunFor(0.6);
        Assert.Equal(wins + 1, t.Plays("Win_Sound1"));
        AssertAt(t, "Egg", -0.14f, 5.26f);
        Assert.Equal(6.48f, t.Find("Egg_Basket").Transform.LocalPosition.X, 2);
        // The butter stands in place before it can be dragged: at 2.35 seconds it has no drag
        // component, at 2.5 it does.
        t.RunFor(0.2);
        AssertAt(t, "Butter", 3.6f, -0.95f);
        Assert.Null(t.Find("Butter").GetComponent<MixingDrag>());
        t.RunFor(0.15);
        Assert.NotNull(t.Find("Butter").GetComponent<MixingDrag>());
    }

    [Fact]
    public void The_butter_drops_in_leaves_and_the_mixer_arrives_armed_with_its_hint_running()
    {
        var t = PlayedUntil(null);
        t.Tap("Egg_Basket");
        Assert.True(t.RunUntil(() => t.Find("Egg").GetComponent<ToolkitButton>()!.Enabled, 1));
        t.Tap("Egg");
        Assert.True(t.RunUntil(() => t.Find("Butter").GetComponent<MixingDrag>() is not null, 3));
        t.DragAlong("Butter", (0.15f, 0.7f));
        t.RunFor(1.0);
        AssertAt(t, "Butter", 1.38f, 1.16f);
        Assert.Equal(30f, Turn(t, "Butter"), 1);
        Assert.Equal(1f, t.Find("Butter").Transform.LocalScale.X, 2);
        Assert.True(Playing(t.Find("Butter_Particle")));
        t.RunFor(1.05);
        Assert.False(Playing(t.Find("Butter_Particle")));
        Assert.Equal(0f, Turn(t, "Butter"), 1);
        // At 2.25 seconds the butter is out of view and the "Carefull" sound has not played. By
        // 2.55 the mixer has arrived, the sound has played once and the mixer can be dragged.
        t.RunFor(0.2);
        Assert.Equal(6.92f, t.Find("Butter").Transform.LocalPosition.X, 2);
        Assert.Equal(0, t.Plays("Carefull"));
        t.RunFor(0.3);
        AssertAt(t, "Machine", 0.27f, 0.32f);
        Assert.Equal(1, t.Plays("Carefull"));
        Assert.NotNull(t.Find("Machine").GetComponent<MixingDrag>());
        // Two samples 0.2 seconds apart show that the arrow, which stands still through the
        // earlier steps, is now moving.
        var arrow = t.Find("Arrow").Transform.LocalPosition;
        t.RunFor(0.2);
        Assert.NotEqual(arrow, t.Find("Arrow").Transform.LocalPosition);
    }
}
