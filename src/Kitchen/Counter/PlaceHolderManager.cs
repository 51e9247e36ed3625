using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Counter;

/// <summary>
/// The kitchen's serving counter and shared data: plates, grill places, glasses, every dish sprite, the order
/// pools and the level's difficulty values. One per kitchen scene, found by type; the other kitchen components
/// read and write these fields directly. Its concerns live in partial files beside this one.
/// </summary>
public partial class PlaceHolderManager : Component
{
    public int CounterCoin1;
    public int CounterCoin2;
    public int CounterCoin3;
    public int CounterCoin4;
    public int CustomerCounter;
    public int CustomerCallTime;
    public int barTime;
    public List<Sprite> OrderPLaceOne = new();
    public List<Sprite> OrderPLaceTwo = new();
    public List<Sprite> OrderPLaceThree = new();
    public Sprite? orderMatch;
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
    public List<SceneObject> Drink = new();
    public SceneObject? Chips;
    private bool binFlag;
}
