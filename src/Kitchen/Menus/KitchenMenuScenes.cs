namespace Sugarplum.Kitchen.Menus;

/// <summary>The kitchen mode's scenes by name.</summary>
public static class KitchenMenuScenes
{
    public const string MainMenu = "MainMenu";
    public const string Selection = "SelectionBurger";
    public const string Loading = "BurgerLoading";

    /// <summary>The four kitchen scenes.</summary>
    public static readonly string[] Kitchens = { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };
}
