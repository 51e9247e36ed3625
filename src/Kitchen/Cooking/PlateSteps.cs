using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// Building dishes on the counter's plates, for every station controller: laying a bun, adding a topping by
/// the recipe-name rule (the dish's sprite name plus one letter, looked up in the counter's recipe table), the
/// recipe swap and the hot-dog sauces. Every press looks at the plates as they are at that moment.
/// </summary>
public static class PlateSteps
{
    private const float ToppedSize = 1.5f;

    /// <summary>Puts <paramref name="bun"/> on the first usable empty plate with a hop of the plate, a pop-in and a wobble of the item.</summary>
    public static void LayBun(Component station, Sprite? bun, Func<SceneObject, IEnumerator<Wait>> jelly)
    {
        var counter = station.Host.Scenes.FindOfType<PlaceHolderManager>();
        var kitchen = KitchenRow.Of(station.Host.Scenes.ActiveSceneName);
        // Without its sprite a bun would leave the plate showing whatever it held last.
        if (counter is null || kitchen is null || bun is null
            || SlotSearch.TakeFirstUsableEmpty(station.Host, counter.Plate, "Plate", kitchen, SlotSearch.PlateItem) is not { } plate
            || SlotSearch.PlateItem(plate) is not { } item)
        {
            return;
        }
        KitchenMotion.Hop(plate);
        SceneVerbs.SetSprite(item, bun);
        KitchenMotion.PopIn(item, 1f);
        station.StartSequence(jelly(item));
    }

    /// <summary>
    /// Adds the topping of <paramref name="row"/> to the first plate item that takes it and whose topped name has
    /// a recipe sprite, swaps its sprite through <paramref name="changeBurger"/> and scales it to 1.5.
    /// </summary>
    public static void AddTopping(Component station, ToppingRow row, Action<SceneObject, string> changeBurger)
    {
        var counter = station.Host.Scenes.FindOfType<PlaceHolderManager>();
        if (counter?.Plate is not { } plates)
        {
            return;
        }
        foreach (var plate in plates)
        {
            if (SlotSearch.PlateItem(plate) is not { IsGone: false } item
                || SceneVerbs.SpriteName(item) is not { } name
                || !row.Takes(SlotSearch.HeldScale(item), name))
            {
                continue;
            }
            string candidate = name + row.Letter;
            // A dish whose topped form has no sprite cannot change: it must not swallow the press.
            if (Recipe(counter, candidate) is null)
            {
                continue;
            }
            if (row.Sound is { } sound)
            {
                station.Host.PlaySound(sound);
            }
            changeBurger(item, candidate);
            station.Host.Log.Info(candidate);
            KitchenMotion.PopIn(item, ToppedSize);
            return;
        }
    }

    /// <summary>The recipe swap: for each recipe sprite named <paramref name="spName"/>, the item pops in showing it, wobbles and hops.</summary>
    public static void ChangeBurger(Component station, SceneObject? go, string? spName, Func<SceneObject, IEnumerator<Wait>> jelly)
    {
        if (go is not { IsGone: false } || station.Host.Scenes.FindOfType<PlaceHolderManager>()?.Burger is not { } recipes)
        {
            return;
        }
        foreach (var recipe in recipes)
        {
            if (recipe is null || recipe.Name != spName)
            {
                continue;
            }
            go.Transform.LocalScale = System.Numerics.Vector3.Zero;
            KitchenMotion.PopIn(go, 1f);
            SceneVerbs.SetSprite(go, recipe);
            station.StartSequence(jelly(go));
            KitchenMotion.Hop(go);
        }
    }

    /// <summary>The recipe sprite named <paramref name="name"/>, matched exactly; none when the table lacks it.</summary>
    public static Sprite? Recipe(PlaceHolderManager counter, string name) => counter.Burger?.Find(s => s is not null && s.Name == name);

    /// <summary>Sauces the first plain hot dog ("ht-meat") on a plate: its sauced sprite, "s_sause", a wobble and a hop of the plate.</summary>
    public static void Sauce(Component station, int hotdogEntry, Func<SceneObject, IEnumerator<Wait>> jelly)
    {
        var counter = station.Host.Scenes.FindOfType<PlaceHolderManager>();
        if (counter?.Plate is not { } plates)
        {
            return;
        }
        foreach (var plate in plates)
        {
            if (SlotSearch.PlateItem(plate) is { IsGone: false } item && SlotSearch.Holds(item) && SceneVerbs.SpriteName(item) == "ht-meat")
            {
                SceneVerbs.SetSprite(item, KitchenMotion.At(counter.Hotdog, hotdogEntry));
                station.Host.PlaySound("s_sause");
                station.StartSequence(jelly(item));
                KitchenMotion.Hop(plate);
                return;
            }
        }
    }
}
