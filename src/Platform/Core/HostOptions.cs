using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Core;

/// <summary>How a <see cref="GameHost"/> is set up.</summary>
public sealed class HostOptions
{
    /// <summary>Length of one frame in seconds (default 1/60).</summary>
    public double FrameTime { get; init; } = 1.0 / 60.0;

    /// <summary>Seed of the host's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The saved-settings store; an in-memory one when null.</summary>
    public ISettingsStore? Settings { get; init; }

    /// <summary>The scenes the game can load.</summary>
    public BuildList? BuildList { get; init; }
}
