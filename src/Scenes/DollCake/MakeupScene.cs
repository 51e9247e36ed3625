using System.Numerics;
using Sugarplum.DollCake.Makeup;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 3, the doll makeup: the dreamed doll with her face layers, the lip and eyelid paint spots
/// generated over the drawn lips and eyelids, the lipstick and brush, the bin, the category bar with its
/// five icons and the five item panels on the screen's UI.
/// </summary>
public static class MakeupScene
{
    /// <summary>Where the doll's lips are drawn.</summary>
    public static readonly Vector2 LipsAt = new(0.6f, 1.45f);

    /// <summary>Where the doll's eyes are drawn.</summary>
    public static readonly Vector2 EyesAt = new(0.6f, 2.3f);

    private static readonly (string Key, string Panel, string Prefix, string Handler, string Icon, float IconY, string IconHandler)[] Categories =
    {
        ("earing", "Earing_Panel", "earing", nameof(Makeup_Script.earing_panel_work), "Earing_Icon", 0.94f, nameof(Makeup_Script.earing_icon_btn)),
        ("eyeshade", "EyeShade_Panel", "eyeshade", nameof(Makeup_Script.eyeshade_panel_work), "EyeSHade_Icon", -0.69f, nameof(Makeup_Script.eyeshade_icon_btn)),
        ("lens", "Lens_Panel", "lens", nameof(Makeup_Script.lens_panel_work), "Lens_Icon", -2.25f, nameof(Makeup_Script.lens_icon_btn)),
        ("lipstick", "Lipstick_Panel", "lip", nameof(Makeup_Script.lipstick_panel_work), "Lipstick_Icon", 0.11f, nameof(Makeup_Script.lipstick_icon_btn)),
        ("necklace", "Necklace_Panel", "necklace", nameof(Makeup_Script.necklace_panel_work), "Necklace_Icon", -1.58f, nameof(Makeup_Script.necklace_icon_btn)),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        DollKit.Music(s);
        DollKit.Sounds(s, ("Hi_Sound", 1.2f), ("Button_Sound", 0.3f), ("Panel_Sound", 0.3f), ("Win_Sound1", 1f),
            ("Win_Sound2", 1f), ("Win_Sound3", 1f), ("Win_Sound5", 1f));
        var station = s.Object("Makeup").AddComponent<Makeup_Script>();
        DollKit.Sprite(s, "Bg", "bg_makeup", 0f, 0f, -10);

        Doll(s);
        Tools(s, station);
        Bar(s, station);
        Panels(s, station);
    }

    private static void Doll(SceneBuilder s)
    {
        DollKit.Sprite(s, "Doll", "doll_body", 0.6f, -0.2f, 1);
        DollKit.Sprite(s, "Eyes", "eyes_open", EyesAt.X, EyesAt.Y, 2);
        DollKit.Sprite(s, "Close_Eyes", "eyes_closed", EyesAt.X, EyesAt.Y, 2, shown: false);
        DollKit.Sprite(s, "Lens", "lens_plain", EyesAt.X, EyesAt.Y, 3, shown: false);
        DollKit.Sprite(s, "Eye_Shades", "eyelids", EyesAt.X, EyesAt.Y + 0.05f, 4, shown: false);
        DollKit.Sprite(s, "Eye_Shades_Again", "eyelids", EyesAt.X, EyesAt.Y + 0.05f, 5, shown: false);
        DollKit.Sprite(s, "Lips", "lips_plain", LipsAt.X, LipsAt.Y, 4, shown: false);
        DollKit.Sprite(s, "Lips_Again", "lips_plain", LipsAt.X, LipsAt.Y, 5, shown: false);

        var lips = s.Object("Lips_Container", LipsAt.X, LipsAt.Y);
        DollKit.Spots(s, lips, "L", "spot_lip", Vector2.Zero, new Vector2(1.1f, 0.38f), 0.045f);
        var lids = s.Object("EyeShade_Container", EyesAt.X, EyesAt.Y + 0.05f);
        foreach (float side in new[] { -0.36f, 0.36f })
        {
            DollKit.Spots(s, lids, "E", "spot_lid", new Vector2(side, 0f), new Vector2(0.64f, 0.3f), 0.04f);
        }

        s.Object("Earing_Container", EyesAt.X, EyesAt.Y);
        s.Object("Necklace_Container", EyesAt.X, 2.9f);
    }

    private static void Tools(SceneBuilder s, Makeup_Script station)
    {
        var lipstick = DollKit.Sprite(s, "Lipstick", "lipstick1", 0f, -4.27f, 12);
        DollKit.Sprite(s, "Lipstick_Cap", "lipstick1", 0f, 0f, 13, lipstick);
        DollKit.Sprite(s, "Brush", "brush", 0f, -3.9f, 11);
        DollKit.Sprite(s, "DustBin", "dustbin", 2.18f, -4.83f, 9);
        DollKit.Button(s, "Next_Button", "btn_next", 4.6f, -4.1f, 20, station, nameof(Makeup_Script.next_btn), shown: false, on: false);
        station.earing_inst = DollKit.Sprite(s, "Earing_Piece", "earing1", -20f, 0f, 6, shown: false);
        station.necklace_inst = DollKit.Sprite(s, "Necklace_Piece", "necklace1", -20f, 0f, 5, shown: false);
    }

    private static void Bar(SceneBuilder s, Makeup_Script station)
    {
        DollKit.Sprite(s, "Main_Panel", "icon_bar", -3.4f, -0.6f, 14).Scaled(0f, 0f, 0f);
        foreach (var c in Categories)
        {
            DollKit.Button(s, c.Icon, "icon", -10f, c.IconY, 15, station, c.IconHandler);
        }
    }

    private static void Panels(SceneBuilder s, Makeup_Script station)
    {
        var holder = s.Object("Panels", DollKit.UiRoot(s), new Vector3(330f, 0f, 0f));
        foreach (var c in Categories)
        {
            var catalogue = c.Key == "lipstick" ? DollCakeSprites.Items("Lips") : DollCakeSprites.Items(c.Key);
            // A lipstick button is named after the painted lips without their prefix, and shows its tool.
            var ids = c.Key == "lipstick" ? catalogue.Select(n => n["Lips".Length..]).ToArray() : catalogue;
            var images = c.Key == "lipstick" ? DollCakeSprites.Items("lipstick") : catalogue;
            var panel = DollKit.Panel(s, holder, c.Panel, c.Prefix, ids, images, station, c.Handler, locked: 1);
            var sprites = DollKit.Catalogue(s, catalogue);
            switch (c.Key)
            {
                case "earing":
                    (station.earing_panel, station.earing_scroll, station.earing_ad_array, station.earing_array) = (panel.Panel, panel.Scroll, panel.Locked, sprites);
                    break;
                case "eyeshade":
                    (station.eyeshade_panel, station.eyeshade_scroll, station.eyeshade_ad_array, station.eyeshade_array) = (panel.Panel, panel.Scroll, panel.Locked, sprites);
                    break;
                case "lens":
                    (station.lens_panel, station.lens_scroll, station.lens_ad_array, station.lens_array) = (panel.Panel, panel.Scroll, panel.Locked, sprites);
                    break;
                case "lipstick":
                    (station.lipstick_panel, station.lipstick_scroll, station.lipstick_ad_array, station.lips_array) = (panel.Panel, panel.Scroll, panel.Locked, sprites);
                    station.lipstick_array = DollKit.Catalogue(s, DollCakeSprites.Items("lipstick"));
                    break;
                default:
                    (station.necklace_panel, station.necklace_scroll, station.necklace_ad_array, station.necklace_array) = (panel.Panel, panel.Scroll, panel.Locked, sprites);
                    break;
            }
        }
    }
}
