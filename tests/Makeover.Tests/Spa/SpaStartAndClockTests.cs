/*
 * Covers the spa's opening state, the timing of the eye-pad clock, and a towel that has no
 * packaged sprites. The first two open the real spa through Salon, while the towel test builds a
 * bare scene of its own. The clock test jumps ahead by calling a station method and setting a
 * counter, so it needn't play the earlier steps.
 */
using Sugarplum.Frame.Effects;
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaStartAndClockTests
{
    /// <summary>
    /// Choices 0 and 7 match none of the three names, so with null expected the three girls must be
    /// hidden and not blinking.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Girl1")]
    [InlineData(3, "Girl3")]
    [InlineData(7, null)]
    public void Only_the_chosen_girl_shows_and_blinks_and_the_shower_is_armed_whatever_the_choice(int girl, string? shown)
    {
        var t = Salon.Open(Salon.Spa, girl: girl);
        t.Step(2);
        foreach (var name in new[] { "Girl1", "Girl2", "Girl3" })
        {
            Assert.Equal(name == shown, t.Find(name).GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Equal(name == shown, t.Find(name).GetComponent<BlinkAnimation>()!.Enabled);
        }
        Assert.True(t.IsArmed("Water_Pipe"));
        Assert.Contains("First_Sound", t.SoundsPlayed);
    }

    [Fact]
    public void The_eye_pad_clock_sweeps_half_a_turn_and_arms_the_rinse_three_point_eight_seconds_after_the_drop()
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var station = t.Host.Scenes.FindOfType<New_Spa_Script>()!;
        // The eye pads come in on the third bar; the finger can only reach them once it is in view.
        Assert.True(station.CallMethod(nameof(New_Spa_Script.next2_btn)));
        t.RunFor(1.3);
        // Stands for the rubbing with the red brush, whose end arms the eye pads. DropOnIndicator
        // then waits for that arming before it drags.
        station.r_mask = 35;
        t.DropOnIndicator("Yellow_Eyes");
        double dropped = t.Time;

        t.RunFor(3.1);
        // Compared to the whole degree, at 3.1 s after the drop. The rinse must still be unarmed
        // then, and follows between 3.75 and 3.85 s with the arrow back at 0.
        Assert.Equal(180f, t.Find("Clock_Arrow").Transform.LocalEulerAngles.Z, 0);
        Assert.False(t.IsArmed("Water2_Pipe"));
        Assert.True(t.RunUntil(() => t.IsArmed("Water2_Pipe"), 2));
        Assert.InRange(t.Time - dropped, 3.75, 3.85);
        Assert.Equal(0f, t.Find("Clock_Arrow").Transform.LocalEulerAngles.Z, 3);
        Assert.Contains("Clock_Sound", t.SoundsPlayed);
    }

    [Fact]
    public void A_towel_press_without_its_packaged_sprites_keeps_the_towel_as_it_is()
    {
        var t = new TestHost();
        // The sprites have names of their own, so a swap by the press or the release would show up
        // in the name checks.
        t.Fixture(s =>
        {
            SceneKit.MainCamera(s);
            var towel = s.Object("Towel");
            towel.With<SpriteRenderer>(r => r.Sprite = new Sprite("own_towel", 150, 200));
            s.Object("Fold", towel).With<SpriteRenderer>(r => r.Sprite = new Sprite("own_fold", 150, 200));
            towel.AddComponent<New_Spa_Drag>();
        });
        t.Step(2);
        t.Press("Towel");
        Assert.Equal("own_towel", t.Find("Towel").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        t.Release();
        Assert.Equal("own_fold", t.Find("Fold").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        t.AssertNoErrors();
    }
}
