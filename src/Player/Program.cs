/*
 * Plays the game by script and turns the outcome into an exit code. The parsed options configure
 * one host, which the narrator, the snapshots and the autoplayer share. Errors are counted from
 * the host's log only after the play returns, so those logged during it count.
 */
using Sugarplum.Platform;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Settings;
using Sugarplum.Player.Autoplay;
using Sugarplum.Scenes;

var options = PlayerOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(PlayerOptions.Usage);
    return 2;
}

// An existing folder is left as it is, so a data folder can serve several runs.
Directory.CreateDirectory(options.DataDir);
Directory.CreateDirectory(options.OutDir);
string settingsPath = Path.Combine(options.DataDir, "settings.json");
var settings = new FileSettingsStore(settingsPath, message => Console.WriteLine("settings: " + message));

var host = new GameHost(new HostOptions
{
    Seed = options.Seed,
    Settings = settings,
    BuildList = GameScenes.CreateBuildList(),
    ScriptedAdvertising = false,
    PicturesFolder = Path.Combine(options.DataDir, "Pictures"),
    Rasterizer = new SkiaRasterizer(),
});
GameSprites.Register(host.Sprites);

var narrator = new Narrator(host, Console.Out);
narrator.Say($"settings at {settingsPath}; snapshots to {Path.GetFullPath(options.OutDir)}; seed {options.Seed}");
var snapshots = new Snapshots(host, options.OutDir, narrator);
bool complete = new Autoplayer(host, narrator, snapshots).Play(options.Roads);

int faults = host.Log.Errors.Count();
narrator.Say($"done: {host.Scenes.LoadCount} scene loads, {snapshots.Written} snapshots, {faults} faults");
// A completed play with one logged error still gives 1; 2 is kept for arguments that do not parse.
return faults == 0 && complete ? 0 : 1;
