using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Stations;

namespace Sugarplum.Kitchen;

public sealed partial record KitchenRow
{
    public static readonly KitchenRow Burger = new()
    {
        Scene = "Burger",
        KeySuffix = "",
        LevelPrefix = "burger_",
        Choice = new("BurgerKitchen", "BurgerBtn", "BurgerLevels", m => m.Burger),
        Controller = typeof(FastFoodManager),
        HasHotdogStation = true,
        Drinks = DrinkStation.Machine,
        Owned = new[] { ("Grill", 3, 6), ("Plate", 3, 6), ("Chips", 2, 3) },
        HandOvers = new[]
        {
            HandOverRow.Named("susage-cooked", "ht", c => c.HalfCookedHotDog, 1.5f),
            HandOverRow.Named("meat-cooked", "burger icon", c => c.HalfCookedBurger, 1.5f),
            HandOverRow.Named("Fill-Chicken-Piece", null, c => c.HalfCookedChicken, 1.5f),
        },
        Fryer = new(HidesPotSprite: false, c => ((FastFoodManager)c).ChipsTray),
        Shop = new(new[] { 0.8f, 0.8f, 0.8f, 0.8f }, RefreshesGlasses: false),
        CounterFillsGlasses = true,
    };

    public static readonly KitchenRow Fish = new()
    {
        Scene = "FishKitchen",
        KeySuffix = "-fish",
        LevelPrefix = "Fish_",
        Choice = new("FishKitchen", "FishBtn", "FishLevels", m => m.Fish),
        Controller = typeof(FishManager),
        Drinks = DrinkStation.Machine,
        Owned = new[] { ("Grill", 3, 6), ("Plate", 3, 6), ("Chips", 2, 3), ("Drink", 2, 3) },
        HandOvers = new[]
        {
            HandOverRow.Named("fh", null, c => c.HalfCookedFish, 1f),
            HandOverRow.Named("st", null, c => c.HalfCookedSteak, 1f),
        },
        Fryer = new(HidesPotSprite: true, c => ((FishManager)c).soup),
        Shop = new(new[] { 0.9f, 0.9f, 0.8f, 0.8f }, RefreshesGlasses: true),
        FishControllerRestartsBinnedGlass = true,
    };

    // The pizza kitchen has no equipment of its own: it reads the fish kitchen's keys and stores none.
    public static readonly KitchenRow Pizza = new()
    {
        Scene = "PizzaKitchen",
        KeySuffix = Fish.KeySuffix,
        LevelPrefix = "pizza_",
        Choice = new("PizzaKitchen", "PizzaBtn", "PizzaLevels", m => m.Pizza),
        Controller = typeof(PizzaManager),
        Drinks = DrinkStation.Machine,
        Owned = Array.Empty<(string, int, int)>(),
        HandOvers = new[]
        {
            // The pizza's cooked sprite is scene content, so its name is read from the pizza station's own list.
            new HandOverRow(h => KitchenMotion.At(h.Scenes.FindOfType<PizzaManager>()?.Pizza, 1)?.Name, null, c => c.HalfCookedFish, 1f),
            HandOverRow.Named("st", null, c => c.HalfCookedSteak, 1f),
        },
        Fryer = new(HidesPotSprite: true, c => ((PizzaManager)c).soup),
    };

    public static readonly KitchenRow Donut = new()
    {
        Scene = "DonutKitchen",
        KeySuffix = "-donut",
        LevelPrefix = "donut_",
        Choice = new("DonutKitchen", "DonutBtn", "DonutLevels", m => m.Donut),
        Controller = typeof(DonutManager),
        HomeOnCoins = true,
        Drinks = DrinkStation.Juicer,
        Owned = new[] { ("Grill", 3, 4), ("Plate", 3, 6) },
        // Any donut off the fryer, cooked or not, goes onto a plate as the plain donut.
        HandOvers = new[] { new HandOverRow(null, null, c => c.HalfCookedChicken, 1.5f) },
        Shop = new(new[] { 0.8f, 0.8f, 0.8f, 0.8f }, RefreshesGlasses: false),
    };

    /// <summary>The four kitchens in build-list order. Declared after the rows, which it reads.</summary>
    public static readonly IReadOnlyList<KitchenRow> All = new[] { Burger, Fish, Pizza, Donut };

    /// <summary>The kitchen whose scene is named <paramref name="scene"/>; none for a scene that is not a kitchen.</summary>
    public static KitchenRow? Of(string? scene) => All.FirstOrDefault(k => k.Scene == scene);

    /// <summary>The kitchen whose level-selection button is named <paramref name="button"/>, or none.</summary>
    public static KitchenRow? OfButton(string? button) => All.FirstOrDefault(k => k.Choice.Button == button);
}
