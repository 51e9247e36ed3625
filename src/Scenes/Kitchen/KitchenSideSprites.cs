using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>The packaged sprites of the kitchens' side stations, wallet, shop and result buttons, and of the kitchen menus.</summary>
public static class KitchenSideSprites
{
    /// <summary>The level pictures of the level selection, one per level.</summary>
    public static readonly string[] LevelPictures = Enumerable.Range(1, 20).Select(n => "level_" + n).ToArray();

    private static readonly SpriteTable Table = new()
    {
        { "fryer_tray", 100, 50 },
        { "soup_pot", 100, 70 },
        { "fries", 70, 70 },
        { "soup", 70, 70 },
        { "btn_fries", 80, 80 },
        { "btn_soup", 80, 80 },
        { "side_clock", 100, 100 },
        { "side_clock_bar", 100, 100 },
        { "drink_machine", 300, 120 },
        { "glass_holder", 70, 110 },
        { "glass_empty", 60, 90 },
        { "juicer", 200, 160 },
        { "juicer_layer", 120, 80 },
        { "juice_cup", 70, 90 },
        { "wallet_coin", 60, 60 },
        { "btn_pause", 70, 70 },
        { "lock_plate", 110, 40 },
        { "lock_grill", 100, 80 },
        { "lock_chips", 90, 50 },
        { "lock_drink", 65, 100 },
        { "shop_popup", 160, 100 },
        { "btn_buy", 60, 30 },
        { "btn_cross", 30, 30 },
        { "btn_next_level", 150, 60 },
        { "btn_retry", 150, 60 },
        { "btn_rate_small", 60, 60 },
        { "btn_more_small", 60, 60 },
        { "kitchen_menu_bg", 1667, 1000 },
        { "kitchen_title", 600, 150 },
        { "selection_bg", 1667, 1000 },
        { "kitchen_card", 260, 300 },
        { "btn_burger_kitchen", 200, 200 },
        { "btn_fish_kitchen", 200, 200 },
        { "btn_pizza_kitchen", 200, 200 },
        { "btn_donut_kitchen", 200, 200 },
        { "icon_burger", 100, 100 },
        { "icon_fish", 100, 100 },
        { "icon_pizza", 100, 100 },
        { "icon_donut", 100, 100 },
        { "level_board", 600, 400 },
        { "kitchen_loading_bg", 1667, 1000 },
        { LevelPictures, 80, 70 },
    };

    /// <summary>Adds every sprite of the table that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue) => Table.Register(catalogue);
}
