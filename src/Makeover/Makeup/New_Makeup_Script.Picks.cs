/*
 * Handles the picks of the makeup station and the finishing of its painted categories. An icon
 * goes through OpenCategory, which opens the panel and parks the other tools. For blush, lipstick
 * and lashes, Pick sets the colour, brings back the face spots and readies the tool;
 * New_Makeup_Drag then raises the counter, and Complete, called each frame, ends the painting at
 * the threshold. Eye colour is applied at once, and hair is placed by the base class, with wait1
 * removing the old hair. The counters and their latches are shared by Pick and Complete and must
 * be reset together.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Makeover.Makeup;

public partial class New_Makeup_Script
{
    /// <summary>
    /// The order matters: the panel buttons here and OnStationFrame use indexes 0, 1 and 2 for
    /// blush, lipstick and lashes. The number is the count of cleared spots that finishes a
    /// category. Blush needs all of its 34 spots and lipstick all of its 29, but lashes need 65 of
    /// 81. The table is static, so its lambdas are given the station whose lists they read.
    /// </summary>
    private static readonly PaintCategory[] Painting =
    {
        new("Blushon_Brush", new Vector2(-0.2f, -2.58f), "Blushon", "Blushon_Mask", "Sound1", 34,
            s => s.blushon_array, s => s.blushon_brush_array, id => New_GameManager.Instance.blushon = id) { DoneBeforeZoomOut = true },
        new("Lipstick_Real", new Vector2(-0.44f, -2.26f), "Lipstick", "Lipstick_Mask", "Sound2", 29,
            s => s.lipstick_array, s => s.real_lipstick_array, id => New_GameManager.Instance.lipstick = id),
        new("Eye_Lash_Brush", new Vector2(-0.58f, -2.16f), "Eye_Lash", "Eye_Lash_Mask", "Sound3", 65,
            s => s.eye_lash_array, _ => null, id => New_GameManager.Instance.eye_lash = id),
    };

    // Hair place and scale by id; ids in no row stay where they were created.
    private static readonly Dictionary<string, (Vector2 Slot, Vector2 Scale)> HairPlaces = HairTable();

    /// <summary>
    /// These names must equal the tools in Painting and in MakeupTools.Rows, since the scene object
    /// and its drag settings are both found by them.
    /// </summary>
    private const string Blush = "Blushon_Brush";
    private const string Lipstick = "Lipstick_Real";
    private const string Lash = "Eye_Lash_Brush";

    // Which tools an icon puts away: the painting category's own tool stays where it is.
    private static readonly Dictionary<string, string[]> PutAwayOnOpen = new(StringComparer.Ordinal)
    {
        ["blushon"] = new[] { Lipstick, Lash },
        ["eye_color"] = new[] { Blush, Lipstick, Lash },
        ["hair"] = new[] { Blush, Lipstick, Lash },
        ["eye_lash"] = new[] { Blush, Lipstick },
        ["lipstick"] = new[] { Blush, Lash },
    };

    public void blushon_icon_btn() => OpenCategory("blushon");

    public void eye_color_icon_btn() => OpenCategory("eye_color");

    public void hair_icon_btn() => OpenCategory("hair");

    public void eye_lash_icon_btn() => OpenCategory("eye_lash");

    public void lipstick_icon_btn() => OpenCategory("lipstick");

    /// <summary>
    /// Zeroing the counter and releasing the latch lets Complete run again for the new colour. The
    /// done flag is not lowered, so repainting does not undo the station's progress.
    /// </summary>
    public void blushon_panel_work() => Pick(Painting[0], () => { b_mask = 0; b_mask_helper = false; });

    public void lipstick_panel_work() => Pick(Painting[1], () => { l_mask = 0; l_mask_helper = false; });

    public void eye_lash_panel_work() => Pick(Painting[2], () => { e_mask = 0; e_mask_helper = false; });

    /// <summary>
    /// There is no tool and no painting here: the sprite goes straight onto the layer and the
    /// category is done with the tap. With nothing selected, the press is heard and nothing else
    /// happens.
    /// </summary>
    public void eye_color_panel_work()
    {
        Host.PlaySound("Panel_Button_Sound");
        if (SelectedItemId() is not { } id)
        {
            return;
        }
        var layer = Host.Renderer("Eye_Color");
        Lookup(eye_color_array, id, (sprite, _) =>
        {
            if (layer is not null)
            {
                layer.Sprite = sprite;
                layer.Enabled = true;
            }
        });
        New_GameManager.Instance.eye_color = id;
        eye_color_done = true;
    }

    public void hair_panel_work() => PlaceItem("hair");

    /// <summary>
    /// Hair alone has a template, container and MarkDone, because PlaceItem handles it; the painted
    /// categories are finished by Complete and eye colour by its own button. An IconGap of 0 pairs
    /// blush with eye colour and hair with lashes, and each pair shares a row, at heights 1.04 and
    /// -0.53.
    /// </summary>
    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("blushon")
        {
            Panel = () => blushom_panel, Scroll = () => blushon_scroll, ScrollTime = 1f,
            Locked = () => blushon_ads, Prefix = "B", Icon = "Blushon_Icon", IconSlot = new Vector2(-4.18f, 1.04f), IconGap = 0f, IsDone = () => blushon_done,
        },
        new PanelCategory("eye_color")
        {
            Panel = () => eye_color_panel, Scroll = () => eye_color_scroll, ScrollTime = 1f,
            Locked = () => eye_color_ads, Prefix = "EC", Icon = "Eye_Color_Icon", IconSlot = new Vector2(-2.94f, 1.04f), IsDone = () => eye_color_done,
        },
        new PanelCategory("hair")
        {
            Panel = () => hair_panel, Scroll = () => hair_scroll, Locked = () => hair_ads, Prefix = "H", Icon = "Hair_Icon", IconSlot = new Vector2(-4.18f, -0.53f), IconGap = 0f,
            Template = () => hair_inst, Catalogue = () => hair_array, Container = "Hair_Container",
            Placement = id => HairPlaces.TryGetValue(id, out var p) ? p : null,
            IsDone = () => hair_done, MarkDone = () => hair_done = true,
            Record = id => New_GameManager.Instance.hair = id,
            AfterDone = () => StartSequence(wait1()),
        },
        new PanelCategory("eye_lash")
        {
            Panel = () => eye_lash_panel, Scroll = () => eye_lash_scroll, Locked = () => eye_lash_ads, Prefix = "EL",
            Icon = "Eye_Lash_Icon", IconSlot = new Vector2(-2.94f, -0.53f), IsDone = () => eye_lash_done,
        },
        new PanelCategory("lipstick")
        {
            Panel = () => lipstick_panel, Scroll = () => lipstick_scroll, Locked = () => lipstick_ads, Prefix = "L",
            Icon = "Lipstick_Icon", IconSlot = new Vector2(-3.616f, -2.15f), IsDone = () => lipstick_done,
        },
    };

    // The other categories' tools are put away once the list has begun its glide.
    private void OpenCategory(string key)
    {
        OpenPanelAtOnce(key);
        if (PutAwayOnOpen.TryGetValue(key, out var tools))
        {
            PutAway(tools);
        }
    }

    /// <summary>
    /// Prepares one painted category for the selected colour; resetCounter is passed in because the
    /// counter and latch are separate fields for each category.
    /// </summary>
    private void Pick(PaintCategory c, Action resetCounter)
    {
        Host.PlaySound("Panel_Button_Sound");
        if (SelectedItemId() is not { } id)
        {
            return;
        }
        // Spots cleared by earlier painting are switched on again; without them the counter, which
        // restarts from 0, could not reach the threshold a second time.
        Host.SetChildrenActive(c.SpotHolder, true);
        var colours = c.Colours(this);
        var toolSprites = c.ToolSprites(this);
        var tool = Host.Find(c.Tool);
        // The two lists run in parallel: the colour at index 2 goes with the tool sprite at index
        // 2. Null entries are passed over. The loop does not stop at a match, so of two sprites
        // with the same name the later one wins.
        for (int i = 0; i < colours.Count; i++)
        {
            if (colours[i]?.Name != id)
            {
                continue;
            }
            var layer = Host.Renderer(c.Layer);
            if (layer is not null)
            {
                layer.Sprite = colours[i];
            }
            // Lashes have no tool sprites, and a list shorter than the colours leaves the tool
            // looking as it did.
            if (toolSprites is not null && i < toolSprites.Count)
            {
                SceneVerbs.SetSprite(tool, toolSprites[i]);
            }
            if (layer is not null)
            {
                layer.Enabled = true;
            }
        }
        if (tool is not null)
        {
            Host.Tweens.MoveLocal(tool, new Vector3(c.ReadyPlace, 0f), 0.3f);
        }
        resetCounter();
        // A second pick before the painting is finished finds the drag still on the tool and keeps
        // it rather than adding another.
        if (tool is not null && tool.GetComponent<New_Makeup_Drag>() is null)
        {
            tool.AddComponent<New_Makeup_Drag>();
        }
        c.Record(id);
    }

    /// <summary>
    /// Runs every frame and does its work once per pick: a blush counter of 33 returns here, 34
    /// goes on, and the latch then blocks later frames until Pick releases it. It is passed by ref
    /// so that the station's own field changes.
    /// </summary>
    private void Complete(ref bool latch, int counter, PaintCategory c, Action done)
    {
        if (latch || counter < c.Threshold)
        {
            return;
        }
        latch = true;
        var tool = Host.Find(c.Tool);
        // This must come before the move below, because it kills every tween on the tool and would
        // stop the trip to the away place.
        TakeDragOff(tool);
        // Spots that were never touched are hidden too; lashes finishing at 65 can leave 16 of
        // their 81.
        Host.SetChildrenActive(c.SpotHolder, false);
        if (tool is not null)
        {
            Host.Tweens.MoveLocal(tool, new Vector3(AwayPlace, 0f), 0.2f);
        }
        Host.PlaySound(c.Sound);
        if (c.DoneBeforeZoomOut)
        {
            done();
        }
        // The drag whose release would open the zoom out has just been taken off, so it is started
        // here.
        camera_zoom_out();
        if (!c.DoneBeforeZoomOut)
        {
            done();
        }
    }

    /// <summary>A tool with its drag goes back to its away place; one without is left alone.</summary>
    private void PutAway(params string[] tools)
    {
        foreach (var name in tools)
        {
            // A tool without the drag was not readied by a pick, or has been put away already, so
            // it needs no move.
            if (Host.Find(name) is { } tool && tool.GetComponent<New_Makeup_Drag>() is not null)
            {
                TakeDragOff(tool);
                Host.Tweens.MoveLocal(tool, new Vector3(AwayPlace, 0f), 0.2f);
            }
        }
    }

    // A move still running towards the ready place would otherwise carry the tool back there without its drag.
    private void TakeDragOff(SceneObject? tool)
    {
        if (tool is null)
        {
            return;
        }
        Host.Tweens.KillAll(tool);
        Host.Destroy(tool.GetComponent<New_Makeup_Drag>());
        // The box goes along with the drag, so a parked tool keeps no collider that could meet the
        // face spots.
        Host.Destroy(tool.GetComponent<BoxCollider>());
    }

    /// <summary>
    /// Started by the hair category's AfterDone; for one second the old hair stays visible along
    /// with the new.
    /// </summary>
    private IEnumerator<Wait> wait1()
    {
        yield return Wait.Seconds(1f);
        // Disabling the renderer leaves the object active, so a later pick finds it again and
        // repeats this without effect.
        if (GirlsHair() is { } own)
        {
            own.Enabled = false;
        }
        // The first child goes and the later one stays; a lone child is the hair just placed and
        // must be kept.
        if (Host.Find("Hair_Container") is { ChildCount: > 1 } container)
        {
            Host.Destroy(container.GetChild(0));
        }
    }

    // The girl's own hair shares its name with the hair item button; hers is the one that draws a sprite.
    private SpriteRenderer? GirlsHair()
    {
        // Name alone is not enough, so the search also asks for an active object with a
        // SpriteRenderer and takes the first that fits. With none it gives null, and wait1 skips
        // the hiding.
        foreach (var o in Host.Scenes.AllObjects())
        {
            if (o.Name == "Hair1" && o.ActiveInHierarchy && o.GetComponent<SpriteRenderer>() is { } r)
            {
                return r;
            }
        }
        return null;
    }

    /// <summary>
    /// Spreads seven rows over 15 ids, so that hairs sharing a place are written once: "Hair10",
    /// "Hair11" and "Hair12" all get (0.123, -0.46) at full scale.
    /// </summary>
    private static Dictionary<string, (Vector2, Vector2)> HairTable()
    {
        var rows = new (string[] Ids, Vector2 Place, Vector2 Scale)[]
        {
            (new[] { "Hair1", "Hair2" }, new(0.112f, -0.51f), new(0.95f, 0.95f)),
            (new[] { "Hair3", "Hair4" }, new(0.1f, -0.48f), new(1f, 0.95f)),
            (new[] { "Hair5" }, new(0.06f, -0.55f), new(1f, 1f)),
            (new[] { "Hair6", "Hair7" }, new(0.16f, -0.55f), new(1f, 1f)),
            (new[] { "Hair8", "Hair9" }, new(0.123f, -0.541f), new(1f, 0.9f)),
            (new[] { "Hair10", "Hair11", "Hair12" }, new(0.123f, -0.46f), new(1f, 1f)),
            (new[] { "Hair13", "Hair14", "Hair15" }, new(0.1f, -0.48f), new(1f, 1f)),
        };
        var table = new Dictionary<string, (Vector2, Vector2)>(StringComparer.Ordinal);
        foreach (var (ids, place, scale) in rows)
        {
            foreach (var id in ids)
            {
                // An id listed in two rows would take the later row's values, with no error. Ids
                // are compared ordinally, so their case must match.
                table[id] = (place, scale);
            }
        }
        return table;
    }
}
