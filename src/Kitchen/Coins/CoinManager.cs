using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Coins;

/// <summary>The coin buttons and the result panels' buttons. One per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class CoinManager : Component
{
    public SceneObject? LevelFailed;
    public SceneObject? LevelComplete;
    public SceneObject? MainScene;
}
