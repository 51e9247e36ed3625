using BenchmarkDotNet.Attributes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>A tap on a toolkit button (a press frame and a release frame), after its first tap.</summary>
[MemoryDiagnoser]
public class ButtonPressBenchmark
{
    private ButtonPressScenario scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new ButtonPressScenario();
        // The first tap binds the handlers by name; later ones reuse them.
        scene.WarmUp(10);
    }

    [Benchmark(Description = "Toolkit button tap (press + release frames)")]
    public void Tap() => scene.Run();
}
