using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Audio;

/// <summary>
/// Plays a clip. Play restarts a playing clip; a non-looping clip stops playing once its length has run.
/// Plays and stops are recorded in the event log and leave the game through the host's output.
/// </summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private long startedAt = -1;

    /// <summary>The clip played.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the clip repeats.</summary>
    public bool Loop { get; set; }

    /// <summary>Start playing when the object is first created.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            if (startedAt < 0 || Clip is null || IsGone)
            {
                return false;
            }
            return Loop || Host.Clock.Micros - startedAt < GameClock.ToMicros(Clip.Length);
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (IsGone)
        {
            return;
        }
        startedAt = Host.Clock.Micros;
        Host.Events.Record(GameEventKind.SoundPlayed, Owner.Name, Clip?.Name ?? "");
        Host.Outlet.SoundStarted(Clip?.Name ?? Owner.Name, Loop);
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        if (IsGone)
        {
            return;
        }
        startedAt = -1;
        Host.Events.Record(GameEventKind.SoundStopped, Owner.Name, Clip?.Name ?? "");
        Host.Outlet.SoundStopped(Clip?.Name ?? Owner.Name);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }
}
