using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Helpers;

/// <summary>Sounds and particle effects by object name.</summary>
public static partial class SceneVerbs
{
    /// <summary>
    /// The name of the music object of the home screen and the doll-cake scenes, kept alive from scene to scene:
    /// the scenes build it, the stations start it, the hub drops it and the loading scene stops it.
    /// </summary>
    public const string Music = "Bg_Sound1";

    /// <summary>Plays the object's sound from its start; a playing one restarts.</summary>
    public static void PlaySound(this GameHost host, string? name) => host.Named(name)?.GetComponent<SoundSource>()?.Play();

    /// <summary>Plays the object's sound unless it is playing already.</summary>
    public static void PlaySoundUnlessPlaying(this GameHost host, string? name)
    {
        if (host.Named(name)?.GetComponent<SoundSource>() is { IsPlaying: false } sound)
        {
            sound.Play();
        }
    }

    /// <summary>Starts <see cref="Music"/> unless it plays already.</summary>
    public static void PlayMusicUnlessPlaying(this GameHost host) => host.PlaySoundUnlessPlaying(Music);

    /// <summary>Stops the object's sound.</summary>
    public static void StopSound(this GameHost host, string? name) => host.Named(name)?.GetComponent<SoundSource>()?.Stop();

    /// <summary>Plays the object's particle effect.</summary>
    public static void PlayParticle(this GameHost host, string? name) => Particles(host.Named(name), true);

    /// <summary>Stops the object's particle effect.</summary>
    public static void StopParticle(this GameHost host, string? name) => Particles(host.Named(name), false);

    /// <summary>Plays or stops the object's particle effect.</summary>
    public static void Particles(this GameHost host, string? name, bool play) => Particles(host.Named(name), play);

    /// <summary>Plays or stops the particle effect of <paramref name="o"/>.</summary>
    public static void Particles(SceneObject? o, bool play)
    {
        if (o?.GetComponent<ParticleEffect>() is not { } effect)
        {
            return;
        }
        if (play)
        {
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }
}
