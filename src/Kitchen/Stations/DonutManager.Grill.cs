using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    /// <summary>The name by which the donut button calls its private handler.</summary>
    public const string DonutBtnHandler = nameof(DonutBtn);

    // Grill button: a raw donut onto the first usable fryer place.
    private void DonutBtn() => GrillSteps.PutOnGrill(this, KitchenMotion.At(Donut, 0), place => StartSequence(CookChicken(place)));

    private IEnumerator<Wait> CookChicken(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(Donut, 1), CookedMoment.Chicken, GrillTimer, JellyAffect);

    private IEnumerator<Wait> GrillTimer(SceneObject clock) => GrillSteps.ClockRun(clock);

    private IEnumerator<Wait> JellyAffect(SceneObject target) => KitchenMotion.Jelly(target);
}
