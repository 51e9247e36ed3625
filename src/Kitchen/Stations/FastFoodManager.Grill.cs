using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class FastFoodManager
{
    /// <summary>The name by which the chicken button calls its private handler.</summary>
    public const string ChickenBtnHandler = nameof(ChickenBtn);

    /// <summary>The name by which the meatball button calls its private handler.</summary>
    public const string MeatBallBtnHandler = nameof(MeatBallBtn);

    /// <summary>Home button: back to the kitchen menu.</summary>
    public void home() => Host.Scenes.LoadScene("MainMenu");

    // Grill button: a raw chicken onto the first usable grill place.
    private void ChickenBtn() =>
        GrillSteps.PutOnGrill(this, KitchenMotion.At(GrillSteps.Counter(this)?.Chicken, 0), place => StartSequence(CookChicken(place)));

    // Grill button: a raw meatball onto the first usable grill place.
    private void MeatBallBtn() =>
        GrillSteps.PutOnGrill(this, KitchenMotion.At(GrillSteps.Counter(this)?.MeatBall, 0), place => StartSequence(Cook(place)));

    private IEnumerator<Wait> CookChicken(SceneObject place) =>
        GrillSteps.Cook(this, place, () => Cooked(GrillSteps.Counter(this)?.Chicken), CookedMoment.Chicken, GrillTimer, JellyAffect);

    private IEnumerator<Wait> Cook(SceneObject place) =>
        GrillSteps.Cook(this, place, () => Cooked(GrillSteps.Counter(this)?.MeatBall), CookedMoment.Popping, GrillTimer, JellyAffect);

    private IEnumerator<Wait> GrillTimer(SceneObject clock) => GrillSteps.ClockRun(clock);

    private IEnumerator<Wait> JellyAffect(SceneObject target) => KitchenMotion.Jelly(target);

    private static Sprite? Cooked(IReadOnlyList<Sprite?>? sprites) => KitchenMotion.At(sprites, 1);
}
