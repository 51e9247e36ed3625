using BenchmarkDotNet.Attributes;

namespace Sugarplum.Platform.Benchmarks.Salon;

/// <summary>A rinse pipe carried over the spa's 96 skin spots: a whole frame, and one physics step on its own.</summary>
[MemoryDiagnoser]
public class SpaBrushBenchmark
{
    private SpaBrushScene scene = null!;
    private float nudge = 3f / 48f;

    [GlobalSetup]
    public void Setup()
    {
        scene = new SpaBrushScene();
        scene.WarmUp();
    }

    [Benchmark(Description = "Spa frame, the pipe carried over 96 skin spots")]
    public void Frame() => scene.Run();

    [Benchmark(Description = "Spa physics step, the pipe moved 3 px since the last")]
    public void PhysicsStep()
    {
        nudge = -nudge;
        scene.Pipe.Transform.Position += new System.Numerics.Vector3(nudge, 0f, 0f);
        scene.Host.Physics.Step();
    }
}
