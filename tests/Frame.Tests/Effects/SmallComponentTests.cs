/*
 * Exercises a menu panel switch, a scene loader and a mask copier, each in a small scene built for
 * the one test. The fixture creates the objects, the test calls the component's public method
 * directly, and the result is read from the scene, the log or the sound record. A scene load is
 * requested first and takes effect by the next step, so those checks step the host before reading
 * the active index.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Effects;

public class SmallComponentTests
{
    [Fact]
    public void UIManagerHidesItsPanelAtCreationAndSwitchesIt()
    {
        var t = new TestHost().Fixture(s =>
        {
            var panel = s.Object("Panel");
            s.Object("Menu").With<UIManager>(m => m.panelMenu = panel);
        });
        // TryFind gives null while the panel is hidden, so null here shows that the panel was
        // hidden during creation, before any step.
        Assert.Null(t.TryFind("Panel"));
        var menu = t.Component<UIManager>("Menu");
        menu.ShowMenu();
        Assert.NotNull(t.TryFind("Panel"));
        menu.HideMenu();
        Assert.Null(t.TryFind("Panel"));
    }

    [Fact]
    public void DemoLoadsABuildIndexAndAnUnknownOneLoadsNothing()
    {
        var t = FrameHost.Create().Fixture(s => s.Object("Loader").With<Demo>());
        var demo = t.Component<Demo>("Loader");
        demo.LoadScene(99);
        t.Step();
        // -1 is the index while the fixture scene is active, so it shows that 99 loaded nothing.
        Assert.Equal(-1, t.Host.Scenes.ActiveSceneIndex);
        Assert.Contains(t.LogLines, l => l.Contains("99"));
        demo.LoadScene(3);
        t.Step();
        Assert.Equal(3, t.Host.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void AddMaskLogsPlaysAndPlacesACopyOfTheMask()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Final").With<FinalScene>();
            s.Object("eatingsound").With<SoundSource>(a => a.Clip = new SoundClip("crunch", 0.5f));
            // Depth 3 and a 30 degree turn differ from the expected depth 0 and identity rotation,
            // so a copy that kept the mask's own placement would fail.
            s.Object("DepthMask", 5f, 5f, 3f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        });
        t.Component<FinalScene>("Final").AddMask(1.5f, -2f);
        Assert.Contains("Rect Start", t.LogLines);
        Assert.Equal(new[] { "eatingsound" }, t.SoundsPlayed);
        var copy = t.Find("DepthMask (Clone)");
        Assert.Equal(new Vector3(1.5f, -2f, 0f), copy.Transform.Position);
        Assert.Equal(Quaternion.Identity, copy.Transform.Rotation);
    }

    [Fact]
    public void AddMaskWithoutItsObjectsOnlyLogs()
    {
        var t = new TestHost().Fixture(s => s.Object("Final").With<FinalScene>());
        t.Component<FinalScene>("Final").AddMask(0f, 0f);
        Assert.Contains("Rect Start", t.LogLines);
        t.AssertNoErrors();
    }
}
