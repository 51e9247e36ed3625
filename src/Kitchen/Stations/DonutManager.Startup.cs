using Sugarplum.Kitchen.Cooking;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    // The donut kitchen opens its first four places and all six plates; its juicer runs for the whole level.
    protected override void OnStarted()
    {
        StationStartup.StoreAsBought(Host, KitchenRow.Donut);
        Repeat(nameof(DrinkManager), 1f, 3f);
    }
}
