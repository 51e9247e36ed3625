namespace Sugarplum.Kitchen.Stations;

public partial class PizzaManager
{
    // The pizza kitchen stores no equipment of its own: it shares the fish kitchen's keys.
    protected override void OnStarted()
    {
        CallMethod("FillGlass1");
        CallMethod("FillGlass2");
        CallMethod("FillGlass3");
        Cooking.StationStartup.ShowWallet(Host);
    }
}
