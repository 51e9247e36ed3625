/*
 * Checks that a spa button pressed again while its first run is pending does nothing more. The
 * theory calls the handlers of New_Spa_Script by name and advances their iterators by hand, while
 * the fact taps Next4 in a played run from the girl choice to the makeup scene.
 */
using Sugarplum.Makeover.Spa;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Spa;

public class SpaButtonRunTests
{
    /// <summary>
    /// The pairs form a ring, so each of the six handlers is once the pending one and once the
    /// other.
    /// </summary>
    public static TheoryData<string, string> Pairs => new()
    {
        // a button's handler, and another button's handler that its pending run must not block
        { nameof(New_Spa_Script.next1_btn), nameof(New_Spa_Script.next2_btn) },
        { nameof(New_Spa_Script.next2_btn), nameof(New_Spa_Script.next3_btn) },
        { nameof(New_Spa_Script.next3_btn), nameof(New_Spa_Script.mask1_bottle_btn) },
        { nameof(New_Spa_Script.next4_btn), nameof(New_Spa_Script.next1_btn) },
        { nameof(New_Spa_Script.mask1_bottle_btn), nameof(New_Spa_Script.mask2_bottle_btn) },
        { nameof(New_Spa_Script.mask2_bottle_btn), nameof(New_Spa_Script.next4_btn) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_repeat_press_while_its_run_is_pending_ends_at_once_and_blocks_no_other_button(string handler, string other)
    {
        var t = Salon.Open(Salon.Spa);
        t.Step(2);
        var station = t.Component<New_Spa_Script>("Spa");

        // Advanced once and then left, so this run stays pending during the next two calls.
        Assert.True(Run(station, handler).MoveNext());
        // False means that the repeat finished without reaching a wait.
        Assert.False(Run(station, handler).MoveNext());
        Assert.True(Run(station, other).MoveNext());
    }

    [Fact]
    public void Next4_pressed_twice_leaves_once_a_fifth_of_a_second_later_with_the_music_kept()
    {
        // Starts at the girl choice rather than in the spa, so that the BG_Sound checked at the
        // end has come through the scene changes.
        var t = Salon.Open(Salon.GirlChoice);
        t.RunFor(2.2);
        t.Host.TapObject("Girl2");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Spa, 1));
        t.Step(2);
        var next = t.Find("Next4");
        // Sprite, button and collider are switched on by hand, which spares playing the whole spa
        // to make Next4 pressable.
        next.GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled = true;
        next.GetComponent<Platform.Toolkit.ToolkitButton>()!.Enabled = true;
        next.GetComponent<Platform.Physics.BoxCollider>()!.Enabled = true;

        t.Host.TapObject("Next4");
        t.RunFor(0.1);
        t.Host.TapObject("Next4");
        t.RunFor(0.05);
        Assert.Equal(Salon.Spa, t.Host.Scenes.ActiveSceneIndex);
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Makeup, 1));
        // Gives a second load time to happen before the loads are counted.
        t.RunFor(0.5);
        Assert.Equal(Salon.Makeup, t.Host.Scenes.ActiveSceneIndex);
        Assert.Single(t.ScenesLoaded, n => n == t.Host.Scenes.ActiveSceneName);
        Assert.True(t.Find("BG_Sound").GetComponent<Platform.Audio.SoundSource>()!.IsPlaying);
    }

    /// <summary>
    /// GetMethod without flags finds public methods only, so a handler made private would fail
    /// here.
    /// </summary>
    private static IEnumerator<Wait> Run(New_Spa_Script station, string handler) =>
        (IEnumerator<Wait>)typeof(New_Spa_Script).GetMethod(handler)!.Invoke(station, null)!;
}
