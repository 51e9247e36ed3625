/*
 * Builds and warms up both tween scenes once in setup, outside the measured time, so the two
 * benchmarks time only frames. Each call advances its own scene from where the last call left it.
 */
using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>One frame of 200 endless chained tweens, and one of 50 ping-pong table tweens.</summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private ChainedTweenScenario chained = null!;
    private TableTweenScenario table = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The two scenes share no field, so either benchmark can run without the other's.
        chained = new ChainedTweenScenario();
        chained.WarmUp();
        table = new TableTweenScenario();
        table.WarmUp();
    }

    [Benchmark(Description = "Frame, 200 chained tweens")]
    public void ChainedFrame() => chained.Run();

    [Benchmark(Description = "Frame, 50 table tweens")]
    public void TableFrame() => table.Run();
}
