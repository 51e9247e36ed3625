using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>One frame of a 1,000-object scene, 200 of its objects with a per-frame call.</summary>
[MemoryDiagnoser]
public class IdleFrameBenchmark
{
    private IdleSceneScenario scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new IdleSceneScenario();
        scene.WarmUp();
    }

    [Benchmark(Description = "Idle frame, 1,000 objects, 200 frame calls")]
    public void Frame() => scene.Run();
}
