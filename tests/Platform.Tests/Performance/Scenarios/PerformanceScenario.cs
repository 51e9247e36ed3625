using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// A host with a fixture scene, driven one operation at a time. The allocation guards and the benchmarks
/// share these scenes, so the guard checks exactly what the figures measure.
/// </summary>
internal abstract class PerformanceScenario
{
    /// <summary>Frames run before measuring, so that every list and table has reached its working size.</summary>
    public const int WarmUpFrames = 120;

    protected PerformanceScenario(Action<SceneBuilder> build)
    {
        Host = new GameHost(new HostOptions { FrameTime = 1.0 / 60, Rasterizer = new Platform.Capture.SkiaRasterizer() });
        Host.Scenes.LoadFixture(build);
    }

    public GameHost Host { get; }

    /// <summary>A figure that changes while the scenario does its work, so a guard can tell it did some.</summary>
    public abstract long Signature { get; }

    /// <summary>One measured operation: a frame unless the scenario says otherwise.</summary>
    public virtual void Run() => Host.Step();

    public void WarmUp(int operations = WarmUpFrames)
    {
        for (int i = 0; i < operations; i++)
        {
            Run();
        }
    }
}
