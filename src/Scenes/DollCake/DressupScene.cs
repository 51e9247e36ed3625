/*
 * Builds the doll dress-up scene and hands its controller, DressUp_Script, the objects and lists
 * it works with. Build adds the controller early, because the Next button, the item panels and the
 * field assignments all need it. The doll and her parts follow, then the controller's makeup
 * catalogues. Last, one local function runs once per clothing category and makes a container, a
 * hidden template and a panel; the code after each call stores the panel's parts and the template
 * in that category's fields.
 */
using System.Numerics;
using Sugarplum.DollCake.Dressup;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 4, the doll dress-up: the doll with her makeup parts and her own dress, the five containers
/// on her, the bin, the icon bar with five icons waiting off the left edge, the five item panels (last item
/// locked) and the templates; the flower template carries the tag "Fl".
/// </summary>
public static class DressupScene
{
    /// <summary>
    /// The item containers sit at this point and the doll's object one unit lower, at y 0.8 - 1 =
    /// -0.2. The containers are not children of the doll, so this shared value is what keeps them
    /// together when she is moved.
    /// </summary>
    private static readonly Vector2 DollAt = new(0.6f, 0.8f);

    private static readonly SoundList Sounds = new()
    {
        { "Panel_Sound", 0.3f }, { "Win_Sound1", 1f }, { "Win_Sound2", 1f }, { "Win_Sound3", 1f }, { "Win_Sound4", 1f },
        { "Win_Sound5", 1f }, { "DustBin_Sound", 0.6f },
    };

    // The doll's makeup parts (local to the doll), each starting with the first item of its catalogue.
    private static readonly (string Part, string Catalogue, float X, float Y, int Order)[] Makeup =
    {
        ("Necklace", "necklace", 0f, -0.1f, 6), ("Lens", "lens", 0f, 2.5f, 3), ("EyeShades", "eyeshade", 0f, 2.55f, 4),
        ("Lips", "Lips", 0f, 1.65f, 4), ("Earings", "earing", 0f, 2.2f, 5),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.Music(s);
        Sounds.Build(s);
        var station = s.Object("Dressup").AddComponent<DressUp_Script>();
        SceneKit.SpriteObject(s, "Bg", "bg_dressup", 0f, 0f, -10);

        var doll = SceneKit.SpriteObject(s, "Doll", "doll_body", DollAt.X, DollAt.Y - 1f, 1);
        SceneKit.SpriteObject(s, "Dress", "doll_dress", 0f, -0.4f, 2, doll);
        // The offsets add to the doll's place: Lips at 1.65 - 0.2 give y 1.45 and Lens at 2.5 -
        // 0.2 give 2.3, the same heights as LipsAt and EyesAt in MakeupScene.
        foreach (var m in Makeup)
        {
            SceneKit.SpriteObject(s, m.Part, DollCakeSprites.Items(m.Catalogue)[0], m.X, m.Y, m.Order, doll);
        }
        // Each array is read under the same catalogue key as the part shown on the doll above; a
        // key changed in one place must change in the other, or the doll starts with an item from
        // another catalogue.
        station.necklace_array = SceneKit.Catalogue(s, DollCakeSprites.Items("necklace"));
        station.lens_array = SceneKit.Catalogue(s, DollCakeSprites.Items("lens"));
        station.eyeshades_array = SceneKit.Catalogue(s, DollCakeSprites.Items("eyeshade"));
        station.lips_arry = SceneKit.Catalogue(s, DollCakeSprites.Items("Lips"));
        station.earings_array = SceneKit.Catalogue(s, DollCakeSprites.Items("earing"));

        SceneKit.SpriteObject(s, "DustBin", "dustbin", 2.18f, -4.83f, 9);
        TapButton.Build(s, "Next_Button", "btn_next", new Vector3(-6.8f, -4.2f, 0f), station, nameof(DressUp_Script.next_btn), order: 20, enabled: false);
        // Scale zero on every axis keeps the bar invisible until it is scaled up.
        SceneKit.SpriteObject(s, "Main_Panel", "icon_bar", -4.1f, -0.5f, -1).Scaled(0f, 0f, 0f);

        var holder = s.Object("Panels", SceneKit.Canvas(s), new Vector3(290f, 0f, 0f));
        // Makes one category from its lower-case key: "bow" gives Bow_Container, Bow_Piece and
        // Bow_Panel, while the key itself stays the catalogue name and the item prefix. The
        // catalogue must hold at least one item, since both items[0] and items[^1] throw on an
        // empty list.
        ItemPanelParts Category(string key, string icon, float iconY, string iconHandler, string handler, out SceneObject template)
        {
            string title = char.ToUpperInvariant(key[0]) + key[1..];
            s.Object(title + "_Container", DollAt.X, DollAt.Y);
            var items = DollCakeSprites.Items(key);
            // Parked at x -20, farther left than the waiting icons at -10, and with its renderer
            // off as well.
            template = SceneKit.SpriteObject(s, title + "_Piece", items[0], -20f, 0f, 6, shown: false);
            return new ItemPanel
            {
                PanelName = title + "_Panel", Prefix = key, Items = items, Locked = new[] { items[^1] },
                IconName = icon, IconPosition = new Vector3(-10f, iconY, 0f), IconHandler = iconHandler,
            }.Build(s, holder, station, handler);
        }

        var bouquet = Category("bouquet", "Bouquet_Icon", 1.55f, nameof(DressUp_Script.bouquet_icon_btn), nameof(DressUp_Script.bouquet_panel_work), out var bouquetPiece);
        (station.bouquet_panel, station.bouquet_scroll, station.bouquet_inst, station.bouquet_array, station.bouquet_ad_array) = (bouquet.Panel, bouquet.Scroll, bouquetPiece, bouquet.Catalogue, bouquet.Locked);
        var bow = Category("bow", "Bow_Icon", 0.21f, nameof(DressUp_Script.bow_icon_btn), nameof(DressUp_Script.bow_panel_work), out var bowPiece);
        (station.bow_panel, station.bow_scroll, station.bow_inst, station.bow_array, station.bow_ad_array) = (bow.Panel, bow.Scroll, bowPiece, bow.Catalogue, bow.Locked);
        var dress = Category("dress", "Dress_Icon", -1.14f, nameof(DressUp_Script.dress_icon_btn), nameof(DressUp_Script.dress_panel_work), out var dressPiece);
        (station.dress_panel, station.dress_scroll, station.dress_inst, station.dress_array, station.dress_ad_array) = (dress.Panel, dress.Scroll, dressPiece, dress.Catalogue, dress.Locked);
        // The tag is set within the assignment below, so the controller receives the flower
        // template already tagged.
        var flower = Category("flower", "Flowers_Icon", -2.49f, nameof(DressUp_Script.flower_icon_btn), nameof(DressUp_Script.flower_panel_work), out var flowerPiece);
        (station.flower_panel, station.flower_scroll, station.flower_inst, station.flower_array, station.flower_ad_array) = (flower.Panel, flower.Scroll, flowerPiece.Tagged("Fl"), flower.Catalogue, flower.Locked);
        var laces = Category("laces", "Laces_Icon", -2.49f, nameof(DressUp_Script.laces_icon_btn), nameof(DressUp_Script.laces_panel_work), out var lacesPiece);
        (station.laces_panel, station.laces_scroll, station.laces_inst, station.laces_array, station.laces_ad_array) = (laces.Panel, laces.Scroll, lacesPiece, laces.Catalogue, laces.Locked);
    }
}
