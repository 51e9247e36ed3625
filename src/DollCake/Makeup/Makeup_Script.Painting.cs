/*
 * Runs the painting of lips and eyelids from colour choice to finished layer. A choice swaps the
 * sprite, remembers its index, and has Arm restore the spots and bring out the tool with a
 * MakeupDrag. That drag raises l or e as spots are erased, and OnStationFrame compares the
 * counters with their limits. Past the limit it takes the tool's drag away, shows the finished
 * layer and sets the done flag; the helper flags make this happen once per choice.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.DollCake.Makeup;

public partial class Makeup_Script
{
    // Painting completes once more spots than these are erased.
    private const int LipSpotsNeeded = 70;
    private const int EyelidSpotsNeeded = 171;

    /// <summary>Choosing a lipstick colour arms the lips: spots back, tool out, count from zero.</summary>
    public void lipstick_panel_work()
    {
        if (SelectedItemId() is not { } id)
        {
            return;
        }
        Host.PlaySound("Panel_Sound");
        var lips = Host.Renderer("Lips");
        var tool = Host.Find("Lipstick");
        // Lip sprites carry a prefix: the button "3" finds "Lips3". Eyeshades below are looked up
        // by the bare id.
        Lookup(lips_array, "Lips" + id, (sprite, i) =>
        {
            if (lips is not null)
            {
                lips.Sprite = sprite;
            }
            // Kept for ShowFinished, which needs the same entry when painting ends.
            l_m = i;
            // A tool list shorter than the lips list gives null here instead of an index error.
            var toolSprite = i < lipstick_array.Count ? lipstick_array[i] : null;
            SceneVerbs.SetSprite(tool, toolSprite);
            SceneVerbs.SetSprite(tool?.GetChild(0), toolSprite);
        });
        Arm("Lips_Container", lips, tool, new Vector2(0f, -2.52f));
        // Without this reset a second colour could never complete, since OnStationFrame skips a
        // finished one.
        l_helper = false;
        l = 0;
        // Records the sprite actually on the layer, so a choice with no match keeps the name of
        // the one still shown.
        if (lips?.Sprite is { } shown)
        {
            GameManager.Instance.lips = shown.Name;
        }
    }

    /// <summary>Choosing an eyeshade colour arms the eyelids: spots back, brush out, count from zero.</summary>
    public void eyeshade_panel_work()
    {
        if (SelectedItemId() is not { } id)
        {
            return;
        }
        Host.PlaySound("Panel_Sound");
        var shades = Host.Renderer("Eye_Shades");
        Lookup(eyeshade_array, id, (sprite, i) =>
        {
            if (shades is not null)
            {
                shades.Sprite = sprite;
            }
            e_m = i;
        });
        Arm("EyeShade_Container", shades, Host.Find("Brush"), new Vector2(0f, -2.64f));
        e_helper = false;
        e = 0;
        if (shades?.Sprite is { } shown)
        {
            GameManager.Instance.eyeshades = shown.Name;
        }
    }

    private void Arm(string spots, SpriteRenderer? layer, SceneObject? tool, Vector2 workPosition)
    {
        if (Host.Find(spots) is { } container)
        {
            foreach (var spot in container.Children)
            {
                spot.SetActive(true);
            }
        }
        if (layer is not null)
        {
            layer.Enabled = true;
        }
        Host.Tweens.MoveLocal(tool, workPosition, 0.5f);
        // Finishing removes the drag, so it is added anew; a tool still armed from an earlier
        // choice keeps the one it has.
        tool?.GetOrAddComponent<MakeupDrag>();
    }

    protected override void OnStationFrame()
    {
        // The comparison is strict: at 70 spots nothing happens, and the 71st completes the lips.
        // For the eyelids it is the 172nd.
        if (!l_helper && l > LipSpotsNeeded)
        {
            l_helper = true;
            var tool = Host.Find("Lipstick");
            PutToolAway(tool);
            Host.Tweens.MoveLocal(tool, new Vector2(0f, -4.27f), 0.5f).SetDelay(0.8f);
            ShowFinished("Lips_Again", lips_array, l_m);
            h4 = true;
            Host.PlaySound("Win_Sound1");
        }
        if (!e_helper && e > EyelidSpotsNeeded)
        {
            Host.PlaySound("Win_Sound2");
            e_helper = true;
            var brush = Host.Find("Brush");
            PutToolAway(brush);
            ShowFinished("Eye_Shades_Again", eyeshade_array, e_m);
            // The painted layer gives way to Eye_Shades_Again, which now carries the finished
            // colour.
            Host.ShowSprite("Eye_Shades", false);
            Host.ShowSprite("Eyes", true);
            Host.ShowSprite("Close_Eyes", false);
            // The brush's release would have shown the chosen lens again; it never comes once the drag is gone.
            if (h3)
            {
                Host.ShowSprite("Lens", true);
            }
            Host.Tweens.MoveLocal(brush, new Vector2(0f, -3.9f), 0.1f).SetDelay(0.5f);
            h5 = true;
        }
    }

    private void ShowFinished(string layer, List<Sprite> catalogue, int index)
    {
        if (Host.Renderer(layer) is not { } finished)
        {
            return;
        }
        // An index outside the catalogue, such as 5 in a list of five, leaves the layer's sprite
        // alone, yet the layer is still shown.
        if (index >= 0 && index < catalogue.Count && catalogue[index] is { } sprite)
        {
            finished.Sprite = sprite;
        }
        finished.Enabled = true;
    }

    /// <summary>Takes the drag and its collider from a tool; the tool stays where it is.</summary>
    private void PutToolAway(SceneObject? tool)
    {
        Host.Remove<MakeupDrag>(tool);
        Host.Remove<BoxCollider>(tool);
    }
}
