using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Cooking;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    // The fish kitchen owns all of its equipment from the start; the pizza kitchen reads these keys too.
    protected override void OnStarted()
    {
        StationStartup.StoreAsBought(Host, KitchenRow.Fish);
        StartSequence(FillGlass1());
        StartSequence(FillGlass2());
        StartSequence(FillGlass3());
        Wallet.Show(Host);
    }
}
