namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The dishes of each kitchen by name: the items on its grill, the bases laid on its plates and every recipe
/// name its topping buttons can build (the base followed by one letter per topping, in the order added). The
/// kitchens' recipe tables (<see cref="GrillKitchenRow.Recipes"/>), order pools and the player's cooking all read these.
/// </summary>
public static class KitchenRecipes
{
    /// <summary>The burger kitchen's patty on its bun, the base of its burgers.</summary>
    public const string Burger = "beef";

    /// <summary>The burger kitchen's topping letters: tomato, spinach, onion, cheese.</summary>
    public const string BurgerToppings = "tpoc";

    /// <summary>The fish and pizza kitchens' topping letters: chilli, spinach, onion.</summary>
    public const string SideToppings = "cgo";

    /// <summary>The fish kitchen's fish on a plate.</summary>
    public const string Fish = "fish";

    /// <summary>The steak on a plate (fish and pizza kitchens).</summary>
    public const string Steak = "steak";

    /// <summary>The pizza kitchen's pizza on a plate.</summary>
    public const string Pizza = "pizza";

    /// <summary>The plain donut on a plate.</summary>
    public const string Donut = "bm";

    /// <summary>The donut glazes (chocolate, pink), one of which comes first.</summary>
    public const string Glazes = "kp";

    /// <summary>The donut decorations (sprinkles, coconut), each at most once after the glaze.</summary>
    public const string Decorations = "tc";

    /// <summary>Every recipe name built on <paramref name="baseName"/> with one or more distinct letters of <paramref name="letters"/> in any order.</summary>
    public static IEnumerable<string> Topped(string baseName, string letters)
    {
        foreach (var tail in Orderings(letters))
        {
            if (tail.Length > 0)
            {
                yield return baseName + tail;
            }
        }
    }

    /// <summary>Every donut recipe: a glaze first, then sprinkles and coconut in either order.</summary>
    public static IEnumerable<string> Donuts()
    {
        foreach (char glaze in Glazes)
        {
            string glazed = Donut + glaze;
            yield return glazed;
            foreach (var name in Topped(glazed, Decorations))
            {
                yield return name;
            }
        }
    }

    // Every ordered selection of distinct letters, the empty one first.
    private static IEnumerable<string> Orderings(string letters)
    {
        yield return "";
        for (int i = 0; i < letters.Length; i++)
        {
            foreach (var rest in Orderings(letters.Remove(i, 1)))
            {
                yield return letters[i] + rest;
            }
        }
    }
}
