/*
 * Declares scene objects that may be null, so check before use.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Coins;

public partial class CoinManager
{
    public SceneObject? LevelFailed;
    public SceneObject? LevelComplete;
    public SceneObject? MainScene;
}
