using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>One frame with 100 endless timed sequences, half resuming every frame and half every third.</summary>
[MemoryDiagnoser]
public class SequenceFrameBenchmark
{
    private SequenceScenario scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new SequenceScenario();
        scene.WarmUp();
    }

    [Benchmark(Description = "Frame, 100 timed sequences")]
    public void Frame() => scene.Run();
}
