using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Settings;
using Sugarplum.Scenes;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// One run of the player: a host over the file-backed settings in the data folder, the chosen roads played
/// from scene 0, every line printed to <c>output</c> and snapshots written to the output folder.
/// </summary>
public static class PlayerRun
{
    /// <summary>Plays the roads of <paramref name="options"/>; both folders must be usable.</summary>
    public static PlayerRunResult Play(PlayerOptions options, TextWriter output)
    {
        Directory.CreateDirectory(options.DataDir);
        Directory.CreateDirectory(options.OutDir);
        string settingsPath = Path.Combine(options.DataDir, "settings.json");
        var settings = new FileSettingsStore(settingsPath, message => output.WriteLine("settings: " + message));

        var narrator = new Narrator(output);
        var host = GameHostRecipe.Build(new GameRunOptions
        {
            Seed = options.Seed,
            Settings = settings,
            PicturesFolder = Path.Combine(options.DataDir, "Pictures"),
            Rasterizer = new SkiaRasterizer(),
            Output = narrator,
        });
        narrator.Follow(host);
        narrator.Say($"settings at {settingsPath}; snapshots to {Path.GetFullPath(options.OutDir)}; seed {options.Seed}");
        var snapshots = new Snapshots(host, options.OutDir, narrator);
        bool complete = new Autoplayer(host, narrator, snapshots).Play(options.Roads);

        int faults = host.Log.ErrorCount;
        narrator.Say($"done: {host.Scenes.LoadCount} scene loads, {snapshots.Written} snapshots, {faults} faults");
        return new PlayerRunResult(complete, faults);
    }
}
