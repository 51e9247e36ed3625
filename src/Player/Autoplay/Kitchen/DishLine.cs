using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Scenes.Kitchen;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// One kind of dish a kitchen's grill and plates make, as a child learns it: the button that puts its item on
/// the grill and the item's raw and cooked looks there, the bun it needs on a plate first (if any), the base
/// name it shows on the plate, the topping letters it may take, and the sauces that finish it (hot dogs).
/// </summary>
internal sealed record DishLine(
    string Base,
    string GrillButton,
    string Raw,
    string Cooked,
    string Letters = "",
    string? Bun = null,
    string? BunButton = null,
    (string Dish, string Button)[]? Sauces = null)
{
    /// <summary>The topping rest of an order for this line ("tc" for "burgertc"), or none when the order is not this line's dish.</summary>
    public string? RestOf(string order)
    {
        if (Sauces is not null)
        {
            return Array.Exists(Sauces, s => s.Dish == order) ? order : null;
        }
        if (!order.StartsWith(Base, StringComparison.Ordinal))
        {
            return null;
        }
        string rest = order[Base.Length..];
        return rest.All(c => Letters.Contains(c)) && rest.Distinct().Count() == rest.Length ? rest : null;
    }

    /// <summary>True when a plate showing <paramref name="shown"/> is on its way to the order whose rest is <paramref name="rest"/>.</summary>
    public bool OnTrack(string shown, string rest)
    {
        if (shown == Bun || shown == Base)
        {
            return true;
        }
        if (Sauces is not null)
        {
            return shown == rest;
        }
        if (!shown.StartsWith(Base, StringComparison.Ordinal))
        {
            return false;
        }
        string done = shown[Base.Length..];
        return done.All(c => rest.Contains(c)) && done.Distinct().Count() == done.Length;
    }
}

/// <summary>A topping button and the rule by which the game chooses the plate it tops.</summary>
internal sealed record ToppingButton(char Letter, string Button, ToppingRow Rule);

/// <summary>What a kitchen's grill play knows: its dish lines and its topping buttons.</summary>
internal sealed record GrillPlayRow(KitchenRow Kitchen, DishLine[] Lines, ToppingButton[] Toppings)
{
    private static readonly ToppingButton[] SideToppings =
    {
        new('c', "ChilliButton", ToppingRow.Chilli),
        new('g', "SpinigButton", ToppingRow.Spinach),
        new('o', "OnionButton", ToppingRow.Onion),
    };

    public static readonly GrillPlayRow[] All =
    {
        new(KitchenRow.Burger,
            new DishLine[]
            {
                new(KitchenRecipes.Burger, "MeatBallButton", "meat-raw", "meat-cooked", KitchenRecipes.BurgerToppings, "burger icon", "BunButton"),
                new("Fill-Chicken-Piece", "ChickenButton", "chicken-raw", "Fill-Chicken-Piece"),
                new("ht-meat", "SusageButton", "susage-raw", "susage-cooked", Bun: "ht", BunButton: "HotdogBunButton",
                    Sauces: new[] { ("ht-yellow", "YellowButton"), ("ht-red", "RedButton") }),
            },
            new ToppingButton[]
            {
                new('t', "TomatoButton", ToppingRow.Tomato),
                new('p', "SpinigButton", ToppingRow.BurgerSpinach),
                new('o', "OnionButton", ToppingRow.BurgerOnion),
                new('c', "CheesButton", ToppingRow.Cheese),
            }),
        new(KitchenRow.Fish,
            new DishLine[]
            {
                new(KitchenRecipes.Fish, "FishButton", "fish-raw", "fh", KitchenRecipes.SideToppings),
                new(KitchenRecipes.Steak, "SteakButton", "steak-raw", "st", KitchenRecipes.SideToppings),
            },
            SideToppings),
        new(KitchenRow.Pizza,
            new DishLine[]
            {
                new(KitchenRecipes.Pizza, "PizzaButton", "pizza-raw", "pizza-baked", KitchenRecipes.SideToppings),
                new(KitchenRecipes.Steak, "SteakButton", "steak-raw", "st", KitchenRecipes.SideToppings),
            },
            SideToppings),
        new(KitchenRow.Donut,
            new DishLine[] { new(KitchenRecipes.Donut, "DonutButton", "donut-raw", "donut-fried", KitchenRecipes.Glazes + KitchenRecipes.Decorations) },
            new ToppingButton[]
            {
                new('k', "ChocolateButton", ToppingRow.Chocolate),
                new('p', "PinkButton", ToppingRow.Pink),
                new('t', "TopingButton", ToppingRow.Sprinkles),
                new('c', "CoconutButton", ToppingRow.Coconut),
            }),
    };

    public static GrillPlayRow? For(string scene) => Array.Find(All, r => r.Kitchen.Scene == scene);
}
