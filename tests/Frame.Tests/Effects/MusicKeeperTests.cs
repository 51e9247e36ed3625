/*
 * Checks that an object with BgSoundScript lives on when another scene is loaded, and that one
 * object per name is kept. A repeated Fixture call on the same host stands for the scene change:
 * it replaces the ordinary objects, while a kept one stays and meets the copy that the new scene
 * brings.
 */
using Sugarplum.Frame.Effects;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Effects;

public class MusicKeeperTests
{
    private static void MusicScene(SceneBuilder s)
    {
        s.Object("Bg_Sound1").With<SoundSource>(a => a.Clip = new SoundClip("theme", 30f)).With<BgSoundScript>();
        s.Object("Room");
    }

    [Fact]
    public void TheKeeperSurvivesSceneLoads()
    {
        var t = new TestHost().Fixture(MusicScene).Step();
        var music = t.Find("Bg_Sound1");
        // Loads an empty scene, so a Bg_Sound1 found afterwards can only be the one from before.
        t.Fixture(_ => { });
        Assert.Same(music, t.Find("Bg_Sound1"));
        Assert.True(music.KeptAlive);
    }

    [Fact]
    public void ACopyArrivingWhileOneIsKeptDropsItself()
    {
        var t = new TestHost().Fixture(MusicScene).Step();
        var first = t.Find("Bg_Sound1");
        for (int visit = 0; visit < 3; visit++)
        {
            t.Fixture(MusicScene).Step();
        }
        // Single rules out leftover copies, and Same shows that the earlier object won over the
        // newcomers, so the music is not replaced on a new visit.
        Assert.Same(first, Assert.Single(t.Host.Scenes.AllObjects(), o => o.Name == "Bg_Sound1"));
        Assert.NotNull(t.TryFind("Room"));
        t.AssertNoErrors();
    }

    [Fact]
    public void KeepersOfOtherNamesAreKeptSideBySide()
    {
        var t = new TestHost().Fixture(MusicScene).Step();
        // B_Sound has no sound source; the name alone decides whether two keepers count as copies.
        t.Fixture(s => s.Object("B_Sound").With<BgSoundScript>()).Step();
        Assert.True(t.Find("Bg_Sound1").KeptAlive);
        Assert.True(t.Find("B_Sound").KeptAlive);
    }

    [Fact]
    public void TwoCopiesInOneSceneLeaveOne()
    {
        // Both copies arrive in one load, with none kept from earlier. Which of the two remains is
        // left open here.
        var t = new TestHost().Fixture(s =>
        {
            MusicScene(s);
            MusicScene(s);
        }).Step();
        Assert.Single(t.Host.Scenes.AllObjects(), o => o.Name == "Bg_Sound1");
    }
}
