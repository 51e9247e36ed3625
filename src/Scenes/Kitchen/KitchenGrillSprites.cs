using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The packaged sprites of the kitchens' grills, plates and station buttons, by name, with their sizes in
/// pixels (100 pixels per unit): grill items raw and cooked, buns, dish bases, every recipe of every kitchen,
/// the buttons, the grill and its clock.
/// </summary>
public static class KitchenGrillSprites
{
    private const int DishWidth = 110;
    private const int DishHeight = 80;

    private static readonly string[] GrillItems =
    {
        "chicken-raw", "Fill-Chicken-Piece", "meat-raw", "meat-cooked", "susage-raw", "susage-cooked",
        "fish-raw", "fh", "steak-raw", "st", "pizza-raw", "pizza-baked", "donut-raw", "donut-fried",
    };

    private static readonly string[] PlateItems =
    {
        "burger icon", KitchenRecipes.Burger, "ht", "ht-meat", "ht-yellow", "ht-red",
        KitchenRecipes.Fish, KitchenRecipes.Steak, KitchenRecipes.Pizza, KitchenRecipes.Donut,
    };

    private static readonly string[] Buttons =
    {
        "btn_chicken", "btn_meatball", "btn_bun", "btn_tomato", "btn_spinach", "btn_onion", "btn_cheese",
        "btn_sausage", "btn_hotdog_bun", "btn_yellow", "btn_red", "btn_fish", "btn_steak", "btn_chilli",
        "btn_pizza", "btn_donut", "btn_chocolate", "btn_pink", "btn_sprinkles", "btn_coconut", "btn_kitchen_home",
    };

    private static readonly SpriteTable Table = new()
    {
        { GrillItems.Concat(PlateItems).Concat(GrillKitchenRow.All.SelectMany(k => k.Recipes)), DishWidth, DishHeight },
        { Buttons, 90, 90 },
        { "grill_item", DishWidth, DishHeight },
        { "grill_plate", 115, 85 },
        { "grill_clock", 100, 100 },
        { "grill_clock_bar", 100, 100 },
    };

    /// <summary>Adds every grill, plate and button sprite of the kitchens that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue) => Table.Register(catalogue);

    /// <summary>Whether this table gives the sprite named <paramref name="name"/>.</summary>
    public static bool Holds(string name) => Table.Any(sprite => sprite.Name == name);
}
