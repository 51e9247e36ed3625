/*
 * Times one screen capture of a scenario built and warmed once in setup, so construction and
 * first-use costs stay out; returning the image keeps the work from being optimised away.
 */
using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>A capture of an 800 x 480 frame showing 300 placeholder sprites.</summary>
[MemoryDiagnoser]
public class CaptureBenchmark
{
    private CaptureScenario scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new CaptureScenario();
        scene.WarmUp(3);
    }

    [Benchmark(Description = "Capture 800 x 480, 300 sprites")]
    public CapturedImage Capture() => scene.Host.Screen.Capture();
}
