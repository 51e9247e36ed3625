using System.Globalization;

namespace Sugarplum.Platform.Benchmarks.Salon;

/// <summary>
/// Counts for the salon benchmarks: pair tests per physics step of the spa stroke beside the 96 tests of
/// testing the pipe against every spot, contacts begun, and what a makeup stroke clears and zooms.
/// </summary>
public static class SalonReport
{
    public const int Frames = 600;

    public static void Print(TextWriter output)
    {
        var spa = new SpaBrushScene();
        spa.WarmUp();
        var physics = spa.Host.Physics;
        long steps = 0, tests = 0;
        int max = 0;
        for (int i = 0; i < Frames; i++)
        {
            long before = physics.StepCount;
            spa.Run();
            if (physics.StepCount != before)
            {
                steps += physics.StepCount - before;
                tests += physics.LastPairTests;
                max = Math.Max(max, physics.LastPairTests);
            }
        }
        int spots = spa.Spots;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Spa stroke over {spots} skin spots, {steps} physics steps: pair tests per step mean {tests / (double)steps:0.0}, max {max} (testing the pipe against every spot: {spots})."));

        var makeup = new MakeupStrokeScene();
        makeup.Run();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Makeup stroke: {makeup.Cleared} of 34 blush spots cleared, zoom factor up to {makeup.PeakZoom:0.000} while held and {makeup.Zoom:0.000} once the steps have run out."));
    }
}
