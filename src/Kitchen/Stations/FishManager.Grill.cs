using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    /// <summary>Grill button: a raw fish onto the first usable grill place.</summary>
    public void FishBtn() => GrillSteps.PutOnGrill(this, KitchenMotion.At(Fish, 0), place => StartSequence(CookChicken(place)));

    /// <summary>Grill button: a raw steak onto the first usable grill place.</summary>
    public void SteakBtn() => GrillSteps.PutOnGrill(this, KitchenMotion.At(steak, 0), place => StartSequence(Cook(place)));

    /// <summary>Home button: back to the kitchen menu.</summary>
    public void home() => Host.Scenes.LoadScene("MainMenu");

    private IEnumerator<Wait> CookChicken(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(Fish, 1), CookedMoment.Chicken, GrillTimer, JellyAffect);

    private IEnumerator<Wait> Cook(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(steak, 1), CookedMoment.Popping, GrillTimer, JellyAffect);

    private IEnumerator<Wait> GrillTimer(SceneObject clock) => GrillSteps.ClockRun(clock);

    private IEnumerator<Wait> JellyAffect(SceneObject target) => KitchenMotion.Jelly(target);
}
