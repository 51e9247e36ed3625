using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// The packaged sprites of the mixer, the baking station, the decoration station, the result screen and the
/// stirring test scene, by name, with their sizes in pixels (100 pixels per unit). The mixer's frames and
/// batter looks ("machine1", "mix2", ...) are loaded by name at run time.
/// </summary>
public static partial class DollCakeSprites
{
    private static readonly (string Name, int Width, int Height)[] SecondHalf =
    {
        // mixer
        ("machine1", 180, 320), ("machine2", 180, 320), ("mix1", 300, 120), ("mix2", 300, 120), ("mix3", 300, 120),
        ("mix4", 300, 120), ("drop", 40, 50), ("splatter", 160, 120), ("btn_next", 200, 90),
        // baking
        ("bg_baking", 1667, 1000), ("baking_bowl", 260, 180), ("mold", 260, 150), ("mold_front", 260, 80),
        ("batter_layer", 230, 40), ("after_bake", 240, 140), ("oven_open", 520, 420), ("oven_closed", 520, 420),
        ("bake_indicator", 70, 70), ("indicator_glow", 50, 50), ("swipe_arrow_left", 160, 70), ("swipe_arrow_right", 160, 70),
        ("light_btn", 80, 80), ("light_glow", 90, 90),
        // decoration and result
        ("bg_topping", 1667, 1000), ("bg_result", 1667, 1000), ("cake_plate", 420, 80), ("cake_plain", 320, 200),
        ("cake_top_plain", 260, 160), ("icon_panel", 200, 900), ("icon", 110, 110), ("topping_panel", 300, 640),
        ("hint_btn", 100, 100), ("hint_video", 120, 90), ("hint_panel", 600, 420),
        ("guess_frame", 300, 300), ("btn_close", 70, 70), ("dustbin", 140, 170), ("doll_face", 180, 200),
        ("match_banner", 500, 140), ("result_home", 110, 110),
        // stirring test scene
        ("stir_bowl", 300, 200), ("stir_spoon", 60, 260), ("stir_next", 200, 200),
    };

    /// <summary>Adds every sprite of the doll-cake story's second half that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void RegisterSecondHalf(SpriteCatalogue catalogue)
    {
        foreach (var (name, width, height) in SecondHalf)
        {
            if (catalogue.Find(name) is null)
            {
                catalogue.Add(new Sprite(name, width, height));
            }
        }
        // The cake's top pieces are the one catalogue the doll stations have no use for.
        foreach (var name in Items("top"))
        {
            if (catalogue.Find(name) is null)
            {
                catalogue.Add(new Sprite(name, 110, 110));
            }
        }
    }
}
