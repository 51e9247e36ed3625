using BenchmarkDotNet.Attributes;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>One second (60 frames) of the burger kitchen with the grill, fryer, glasses and four customers busy.</summary>
[MemoryDiagnoser]
public class KitchenBusyFrameBenchmark
{
    private KitchenBusyScenario scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new KitchenBusyScenario();
        scene.WarmUp();
        if (scene.CustomersWaiting < 4)
        {
            throw new InvalidOperationException($"only {scene.CustomersWaiting} customers wait at the counter");
        }
    }

    [Benchmark(Description = "Kitchen, every station busy: 60 frames", OperationsPerInvoke = KitchenBusyScenario.FramesPerRun)]
    public void Frames() => scene.Run();
}
