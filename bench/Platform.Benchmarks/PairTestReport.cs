using System.Globalization;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// Pair tests per physics step of the drag scene, counted by the physics world itself over many steps, with
/// the 150 tests that testing the dragged collider against every trigger would take.
/// </summary>
public static class PairTestReport
{
    public const int Frames = 600;

    public static PairTestFigures Measure()
    {
        var scene = new DragScenario();
        scene.WarmUp();
        var physics = scene.Host.Physics;
        long steps = 0;
        long tests = 0;
        int min = int.MaxValue;
        int max = 0;
        for (int i = 0; i < Frames; i++)
        {
            long before = physics.StepCount;
            scene.Run();
            if (physics.StepCount == before)
            {
                continue;
            }
            // A frame runs at most one step at 60 frames a second, so the last step's count is this frame's.
            steps += physics.StepCount - before;
            tests += physics.LastPairTests;
            min = Math.Min(min, physics.LastPairTests);
            max = Math.Max(max, physics.LastPairTests);
        }
        int contacts = scene.Contacts;
        // Two steps with nothing moved in between: the second has nothing new to test.
        physics.Step();
        physics.Step();
        int atRest = physics.LastPairTests;
        return new PairTestFigures(steps, tests / (double)steps, min, max, scene.PairTestsWithoutDragged(), atRest, contacts);
    }

    public static void Print(TextWriter output)
    {
        var f = Measure();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Drag over {DragScenario.TriggerCount} triggers, {f.Steps} physics steps: pair tests per step mean {f.Mean:0.0}, min {f.Min}, max {f.Max}; without the dragged collider {f.WithoutDragged}, so the dragged collider adds {f.DraggedShare:0.0} (against {DragScenario.TriggerCount} for testing it against every trigger); with nothing moved since the last step {f.AtRest}; contacts begun {f.Contacts}."));
    }
}
