using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// A collider dragged across 150 triggers: a whole frame, one physics step on its own (with nothing moved since
/// the last, and with the dragged collider moved 3 pixels), and for comparison the 150 box tests of checking the
/// dragged collider against every trigger.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PairTestsConfig))]
public class DragBenchmark
{
    /// <summary>The box tests of the reference: the dragged collider against each trigger.</summary>
    public const int ReferenceTests = DragScenario.TriggerCount;

    private DragScenario scene = null!;
    private BoxCollider dragged = null!;
    private BoxCollider[] triggers = null!;
    private float nudge = 3f / 48f;

    [GlobalSetup]
    public void Setup()
    {
        scene = new DragScenario();
        scene.WarmUp();
        dragged = scene.Dragged.GetComponent<BoxCollider>()!;
        triggers = scene.Host.Scenes.FindAllOfType<BoxCollider>().Where(b => b.IsTrigger).ToArray();
    }

    [Benchmark(Description = "Frame, 1 dragged collider over 150 triggers")]
    public void Frame() => scene.Run();

    [Benchmark(Description = "Physics step, 1 dragged collider over 150 triggers")]
    public void PhysicsStep() => scene.Host.Physics.Step();

    [Benchmark(Description = "Physics step, the dragged collider moved 3 px since the last")]
    public void PhysicsStepMoved()
    {
        // Back and forth, so that it stays over the same triggers.
        nudge = -nudge;
        dragged.Transform.Position += new Vector3(nudge, 0f, 0f);
        scene.Host.Physics.Step();
    }

    [Benchmark(Description = "150 pairwise box tests (reference)")]
    public int PairwiseReference()
    {
        var (min, max) = Bounds(dragged);
        int overlaps = 0;
        for (int i = 0; i < triggers.Length; i++)
        {
            var (tMin, tMax) = Bounds(triggers[i]);
            if (Overlap(min, max, tMin, tMax))
            {
                overlaps++;
            }
        }
        return overlaps;
    }

    // Computed afresh from the transform, as a broad phase that keeps nothing from step to step would.
    private static (Vector2 Min, Vector2 Max) Bounds(BoxCollider b)
    {
        var half = b.Size / 2f;
        return WorldRect.Of(b.Transform, b.Center - half, b.Center + half);
    }

    private static bool Overlap(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
}
