using Sugarplum.Platform;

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
        var host = new GameHost((options ?? new GameRunOptions()).ToHostOptions(GameScenes.CreateBuildList()));
        GameSprites.Register(host.Sprites);
        return host;
    }
}
