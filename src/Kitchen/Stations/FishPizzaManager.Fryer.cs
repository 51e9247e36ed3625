using Sugarplum.Kitchen.Stations.Fryer;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public abstract partial class FishPizzaManager
{
    /// <summary>The fryer button: one batch on the first free tray that may be used.</summary>
    public IEnumerator<Wait> ChipsReady() => FryerStation.Batch(this, soup, kitchen, FriesClock, JellyAffect);

    private IEnumerator<Wait> FriesClock() => FryerStation.Clock(Host);
}
