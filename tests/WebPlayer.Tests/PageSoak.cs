using System.Diagnostics;
using System.Globalization;
using Sugarplum.WebPlayer.Tests.Browser;
using Xunit.Abstractions;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// Not a test: a page left playing for a long while, measured when SUGARPLUM_WEB_BENCH is set (docs/performance.md,
/// "The page over a long visit") and skipped otherwise. At 32 times real speed it goes round the kitchen menu, the
/// level selection, a burger level and home again, and reports the page's memory once a minute after a minute of
/// warm-up. SUGARPLUM_SOAK_MINUTES shortens or lengthens the visit (10 by default).
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class PageSoak(BrowserFixture browser, ITestOutputHelper output)
{
    // Game seconds of a burger level before going home: customers come, wait, leave and take hearts.
    private const double LevelSeconds = 90;

    [BenchmarkFact]
    public async Task Memory_over_a_long_visit_at_speed_32()
    {
        double minutes = double.TryParse(Environment.GetEnvironmentVariable("SUGARPLUM_SOAK_MINUTES"), NumberStyles.Float, CultureInfo.InvariantCulture, out var m) ? m : 10;
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, "speed=32&seed=1&scene=MainMenu");
        var watch = Stopwatch.StartNew();
        var nextSample = TimeSpan.FromMinutes(1);
        var samples = new List<(double Minutes, double Frames, int Loads, (double Live, double Linear, double Script) Memory)>();
        int loads = 0;
        while (watch.Elapsed < TimeSpan.FromMinutes(minutes))
        {
            loads += await Round(game);
            if (watch.Elapsed >= nextSample)
            {
                samples.Add((watch.Elapsed.TotalMinutes, await game.FrameAsync(), loads, await game.MemoryAsync()));
                nextSample += TimeSpan.FromMinutes(1);
            }
        }
        output.WriteLine("page minutes | game hours | scene changes | live MB | linear MB | script MB");
        foreach (var (at, frames, changes, memory) in samples)
        {
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:0.0} | {1:0.00} | {2} | {3:0.0} | {4:0.0} | {5:0.0}",
                at, frames / 60 / 3600, changes, memory.Live / 1e6, memory.Linear / 1e6, memory.Script / 1e6));
        }
        Assert.Empty(game.Errors);
    }

    // Kitchen menu, level selection, the first burger level through its loading scene, home: four scene changes.
    private static async Task<int> Round(GamePage game)
    {
        await game.TapObjectAsync("Play_Button");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Name == "SelectionBurger", "the level selection opens");
        await game.TapObjectAsync("BurgerBtn");
        await game.TapObjectAsync("burger_1");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Name == "Burger", "the burger kitchen opens");
        await game.WaitFramesAsync((int)(LevelSeconds * 60));
        await game.TapObjectAsync("HomeButton");
        await game.WaitUntilAsync(async () => (await game.SceneAsync()).Name == "MainMenu", "the kitchen menu opens again");
        return 4;
    }
}
