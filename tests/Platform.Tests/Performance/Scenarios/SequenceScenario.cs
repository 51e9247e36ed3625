using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// 100 objects, each running one endless timed sequence: half resume every frame (a wait of 0), half every
/// 0.05 s (every third frame at 60 frames a second).
/// </summary>
internal sealed class SequenceScenario : PerformanceScenario
{
    public const int SequenceCount = 100;

    private readonly List<LoopingSequence> sequences;

    public SequenceScenario()
        : base(Build)
    {
        sequences = Host.Scenes.FindAllOfType<LoopingSequence>();
    }

    /// <summary>Rounds the sequences have run.</summary>
    public override long Signature => sequences.Sum(q => (long)q.Rounds);

    private static void Build(SceneBuilder s)
    {
        for (int i = 0; i < SequenceCount; i++)
        {
            float interval = i % 2 == 0 ? 0f : 0.05f;
            s.Object("Sequencer " + i).With<LoopingSequence>(q => q.Interval = interval);
        }
    }
}
