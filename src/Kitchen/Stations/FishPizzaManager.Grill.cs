using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public abstract partial class FishPizzaManager
{
    /// <summary>The name by which the first grill button calls its private handler.</summary>
    public const string FishBtnHandler = nameof(FishBtn);

    /// <summary>The name by which the steak button calls its private handler.</summary>
    public const string SteakBtnHandler = nameof(SteakBtn);

    /// <summary>Home button: back to the kitchen menu.</summary>
    public void home() => Host.Scenes.LoadScene("MainMenu");

    // Grill button: the kitchen's raw dish (a fish or a pizza) onto the first usable grill place.
    private void FishBtn() => GrillSteps.PutOnGrill(this, KitchenMotion.At(Dish, 0), place => StartSequence(CookChicken(place)));

    // Grill button: a raw steak onto the first usable grill place.
    private void SteakBtn() => GrillSteps.PutOnGrill(this, KitchenMotion.At(steak, 0), place => StartSequence(Cook(place)));

    private IEnumerator<Wait> CookChicken(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(Dish, 1), CookedMoment.Chicken, GrillTimer, JellyAffect);

    private IEnumerator<Wait> Cook(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(steak, 1), CookedMoment.Popping, GrillTimer, JellyAffect);

    private IEnumerator<Wait> GrillTimer(SceneObject clock) => GrillSteps.ClockRun(clock);

    private IEnumerator<Wait> JellyAffect(SceneObject target) => KitchenMotion.Jelly(target);
}
