using System.Text.Json;
using Sugarplum.WebPlayer.Tests.Browser;
using Xunit.Abstractions;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// Not a test: measures the page in headless Chromium when SUGARPLUM_WEB_BENCH is set (docs/performance.md,
/// "The web player"), and is skipped otherwise. It asserts nothing about time.
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class PageBenchmark(BrowserFixture browser, ITestOutputHelper output)
{
    private const double MeasureSeconds = 10;

    [BenchmarkFact]
    public async Task Frame_costs_rates_and_touch_latency()
    {
        await Measure("home screen", "scene=home&seed=1", _ => Task.CompletedTask);
        await Measure("salon makeup station", "scene=makeover_makeup&seed=1", _ => Task.CompletedTask, latencyTarget: "Lipstick_Icon");
        await Measure("burger kitchen, four customers waiting", "scene=Burger&seed=1", async game =>
            await game.WaitUntilAsync(async () => (await game.DisplayAsync()).Count(i => i.Object.EndsWith("-bubble", StringComparison.Ordinal)) == 4,
                "four customers wait", 120));
    }

    private async Task Measure(string what, string query, Func<GamePage, Task> ready, string? latencyTarget = null)
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, browser.Address, query);
        await ready(game);
        await Task.Delay(2000);
        double startFrame = await game.FrameAsync();
        var started = DateTime.UtcNow;
        await Task.Delay(TimeSpan.FromSeconds(MeasureSeconds));
        double seconds = (DateTime.UtcNow - started).TotalSeconds;
        double frames = await game.FrameAsync() - startFrame;
        var costs = (await Timings(game)).Costs.TakeLast((int)frames).ToArray();
        output.WriteLine($"{what}: frame cost mean {costs.Average():F2} ms, p95 {Percentile(costs, 0.95):F2} ms, max {costs.Max():F2} ms; "
            + $"{frames / seconds:F1} game frames/s, {costs.Length / seconds:F1} drawn frames/s over {seconds:F1} s");
        if (latencyTarget is not null)
        {
            var at = await game.WaitForObjectAsync(latencyTarget);
            for (int i = 0; i < 30; i++)
            {
                await game.TapAsync(at);
                await Task.Delay(150);
            }
            var latencies = (await Timings(game)).Latencies;
            output.WriteLine($"{what}: pointer down to the end of the first frame that read it, {latencies.Length} taps: mean {latencies.Average():F1} ms, "
                + $"p95 {Percentile(latencies, 0.95):F1} ms, max {latencies.Max():F1} ms");
        }
        Assert.Empty(game.Errors);
    }

    private static async Task<(double[] Costs, double[] Latencies)> Timings(GamePage game)
    {
        var t = await game.Page.EvaluateAsync<JsonElement>("() => window.sugarplum.timings()");
        return (t.GetProperty("costs").EnumerateArray().Select(e => e.GetDouble()).ToArray(),
            t.GetProperty("latencies").EnumerateArray().Select(e => e.GetDouble()).ToArray());
    }

    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}
