using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class HotdogManager
{
    private const int RawSausage = 0;
    private const int CookedSausage = 1;
    private const int YellowHotdog = 2;
    private const int RedHotdog = 3;

    /// <summary>The name by which the sausage button calls its private handler.</summary>
    public const string SusageBtnHandler = nameof(SusageBtn);

    /// <summary>The name by which the hot-dog bun button calls its private handler.</summary>
    public const string BunBtnHandler = nameof(BunBtn);

    /// <summary>The name by which the yellow sauce button calls its private handler.</summary>
    public const string YellowKatchappHandler = nameof(YellowKatchapp);

    /// <summary>The name by which the red sauce button calls its private handler.</summary>
    public const string RedKatchappHandler = nameof(RedKatchapp);

    // A raw sausage onto the first usable grill place, shared with the burger grill.
    private void SusageBtn() =>
        GrillSteps.PutOnGrill(this, KitchenMotion.At(GrillSteps.Counter(this)?.Hotdog, RawSausage), place =>
        {
            StartSequence(Cook(place));
            GrillSteps.StartClock(this, place, GrillTimer);
        });

    // An empty hot-dog bun onto the first usable empty plate.
    private void BunBtn() => PlateSteps.LayBun(this, GrillSteps.Counter(this)?.BunHotdog, JellyAffect);

    // Yellow sauce on the first plain hot dog.
    private void YellowKatchapp() => PlateSteps.Sauce(this, YellowHotdog, JellyAffect);

    // Red sauce on the first plain hot dog.
    private void RedKatchapp() => PlateSteps.Sauce(this, RedHotdog, JellyAffect);

    private IEnumerator<Wait> Cook(SceneObject place) =>
        GrillSteps.Cook(this, place, () => KitchenMotion.At(GrillSteps.Counter(this)?.Hotdog, CookedSausage), CookedMoment.Sausage, null, JellyAffect);

    private IEnumerator<Wait> GrillTimer(SceneObject clock) => GrillSteps.ClockRun(clock);

    private IEnumerator<Wait> JellyAffect(SceneObject target) => KitchenMotion.Jelly(target);
}
