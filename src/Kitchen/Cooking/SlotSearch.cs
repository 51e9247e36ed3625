using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// The one rule by which every kitchen button picks a slot: walk the list in order, pass over slots that hold
/// something, take an empty first or second slot at once and a later one only while its equipment key is 1;
/// a locked slot does not end the walk. What a slot holds is asked here by every station.
/// </summary>
public static class SlotSearch
{
    /// <summary>
    /// The first slot of <paramref name="slots"/> whose content (given by <paramref name="contentOf"/>) is empty and
    /// which is usable in <paramref name="kitchen"/>; none when every slot is taken, locked or without content.
    /// </summary>
    public static SceneObject? FirstUsableEmpty(GameHost host, IReadOnlyList<SceneObject?>? slots, string equipment, KitchenRow kitchen,
        Func<SceneObject, SceneObject?> contentOf)
    {
        if (slots is null)
        {
            return null;
        }
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { IsGone: false } slot || contentOf(slot) is not { } content || Holds(content))
            {
                continue;
            }
            if (i < 2 || host.Settings.GetInt(kitchen.LockKey(equipment, i + 1)) == 1)
            {
                return slot;
            }
        }
        return null;
    }

    /// <summary>
    /// The slot <see cref="FirstUsableEmpty"/> finds, taken for something laid on it at once: a dish still flying
    /// from it to a customer is taken back from its flight first, so that the flight does not carry off what is laid.
    /// </summary>
    public static SceneObject? TakeFirstUsableEmpty(GameHost host, IReadOnlyList<SceneObject?>? slots, string equipment, KitchenRow kitchen,
        Func<SceneObject, SceneObject?> contentOf)
    {
        var slot = FirstUsableEmpty(host, slots, equipment, kitchen, contentOf);
        if (slot is not null)
        {
            DishFlights.LetGo(contentOf(slot));
        }
        return slot;
    }

    /// <summary>
    /// How much a slot's content holds as every station sees it: its horizontal scale, or 0 while it is gone or
    /// flying to a customer, since from the tap that sends it the dish belongs to its order slot.
    /// </summary>
    public static float HeldScale(SceneObject? content) =>
        SceneVerbs.Live(content) is { } live && !DishFlights.IsFlying(live) ? live.Transform.LocalScale.X : 0f;

    /// <summary>True while the content holds something for the stations: a held scale above 0.</summary>
    public static bool Holds(SceneObject? content) => HeldScale(content) > 0f;

    /// <summary>A grill place is its own content: its sprite is the item on the grill.</summary>
    public static SceneObject? Itself(SceneObject place) => place;

    /// <summary>A plate's content is its first child, the plate item.</summary>
    public static SceneObject? PlateItem(SceneObject? plate) => plate?.GetChild(0);
}
