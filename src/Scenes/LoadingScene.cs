using System.Numerics;
using Sugarplum.Frame.Loading;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// Build index 11, the loading scene: the router and the bar "load". It has no "Bg_Sound1" of its own; the
/// music it stops is the one kept alive from an earlier scene, if any.
/// </summary>
public static class LoadingScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "bg_loading", new Vector3(0f, 0f, 5f), order: -10);
        SceneKit.SpriteObject(s, "Load_Frame", "load_frame", new Vector3(0f, -3.5f, 0f), order: 1);
        SceneKit.SpriteObject(s, "load", "load_bar", new Vector3(-3f, -3.5f, 0f), order: 2).Scaled(0f, 1f, 1f);
        s.Object("Loading").With<Loading_Script>();
    }
}
