using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering;

/// <summary>A particle effect that plays until stopped; plays and stops are recorded in the event log.</summary>
public sealed class ParticleEffect : Component
{
    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/>; a copy starts stopped.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Starts (or restarts) the effect.</summary>
    public void Play()
    {
        IsPlaying = true;
        Host.Events.Record(GameEventKind.ParticlePlayed, Owner.Name);
    }

    /// <summary>Stops the effect.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Host.Events.Record(GameEventKind.ParticleStopped, Owner.Name);
    }
}
