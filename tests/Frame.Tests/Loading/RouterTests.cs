/*
 * Covers the loading scene, scene 11, which reads a key from GameManager.Instance.scene and opens
 * the matching scene after eight seconds. The Loading helper stores the key before it loads the
 * scene, and the tests then run the clock up to and past that moment. Further tests follow the
 * music object that is carried over from the title and check that routing needs no network.
 */
using Sugarplum.Frame.Loading;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Loading;

public class RouterTests
{
    private static TestHost Loading(string? key)
    {
        var t = FrameHost.Create();
        GameManager.Instance.scene = key;
        return t.LoadScene(11);
    }

    [Theory]
    [InlineData("makeup", 3)]
    [InlineData("weight", 6)]
    [InlineData("topping", 9)]
    [InlineData("dream", 2)]
    [InlineData("makeover", 13)]
    [InlineData("kitchen", 18)]
    [InlineData("dressup", 4)]
    [InlineData("baking", 8)]
    [InlineData("home", 1)]
    public void EachKeyOpensItsSceneEightSecondsIn(string key, int index)
    {
        var t = Loading(key);
        // The two runs stop at 7.98 s and 8.02 s, which pins the switch to the eight-second mark
        // from both sides.
        t.RunFor(7.98);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        t.RunFor(0.04);
        Assert.Equal(index, t.Host.Scenes.ActiveSceneIndex);
        Assert.Equal(key, GameManager.Instance.scene);
        t.AssertNoErrors();
    }

    /// <summary>
    /// Keys match exactly: a change of case, a trailing space, an empty string or null has no
    /// route, and the stored key is left as it was.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("DREAM")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("dream ")]
    [InlineData("result")]
    public void AnyOtherKeyLeavesTheSceneOnItsFullBar(string? key)
    {
        var t = Loading(key);
        t.RunFor(20);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        // The bar still fills completely, so an unknown key shows up as a full bar that leads
        // nowhere.
        Assert.Equal(1f, t.Find("load").Transform.LocalScale.X);
        Assert.Equal(key, GameManager.Instance.scene);
        Assert.Null(Loading_Script.RouteOf(key));
        t.AssertNoErrors();
    }

    [Fact]
    public void KeptMusicIsStoppedAtOnceButNotDestroyed()
    {
        var t = FrameHost.Create().LoadScene(1).RunFor(1.5);
        t.PressButton("Play_Button").Step();
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        var music = t.Component<SoundSource>("Bg_Sound1");
        Assert.False(music.IsPlaying);
        // IsPlaying would also be false for music that never started; the logged event proves that
        // it was stopped.
        Assert.Contains(t.Host.Events.Entries, e => e.Kind == Platform.Diagnostics.GameEventKind.SoundStopped && e.Subject == "Bg_Sound1");
        t.RunFor(8.1);
        Assert.Equal(2, t.Host.Scenes.ActiveSceneIndex);
        Assert.NotNull(t.TryFind("Bg_Sound1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutPlayingMusicNothingIsStoppedAndTheRestRunsTheSame(bool silentMusicKept)
    {
        var t = FrameHost.Create();
        if (silentMusicKept)
        {
            var music = t.Host.CreateObject("Bg_Sound1");
            music.AddComponent<SoundSource>().Clip = new SoundClip("bg_music", 32f);
            // Without KeepAlive the object would go away with the load. It is never played, so
            // this case has a source present but silent.
            t.Host.Scenes.KeepAlive(music);
        }
        GameManager.Instance.scene = "kitchen";
        t.LoadScene(11);
        Assert.Equal(silentMusicKept, t.TryFind("Bg_Sound1") is not null);
        t.RunFor(8.02);
        Assert.Equal(18, t.Host.Scenes.ActiveSceneIndex);
        // A stop is logged just for playing music, so neither the absent nor the silent source may
        // leave an entry.
        Assert.DoesNotContain(t.Host.Events.Entries, e => e.Kind == Platform.Diagnostics.GameEventKind.SoundStopped);
    }

    [Fact]
    public void OfflineTheRoutingStillHappens()
    {
        var t = FrameHost.Create();
        t.Host.Network.Reachability = Platform.Device.Reachability.NotReachable;
        GameManager.Instance.scene = "home";
        t.LoadScene(11).RunFor(8.02);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
    }
}
