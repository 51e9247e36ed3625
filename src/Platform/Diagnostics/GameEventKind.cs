namespace Sugarplum.Platform.Diagnostics;

/// <summary>What an event-log entry records.</summary>
public enum GameEventKind
{
    /// <summary>A scene was built.</summary>
    SceneLoaded,

    /// <summary>A sound source started playing.</summary>
    SoundPlayed,

    /// <summary>A sound source was stopped.</summary>
    SoundStopped,

    /// <summary>A particle effect was played.</summary>
    ParticlePlayed,

    /// <summary>A particle effect was stopped.</summary>
    ParticleStopped,

    /// <summary>A link was opened.</summary>
    LinkOpened,

    /// <summary>A link was refused.</summary>
    LinkRefused,

    /// <summary>An advertising network was asked for something or reported something.</summary>
    Advertising,

    /// <summary>An image was saved to the gallery.</summary>
    GallerySaved,
}
