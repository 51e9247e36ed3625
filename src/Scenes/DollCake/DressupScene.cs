using System.Numerics;
using Sugarplum.DollCake.Dressup;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 4, the doll dress-up: the doll with her makeup parts and her own dress, the five containers
/// on her, the bin, the icon bar and the five item panels; the flower template carries the tag "Fl".
/// </summary>
public static class DressupScene
{
    private static readonly Vector2 DollAt = new(0.6f, 0.8f);

    private static readonly (string Key, string Panel, string Icon, float IconX, float IconY, string IconHandler, string Handler, string Template)[] Categories =
    {
        ("bouquet", "Bouquet_Panel", "Bouquet_Icon", -4.62f, 1.55f, nameof(DressUp_Script.bouquet_icon_btn), nameof(DressUp_Script.bouquet_panel_work), "Bouquet_Piece"),
        ("bow", "Bow_Panel", "Bow_Icon", -4.62f, 0.21f, nameof(DressUp_Script.bow_icon_btn), nameof(DressUp_Script.bow_panel_work), "Bow_Piece"),
        ("dress", "Dress_Panel", "Dress_Icon", -4.62f, -1.14f, nameof(DressUp_Script.dress_icon_btn), nameof(DressUp_Script.dress_panel_work), "Dress_Piece"),
        ("flower", "Flower_Panel", "Flowers_Icon", -4.62f, -2.49f, nameof(DressUp_Script.flower_icon_btn), nameof(DressUp_Script.flower_panel_work), "Flower_Piece"),
        ("laces", "Laces_Panel", "Laces_Icon", -3.12f, -2.49f, nameof(DressUp_Script.laces_icon_btn), nameof(DressUp_Script.laces_panel_work), "Laces_Piece"),
    };

    // The doll's makeup parts, each starting with the first item of its catalogue.
    private static readonly (string Part, string Catalogue, float X, float Y, int Order)[] Makeup =
    {
        ("Necklace", "necklace", 0f, -1.1f, 6), ("Lens", "lens", 0f, 1.5f, 3), ("EyeShades", "eyeshade", 0f, 1.55f, 4),
        ("Lips", "Lips", 0f, 0.65f, 4), ("Earings", "earing", 0f, 1.2f, 5),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        DollKit.Music(s);
        DollKit.Sounds(s, ("Panel_Sound", 0.3f), ("Win_Sound1", 1f), ("Win_Sound2", 1f), ("Win_Sound3", 1f),
            ("Win_Sound4", 1f), ("Win_Sound5", 1f), ("DustBin_Sound", 0.6f));
        var station = s.Object("Dressup").AddComponent<DressUp_Script>();
        DollKit.Sprite(s, "Bg", "bg_dressup", 0f, 0f, -10);

        var doll = DollKit.Sprite(s, "Doll", "doll_body", DollAt.X, DollAt.Y - 1f, 1);
        DollKit.Sprite(s, "Dress", "doll_dress", 0f, -0.4f, 2, doll);
        foreach (var m in Makeup)
        {
            DollKit.Sprite(s, m.Part, DollCakeSprites.Items(m.Catalogue)[0], m.X, m.Y + 1f, m.Order, doll);
        }
        station.necklace_array = DollKit.Catalogue(s, DollCakeSprites.Items("necklace"));
        station.lens_array = DollKit.Catalogue(s, DollCakeSprites.Items("lens"));
        station.eyeshades_array = DollKit.Catalogue(s, DollCakeSprites.Items("eyeshade"));
        station.lips_arry = DollKit.Catalogue(s, DollCakeSprites.Items("Lips"));
        station.earings_array = DollKit.Catalogue(s, DollCakeSprites.Items("earing"));

        DollKit.Sprite(s, "DustBin", "dustbin", 2.18f, -4.83f, 9);
        DollKit.Button(s, "Next_Button", "btn_next", 4.6f, -4.1f, 20, station, nameof(DressUp_Script.next_btn), shown: false, on: false);
        DollKit.Sprite(s, "Main_Panel", "icon_bar", -4.1f, -0.5f, 14).Scaled(0f, 0f, 0f);

        var holder = s.Object("Panels", DollKit.UiRoot(s), new Vector3(330f, 0f, 0f));
        foreach (var c in Categories)
        {
            s.Object(char.ToUpperInvariant(c.Key[0]) + c.Key[1..] + "_Container", DollAt.X, DollAt.Y);
            DollKit.Button(s, c.Icon, "icon", -10f, c.IconY, 15, station, c.IconHandler);
            var template = DollKit.Sprite(s, c.Template, DollCakeSprites.Items(c.Key)[0], -20f, 0f, 6, shown: false);
            var items = DollCakeSprites.Items(c.Key);
            var panel = DollKit.Panel(s, holder, c.Panel, c.Key, items, items, station, c.Handler, locked: 1);
            var sprites = DollKit.Catalogue(s, items);
            switch (c.Key)
            {
                case "bouquet":
                    (station.bouquet_panel, station.bouquet_scroll, station.bouquet_inst, station.bouquet_array, station.bouquet_ad_array) = (panel.Panel, panel.Scroll, template, sprites, panel.Locked);
                    break;
                case "bow":
                    (station.bow_panel, station.bow_scroll, station.bow_inst, station.bow_array, station.bow_ad_array) = (panel.Panel, panel.Scroll, template, sprites, panel.Locked);
                    break;
                case "dress":
                    (station.dress_panel, station.dress_scroll, station.dress_inst, station.dress_array, station.dress_ad_array) = (panel.Panel, panel.Scroll, template, sprites, panel.Locked);
                    break;
                case "flower":
                    template.Tagged("Fl");
                    (station.flower_panel, station.flower_scroll, station.flower_inst, station.flower_array, station.flower_ad_array) = (panel.Panel, panel.Scroll, template, sprites, panel.Locked);
                    break;
                default:
                    (station.laces_panel, station.laces_scroll, station.laces_inst, station.laces_array, station.laces_ad_array) = (panel.Panel, panel.Scroll, template, sprites, panel.Locked);
                    break;
            }
        }
    }
}
