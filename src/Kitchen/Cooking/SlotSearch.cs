using Sugarplum.Kitchen.Shared;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// The one rule by which every kitchen button picks a slot: walk the list in order, pass over slots that show
/// something, take an empty first or second slot at once and a later one only while its equipment key is 1;
/// a locked slot does not end the walk.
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
            if (slots[i] is not { IsGone: false } slot || contentOf(slot) is not { } content || KitchenObjects.IsShown(content))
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

    /// <summary>A grill place is its own content: its sprite is the item on the grill.</summary>
    public static SceneObject? Itself(SceneObject place) => place;

    /// <summary>A plate's content is its first child, the plate item.</summary>
    public static SceneObject? PlateItem(SceneObject? plate) => plate?.GetChild(0);
}
