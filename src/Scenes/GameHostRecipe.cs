using Sugarplum.Platform;
using Sugarplum.Platform.Core;

namespace Sugarplum.Scenes;

/// <summary>
/// The one way to build a host that runs the game as a device does: the game's build list and packaged sprites,
/// with what a head chooses (<see cref="GameRunOptions"/>). Every head, and every test or benchmark that plays the
/// game's scenes, builds its host here, so none of them drifts from the others.
/// </summary>
public static class GameHostRecipe
{
    /// <summary>A new host, current on this thread, with no scene loaded yet.</summary>
    public static GameHost Build(GameRunOptions? options = null)
    {
        options ??= new GameRunOptions();
        var host = new GameHost(new HostOptions
        {
            FrameTime = options.FrameTime,
            Seed = options.Seed,
            Settings = options.Settings,
            BuildList = GameScenes.CreateBuildList(),
            ScriptedAdvertising = options.ScriptedAdvertising,
            PicturesFolder = options.PicturesFolder,
            Rasterizer = options.Rasterizer,
            Output = options.Output,
        });
        GameSprites.Register(host.Sprites);
        return host;
    }
}
