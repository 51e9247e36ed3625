using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Cooking;

namespace Sugarplum.Kitchen.Stations;

public abstract partial class FishPizzaManager
{
    // The fish kitchen owns all of its equipment from the start; the pizza kitchen's row owns none, as it
    // reads the fish kitchen's keys.
    protected override void OnStarted()
    {
        StationStartup.StoreAsBought(Host, kitchen);
        StartSequence(FillGlass1());
        StartSequence(FillGlass2());
        StartSequence(FillGlass3());
        Wallet.Show(Host);
    }
}
