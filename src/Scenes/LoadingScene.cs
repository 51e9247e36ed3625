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
        SceneKit.LoadingBar(s, "bg_loading");
        s.Object("Loading").With<Loading_Script>();
    }
}
