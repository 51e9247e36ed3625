namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// What sets one kitchen's counter apart from the others: its look, the three order pools (by the order slot
/// they fill: 2, 1 and 0), the base dishes and topping letters its recipe table is made of, and the dish
/// sprites the counter lays on plates. Sprite fields that a kitchen does not use are null.
/// </summary>
internal sealed record KitchenRow(
    string Kitchen,
    string Background,
    string[] OrderOne,
    string[] OrderTwo,
    string[] OrderThree,
    string[] RecipeBases,
    string ToppingLetters,
    string[] ExtraRecipes,
    string? BunBurger = null,
    string? BunHotdog = null,
    string? HalfCookedHotDog = null,
    string? HalfCookedBurger = null,
    string? HalfCookedChicken = null,
    string? HalfCookedFish = null,
    string? HalfCookedSteak = null,
    string[]? MeatBall = null,
    string[]? Hotdog = null,
    string[]? Chicken = null);
