namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// One topping button: the letter it appends to a dish's recipe name, the scale above which a plate item can
/// take it, which names accept it and the sound of the press (none for most).
/// </summary>
public sealed record ToppingRow(char Letter, float Threshold, Func<string, bool> Accepts, string? Sound = null)
{
    // The burger toppings pass over the hot-dog items and the chicken piece.
    private static readonly string[] NotBurgers = { "ht", "ht-meat", "ht-yellow", "ht-red", "Fill-Chicken-Piece" };
    private static readonly string[] Glazed = { "bmk", "bmp" };

    private static bool IsBurger(string name) => Array.IndexOf(NotBurgers, name) < 0;

    private static bool Any(string name) => true;

    /// <summary>Burger kitchen: tomato.</summary>
    public static readonly ToppingRow Tomato = new('t', 0f, IsBurger);

    /// <summary>Burger kitchen: spinach.</summary>
    public static readonly ToppingRow BurgerSpinach = new('p', 0f, IsBurger);

    /// <summary>Burger kitchen: onion.</summary>
    public static readonly ToppingRow BurgerOnion = new('o', 0f, IsBurger);

    /// <summary>Burger kitchen: cheese.</summary>
    public static readonly ToppingRow Cheese = new('c', 0f, IsBurger);

    /// <summary>Fish and pizza kitchens: chilli, only on an item past its first pop-in frames.</summary>
    public static readonly ToppingRow Chilli = new('c', 0.1f, Any);

    /// <summary>Fish and pizza kitchens: spinach, as chilli.</summary>
    public static readonly ToppingRow Spinach = new('g', 0.1f, Any);

    /// <summary>Fish and pizza kitchens: onion, on any shown item.</summary>
    public static readonly ToppingRow Onion = new('o', 0f, Any);

    /// <summary>Donut kitchen: chocolate glaze, on a plain donut only.</summary>
    public static readonly ToppingRow Chocolate = new('k', 0f, n => n == "bm", "s_sause");

    /// <summary>Donut kitchen: pink glaze, on a plain donut only.</summary>
    public static readonly ToppingRow Pink = new('p', 0f, n => n == "bm", "s_sause");

    /// <summary>Donut kitchen: sprinkles, on a glazed donut, bare or with coconut.</summary>
    public static readonly ToppingRow Sprinkles = new('t', 0f, n => Array.IndexOf(Glazed, n) >= 0 || n is "bmpc" or "bmkc");

    /// <summary>Donut kitchen: coconut, on a glazed donut, bare or with sprinkles.</summary>
    public static readonly ToppingRow Coconut = new('c', 0f, n => Array.IndexOf(Glazed, n) >= 0 || n is "bmpt" or "bmkt");

    /// <summary>True when an item of horizontal scale <paramref name="scaleX"/> named <paramref name="name"/> takes this topping.</summary>
    public bool Takes(float scaleX, string name) => scaleX > Threshold && Accepts(name) && !name.Contains(Letter, StringComparison.Ordinal);
}
