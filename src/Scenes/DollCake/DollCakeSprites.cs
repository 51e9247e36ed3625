using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// The packaged sprites of the doll-cake story's first half (dream, makeup, dress-up, wake-up, weighing,
/// mixing), by name, with their sizes in pixels (100 pixels per unit), and the catalogues of the doll's
/// choices, named category + number ("earing1", "Lips1").
/// </summary>
public static partial class DollCakeSprites
{
    /// <summary>Items per catalogue.</summary>
    public const int ItemsPerCategory = 4;

    /// <summary>The catalogues whose items are named category + number; the painted lips are "Lips" + number.</summary>
    public static readonly string[] ItemCategories =
    {
        "earing", "necklace", "lens", "eyeshade", "Lips", "lipstick", "bouquet", "bow", "dress", "flower", "laces",
    };

    private static readonly (string Name, int Width, int Height)[] FirstHalf =
    {
        // cut-scenes
        ("bg_kitchen", 1667, 1000), ("bg_sleep", 1667, 1000), ("bg_dream", 1667, 1000), ("bg_wake", 1667, 1000),
        ("chef_wake", 300, 420), ("chef_sleeping", 320, 300), ("light", 500, 500), ("zzz", 120, 120),
        ("dream_cloud", 700, 500), ("dream_doll", 300, 400), ("cloud", 300, 180), ("caption", 700, 140),
        // doll stations
        ("bg_makeup", 1667, 1000), ("bg_dressup", 1667, 1000), ("doll_body", 360, 760), ("doll_dress", 300, 380),
        ("eyes_open", 140, 40), ("eyes_closed", 140, 40), ("lens_plain", 140, 40), ("eyelids", 140, 40),
        ("lips_plain", 120, 40), ("spot_lip", 6, 6), ("spot_lid", 5, 5), ("icon_bar", 260, 700), ("icon", 110, 110),
        ("item_panel", 260, 420), ("item_tile", 100, 100), ("brush", 168, 77), ("dustbin", 140, 170), ("btn_next", 200, 90),
        // weighing
        ("bg_weight", 1667, 1000), ("scale", 360, 160), ("weigh_bowl", 200, 110), ("in_bowl", 160, 60),
        ("flour_bag", 130, 170), ("sugar-jar", 110, 150), ("sugar-jar-open", 110, 150), ("milk", 90, 170),
        ("milk-open", 90, 170), ("powder_box", 100, 130), ("indicator", 60, 60), ("bar_back", 300, 30),
        ("bar_front", 300, 30), ("status", 60, 60), ("btn_replay", 110, 110), ("book_icon", 100, 100), ("book", 500, 400),
        // mixing
        ("bg_mixing", 1667, 1000), ("mixing_bowl", 320, 220), ("ingredient_bowl", 160, 100), ("bowl_inside", 130, 50),
        ("soda_box", 100, 140), ("egg_basket", 180, 140), ("egg", 50, 60), ("egg-open", 70, 60), ("egg-open1", 70, 60),
        ("butter", 120, 70), ("in_mix", 220, 90),
    };

    /// <summary>The catalogue names of <paramref name="category"/>: category + 1 to category + <see cref="ItemsPerCategory"/>.</summary>
    public static string[] Items(string category)
    {
        var names = new string[ItemsPerCategory];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = category + (i + 1);
        }
        return names;
    }

    /// <summary>Adds every sprite of the story's first half that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue)
    {
        foreach (var (name, width, height) in FirstHalf)
        {
            Add(catalogue, name, width, height);
        }
        foreach (var category in ItemCategories)
        {
            foreach (var name in Items(category))
            {
                Add(catalogue, name, category == "lipstick" ? 46 : 110, category == "lipstick" ? 182 : 110);
            }
        }
    }

    private static void Add(SpriteCatalogue catalogue, string name, int width, int height)
    {
        if (catalogue.Find(name) is null)
        {
            catalogue.Add(new Sprite(name, width, height));
        }
    }
}
