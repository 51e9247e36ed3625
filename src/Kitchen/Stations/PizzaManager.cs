using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Stations;

/// <summary>The pizza kitchen's station controller. One per kitchen scene, found by type.</summary>
public sealed class PizzaManager : FishPizzaManager
{
    public List<Sprite> Pizza = new();

    public PizzaManager()
        : base(KitchenRow.Pizza, GlassOwner.Pizza)
    {
    }

    private protected override List<Sprite> Dish => Pizza;
}
