using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>Trivial per-frame work, so that the frame call itself is what is measured.</summary>
internal sealed class FrameTicker : Component
{
    public int Calls { get; private set; }

    public float Total { get; private set; }

    protected override void OnFrame()
    {
        Calls++;
        Total += Host.Clock.DeltaTime;
    }
}
