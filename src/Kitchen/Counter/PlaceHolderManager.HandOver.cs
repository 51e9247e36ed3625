using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    /// <summary>The name by which grill places' buttons call the private tap handler.</summary>
    public const string HalfCookedItemHandler = nameof(HalfCookedItem);

    // Grill place tap: moves the tapped cooked item onto the plate its kitchen lays it on, and frees the place.
    private void HalfCookedItem()
    {
        if (GetGadrel.ClickedGadrel is not { IsGone: false } place
            || KitchenRow.Of(Host.Scenes.ActiveSceneName) is not { } kitchen
            || HandOverRow.For(Host, kitchen, SceneVerbs.SpriteName(place)) is not { } row
            // Without its dish sprite a plate would show whatever it held last: the item stays on the grill.
            || row.Dish(this) is not { } dish
            || PlateFor(row, kitchen) is not { } item)
        {
            return;
        }
        KitchenMotion.Empty(place);
        SceneVerbs.SetSprite(item, dish);
        StartSequence(JellyAffect(item));
        KitchenMotion.Hop(item);
        KitchenMotion.PopIn(item, row.Size);
    }

    // A bun is searched for without lock keys: a plate that shows one was usable when it was laid.
    private SceneObject? PlateFor(HandOverRow row, KitchenRow kitchen)
    {
        if (row.Bun is null)
        {
            return SlotSearch.PlateItem(SlotSearch.TakeFirstUsableEmpty(Host, Plate, "Plate", kitchen, SlotSearch.PlateItem));
        }
        return Plate?.Select(SlotSearch.PlateItem).FirstOrDefault(i => SlotSearch.Holds(i) && SceneVerbs.SpriteName(i) == row.Bun);
    }

    private IEnumerator<Wait> JellyAffect(SceneObject go) => KitchenMotion.Jelly(go);
}
