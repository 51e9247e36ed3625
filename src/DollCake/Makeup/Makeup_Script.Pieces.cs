/*
 * Finishes the two choices that need no painting. The earring category starts wait1 after the
 * fly-in, while the lens button calls lens_panel_work directly and never goes through PlaceItem.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Makeup;

public partial class Makeup_Script
{
    /// <summary>Half a second after its choice the earring settles: drawn over the doll, draggable, recorded.</summary>
    private IEnumerator<Wait> wait1(SceneObject ob)
    {
        yield return Wait.Seconds(0.5f);
        // The piece can be destroyed during the wait; stopping here keeps it from overwriting a
        // newer choice in GameManager.
        if (ob.IsGone)
        {
            yield break;
        }
        var renderer = ob.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SortingOrder = 4;
        }
        if (renderer?.Sprite is { } sprite)
        {
            GameManager.Instance.earings = sprite.Name;
        }
        // The drag comes only now, so the earring cannot be thrown away before it has settled.
        ob?.GetOrAddComponent<MakeupDrag>();
        Host.PlaySound("Win_Sound1");
    }

    /// <summary>The lens is a sprite swap on "Lens".</summary>
    public void lens_panel_work()
    {
        if (SelectedItemId() is not { } id)
        {
            return;
        }
        Host.PlaySound("Panel_Sound");
        var lens = Host.Renderer("Lens");
        Lookup(lens_array, id, (sprite, _) =>
        {
            if (lens is not null)
            {
                lens.Sprite = sprite;
            }
        });
        if (lens is not null)
        {
            lens.Enabled = true;
            if (lens.Sprite is { } shown)
            {
                GameManager.Instance.lens = shown.Name;
            }
        }
        // Marks the category done and lets the brush bring the lens back after the eyes reopen.
        h3 = true;
        Host.PlaySound("Win_Sound5");
    }
}
