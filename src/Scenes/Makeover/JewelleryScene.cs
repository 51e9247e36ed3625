using Sugarplum.Makeover.Jewellery;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 16, the jewellery station: the girl's face with her makeup layers and "Hair1", the icons and
/// main panel, the three containers with their templates, the Next button, the sounds, and the earring,
/// hair-sticker and necklace panels under the UI root.
/// </summary>
public static class JewelleryScene
{
    private static readonly (string Name, string Sprite, string Handler)[] Icons =
    {
        ("Earing_Icon", "icon_earing", nameof(New_Jewellry_Script.earing_icon_btn)),
        ("Hair_Sticker_Icon", "icon_hair_sticker", nameof(New_Jewellry_Script.hair_sticker_icon_btn)),
        ("Necklace_Icon", "icon_necklace", nameof(New_Jewellry_Script.necklace_icon_btn)),
    };

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SalonKit.Sprite(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var controller = s.Object("Jewellery");
        var station = controller.AddComponent<New_Jewellry_Script>();

        var girl = SalonKit.Sprite(s, "Girl", "jewel_girl", 0f, -0.3f, order: 1);
        foreach (var layer in new[] { "Blushon", "Lipstick", "Eye_Color", "Eye_Lash" })
        {
            SalonKit.Sprite(s, layer, "makeup_face", 0f, 0f, order: 3, parent: girl);
        }
        SalonKit.Sprite(s, "Hair1", "hair_default", 0.1f, -0.3f, order: 6, parent: girl);
        foreach (var container in new[] { "Earing_Container", "Necklace_Container", "Hair_Sticker_Container" })
        {
            s.Object(container);
        }
        station.earing_inst = Template(s, "Earing_Piece", "earing_default");
        station.necklace_inst = Template(s, "Necklace_Piece", "necklace_default");
        station.hair_sticker_inst = Template(s, "Hair_Sticker_Piece", "sticker_default");

        SalonKit.Sprite(s, "Main_Panel", "main_panel", -3.6f, -0.5f, order: 8).Scaled(0f, 0f, 0f);
        foreach (var (name, sprite, handler) in Icons)
        {
            SalonKit.TapButton(s, name, sprite, -10f, 0f, controller, handler, order: 9);
        }
        SalonKit.TapButton(s, "Next_Button", "btn_salon_next", 6.3f, -3.9f, controller, nameof(New_Jewellry_Script.next_btn), order: 9, on: false);
        SalonKit.Sounds(s, "Panel_Button_Sound", "Sound1", "Sound2", "Sound3");

        station.blushon_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Blushon"));
        station.lipstick_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Lipstick"));
        station.hair_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Hair"));
        station.eye_color_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Eye_Color"));
        station.eye_lash_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Eye_Lash"));
        station.earing_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Earing"));
        station.necklace_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Necklace"));
        station.hair_sticker_array = SalonKit.Catalogue(s, MakeoverSprites.StickerIds.Select(id => "mosp_hat_" + id));

        var ui = SalonKit.UiRoot(s);
        (station.earing_panel, station.earing_scroll, station.earing_ads) = SalonKit.ItemPanel(s, ui, "Earing_Panel", "EA",
            MakeoverSprites.Items("Earing").ToList(), station, nameof(New_Jewellry_Script.earing_panel_work), 2, MakeupScene.LockedItems);
        (station.hair_sticker_panel, station.hair_sticker_scroll, station.hair_sticker_ads) = SalonKit.ItemPanel(s, ui, "Hair_Sticker_Panel", "HS",
            MakeoverSprites.StickerIds, station, nameof(New_Jewellry_Script.hair_sticker_panel_work), 3, MakeupScene.LockedItems);
        (station.necklace_panel, station.necklace_scroll, station.necklace_ads) = SalonKit.ItemPanel(s, ui, "Necklace_Panel", "N",
            MakeoverSprites.Items("Necklace").ToList(), station, nameof(New_Jewellry_Script.necklace_panel_work), 2, MakeupScene.LockedItems);
    }

    /// <summary>A piece template kept out of view, drawn hidden, at scale 0.2; its copies are born under the finger.</summary>
    public static SceneObject Template(SceneBuilder s, string name, string sprite) =>
        SalonKit.Sprite(s, name, sprite, -20f, 0f, order: 7).Scaled(0.2f, 0.2f, 1f);
}
