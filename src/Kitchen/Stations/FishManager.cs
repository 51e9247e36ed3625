using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Stations;

/// <summary>The fish kitchen's station controller. One per kitchen scene, found by type.</summary>
public sealed class FishManager : FishPizzaManager
{
    public List<Sprite> Fish = new();

    public FishManager()
        : base(KitchenRow.Fish, GlassOwner.Fish)
    {
    }

    private protected override List<Sprite> Dish => Fish;
}
