using Sugarplum.Makeover.Dressup;
using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 17, the dress-up station and final screen: the three girls (hidden) with the look layers, her
/// own "Dress1", the icons and main panel, the containers and templates, the Next button, the final screen's
/// Home, More_Games and Rate off screen and "Cam_Button" in its place, the sounds, and the dress and glasses
/// panels under the UI root. The view ends right of x -5.45, so that the icons leaving for the final screen
/// (x -6.38) are gone from it and from the picture, and keeps the open item panel clear of the final screen's
/// buttons.
/// </summary>
public static class DressupScene
{
    // Layer name, sprite, place on the girl, draw order.
    private static readonly (string Name, string Sprite, float X, float Y, int Order)[] LookLayers =
    {
        ("Dress1", "dress_default", 0f, -0.8f, 2), ("Blushon", "makeup_face", 0f, 1.8f, 3), ("Lipstick", "makeup_face", 0f, 1.8f, 3),
        ("Eye_Color", "makeup_face", 0f, 1.8f, 3), ("Eye_Lash", "makeup_face", 0f, 1.8f, 3), ("Necklace", "necklace_default", 0f, 1.2f, 4),
        ("Earing", "earing_default", 0f, 1.7f, 4), ("Hair1", "hair_default", 0f, 1.9f, 5), ("Hair_Sticker", "sticker_default", 0f, 2.25f, 6),
    };

    /// <summary>What the camera shows: the girl with her whole look, the icons and main panel, and the final screen's buttons in their places.</summary>
    public static readonly SceneView View = new(1.88f, 0f, 4.4f);

    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        View.Backdrop(s, "Background", "salon_bg");
        var station = s.Object("Dressup").AddComponent<New_Dressup_Script>();

        for (int i = 1; i <= 3; i++)
        {
            SceneKit.SpriteObject(s, "Girl" + i, "dress_girl_" + i, 0f, -0.5f, order: 1, shown: false);
        }
        foreach (var (name, sprite, x, y, order) in LookLayers)
        {
            SceneKit.SpriteObject(s, name, sprite, x, y, order).Scaled(name is "Hair1" or "Hair_Sticker" ? 0.3f : 1f, name is "Hair1" or "Hair_Sticker" ? 0.3f : 1f, 1f);
        }
        s.Object("Dress_Container");
        s.Object("Glasses_Container");
        station.dress_inst = JewelleryScene.Template(s, "Dress_Piece", "dress_default");
        station.glasses_inst = JewelleryScene.Template(s, "Glasses_Piece", "Glasses1");

        SceneKit.SpriteObject(s, "Main_Panel", "main_panel", -3.6f, -0.5f, order: 8).Scaled(0f, 0f, 0f);
        new TapButtonTable(station)
        {
            { "Dress_Icon", "icon_dress", -10f, 0.79f, nameof(New_Dressup_Script.dress_icon_btn), null, 9 },
            { "Glasses_Icon", "icon_glasses", -10f, -0.55f, nameof(New_Dressup_Script.glasses_icon_btn), null, 9 },
            { "Home", "btn_home", -10f, 1.02f, nameof(New_Dressup_Script.home_btn), null, 9 },
            { "More_Games", "btn_more_games", -10f, -1.38f, nameof(New_Dressup_Script.more_btn), null, 9 },
            { "Rate", "btn_final_rate", 10f, 1.02f, nameof(New_Dressup_Script.rate_btn), null, 9 },
            { "Cam_Button", "btn_cam", 3.8f, -1.38f, nameof(New_Dressup_Script.cam_btn), null, 9 },
        }.Build(s);
        TapButton.Build(s, "Next_Button", "btn_salon_next", new Vector3(2.6f, -3.7f, 0f), station, nameof(New_Dressup_Script.next_btn), order: 9, enabled: false);
        new SoundList { { "Panel_Button_Sound", 0.3f }, { "Sound1", 0.8f }, { "Sound2", 0.8f }, { "Sound5", 0.8f }, { "Cam_Sound", 0.6f } }.Build(s);

        station.glasses_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Glasses"));
        station.hair_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Hair"));
        station.blushon_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Blushon"));
        station.lipstick_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Lipstick"));
        station.eye_color_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Eye_Color"));
        station.eye_lash_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Eye_Lash"));
        station.necklace_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Necklace"));
        station.earing_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Earing"));
        station.hair_sticker_array = SceneKit.Catalogue(s, MakeoverSprites.StickerIds.Select(id => "mosp_hat_" + id));

        var canvas = SceneKit.Canvas(s);
        var dresses = SalonKit.Panel(s, canvas, "Dress_Panel", "D", MakeoverSprites.DressIds, station, nameof(New_Dressup_Script.dress_panel_work), 4);
        (station.dress_panel, station.dress_scroll, station.dress_array, station.dress_ads) = (dresses.Panel, dresses.Scroll, dresses.Catalogue, dresses.Locked);
        var glasses = SalonKit.Panel(s, canvas, "Glasses_Panel", "G", MakeoverSprites.Items("Glasses").ToList(), station, nameof(New_Dressup_Script.glasses_panel_work), 2);
        (station.glasses_panel, station.glasses_scroll, station.glasses_array, station.glass_ads) = (glasses.Panel, glasses.Scroll, glasses.Catalogue, glasses.Locked);
    }
}
