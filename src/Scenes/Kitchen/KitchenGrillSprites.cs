using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The packaged sprites of the kitchens' grills, plates and station buttons, by name, with their sizes in
/// pixels (100 pixels per unit): grill items raw and cooked, buns, dish bases and every recipe of every kitchen.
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

    private static readonly string[] Kitchens = { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    /// <summary>Adds every grill, plate and button sprite of the kitchens that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue)
    {
        var dishes = GrillItems.Concat(PlateItems).Concat(Kitchens.SelectMany(KitchenRecipes.RecipeTable));
        foreach (var name in dishes)
        {
            Add(catalogue, name, DishWidth, DishHeight);
        }
        foreach (var name in Buttons)
        {
            Add(catalogue, name, 90, 90);
        }
        Add(catalogue, "grill_plate", 120, 100);
        Add(catalogue, "grill_clock", 100, 100);
        Add(catalogue, "grill_clock_bar", 100, 100);
    }

    private static void Add(SpriteCatalogue catalogue, string name, int width, int height)
    {
        if (catalogue.Find(name) is null)
        {
            catalogue.Add(name, width, height);
        }
    }
}
