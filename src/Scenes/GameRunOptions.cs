using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Outward;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Scenes;

/// <summary>
/// What a head may choose about a host that runs the game; everything else (the build list, the sprites) is the
/// game's and is set by <see cref="GameHostRecipe"/>.
/// </summary>
public sealed class GameRunOptions
{
    /// <summary>The saved-settings store; an in-memory one when null.</summary>
    public ISettingsStore? Settings { get; init; }

    /// <summary>Seed of the host's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>What draws the screen's captures (the salon's photo needs one); none when null.</summary>
    public IScreenRasterizer? Rasterizer { get; init; }

    /// <summary>Length of one frame in seconds (default 1/60, as on a device).</summary>
    public double FrameTime { get; init; } = 1.0 / 60.0;

    /// <summary>True for advertising networks that fill only when a test says so; false (the default) for the simulated ones a player meets.</summary>
    public bool ScriptedAdvertising { get; init; }

    /// <summary>The folder under which the gallery keeps its albums; a temporary folder when null.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Where sounds, opened addresses and saved pictures go; nowhere when null.</summary>
    public IGameOutput? Output { get; init; }

    /// <summary>
    /// The host options of these choices over <paramref name="buildList"/>: the game's own in the recipe; a list of
    /// a test's own (or none) where a platform rule is tested on a fixture with the same choices.
    /// </summary>
    public HostOptions ToHostOptions(BuildList? buildList) => new()
    {
        FrameTime = FrameTime,
        Seed = Seed,
        Settings = Settings,
        BuildList = buildList,
        ScriptedAdvertising = ScriptedAdvertising,
        PicturesFolder = PicturesFolder,
        Rasterizer = Rasterizer,
        Output = Output,
    };
}
