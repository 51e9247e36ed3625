using Sugarplum.Kitchen.Coins;

namespace Sugarplum.Kitchen.Stations;

public partial class PizzaManager
{
    // The pizza kitchen stores no equipment of its own: it shares the fish kitchen's keys.
    protected override void OnStarted()
    {
        StartSequence(FillGlass1());
        StartSequence(FillGlass2());
        StartSequence(FillGlass3());
        Wallet.Show(Host);
    }
}
