using System.Text.Json;
using Sugarplum.WebPlayer.Tests.Browser;
using Xunit.Abstractions;

namespace Sugarplum.WebPlayer.Tests;

/// <summary>
/// Not a test: measures the page in headless Chromium when SUGARPLUM_WEB_BENCH is set (docs/performance.md,
/// "The web player"), and is skipped otherwise. It asserts nothing about time. The README's `dotnet run` and the
/// published Release site are measured side by side in one run, scene by scene; SUGARPLUM_WEB_BENCH=run measures
/// the README's command alone.
/// </summary>
[Collection(BrowserCollection.Name)]
public sealed class PageBenchmark(BrowserFixture browser, ITestOutputHelper output)
{
    private const double MeasureSeconds = 10;

    // A finger held on the lipstick goes round the lips once a second, this far from their middle (page pixels).
    private const double DragRadius = 30;

    private enum Play { Idle, FourCustomers, LipstickDrag }

    private static readonly (string What, string Query, Play Play)[] Scenes =
    [
        ("home screen", "scene=home&seed=1", Play.Idle),
        ("salon makeup station", "scene=makeover_makeup&seed=1", Play.Idle),
        ("salon makeup station, lipstick dragged round the lips", "scene=makeover_makeup&seed=1", Play.LipstickDrag),
        ("burger kitchen, four customers waiting", "scene=Burger&seed=1", Play.FourCustomers),
    ];

    [BenchmarkFact]
    public async Task Frame_costs_rates_and_touch_latency()
    {
        var sites = new List<(string What, string Address)>();
        var servers = new List<IAsyncDisposable>();
        var folders = new List<string>();
        try
        {
            var run = await DevRunServer.StartAsync(TimeSpan.FromMinutes(5));
            servers.Add(run);
            sites.Add(("`dotnet run --project src/WebPlayer`", run.Address));
            if (Environment.GetEnvironmentVariable("SUGARPLUM_WEB_BENCH") != "run")
            {
                string published = await DotnetCli.PublishWebPlayerAsync("Release");
                folders.Add(Path.GetDirectoryName(published)!);
                var release = await SiteServer.StartAsync(published);
                servers.Add(release);
                sites.Add(("`dotnet publish -c Release`", release.Address));
            }

            output.WriteLine("| served | scene | frame cost mean | p95 | max | game frames/s | drawn frames/s |");
            output.WriteLine("|---|---|---:|---:|---:|---:|---:|");
            foreach (var scene in Scenes)
            {
                foreach (var site in sites)
                {
                    await Measure(site.What, site.Address, scene.What, scene.Query, scene.Play);
                }
            }
            foreach (var site in sites)
            {
                await MeasureTouch(site.What, site.Address);
            }
        }
        finally
        {
            foreach (var server in servers)
            {
                await server.DisposeAsync();
            }
            foreach (string folder in folders)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private async Task Measure(string site, string address, string what, string query, Play play)
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, address, query);
        if (play == Play.FourCustomers)
        {
            await game.WaitUntilAsync(async () => (await game.DisplayAsync()).Count(i => i.Object.EndsWith("-bubble", StringComparison.Ordinal)) == 4,
                "four customers wait", 120);
        }
        var held = play == Play.LipstickDrag ? await TakeLipstickAsync(game) : default;
        await Task.Delay(2000);
        using var stop = new CancellationTokenSource();
        // The press is measured too: holding the lipstick closes the camera in on the face for two seconds.
        var finger = play == Play.LipstickDrag ? await DragAsync(game, held, "L5_Mask", stop.Token) : Task.CompletedTask;
        var before = await Timings(game);
        double startFrame = await game.FrameAsync();
        var started = DateTime.UtcNow;
        await Task.Delay(TimeSpan.FromSeconds(MeasureSeconds));
        double seconds = (DateTime.UtcNow - started).TotalSeconds;
        double frames = await game.FrameAsync() - startFrame;
        var after = await Timings(game);
        await stop.CancelAsync();
        await finger;
        int drawn = after.Drawn - before.Drawn;
        var costs = after.Costs.TakeLast(drawn).ToArray();
        output.WriteLine($"| {site} | {what} | {costs.Average():F2} ms | {Percentile(costs, 0.95):F2} ms | {costs.Max():F1} ms | "
            + $"{frames / seconds:F1} | {drawn / seconds:F1} |");
        Assert.Empty(game.Errors);
    }

    /// <summary>Chooses the first lipstick and returns where it stands, ready to be held.</summary>
    private static async Task<(double X, double Y)> TakeLipstickAsync(GamePage game)
    {
        await game.WaitUntilAsync(async () => await game.FrameAsync() > 150, "the station's intro has played");
        await game.TapAsync(await SettledAsync(game, "Lipstick_Icon"));
        await game.TapAsync(await SettledAsync(game, "Lipstick1"));
        return await SettledAsync(game, "Lipstick_Real");
    }

    /// <summary>
    /// Puts a finger on what stands at <paramref name="held"/>; the returned task moves it round the object
    /// <paramref name="over"/>, a move every display frame or so, until stopped, and lifts it.
    /// </summary>
    private static async Task<Task> DragAsync(GamePage game, (double X, double Y) held, string over, CancellationToken stop)
    {
        var centre = await game.WaitForObjectAsync(over);
        await game.TouchDownAsync(held);
        return Task.Run(async () =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!stop.IsCancellationRequested)
            {
                double turn = clock.Elapsed.TotalSeconds * 2 * Math.PI;
                await game.TouchMoveAsync((centre.X + DragRadius * Math.Cos(turn), centre.Y + DragRadius * Math.Sin(turn)));
                await Task.Delay(15, CancellationToken.None);
            }
            await game.TouchUpAsync();
        }, CancellationToken.None);
    }

    // What slides in is tapped or held once it has stopped.
    private static async Task<(double X, double Y)> SettledAsync(GamePage game, string name)
    {
        var at = await game.WaitForObjectAsync(name);
        await game.WaitUntilAsync(async () =>
        {
            await Task.Delay(200);
            var now = await game.PointOfAsync(name);
            bool still = now == at;
            at = now ?? at;
            return still;
        }, $"\"{name}\" has settled");
        return at;
    }

    private async Task MeasureTouch(string site, string address)
    {
        await using var context = await browser.NewContextAsync();
        var game = await GamePage.OpenAsync(context, address, "scene=makeover_makeup&seed=1");
        // The station's icons slide in: taps go where the icon is once it has settled.
        await game.WaitForObjectAsync("Lipstick_Icon");
        await Task.Delay(2000);
        var at = await game.WaitForObjectAsync("Lipstick_Icon");
        for (int i = 0; i < 30; i++)
        {
            await game.TapAsync(at);
            await Task.Delay(150);
        }
        var latencies = (await Timings(game)).Latencies;
        output.WriteLine($"{site}, salon makeup station: pointer down to the end of the first frame that read it, {latencies.Length} taps: "
            + $"mean {latencies.Average():F1} ms, p95 {Percentile(latencies, 0.95):F1} ms, max {latencies.Max():F1} ms");
        Assert.Empty(game.Errors);
    }

    private static async Task<(double[] Costs, double[] Latencies, int Drawn)> Timings(GamePage game)
    {
        var t = await game.Page.EvaluateAsync<JsonElement>("() => window.sugarplum.timings()");
        return (t.GetProperty("costs").EnumerateArray().Select(e => e.GetDouble()).ToArray(),
            t.GetProperty("latencies").EnumerateArray().Select(e => e.GetDouble()).ToArray(),
            t.GetProperty("drawn").GetInt32());
    }

    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}
