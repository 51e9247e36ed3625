using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// A look-up by type among 1,000 and 10,000 objects, each carrying a spot: the one station near the end of the
/// find order, and a type no object has, beside a plain walk of the scene's components for the station.
/// </summary>
[MemoryDiagnoser]
public class FindByTypeBenchmark
{
    private TypedObjectsScenario scene = null!;

    [Params(1_000, 10_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        scene = new TypedObjectsScenario(Objects);
        scene.WarmUp(10);
    }

    [Benchmark(Description = "Find by type, the station 3rd from the end")]
    public Component? FindStation() => scene.Host.Scenes.FindOfType<TypedStation>();

    [Benchmark(Description = "Find by type, missing")]
    public Component? FindMissing() => scene.Host.Scenes.FindOfType<PressTarget>();

    [Benchmark(Description = "Walk of every object's components to the station (reference)")]
    public Component? WalkToStation()
    {
        foreach (var o in scene.Host.Scenes.AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.Components)
            {
                if (c is TypedStation t && c.Enabled && !c.IsGone)
                {
                    return t;
                }
            }
        }
        return null;
    }
}
