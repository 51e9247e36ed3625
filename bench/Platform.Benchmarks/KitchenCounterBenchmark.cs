/*
 * Times a waiting frame and a serving cycle on two separately built and warmed scenarios, so that
 * serving does not disturb the state the waiting frame measures.
 */
using BenchmarkDotNet.Attributes;
using Sugarplum.Kitchen.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>A kitchen with four customers waiting at the counter: one frame, and one serving cycle with its flight.</summary>
[MemoryDiagnoser]
public class KitchenCounterBenchmark
{
    private KitchenCounterScenario waiting = null!;
    private KitchenCounterScenario serving = null!;

    [GlobalSetup]
    public void Setup()
    {
        waiting = new KitchenCounterScenario();
        waiting.WarmUp();
        serving = new KitchenCounterScenario();
        serving.WarmUp();
    }

    [Benchmark(Description = "Kitchen frame, four customers waiting")]
    public void WaitingFrame()
    {
        // Both hosts live in one process, so each benchmark makes its own current before driving
        // it.
        waiting.Host.MakeCurrent();
        waiting.Frame();
    }

    /// <summary>
    /// Results are divided by ServeFrames, so they read per frame, not per cycle.
    /// </summary>
    [Benchmark(Description = "Kitchen serving cycle, tap and 30 frames of flight", OperationsPerInvoke = KitchenCounterScenario.ServeFrames)]
    public void ServingCycle()
    {
        serving.Host.MakeCurrent();
        serving.Serve();
    }
}
