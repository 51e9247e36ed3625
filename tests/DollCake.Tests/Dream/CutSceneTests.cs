/*
 * Plays the cut scenes at scene indices 2 and 5 against a simulated clock and looks at what is
 * active, shown or played at chosen moments. Scene tests open through StationRig, while the music
 * test builds its own host because a source must already be playing before scene 2 loads. Times
 * add up: each RunFor goes on from where the last one stopped.
 */
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Dream;

public class CutSceneTests
{
    private const int Loading = 11;

    [Theory]
    [InlineData(2, 17.7, "makeup")]
    [InlineData(5, 12.7, "weight")]
    public void A_cut_scene_sets_its_key_and_opens_the_loading_scene_at_its_end(int scene, double end, string key)
    {
        var t = StationRig.Open(scene);
        // Brackets the end by 0.05 s on either side: for scene 2 the checks fall at 17.65 s and
        // 17.75 s.
        t.RunFor(end - 0.05);
        Assert.Equal(scene, t.Host.Scenes.ActiveSceneIndex);
        t.RunFor(0.1);
        Assert.Equal(Loading, t.Host.Scenes.ActiveSceneIndex);
        Assert.Equal(key, GameManager.Instance.scene);
        t.AssertNoErrors();
    }

    [Fact]
    public void The_dream_shows_its_pictures_in_turn_and_keeps_the_music_that_already_plays()
    {
        var t = TestHost.OfGame();
        t.Fixture(s => s.Object("Bg_Sound1").With<SoundSource>(a => a.Clip = new SoundClip("bg_music", 32f)).With<Frame.Effects.BgSoundScript>());
        t.Step();
        t.Find("Bg_Sound1").GetComponent<SoundSource>()!.Play();
        t.LoadScene(2);
        t.RunFor(0.6);
        Assert.True(t.Host.Scenes.FindIncludingInactive("Caption1")!.ActiveSelf);
        t.RunFor(6.0);
        Assert.False(t.Host.Scenes.FindIncludingInactive("Bg")!.ActiveSelf);
        Assert.True(t.Find("Sleep_Bg").ActiveSelf);
        t.RunFor(8.8);
        Assert.False(t.Host.Scenes.FindIncludingInactive("Sleep_Bg")!.ActiveSelf);
        Assert.True(t.Find("Dream_Bg").ActiveSelf);
        // The single play is the one started by hand above, so loading the scene must not start
        // the clip again.
        Assert.Equal(1, t.Host.Events.Subjects(GameEventKind.SoundPlayed).Count(n => n == "Bg_Sound1"));
    }

    [Fact]
    public void The_wake_up_pauses_its_pulse_after_one_second_and_nothing_resumes_it()
    {
        var t = StationRig.Open(5);
        t.RunFor(1.05);
        var zzz = t.Find("zzz");
        // Sampled just past the pause at one second; any earlier the pulse would still change it
        // and the exact comparison below would fail.
        float scale = zzz.Transform.LocalScale.X;
        Assert.False(t.Shows("zzz"));
        Assert.True(t.Shows("chef-Wake"));
        t.RunFor(3);
        Assert.Equal(scale, zzz.Transform.LocalScale.X);
        t.RunFor(8.5);
        Assert.True(t.Find("Chef").ActiveSelf);
        Assert.True(t.Shows("Bg2"));
    }
}
