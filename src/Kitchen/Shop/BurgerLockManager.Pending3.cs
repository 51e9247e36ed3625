/*
 * Declares references to lock objects. The shown pricing, buying and refresh code finds overlays
 * by name under the "Lock" object instead of through these fields.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Shop;

public partial class BurgerLockManager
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
