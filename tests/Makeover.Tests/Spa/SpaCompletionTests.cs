/*
 * Checks when the spa steps complete, by setting the counters of New_Spa_Script and stepping the
 * scene. The table gives each counter its threshold and what follows it, a tool armed or a Next
 * button enabled, and Came reads whichever of the two applies. One fact completes the eight steps
 * within a single frame to check their order, and another reaches the shower's threshold by a real
 * drag.
 */
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaCompletionTests
{
    public static TheoryData<string, int, string, bool> Steps => new()
    {
        // counter, threshold, what its completion brings: a tool armed (true) or a Next button switched on (false)
        { nameof(New_Spa_Script.w_mask), 29, "Towel", true },
        { nameof(New_Spa_Script.t_mask), 32, "Next1", false },
        { nameof(New_Spa_Script.s_mask), 32, "Water1_Pipe", true },
        { nameof(New_Spa_Script.w1_mask), 32, "Next2", false },
        { nameof(New_Spa_Script.r_mask), 35, "Yellow_Eyes", true },
        { nameof(New_Spa_Script.w2_mask), 32, "Next3", false },
        { nameof(New_Spa_Script.b_mask), 45, "Orange_Eyes", true },
        { nameof(New_Spa_Script.w3_mask), 45, "Next4", false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_completes_at_its_threshold_and_only_once(string counter, int threshold, string follows, bool armsTool)
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var station = t.Host.Scenes.FindOfType<New_Spa_Script>()!;
        var field = typeof(New_Spa_Script).GetField(counter)!;

        // One short of the threshold, for example 28 of 29 for w_mask, must bring nothing even
        // after two steps.
        field.SetValue(station, threshold - 1);
        t.Step(2);
        Assert.False(Came(t, follows, armsTool));

        // Jumps past the threshold, from 28 to 34 for w_mask, so a step that completed only on the
        // exact number would fail.
        field.SetValue(station, threshold + 5);
        t.Step();
        Assert.True(Came(t, follows, armsTool));
        // Counted once the step is complete. The counter stays above its threshold for five more
        // steps, and a repeated completion with this sound would raise the count.
        int appeared = t.SoundsPlayed.Count(s => s == "Button_Appear");
        t.Step(5);
        Assert.Equal(appeared, t.SoundsPlayed.Count(s => s == "Button_Appear"));
        t.AssertNoErrors();
    }

    [Fact]
    public void Steps_done_in_the_same_frame_complete_in_step_order()
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var station = t.Host.Scenes.FindOfType<New_Spa_Script>()!;
        // Marks where the sounds so far end, so that those from opening the scene are skipped in
        // the comparison.
        int before = t.SoundsPlayed.Count;
        foreach (var (counter, threshold) in Steps.Select(row => ((string)row[0], (int)row[1])))
        {
            // All the counters are set before any step is run, so the order of completion comes
            // from the station and not from this loop.
            typeof(New_Spa_Script).GetField(counter)!.SetValue(station, threshold);
        }
        t.Step();

        // The towel's Sound1, then the three rinses' Sound2, Sound3 and closing Sound4, each with its Next button.
        Assert.Equal(
            new[] { "Sound1", "Button_Appear", "Sound2", "Button_Appear", "Sound3", "Button_Appear", "Button_Appear", "Sound4" },
            t.SoundsPlayed.Skip(before));
        // The brush steps add nothing to the sound list, so the armed pads are what shows that
        // b_mask completed as well.
        Assert.True(t.IsArmed("Orange_Eyes"));
        t.AssertNoErrors();
    }

    [Fact]
    public void Completing_while_the_shower_is_held_stops_the_drag_and_its_water()
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        // Drags the pipe over 29 spots, just the shower's threshold, and keeps the pointer down
        // until the release further on.
        t.HoldOver("Water_Pipe", t.Named(Enumerable.Range(1, 29).Select(i => "WM_Box" + i)));

        Assert.False(t.IsArmed("Water_Pipe"));
        Assert.True(t.IsArmed("Towel"));
        Assert.False(t.Find("Water_Particle").GetComponent<Platform.Rendering.ParticleEffect>()!.IsPlaying);
        // Moves the pointer while it is still down: a drag that had not ended would pull the pipe
        // away from the home position checked below.
        t.MoveTo(new System.Numerics.Vector2(100f, 100f));
        t.RunFor(0.3);
        t.Release();
        t.Step();

        var pipe = t.Find("Water_Pipe");
        Assert.Equal(new System.Numerics.Vector3(-0.08f, 0.9f, 0f), pipe.Transform.LocalPosition);
        Assert.Equal(150f / 255f, pipe.GetComponent<Platform.Rendering.SpriteRenderer>()!.Color.A, 3);
        t.AssertNoErrors();
    }

    /// <summary>
    /// A Next button counts as come when its ToolkitButton is enabled, since the object can be
    /// found before that.
    /// </summary>
    private static bool Came(TestHost t, string name, bool armsTool) => armsTool
        ? t.IsArmed(name)
        : t.Find(name).GetComponent<ToolkitButton>()!.Enabled;
}
