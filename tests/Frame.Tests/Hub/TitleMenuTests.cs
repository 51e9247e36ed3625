/*
 * Exercises the title scene, loaded as scene 1, by advancing a test host's clock and reading back
 * what changed. The usual path is to create a host through FrameHost, load the scene, run or step
 * time, press a named button, and then check transforms, sounds, opened links or the active scene.
 * The story key that a press chooses is read from the static GameManager.Instance, not from the
 * host. The last test replaces the scene with one object that carries the menu script.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Hub;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Hub;

public class TitleMenuTests
{
    // The title sequence starts with the scene's first frame, one 10 ms frame after the build: the title scales
    // from 0.51 s to 1.01 s, the play button moves from 0.81 s to 1.31 s.
    [Fact]
    public void TheTitleScalesInFromHalfASecondAndThePlayButtonSlidesInAfterIt()
    {
        var t = FrameHost.Create().LoadScene(1);
        var title = t.Find("Title1");
        var play = t.Find("Play_Button");
        var playStart = play.Transform.LocalPosition;

        // The checkpoints fall at 0.5, 0.8, 1.02 and 1.32 s, just outside the tween edges, so each
        // assertion sees one clear phase: title waiting, title growing, button moving, button
        // arrived.
        t.RunFor(0.5);
        Assert.Equal(Vector3.Zero, title.Transform.LocalScale);
        t.RunFor(0.3);
        Assert.NotEqual(Vector3.Zero, title.Transform.LocalScale);
        Assert.Equal(playStart, play.Transform.LocalPosition);
        t.RunFor(0.22);
        Assert.Equal(new Vector3(1f, 1f, 0f), title.Transform.LocalScale);
        Assert.NotEqual(playStart, play.Transform.LocalPosition);
        t.RunFor(0.3);
        Assert.Equal(new Vector3(2.19f, -1.68f, 0f), play.Transform.LocalPosition);
        t.AssertNoErrors();
    }

    [Fact]
    public void PlayStartsTheStoryEvenBeforeTheButtonHasArrived()
    {
        // At 1.2 s the button is still moving, since its slide ends at 1.31 s.
        var t = FrameHost.Create().LoadScene(1).RunFor(1.2);
        t.PressButton("Play_Button");
        Assert.Equal("dream", GameManager.Instance.scene);
        Assert.Equal(11, t.Host.Scenes.ActiveSceneIndex);
        Assert.NotNull(t.TryFind("Bg_Sound1"));
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.5)]
    public void AFingerCanPressPlayBeforeItSlidesIn(double at)
    {
        var t = FrameHost.Create().LoadScene(1).RunFor(at);
        var button = t.Component<Sugarplum.Platform.UI.UIButton>("Play_Button");
        var centre = t.ScreenPointOf("Play_Button");
        // The corners lie 57.6 pixels across and 24 pixels up or down from the centre; both must
        // fall inside the 800 by 480 screen for a finger to reach them.
        foreach (var corner in new[] { new Vector2(-1.2f, -0.5f), new Vector2(1.2f, 0.5f) })
        {
            var edge = centre + corner * 48f;
            Assert.InRange(edge.X, 0f, 800f);
            Assert.InRange(edge.Y, 0f, 480f);
        }
        Assert.Same(button, t.Host.UI.ButtonAt(centre));
        t.PressButton("Play_Button");
        Assert.Equal("dream", GameManager.Instance.scene);
    }

    [Fact]
    public void SilentMusicStartsAndPlayingMusicIsNotRestarted()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        Assert.Equal(new[] { "Bg_Sound1" }, t.SoundsPlayed);
        Assert.True(t.Component<SoundSource>("Bg_Sound1").IsPlaying);

        // Loading again on the same host keeps its sound history, so a restart would add a second
        // entry to SoundsPlayed.
        t.LoadScene(1).RunFor(1);
        Assert.Equal(new[] { "Bg_Sound1" }, t.SoundsPlayed);
        Assert.Single(t.Host.Scenes.AllObjects(), o => o.Name == "Bg_Sound1");
        t.AssertNoErrors();
    }

    [Fact]
    public void RateMoreAndPolicyOpenTheConfiguredPages()
    {
        var t = FrameHost.Create().LoadScene(1).Step();
        t.PressButton("Rate_Button").PressButton("More_Button").PressButton("Policy_Button");
        Assert.Equal(new[]
        {
            FrameConfig.StorePagePrefix + t.Host.Device.PackageId,
            FrameConfig.MoreGamesUrl,
            FrameConfig.PrivacyPolicyUrl,
        }, t.LinksOpened);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void WithoutItsObjectsTheTitleSequenceStillEnds()
    {
        var t = new TestHost().Fixture(s => s.Object("Menu").With<Main_Menu_Script>());
        // Two seconds outlast the 1.31 s sequence, so a step that needs an absent title or button
        // would have reported its error by then.
        t.RunFor(2);
        t.AssertNoErrors();
    }
}
