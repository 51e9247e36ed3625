namespace Sugarplum.Kitchen.Menus;

/// <summary>One kitchen of the level selection: its button, its level panel, its scene and its level keys.</summary>
public sealed record KitchenChoice(string Button, string Panel, string Scene, string Prefix)
{
    /// <summary>The kitchens in the order their buttons are tested.</summary>
    public static readonly KitchenChoice[] All =
    {
        new("FishBtn", "FishLevels", "FishKitchen", "Fish_"),
        new("PizzaBtn", "PizzaLevels", "PizzaKitchen", "pizza_"),
        new("DonutBtn", "DonutLevels", "DonutKitchen", "donut_"),
        new("BurgerBtn", "BurgerLevels", "Burger", "burger_"),
    };

    /// <summary>The kitchen whose button is named <paramref name="button"/>, or null.</summary>
    public static KitchenChoice? OfButton(string? button) => Array.Find(All, k => k.Button == button);
}
