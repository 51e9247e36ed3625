namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The four kitchens' counter rows and the dish names the stations must show so that the orders can be
/// served. A dish is known by its sprite name alone: a served item matches an order slot by that name.
/// </summary>
internal static class KitchenRows
{
    /// <summary>The fryer's ready content in "Burger".</summary>
    public const string Fries = "fries";

    /// <summary>A soup pot's ready content in "FishKitchen" and "PizzaKitchen".</summary>
    public const string Soup = "soup";

    /// <summary>A full glass.</summary>
    public const string FullGlass = "fill-glass";

    /// <summary>A full juicer cup in "DonutKitchen".</summary>
    public const string Juice = "juice";

    public static readonly KitchenRow Burger = new(
        "Burger", "kitchen_bg_burger",
        OrderOne: new[] { "burger", "burgert", "burgerc", "burgertc", "burgerpo", "burgertpoc" },
        OrderTwo: new[] { "Fill-Chicken-Piece", "ht-yellow", "ht-red" },
        OrderThree: new[] { Fries, FullGlass },
        RecipeBases: new[] { "burger" },
        ToppingLetters: "tpoc",
        ExtraRecipes: Array.Empty<string>(),
        BunBurger: "burger icon",
        BunHotdog: "ht",
        HalfCookedHotDog: "ht-meat",
        HalfCookedBurger: "burger",
        HalfCookedChicken: "Fill-Chicken-Piece",
        MeatBall: new[] { "meat-raw", "meat-cooked" },
        Hotdog: new[] { "susage-raw", "susage-cooked", "ht-yellow", "ht-red" },
        Chicken: new[] { "chicken-raw", "Fill-Chicken-Piece" });

    public static readonly KitchenRow Fish = new(
        "FishKitchen", "kitchen_bg_fish",
        OrderOne: new[] { "fish", "fishc", "fishgo", "steak", "steako", "steakcg" },
        OrderTwo: new[] { Soup },
        OrderThree: new[] { FullGlass },
        RecipeBases: new[] { "fish", "steak" },
        ToppingLetters: "cgo",
        ExtraRecipes: Array.Empty<string>(),
        HalfCookedFish: "fish",
        HalfCookedSteak: "steak");

    public static readonly KitchenRow Pizza = new(
        "PizzaKitchen", "kitchen_bg_pizza",
        OrderOne: new[] { "pizza", "pizzac", "pizzao", "pizzago" },
        OrderTwo: new[] { Soup },
        OrderThree: new[] { FullGlass },
        RecipeBases: new[] { "pizza" },
        ToppingLetters: "cgo",
        ExtraRecipes: Array.Empty<string>());

    // Donut toppings follow a fixed sequence (a glaze first), so their names are listed rather than generated.
    public static readonly KitchenRow Donut = new(
        "DonutKitchen", "kitchen_bg_donut",
        OrderOne: new[] { "bmkt", "bmpt", "bmkc", "bmpc" },
        OrderTwo: new[] { "bmk", "bmp" },
        OrderThree: new[] { Juice },
        RecipeBases: Array.Empty<string>(),
        ToppingLetters: "",
        ExtraRecipes: new[] { "bmk", "bmp", "bmkt", "bmpt", "bmkc", "bmpc", "bmkct", "bmpct", "bmktc", "bmptc" },
        HalfCookedChicken: "bm");

    /// <summary>Every row, in build-list order.</summary>
    public static readonly IReadOnlyList<KitchenRow> All = new[] { Burger, Fish, Pizza, Donut };

    /// <summary>The row of the kitchen scene named <paramref name="kitchen"/>, or null.</summary>
    public static KitchenRow? For(string kitchen)
    {
        foreach (var row in All)
        {
            if (row.Kitchen == kitchen)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>
    /// The recipe table's names: every base followed by each ordering of one or more distinct topping
    /// letters (a topping appends its letter in the order pressed), then the listed extras.
    /// </summary>
    public static IEnumerable<string> Recipes(KitchenRow row)
    {
        foreach (var name in row.RecipeBases)
        {
            foreach (var suffix in Orderings(row.ToppingLetters, ""))
            {
                yield return name + suffix;
            }
        }
        foreach (var extra in row.ExtraRecipes)
        {
            yield return extra;
        }
    }

    private static IEnumerable<string> Orderings(string letters, string prefix)
    {
        foreach (char c in letters)
        {
            if (prefix.Contains(c))
            {
                continue;
            }
            string next = prefix + c;
            yield return next;
            foreach (var longer in Orderings(letters, next))
            {
                yield return longer;
            }
        }
    }

    /// <summary>Every dish name a row shows anywhere: orders, recipes and the counter's dish sprites.</summary>
    public static IEnumerable<string> Dishes(KitchenRow row)
    {
        var names = new List<string>();
        names.AddRange(row.OrderOne);
        names.AddRange(row.OrderTwo);
        names.AddRange(row.OrderThree);
        names.AddRange(Recipes(row));
        foreach (var n in new[] { row.BunBurger, row.BunHotdog, row.HalfCookedHotDog, row.HalfCookedBurger, row.HalfCookedChicken, row.HalfCookedFish, row.HalfCookedSteak })
        {
            if (n is not null)
            {
                names.Add(n);
            }
        }
        names.AddRange(row.MeatBall ?? Array.Empty<string>());
        names.AddRange(row.Hotdog ?? Array.Empty<string>());
        names.AddRange(row.Chicken ?? Array.Empty<string>());
        return names.Distinct();
    }
}
