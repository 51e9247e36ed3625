using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.DollCake;

public static partial class DollCakeSprites
{
    private static readonly (string Name, int Width, int Height)[] Cake =
    {
        // weighing
        ("bg_weight", 1667, 1000), ("scale", 360, 160), ("weigh_bowl", 200, 110), ("in_bowl", 160, 60),
        ("flour_bag", 130, 170), ("sugar-jar", 110, 150), ("sugar-jar-open", 110, 150), ("milk", 90, 170),
        ("milk-open", 90, 170), ("powder_box", 100, 130), ("indicator", 60, 60), ("bar_back", 300, 30),
        ("bar_front", 300, 30), ("status", 60, 60), ("btn_replay", 110, 110), ("book_icon", 100, 100), ("book", 500, 400),
        // mixing: the ingredient chain
        ("bg_mixing", 1667, 1000), ("mixing_bowl", 320, 220), ("ingredient_bowl", 160, 100), ("bowl_inside", 130, 50),
        ("soda_box", 100, 140), ("egg_basket", 180, 140), ("egg", 50, 60), ("egg-open", 70, 60), ("egg-open1", 70, 60),
        ("butter", 120, 70), ("in_mix", 220, 90),
        // mixing: the mixer, whose frames and batter looks ("machine1", "mix2", ...) are loaded by name at run time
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

    /// <summary>Adds every sprite of the cake's stations, weighing to result, that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void RegisterCake(SpriteCatalogue catalogue)
    {
        foreach (var (name, width, height) in Cake)
        {
            Add(catalogue, name, width, height);
        }
        // The cake's top pieces are the one catalogue the doll stations have no use for.
        foreach (var name in Items("top"))
        {
            Add(catalogue, name, 110, 110);
        }
    }
}
