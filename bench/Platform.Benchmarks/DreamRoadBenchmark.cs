using System.Diagnostics;
using System.Globalization;
using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Settings;
using Sugarplum.Player.Autoplay;
using Sugarplum.Scenes;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// The whole doll-cake road as the player plays it, headless and without snapshots: from the start-up scene
/// through every station to the result screen and home again. Reports game seconds simulated per wall-clock
/// second and the bytes allocated per frame over the road; the first runs warm the code up (tiered compilation
/// settles after a few roads) and are not counted.
/// </summary>
public static class DreamRoadBenchmark
{
    public static void Print(TextWriter output, int warmUps = 4, int runs = 5)
    {
        output.WriteLine("run | game s | frames | wall ms | game s per wall s | bytes per frame");
        for (int run = 1 - warmUps; run <= runs; run++)
        {
            var host = new GameHost(new HostOptions
            {
                Settings = new MemorySettingsStore(),
                BuildList = GameScenes.CreateBuildList(),
                ScriptedAdvertising = false,
            });
            GameSprites.Register(host.Sprites);
            var narrator = new Narrator(host, TextWriter.Null);
            long frames0 = host.Clock.FrameCount;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            bool complete = new Autoplayer(host, narrator).Play(new[] { Road.Dream });
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            long frames = host.Clock.FrameCount - frames0;
            if (!complete || host.Log.Errors.Any())
            {
                output.WriteLine($"run {run}: the road did not complete");
                return;
            }
            if (run < 1)
            {
                continue;
            }
            double game = host.Clock.Seconds;
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} | {1:0.0} | {2} | {3:0} | {4:0} | {5:0}",
                run, game, frames, watch.Elapsed.TotalMilliseconds, game / watch.Elapsed.TotalSeconds, bytes / (double)frames));
        }
    }
}
