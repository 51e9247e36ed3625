using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

/// <summary>
/// The station controller of the fish and pizza kitchens, which differ only in their kitchen row, the owner of
/// their glass routines and the name of the list that holds their grill dish. <see cref="FishManager"/> and
/// <see cref="PizzaManager"/> each declare that list and pass the other two; every handler and field the scenes
/// bind to is here. Its concerns live in partial files beside this one.
/// </summary>
public abstract partial class FishPizzaManager : Component
{
    public List<Sprite> steak = new();
    public List<SceneObject> Glass = new();
    public List<Sprite> GlassSkins = new();
    public List<SceneObject> soup = new();
    // Kept as the scenes know the component; nothing uses these.
#pragma warning disable CS0169
    private int ChangeBurgerCounter;
    private char ClickPrefix;
    private bool MeatFlag;
    private bool OnionFlag;
    private bool SpinigFlag;
    private bool CheesFlag;
    private bool TomatoFlag;
#pragma warning restore CS0169

    private readonly KitchenRow kitchen;
    private readonly GlassOwner glasses;

    private protected FishPizzaManager(KitchenRow kitchen, GlassOwner glasses)
    {
        this.kitchen = kitchen;
        this.glasses = glasses;
    }

    /// <summary>The kitchen's own grill dish: element 0 raw, element 1 cooked.</summary>
    private protected abstract List<Sprite> Dish { get; }
}
