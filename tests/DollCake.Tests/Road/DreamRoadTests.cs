/*
 * Lets the autoplayer play the whole dream road three times, each in a new host, to check that it
 * completes and that free hints are used up across runs. The settings store is the one thing the
 * runs share, so the stored "count" is what links them. What happened is read from the printed
 * narration.
 */
using Sugarplum.Frame.Routing;
using Sugarplum.Platform;
using Sugarplum.Platform.Settings;
using Sugarplum.Player.Autoplay;
using Sugarplum.Scenes;

namespace Sugarplum.DollCake.Tests.Road;

public class DreamRoadTests
{
    /// <summary>Plays the dream road once in a new host over <paramref name="settings"/>; returns what the road printed.</summary>
    private static (bool Complete, string Printed, GameHost Host) PlayRoad(MemorySettingsStore settings)
    {
        var printed = new StringWriter();
        var narrator = new Narrator(printed);
        // The same narrator takes the host's output and follows its play, so the returned text
        // holds both.
        var host = GameHostRecipe.Build(new GameRunOptions { Settings = settings, Output = narrator });
        bool complete = new Autoplayer(host, narrator.Follow(host)).Play(new[] { Sugarplum.Player.Autoplay.Road.Dream });
        return (complete, printed.ToString(), host);
    }

    [Fact]
    public void TheRoadPlaysFromTheHubToTheResultAndHomeAndASecondRunFindsTheHintUsed()
    {
        var settings = new MemorySettingsStore();
        var (complete, printed, host) = PlayRoad(settings);
        Assert.True(complete, printed);
        Assert.Equal(0, host.Log.ErrorCount);
        Assert.Equal(BuildIndex.Home, host.Scenes.ActiveSceneIndex);
        Assert.Contains("2 free hint(s) left", printed);
        Assert.Matches(@"result: the cake scores \d+%-Match", printed);
        // The narration tells the hints left before use and the setting those left after, so 2
        // printed goes with 1 stored.
        Assert.Equal(1, settings.GetInt("count"));

        var (again, printedAgain, _) = PlayRoad(settings);
        Assert.True(again, printedAgain);
        Assert.Contains("1 free hint(s) left", printedAgain);
        Assert.Equal(0, settings.GetInt("count"));

        // With the count at zero the road must still complete without a hint.
        var (third, printedThird, _) = PlayRoad(settings);
        Assert.True(third, printedThird);
        Assert.Contains("no free hint left", printedThird);
    }
}
