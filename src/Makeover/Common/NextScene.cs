using Sugarplum.Platform;

namespace Sugarplum.Makeover.Common;

/// <summary>The salon leads on by build index: the scene after the one that is open.</summary>
public static class NextScene
{
    public static void Load(GameHost host) => host.Scenes.LoadScene(host.Scenes.ActiveSceneIndex + 1);
}
