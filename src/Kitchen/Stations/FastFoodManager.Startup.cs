using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Cooking;

namespace Sugarplum.Kitchen.Stations;

public partial class FastFoodManager
{
    // The burger kitchen owns all of its equipment from the start.
    protected override void OnStarted()
    {
        StationStartup.StoreAsBought(Host, KitchenRow.Burger);
        Wallet.Show(Host);
    }
}
