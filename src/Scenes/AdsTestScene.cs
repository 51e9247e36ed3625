using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// The advertising test scene (no route reaches it): the rewarded-offer panel and the advertising test
/// buttons are placed here with the advertising components.
/// </summary>
public static class AdsTestScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
    }
}
