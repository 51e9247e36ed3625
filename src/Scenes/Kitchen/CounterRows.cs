using Sugarplum.Kitchen;
using static Sugarplum.Scenes.Kitchen.KitchenRecipes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The four kitchens' counter rows, and the names the side stations' ready dishes must carry so that the
/// orders can be served: a served item matches an order slot by its sprite name alone.
/// </summary>
internal static class CounterRows
{
    /// <summary>The burger kitchen's fryer's ready content.</summary>
    public const string Fries = "fries";

    /// <summary>A soup pot's ready content in the fish and pizza kitchens.</summary>
    public const string Soup = "soup";

    /// <summary>A full glass.</summary>
    public const string FullGlass = "fill-glass";

    /// <summary>A full juicer cup in the donut kitchen.</summary>
    public const string Juice = "juice";

    public static readonly CounterRow Burger = new(
        KitchenRow.Burger, "kitchen_bg_burger",
        OrderOne: new[] { KitchenRecipes.Burger, KitchenRecipes.Burger + "t", KitchenRecipes.Burger + "c", KitchenRecipes.Burger + "tc", KitchenRecipes.Burger + "po", KitchenRecipes.Burger + "tpoc" },
        OrderTwo: new[] { "Fill-Chicken-Piece", "ht-yellow", "ht-red" },
        OrderThree: new[] { Fries, FullGlass });

    public static readonly CounterRow Fish = new(
        KitchenRow.Fish, "kitchen_bg_fish",
        OrderOne: new[] { KitchenRecipes.Fish, KitchenRecipes.Fish + "c", KitchenRecipes.Fish + "go", Steak, Steak + "o", Steak + "cg" },
        OrderTwo: new[] { Soup },
        OrderThree: new[] { FullGlass });

    public static readonly CounterRow Pizza = new(
        KitchenRow.Pizza, "kitchen_bg_pizza",
        OrderOne: new[] { KitchenRecipes.Pizza, KitchenRecipes.Pizza + "c", KitchenRecipes.Pizza + "go", Steak, Steak + "g" },
        OrderTwo: new[] { Soup },
        OrderThree: new[] { FullGlass });

    public static readonly CounterRow Donut = new(
        KitchenRow.Donut, "kitchen_bg_donut",
        OrderOne: new[] { "bmkt", "bmpt", "bmkc", "bmpc" },
        OrderTwo: new[] { "bmk", "bmp" },
        OrderThree: new[] { Juice });

    /// <summary>Every row, in build-list order.</summary>
    public static readonly IReadOnlyList<CounterRow> All = new[] { Burger, Fish, Pizza, Donut };

    /// <summary>The row of <paramref name="kitchen"/>, or null.</summary>
    public static CounterRow? For(KitchenRow kitchen) => All.FirstOrDefault(row => row.Kitchen == kitchen);

    /// <summary>Every dish a row's orders ask for.</summary>
    public static IEnumerable<string> Orders(CounterRow row) => row.OrderOne.Concat(row.OrderTwo).Concat(row.OrderThree).Distinct();
}
