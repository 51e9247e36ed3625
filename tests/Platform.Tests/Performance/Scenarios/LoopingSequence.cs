using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>An endless timed sequence: waits <see cref="Interval"/> seconds (0: the next frame) and counts.</summary>
internal sealed class LoopingSequence : Component
{
    public float Interval { get; set; }

    public int Rounds { get; private set; }

    protected override void OnStarted() => StartSequence(Loop());

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            Rounds++;
            yield return Interval > 0f ? Wait.Seconds(Interval) : Wait.NextFrame;
        }
    }
}
