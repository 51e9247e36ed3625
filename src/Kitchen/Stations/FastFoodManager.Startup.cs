using Sugarplum.Kitchen.Cooking;

namespace Sugarplum.Kitchen.Stations;

public partial class FastFoodManager
{
    // The burger kitchen owns all of its equipment from the start.
    protected override void OnStarted()
    {
        StationStartup.StoreAsBought(Host, StationStartup.Keys("Grill", 3, 6, "")
            .Concat(StationStartup.Keys("Plate", 3, 6, ""))
            .Concat(StationStartup.Keys("Chips", 2, 3, "")));
        StationStartup.ShowWallet(Host);
    }
}
