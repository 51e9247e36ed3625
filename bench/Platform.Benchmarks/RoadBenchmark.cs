using System.Diagnostics;
using System.Globalization;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Scenes;
using Sugarplum.Player.Autoplay;
using Sugarplum.Scenes;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// One road as the player plays it, headless and without snapshots: from the start-up scene through every
/// station and home again. Reports game seconds simulated per wall-clock second and the bytes allocated per
/// frame over the road; the first runs warm the code up (tiered compilation settles after a few roads) and are
/// not counted. The last run also splits wall time and bytes by scene, which is where a hot spot shows first.
/// With no warm-up and one run it is the plain check CI makes that the road completes on the benchmark's host.
/// </summary>
public static class RoadBenchmark
{
    /// <summary>Prints the figures of each counted run; false when a run did not complete.</summary>
    public static bool Print(TextWriter output, Road road, int warmUps = 4, int runs = 5)
    {
        output.WriteLine($"road {road}");
        output.WriteLine("run | game s | frames | loads | wall ms | cpu ms | game s per wall s | game s per cpu s | bytes per frame");
        for (int run = 1 - warmUps; run <= runs; run++)
        {
            var narrator = new Narrator(TextWriter.Null);
            var host = GameHostRecipe.Build(new GameRunOptions { Rasterizer = new SkiaRasterizer(), Output = narrator });
            narrator.Follow(host);
            var split = new SceneSplit(host);
            long frames0 = host.Clock.FrameCount;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
            var watch = Stopwatch.StartNew();
            bool complete = new Autoplayer(host, narrator).Play(new[] { road });
            watch.Stop();
            // Processor time leaves out the waits for a core, which dominate wall time on a crowded machine.
            double cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalSeconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            long frames = host.Clock.FrameCount - frames0;
            split.Close();
            if (!complete || host.Log.ErrorCount > 0)
            {
                output.WriteLine($"run {run}: the road did not complete");
                return false;
            }
            if (run < 1)
            {
                continue;
            }
            double game = host.Clock.Seconds;
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} | {1:0.0} | {2} | {3} | {4:0} | {5:0} | {6:0} | {7:0} | {8:0}",
                run, game, frames, split.Loads, watch.Elapsed.TotalMilliseconds, cpu * 1000, game / watch.Elapsed.TotalSeconds,
                game / cpu, bytes / (double)frames));
            if (run == runs)
            {
                split.Print(output);
            }
        }
        return true;
    }

    /// <summary>Wall time, frames and bytes from one scene load to the next, summed by scene name.</summary>
    private sealed class SceneSplit
    {
        private readonly GameHost host;
        private readonly Dictionary<string, (double Ms, long Frames, long Bytes)> byScene = new();
        private readonly Stopwatch watch = Stopwatch.StartNew();
        private string current = "(start)";
        private long frame0;
        private long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        private double ms0;

        public int Loads { get; private set; }

        public SceneSplit(GameHost host)
        {
            this.host = host;
            frame0 = host.Clock.FrameCount;
            host.Scenes.SceneLoaded += OnLoaded;
        }

        private void OnLoaded(SceneEntry entry)
        {
            Close();
            Loads++;
            current = host.Scenes.ActiveSceneName;
        }

        public void Close()
        {
            double ms = watch.Elapsed.TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long frame = host.Clock.FrameCount;
            byScene.TryGetValue(current, out var sum);
            byScene[current] = (sum.Ms + ms - ms0, sum.Frames + frame - frame0, sum.Bytes + bytes - bytes0);
            ms0 = ms;
            bytes0 = bytes;
            frame0 = frame;
        }

        public void Print(TextWriter output)
        {
            output.WriteLine("scene | wall ms | frames | µs per frame | bytes per frame");
            foreach (var (name, s) in byScene.OrderByDescending(p => p.Value.Ms))
            {
                output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} | {1:0.0} | {2} | {3:0.0} | {4:0}",
                    name, s.Ms, s.Frames, s.Frames == 0 ? 0 : s.Ms * 1000 / s.Frames, s.Frames == 0 ? 0 : s.Bytes / (double)s.Frames));
            }
        }
    }
}
