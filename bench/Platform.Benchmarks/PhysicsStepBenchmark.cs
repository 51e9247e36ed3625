using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// One physics step of the drag scene with 150 and 1,500 triggers: with nothing moved since the last step, and
/// with the dragged collider moved 3 pixels; beside them, testing every pair of boxes with bounds computed afresh.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private DragScenario scene = null!;
    private BoxCollider dragged = null!;
    private BoxCollider[] boxes = null!;
    private (Vector2 Min, Vector2 Max)[] bounds = null!;
    private float nudge = 3f / 48f;

    [Params(150, 1_500)]
    public int Triggers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        scene = new DragScenario(Triggers);
        scene.WarmUp();
        dragged = scene.Dragged.GetComponent<BoxCollider>()!;
        boxes = scene.Host.Scenes.FindAllOfType<BoxCollider>().ToArray();
        bounds = new (Vector2, Vector2)[boxes.Length];
    }

    [Benchmark(Description = "Physics step, nothing moved")]
    public void StepAtRest() => scene.Host.Physics.Step();

    [Benchmark(Description = "Physics step, the dragged collider moved 3 px")]
    public void StepMoved()
    {
        // Back and forth, so that it stays over the same triggers.
        nudge = -nudge;
        dragged.Transform.Position += new Vector3(nudge, 0f, 0f);
        scene.Host.Physics.Step();
    }

    [Benchmark(Description = "Every pair tested, bounds computed afresh (reference)")]
    public int EveryPair()
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            var b = boxes[i];
            var half = b.Size / 2f;
            bounds[i] = WorldRect.Of(b.Transform, b.Center - half, b.Center + half);
        }
        int overlaps = 0;
        for (int i = 0; i < boxes.Length; i++)
        {
            var (aMin, aMax) = bounds[i];
            for (int j = i + 1; j < boxes.Length; j++)
            {
                var (bMin, bMax) = bounds[j];
                bool either = boxes[i].IsTrigger || boxes[j].IsTrigger;
                if (either && aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y)
                {
                    overlaps++;
                }
            }
        }
        return overlaps;
    }
}
