/*
 * Builds the doll makeup scene and fills the fields of its controller, Makeup_Script. Build adds
 * the controller before calling Tools and Panels, which bind buttons to it by handler name and
 * store templates, panels and lists in it. Doll needs no controller: it lays out the face layers
 * by draw order and covers the lips and eyelids with grids of paint spots. LipsAt and EyesAt are
 * shared by the layers and the spot containers, so moving either constant moves a drawn feature
 * together with its spots.
 */
using System.Numerics;
using Sugarplum.DollCake.Makeup;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 3, the doll makeup: the dreamed doll with her face layers, the lip and eyelid paint spots laid
/// over the drawn lips and eyelids, the lipstick and brush, the bin, the category bar with its five icons
/// (waiting off the left edge) and the five item panels on the screen's UI, each with its last item locked.
/// </summary>
public static class MakeupScene
{
    /// <summary>Where the doll's lips are drawn.</summary>
    public static readonly Vector2 LipsAt = new(0.6f, 1.45f);

    /// <summary>Where the doll's eyes are drawn.</summary>
    public static readonly Vector2 EyesAt = new(0.6f, 2.3f);

    private static readonly SoundList Sounds = new()
    {
        { "Hi_Sound", 1.2f }, { "Button_Sound", 0.3f }, { "Panel_Sound", 0.3f }, { "Win_Sound1", 1f },
        { "Win_Sound2", 1f }, { "Win_Sound3", 1f }, { "Win_Sound5", 1f },
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.Music(s);
        Sounds.Build(s);
        var station = s.Object("Makeup").AddComponent<Makeup_Script>();
        SceneKit.SpriteObject(s, "Bg", "bg_makeup", 0f, 0f, -10);
        Doll(s);
        Tools(s, station);
        Panels(s, station);
    }

    /// <summary>
    /// Stacks the face by draw order: doll 1, eyes 2, lens 3, then lips and eyelids at 4 with their
    /// second copies at 5. Both eye sprites share order 2 and one place, with only the open pair
    /// shown at the start.
    /// </summary>
    private static void Doll(SceneBuilder s)
    {
        SceneKit.SpriteObject(s, "Doll", "doll_body", 0.6f, -0.2f, 1);
        SceneKit.SpriteObject(s, "Eyes", "eyes_open", EyesAt.X, EyesAt.Y, 2);
        SceneKit.SpriteObject(s, "Close_Eyes", "eyes_closed", EyesAt.X, EyesAt.Y, 2, shown: false);
        SceneKit.SpriteObject(s, "Lens", "lens_plain", EyesAt.X, EyesAt.Y, 3, shown: false);
        // Kept in a variable because the eyelid spot grid below is made from this object. Its
        // container repeats the 0.05 offset, so both stand at y 2.35; change the two offsets
        // together or the spots drift off the lids.
        var lids = SceneKit.SpriteObject(s, "Eye_Shades", "eyelids", EyesAt.X, EyesAt.Y + 0.05f, 4, shown: false);
        SceneKit.SpriteObject(s, "Eye_Shades_Again", "eyelids", EyesAt.X, EyesAt.Y + 0.05f, 5, shown: false);
        // Also the source of a spot grid. The lips grid asks for 5 rows of 16, or 80 places, and
        // the eyelid grid for 7 rows of 26, or 182, with smaller spots.
        var lips = SceneKit.SpriteObject(s, "Lips", "lips_plain", LipsAt.X, LipsAt.Y, 4, shown: false);
        SceneKit.SpriteObject(s, "Lips_Again", "lips_plain", LipsAt.X, LipsAt.Y, 5, shown: false);

        // The spots cover the drawn lips and eyelids so that a tool painting across them meets them all.
        (SpotGrid.OverDrawn(lips) with { Pattern = "L_Spot{0}", Tag = "L", Rows = 5, Columns = 16, SpotSize = new(0.07f, 0.07f) })
            .Build(s, s.Object("Lips_Container", LipsAt.X, LipsAt.Y));
        (SpotGrid.OverDrawn(lids) with { Pattern = "E_Spot{0}", Tag = "E", Rows = 7, Columns = 26, SpotSize = new(0.05f, 0.05f) })
            .Build(s, s.Object("EyeShade_Container", EyesAt.X, EyesAt.Y + 0.05f));

        // Both containers take their x from the eyes, but the necklace's y is a fixed 2.9, so it
        // does not follow a change to EyesAt.Y.
        s.Object("Earing_Container", EyesAt.X, EyesAt.Y);
        s.Object("Necklace_Container", EyesAt.X, 2.9f);
    }

    private static void Tools(SceneBuilder s, Makeup_Script station)
    {
        // The cap is a child at local (0, 0), so it moves with the lipstick, and its order 13
        // draws it over the lipstick's 12. Both begin with the lipstick1 sprite.
        var lipstick = SceneKit.SpriteObject(s, "Lipstick", "lipstick1", 0f, -4.27f, 12);
        SceneKit.SpriteObject(s, "Lipstick_Cap", "lipstick1", 0f, 0f, 13, lipstick);
        SceneKit.SpriteObject(s, "Brush", "brush", 0f, -3.9f, 11);
        SceneKit.SpriteObject(s, "DustBin", "dustbin", 2.18f, -4.83f, 9);
        TapButton.Build(s, "Next_Button", "btn_next", new Vector3(-6.8f, -4.2f, 0f), station, nameof(Makeup_Script.next_btn), order: 20, enabled: false);
        // Template for the earring pieces, like the necklace one below: parked far off the left
        // edge with its renderer off, and reached through the controller's field.
        station.earing_inst = SceneKit.SpriteObject(s, "Earing_Piece", "earing1", -20f, 0f, 6, shown: false);
        station.necklace_inst = SceneKit.SpriteObject(s, "Necklace_Piece", "necklace1", -20f, 0f, 5, shown: false);
        SceneKit.SpriteObject(s, "Main_Panel", "icon_bar", -3.4f, -0.6f, -1).Scaled(0f, 0f, 0f);
    }

    /// <summary>
    /// Builds the five panels under one holder, shifted 290 canvas units to the right, and stores
    /// each panel's parts in the controller's fields.
    /// </summary>
    private static void Panels(SceneBuilder s, Makeup_Script station)
    {
        var holder = s.Object("Panels", SceneKit.Canvas(s), new Vector3(290f, 0f, 0f));
        // Here the panel name, the item prefix and the catalogue key are separate arguments
        // because they differ for the lipstick: Lipstick_Panel, "lip" and "Lips". The optional
        // itemName turns a catalogue name into a button name.
        ItemPanelParts Panel(string panel, string prefix, string catalogue, string icon, float iconY, string iconHandler, string handler,
            Func<string, string>? itemName = null)
        {
            var items = DollCakeSprites.Items(catalogue);
            // Without a naming function the catalogue names are used unchanged. The locked entry
            // goes through the same function as the buttons, so that it names one of them; for
            // lipsticks, an item "Lips5" would be locked as "5".
            itemName ??= n => n;
            return new ItemPanel
            {
                PanelName = panel, Prefix = prefix, Items = items, ItemName = itemName, Locked = new[] { itemName(items[^1]) },
                Position = new Vector2(0.3500023f, -563f),
                IconName = icon, IconPosition = new Vector3(-10f, iconY, 0f), IconHandler = iconHandler,
            }.Build(s, holder, station, handler);
        }

        // The calls do not follow the bar's order. By height the icons run earring 0.94, lipstick
        // 0.11, eyeshade -0.69, necklace -1.58 and lens -2.25.
        var earing = Panel("Earing_Panel", "earing", "earing", "Earing_Icon", 0.94f, nameof(Makeup_Script.earing_icon_btn), nameof(Makeup_Script.earing_panel_work));
        (station.earing_panel, station.earing_scroll, station.earing_array, station.earing_ad_array) = (earing.Panel, earing.Scroll, earing.Catalogue, earing.Locked);
        var eyeshade = Panel("EyeShade_Panel", "eyeshade", "eyeshade", "EyeSHade_Icon", -0.69f, nameof(Makeup_Script.eyeshade_icon_btn), nameof(Makeup_Script.eyeshade_panel_work));
        (station.eyeshade_panel, station.eyeshade_scroll, station.eyeshade_array, station.eyeshade_ad_array) = (eyeshade.Panel, eyeshade.Scroll, eyeshade.Catalogue, eyeshade.Locked);
        var lens = Panel("Lens_Panel", "lens", "lens", "Lens_Icon", -2.25f, nameof(Makeup_Script.lens_icon_btn), nameof(Makeup_Script.lens_panel_work));
        (station.lens_panel, station.lens_scroll, station.lens_array, station.lens_ad_array) = (lens.Panel, lens.Scroll, lens.Catalogue, lens.Locked);
        // A lipstick button is named after its painted lips without their prefix.
        var lipstick = Panel("Lipstick_Panel", "lip", "Lips", "Lipstick_Icon", 0.11f, nameof(Makeup_Script.lipstick_icon_btn), nameof(Makeup_Script.lipstick_panel_work),
            n => n["Lips".Length..]);
        (station.lipstick_panel, station.lipstick_scroll, station.lips_array, station.lipstick_ad_array) = (lipstick.Panel, lipstick.Scroll, lipstick.Catalogue, lipstick.Locked);
        // Lipsticks need two lists: the panel's catalogue holds the painted lips and goes to
        // lips_array, while the lipstick sprites themselves are loaded here.
        station.lipstick_array = SceneKit.Catalogue(s, DollCakeSprites.Items("lipstick"));
        var necklace = Panel("Necklace_Panel", "necklace", "necklace", "Necklace_Icon", -1.58f, nameof(Makeup_Script.necklace_icon_btn), nameof(Makeup_Script.necklace_panel_work));
        (station.necklace_panel, station.necklace_scroll, station.necklace_array, station.necklace_ad_array) = (necklace.Panel, necklace.Scroll, necklace.Catalogue, necklace.Locked);
    }
}
