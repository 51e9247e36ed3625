using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>A look-up by name among the 1,000 objects of the idle scene: near the end of the walk, and a miss.</summary>
[MemoryDiagnoser]
public class FindByNameBenchmark
{
    private IdleSceneScenario scene = null!;
    private string nearEnd = null!;
    private string missing = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new IdleSceneScenario();
        scene.WarmUp(10);
        // Built at run time, so that each comparison reads the characters rather than matching a shared instance.
        nearEnd = IdleSceneScenario.NameOf(IdleSceneScenario.ObjectCount - 3);
        // As long as most names in the scene, so that the misses are not settled by length alone.
        missing = string.Concat("Node ", "XYZ");
    }

    [Benchmark(Description = "Find by name, 998th of 1,000")]
    public SceneObject? FindNearEnd() => scene.Host.Find(nearEnd);

    [Benchmark(Description = "Find by name, missing")]
    public SceneObject? FindMissing() => scene.Host.Find(missing);
}
