using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// A look-up by name among 1,000 and 10,000 objects: near the end of the find order, and a miss, beside a plain
/// depth-first walk of the scene for the same name.
/// </summary>
[MemoryDiagnoser]
public class FindByNameBenchmark
{
    private NamedObjectsScenario scene = null!;
    private SceneObject[] roots = null!;
    private string nearEnd = null!;
    private string missing = null!;

    [Params(1_000, 10_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        scene = new NamedObjectsScenario(Objects);
        scene.WarmUp(10);
        roots = scene.Host.Scenes.Roots.ToArray();
        // Built at run time, so that each comparison reads the characters rather than matching a shared instance.
        nearEnd = NamedObjectsScenario.NameOf(Objects - 3);
        // As long as most names in the scene, so that the misses are not settled by length alone.
        missing = string.Concat("Node ", "XYZ");
    }

    [Benchmark(Description = "Find by name, 3rd from the end")]
    public SceneObject? FindNearEnd() => scene.Host.Find(nearEnd);

    [Benchmark(Description = "Find by name, missing")]
    public SceneObject? FindMissing() => scene.Host.Find(missing);

    [Benchmark(Description = "Depth-first walk to the 3rd from the end (reference)")]
    public SceneObject? WalkNearEnd()
    {
        foreach (var r in roots)
        {
            if (Walk(r, nearEnd) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static SceneObject? Walk(SceneObject o, string name)
    {
        if (!o.ActiveSelf)
        {
            return null;
        }
        if (o.Name == name)
        {
            return o;
        }
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (Walk(kids[i], name) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }
}
