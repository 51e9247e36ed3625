using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// The doll makeup's brush held and stroked across the lip spots: a whole frame, one physics step with the tip
/// moved 3 pixels, and for comparison the box tests of checking the tip against every paint spot of the scene.
/// </summary>
[MemoryDiagnoser]
public class MakeupDragBenchmark
{
    private MakeupDragScene scene = null!;
    private BoxCollider[] spots = null!;
    private float nudge = 3f / 48f;

    [GlobalSetup]
    public void Setup()
    {
        scene = new MakeupDragScene();
        scene.WarmUp();
        spots = scene.Test.Host.Scenes.FindAllOfType<BoxCollider>().Where(b => b.IsTrigger).ToArray();
    }

    [Benchmark(Description = "Makeup frame, brush stroked across the lip spots")]
    public void Frame() => scene.Frame();

    [Benchmark(Description = "Makeup physics step, the tip moved 3 px since the last")]
    public void PhysicsStep()
    {
        nudge = -nudge;
        scene.Dragged.Transform.Position += new Vector3(nudge, 0f, 0f);
        scene.Test.Host.Physics.Step();
    }

    [Benchmark(Description = "Tip tested against every paint spot (reference)")]
    public int EverySpot()
    {
        var (min, max) = Bounds(scene.Dragged);
        int overlaps = 0;
        for (int i = 0; i < spots.Length; i++)
        {
            var (sMin, sMax) = Bounds(spots[i]);
            if (min.X < sMax.X && sMin.X < max.X && min.Y < sMax.Y && sMin.Y < max.Y)
            {
                overlaps++;
            }
        }
        return overlaps;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(BoxCollider b)
    {
        var half = b.Size / 2f;
        return WorldRect.Of(b.Transform, b.Center - half, b.Center + half);
    }
}
