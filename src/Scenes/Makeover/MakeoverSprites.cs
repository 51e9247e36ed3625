using System.Globalization;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// The packaged sprites of the salon's scenes, with their sizes in pixels (100 pixels per unit), and the item
/// catalogues of its panels. Item names are generated from a stem and a count. The dresses are numbered "1"
/// to "19"; dress "11" shares its name, and so its sprite, with the towel's resting sprite "11".
/// </summary>
public static class MakeoverSprites
{
    private static readonly (string Name, int Width, int Height)[] Dressing =
    {
        ("salon_bg", 1667, 1000), ("salon_title", 500, 140), ("salon_selection", 600, 120),
        ("btn_salon_play", 240, 100), ("btn_salon_rate", 110, 110), ("btn_salon_privacy", 110, 110), ("btn_salon_more", 110, 110),
        ("btn_makeover_game", 220, 220), ("btn_match3_game", 220, 220), ("btn_bubble_game", 220, 220),
        ("girl_1", 220, 420), ("girl_2", 220, 420), ("girl_3", 220, 420),
        ("spa_girl_1", 300, 380), ("spa_girl_2", 300, 380), ("spa_girl_3", 300, 380),
        ("skin_spot", 30, 30), ("spot_patch", 30, 30),
        ("water_pipe", 90, 113), ("towel_folded", 157, 211), ("towel", 157, 211), ("11", 157, 211),
        ("soap_liquid", 80, 140), ("soap", 103, 91), ("red_brush", 128, 76), ("blue_brush", 128, 76),
        ("yellow_eyes", 120, 50), ("orange_eyes", 120, 50), ("drop_ind", 140, 90), ("eye_ind", 160, 70),
        ("tool_bar", 200, 460), ("btn_spa_next", 120, 90), ("mask_bottle", 70, 120), ("clock", 120, 120), ("clock_arrow", 10, 50),
        ("water_mask", 280, 300), ("soap_mask", 280, 300), ("red_mask", 280, 300), ("blue_mask", 280, 300),
        ("dust", 280, 300), ("acni", 280, 300),
        ("makeup_face", 420, 520), ("hair_default", 440, 300), ("main_panel", 300, 420),
        ("icon_blushon", 110, 110), ("icon_eye_color", 110, 110), ("icon_hair", 110, 110), ("icon_eye_lash", 110, 110),
        ("icon_lipstick", 110, 110), ("blushon_brush", 113, 103), ("lipstick_real", 30, 82), ("eye_lash_brush", 31, 190),
        ("face_spot", 16, 16), ("eye_color_default", 160, 40), ("btn_salon_next", 160, 80), ("panel_bg", 260, 440),
        ("item_frame", 80, 80), ("item_lock", 80, 80),
        ("jewel_girl", 420, 520), ("icon_earing", 110, 110), ("icon_hair_sticker", 110, 110), ("icon_necklace", 110, 110),
        ("dress_girl_1", 200, 520), ("dress_girl_2", 200, 520), ("dress_girl_3", 200, 520), ("dress_default", 200, 300),
        ("icon_dress", 110, 110), ("icon_glasses", 110, 110), ("btn_home", 110, 110), ("btn_more_games", 110, 110),
        ("btn_final_rate", 110, 110), ("btn_cam", 110, 110), ("sticker_default", 60, 60), ("necklace_default", 120, 60),
        ("earing_default", 140, 40),
    };

    /// <summary>Item catalogues by stem: the sprite names are the stem followed by 1 to the count.</summary>
    public static readonly (string Stem, int Count, int Width, int Height)[] ItemStems =
    {
        ("Blushon", 6, 260, 120), ("Blushon_Brush", 6, 113, 103), ("Lipstick", 6, 120, 50), ("Lipstick_Real", 6, 30, 82),
        ("Eye_Lash", 6, 300, 60), ("Eye_Color", 6, 160, 40), ("Hair", 15, 440, 300),
        ("Earing", 6, 140, 40), ("Necklace", 6, 120, 60), ("Glasses", 6, 160, 50),
    };

    /// <summary>The hair stickers' ids: the sticker sprites are "mosp_hat_" followed by them.</summary>
    public static readonly string[] StickerIds =
        { "1", "2", "3", "4", "7", "8", "10", "13", "16", "18", "19", "20", "23", "24", "26", "27", "27b" };

    /// <summary>The dresses' ids, "1" to "19".</summary>
    public static readonly string[] DressIds = Enumerable.Range(1, 19).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Adds every salon sprite that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue)
    {
        foreach (var (name, width, height) in Dressing)
        {
            Add(catalogue, name, width, height);
        }
        foreach (var (stem, count, width, height) in ItemStems)
        {
            for (int i = 1; i <= count; i++)
            {
                Add(catalogue, stem + i.ToString(CultureInfo.InvariantCulture), width, height);
            }
        }
        foreach (var id in StickerIds)
        {
            Add(catalogue, "mosp_hat_" + id, 60, 60);
        }
        foreach (var id in DressIds)
        {
            Add(catalogue, id, 200, 300);
        }
    }

    /// <summary>The names of a stem's items, first to last.</summary>
    public static IEnumerable<string> Items(string stem) =>
        Enumerable.Range(1, ItemStems.First(r => r.Stem == stem).Count).Select(i => stem + i.ToString(CultureInfo.InvariantCulture));

    private static void Add(SpriteCatalogue catalogue, string name, int width, int height)
    {
        if (catalogue.Find(name) is null)
        {
            catalogue.Add(new Sprite(name, width, height));
        }
    }
}
