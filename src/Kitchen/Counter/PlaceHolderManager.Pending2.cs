/*
 * Holds dish sprites, plates and grill places as public fields; sprites start null and lists
 * empty, so a reader such as PlateFor finds no plate until the list is filled.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    public Sprite? BunBurger;
    public Sprite? BunHotdog;
    public Sprite? HalfCookedHotDog;
    public Sprite? HalfCookedBurger;
    public Sprite? HalfCookedChicken;
    public Sprite? HalfCookedFish;
    public Sprite? HalfCookedSteak;
    public List<Sprite> MeatBall = new();
    public List<Sprite> Burger = new();
    public List<Sprite> Hotdog = new();
    public List<Sprite> Chicken = new();
    public List<SceneObject> Plate = new();
    public List<SceneObject> Grill = new();
}
