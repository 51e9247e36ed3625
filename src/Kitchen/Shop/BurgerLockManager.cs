using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Shop;

/// <summary>The equipment shop. One per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class BurgerLockManager : Component
{
    public SceneObject? DrinkLock;
    public SceneObject? Drink3Lock;
    public SceneObject? Chips2Lock;
    public SceneObject? Chips3Lock;
    public SceneObject? Grill3Lock;
    public SceneObject? Grill4Lock;
    public SceneObject? Grill5Lock;
    public SceneObject? Grill6Lock;
    public SceneObject? Plate3Lock;
    public SceneObject? Plate4Lock;
    public SceneObject? Plate5Lock;
    public SceneObject? Plate6Lock;
}
