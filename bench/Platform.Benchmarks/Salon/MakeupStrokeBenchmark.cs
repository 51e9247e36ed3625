using BenchmarkDotNet.Attributes;

namespace Sugarplum.Platform.Benchmarks.Salon;

/// <summary>One makeup stroke under the camera zoom, from the colour pick until the zoom steps have run out (230 frames).</summary>
[MemoryDiagnoser]
public class MakeupStrokeBenchmark
{
    private MakeupStrokeScene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = new MakeupStrokeScene();
        scene.Run();
    }

    [Benchmark(Description = "Makeup stroke with the camera zoom, 230 frames")]
    public void Stroke() => scene.Run();
}
