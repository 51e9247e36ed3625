using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Outward;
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

    /// <summary>The app's own package identifier, as the platform reports it.</summary>
    public string PackageId { get; init; } = "com.sugarplum.game";

    /// <summary>The platform kind the game runs on.</summary>
    public string PlatformKind { get; init; } = "Android";

    /// <summary>The folder under which the gallery keeps its albums; a temporary folder when null.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>True for scripted advertising networks that fill only when a test says so; false for the player's simulated ones.</summary>
    public bool ScriptedAdvertising { get; init; } = true;

    /// <summary>What draws the screen's captures; without one, captures cannot be taken (see <see cref="ScreenCapture.Capture"/>).</summary>
    public IScreenRasterizer? Rasterizer { get; init; }

    /// <summary>Where what leaves the game goes (sounds, addresses, saved pictures); nowhere when null.</summary>
    public IGameOutput? Output { get; init; }
}
