/*
 * Covers the screens that come before the salon stations: the title, the sub-game menu and the
 * girl choice. The tests open a scene, run it to a chosen time, tap objects by name, and then read
 * positions, the active scene index, the loaded scenes and the choices stored in
 * New_GameManager.Instance. Many checks depend on exact moments, so a change to an animation's
 * timing has to be matched here.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.Makeover;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Menus;

public class MenuTests
{
    [Theory]
    [InlineData("Makeover_Game", 1)]
    [InlineData("Match3_Game", 2)]
    [InlineData("Bubble_Game", 3)]
    public void Every_sub_game_button_ends_the_title_music_and_leads_to_the_girl_choice(string button, int game)
    {
        var t = TitleThenSubGameMenu();
        // Shows that the music did reach the menu; without this, the null check after the tap
        // would pass even if the music had never been there.
        Assert.NotNull(t.TryFind("B_Sound"));

        t.Host.TapObject(button);
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.GirlChoice, 1));
        Assert.Equal(game, New_GameManager.Instance.scene_select);
        Assert.Null(t.TryFind("B_Sound"));
        t.AssertNoErrors();
    }

    [Fact]
    public void The_title_display_swings_the_girls_between_two_arrangements_for_as_long_as_it_lives()
    {
        var t = Salon.Open(0);
        t.LoadScene(SalonTitleScene.Name);
        // Taken before the first step, as the zero point for the times in the loop below.
        double opened = t.Time;
        t.Step();
        Assert.True(t.Find("B_Sound").GetComponent<Platform.Audio.SoundSource>()!.IsPlaying);
        // One arrangement a second from 1 s on, each move taking the whole second.
        foreach (var (at, middle, order) in new[] { (1.99, "Girl1", 4), (2.99, "Girl2", 5), (5.99, "Girl1", 4), (6.99, "Girl2", 5) })
        {
            // Runs only what is left until the wanted moment, so step rounding does not add up:
            // from 1.99 to 2.99 that is about one second.
            t.RunFor(opened + at - t.Time);
            // Sampled 0.01 s before the move ends, when the girl is close to the middle but not
            // quite there, hence the 0.05 tolerance.
            Assert.InRange(Vector3.Distance(new Vector3(1.9091f, -4.099f, 0f), t.Find(middle).Transform.LocalPosition), 0f, 0.05f);
            Assert.Equal(order, t.Find(middle).GetComponent<SpriteRenderer>()!.SortingOrder);
        }
    }

    [Fact]
    public void Play_on_the_title_asks_for_a_scene_that_is_not_there_and_nothing_loads()
    {
        var t = Salon.Open(0);
        t.LoadScene(SalonTitleScene.Name);
        t.RunFor(2);
        // Counted after the title has loaded, so only a load caused by the tap could change it.
        int loads = t.Host.Scenes.LoadCount;
        t.Host.TapObject("Play_Button");
        t.RunFor(0.2);
        Assert.Equal(loads, t.Host.Scenes.LoadCount);
        // The failed request must leave something in the log and still not count as an error for
        // the check that follows.
        Assert.NotEmpty(t.LogLines);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Play_Button", 0.45, -2.73f, -1.08f)]
    [InlineData("Title", 0.95, -3.07f, 1.31f)]
    [InlineData("Rate_Button", 1.25, 4f, -2.43f)]
    [InlineData("Privacy_Button", 1.45, 2.77f, -2.43f)]
    [InlineData("More_Button", 1.65, -4.15f, -2.43f)]
    public void The_title_buttons_come_in_one_after_another(string name, double startsAfter, float x, float y)
    {
        var t = Salon.Open(0);
        t.LoadScene(SalonTitleScene.Name);
        var start = t.Find(name).Transform.LocalPosition;
        // The object must not have moved at all by startsAfter and must stand exactly in place 0.7
        // s later. Play_Button, for example, is still at 0.45 s and home by 1.15 s.
        t.RunFor(startsAfter);
        Assert.Equal(start, t.Find(name).Transform.LocalPosition);
        t.RunFor(0.7);
        Assert.Equal(new Vector3(x, y, 0f), t.Find(name).Transform.LocalPosition);
    }

    /// <summary>
    /// All three girls must end upright, with a Z angle of 0 to three decimals, and at exact
    /// positions after 2.2 s.
    /// </summary>
    [Fact]
    public void The_girls_come_in_and_only_the_middle_one_keeps_her_turn()
    {
        var t = Salon.Open(Salon.GirlChoice);
        t.RunFor(2.2);
        Assert.Equal(new Vector3(-2.91f, -1.16f, 0f), t.Find("Girl1").Transform.LocalPosition);
        Assert.Equal(new Vector3(0.0891f, -1.16f, 0f), t.Find("Girl2").Transform.LocalPosition);
        Assert.Equal(0f, t.Find("Girl1").Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(0f, t.Find("Girl2").Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Vector3(2.95f, -1.16f, 0f), t.Find("Girl3").Transform.LocalPosition);
        Assert.Equal(0f, t.Find("Girl3").Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Vector3(0f, 1.41f, 0f), t.Find("Selection").Transform.LocalPosition);
        Assert.True(t.Find("BG_Sound").KeptAlive);
    }

    [Fact]
    public void The_first_girl_pressed_is_the_one_chosen_and_the_next_scene_is_asked_for_once()
    {
        // Opened with girl 0, which matches neither tap, so the 3 read at the end has to come from
        // the press on Girl3.
        var t = Salon.Open(Salon.GirlChoice, girl: 0);
        t.RunFor(2.2);
        t.Host.TapObject("Girl3");
        t.RunFor(0.1);
        t.Host.TapObject("Girl1");
        t.RunFor(0.15);
        Assert.Equal(Salon.GirlChoice, t.Host.Scenes.ActiveSceneIndex);
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneIndex == Salon.Spa, 1));
        // Leaves time for a second load to show up, which the count of "spa" loads below would
        // then catch.
        t.RunFor(0.5);
        Assert.Equal(3, New_GameManager.Instance.new_girl_select);
        Assert.Single(t.ScenesLoaded, n => n == "spa");
    }

    /// <summary>
    /// Marks the title's B_Sound as kept alive before loading the menu, so that the music object
    /// outlives the scene change and the menu's buttons have something to end.
    /// </summary>
    private static TestHost TitleThenSubGameMenu()
    {
        var t = Salon.Open(0);
        t.LoadScene(SalonTitleScene.Name);
        t.RunFor(2);
        t.Host.Scenes.KeepAlive(t.Find("B_Sound"));
        t.LoadScene(Salon.SubGameMenu);
        return t;
    }
}
