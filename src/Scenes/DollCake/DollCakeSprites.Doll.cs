using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.DollCake;

public static partial class DollCakeSprites
{
    private static readonly (string Name, int Width, int Height)[] Doll =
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
    };

    /// <summary>
    /// Adds every sprite of the dream, the doll's stations and the wake-up, and the catalogues of the doll's
    /// choices, that <paramref name="catalogue"/> does not hold yet.
    /// </summary>
    public static void RegisterDoll(SpriteCatalogue catalogue)
    {
        foreach (var (name, width, height) in Doll)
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
}
