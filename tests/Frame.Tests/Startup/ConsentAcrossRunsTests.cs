/*
 * Plays the game twice over one settings file to show that consent outlives a run. Run builds a
 * new host and a new file store on the given path, loads the start-up scene and steps one frame.
 * The first run taps Accept, and the second must then find no panel and reach the home screen by
 * itself.
 */
using Sugarplum.Platform;
using Sugarplum.Platform.Settings;
using Sugarplum.Scenes;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Startup;

/// <summary>Consent given in one run of the game is remembered by the next, through the file-backed store.</summary>
public class ConsentAcrossRunsTests
{
    private static GameHost Run(string settingsFile)
    {
        var host = GameHostRecipe.Build(new GameRunOptions
        {
            FrameTime = 0.01,
            Settings = new FileSettingsStore(settingsFile),
            ScriptedAdvertising = true,
        });
        host.Scenes.LoadNow(0);
        host.Step();
        return host;
    }

    [Fact]
    public void ASecondRunWithTheSameDataSkipsThePanel()
    {
        using var folder = new TempFolder();
        string file = folder.File("settings.json");

        var first = Run(file);
        var accept = first.Find("Accept_Button")!;
        var at = first.MainCamera.WorldToScreen(accept.Transform.Position);
        // Press and release are followed by a frame each, so the button sees a touch begin and
        // end.
        first.Pointer.Press(at.X, at.Y);
        first.Step();
        first.Pointer.Release();
        first.Step();
        Assert.Null(first.Find("Consent"));

        var second = Run(file);
        Assert.Null(second.Find("Consent"));
        // The load takes 8 s, so 8.1 s leaves a small margin.
        Assert.True(second.RunUntil(() => second.Scenes.ActiveSceneIndex == 1, 8.1));
        Assert.Equal(0, second.Log.ErrorCount);
    }
}
