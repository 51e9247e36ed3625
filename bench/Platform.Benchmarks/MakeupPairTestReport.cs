/*
 * Runs the brush stroke in two passes over one warmed scene: the first gathers pair-test counts
 * from the physics world, the second measures bytes allocated per frame, and a single line reports
 * both beside the scene's spot count.
 */
using System.Globalization;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>Pair tests per physics step while the makeup scene's brush strokes across the lip spots, against testing the tip against every spot.</summary>
public static class MakeupPairTestReport
{
    public const int Frames = 600;

    public static void Print(TextWriter output)
    {
        var scene = new MakeupDragScene();
        scene.WarmUp();
        var physics = scene.Test.Host.Physics;
        long steps = 0, tests = 0;
        int min = int.MaxValue, max = 0;
        for (int i = 0; i < Frames; i++)
        {
            long before = physics.StepCount;
            scene.Frame();
            // A frame that ran no step is skipped, since LastPairTests would still hold an earlier
            // step's count.
            if (physics.StepCount == before)
            {
                continue;
            }
            steps += physics.StepCount - before;
            // The mean relies on a frame running at most one step, as only the last step's count
            // is added.
            tests += physics.LastPairTests;
            min = Math.Min(min, physics.LastPairTests);
            max = Math.Max(max, physics.LastPairTests);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            scene.Frame();
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Makeup brush stroke across the lip spots, {steps} physics steps: pair tests per step mean {tests / (double)steps:0.0}, min {min}, max {max}, against {scene.Spots} for testing the tip against every spot; {allocated / (double)Frames:0} B allocated per frame."));
    }
}
