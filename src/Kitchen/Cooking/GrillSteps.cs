using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// The grill as every station controller and the hot-dog station run it: laying a raw item on the first usable
/// place, the cooked moment 3 s later, and the grill clock. The controllers pass in their own sequences and
/// sprites; nothing here keeps a record of an item, so the cooked moment acts on whatever the place holds then.
/// </summary>
public static class GrillSteps
{
    private const float CookTime = 3f;
    private const float ClockScale = 0.05f;
    private const float ClockStepTime = 0.02f;
    private const float ClockStep = 0.0105f;

    /// <summary>The scene's one counter, found at each use.</summary>
    public static PlaceHolderManager? Counter(Component station) => station.Host.Scenes.FindOfType<PlaceHolderManager>();

    /// <summary>The first usable empty grill place of the scene's counter; none when every place is taken or locked.</summary>
    public static SceneObject? ChoosePlace(Component station)
    {
        var counter = Counter(station);
        var kitchen = KitchenRow.Of(station.Host.Scenes.ActiveSceneName);
        return counter is null || kitchen is null
            ? null
            : SlotSearch.FirstUsableEmpty(station.Host, counter.Grill, "Grill", kitchen, SlotSearch.Itself);
    }

    /// <summary>
    /// Puts a raw item on the first usable grill place: pop the place in, show <paramref name="raw"/>, start the
    /// cooking (<paramref name="startCooking"/>), hop and play "s_fry". A press that finds no place does nothing.
    /// </summary>
    public static void PutOnGrill(Component station, Sprite? raw, Action<SceneObject> startCooking)
    {
        if (ChoosePlace(station) is not { } place)
        {
            return;
        }
        KitchenMotion.PopIn(place, 1f);
        SceneVerbs.SetSprite(place, raw);
        startCooking(place);
        KitchenMotion.Hop(place);
        station.Host.PlaySound("s_fry");
    }

    /// <summary>Starts <paramref name="clockRun"/> on the place's grill clock, its first child, when it has one.</summary>
    public static void StartClock(Component station, SceneObject? place, Func<SceneObject, IEnumerator<Wait>> clockRun)
    {
        if (place?.GetChild(0) is { } clock)
        {
            station.StartSequence(clockRun(clock));
        }
    }

    /// <summary>
    /// A cook sequence: starts <paramref name="clockRun"/> on the place's clock at once when given, waits the
    /// cooking time, then shows the cooked sprite with a hop and a wobble; <paramref name="moment"/> says
    /// whether the place pops in again and whether "s_fry" plays.
    /// </summary>
    public static IEnumerator<Wait> Cook(Component station, SceneObject place, Func<Sprite?> cooked, CookedMoment moment,
        Func<SceneObject, IEnumerator<Wait>>? clockRun, Func<SceneObject, IEnumerator<Wait>> jelly)
    {
        if (clockRun is not null)
        {
            StartClock(station, place, clockRun);
        }
        yield return Wait.Seconds(CookTime);
        if (place.IsGone)
        {
            yield break;
        }
        if (moment.Pops)
        {
            place.Transform.LocalScale = Vector3.Zero;
            KitchenMotion.PopIn(place, 1f);
        }
        if (moment.Fries)
        {
            station.Host.PlaySound("s_fry");
        }
        SceneVerbs.SetSprite(place, cooked());
        KitchenMotion.Hop(place);
        station.StartSequence(jelly(place));
    }

    /// <summary>
    /// One run of a grill clock: shown small at once, its bar filled by 0.0105 every 0.02 s until full, then
    /// emptied, hidden and "s_ready" played. Several runs on one clock share its bar.
    /// </summary>
    public static IEnumerator<Wait> ClockRun(SceneObject clock)
    {
        clock.Transform.LocalScale = new Vector3(ClockScale);
        var bar = clock.GetChild(0)?.GetChild(1)?.GetComponent<UIImage>();
        while (bar is { IsGone: false } && bar.FillAmount < 1f)
        {
            yield return Wait.Seconds(ClockStepTime);
            if (!bar.IsGone)
            {
                bar.FillAmount += ClockStep;
            }
        }
        if (bar is { IsGone: false })
        {
            bar.FillAmount = 0f;
        }
        if (!clock.IsGone)
        {
            clock.Transform.LocalScale = Vector3.Zero;
            clock.Host.PlaySound("s_ready");
        }
    }
}

/// <summary>How a cook sequence's cooked moment looks beyond the sprite, hop and wobble.</summary>
/// <param name="Pops">The place is set to zero scale and popped back in.</param>
/// <param name="Fries">"s_fry" plays.</param>
public readonly record struct CookedMoment(bool Pops, bool Fries)
{
    /// <summary>The chicken's cook (also the fish's, the pizza's and the donut's): no pop, with "s_fry".</summary>
    public static CookedMoment Chicken => new(false, true);

    /// <summary>The meatball's and steak's cook: pop and "s_fry".</summary>
    public static CookedMoment Popping => new(true, true);

    /// <summary>The sausage's cook: neither.</summary>
    public static CookedMoment Sausage => new(false, false);
}
