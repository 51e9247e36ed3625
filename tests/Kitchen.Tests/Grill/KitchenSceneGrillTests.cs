/*
 * Walks through the dish names a kitchen's toppings can build and compares them with the sprite
 * names in that scene's PlaceHolderManager table. Each kitchen's row gives the dishes to start
 * from and its topping rows; a row decides through Takes whether it accepts a name, and its Letter
 * is then appended. Names without a sprite are set aside instead of being followed, so the walk
 * goes no further than the table does.
 */
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Grill;

public class KitchenSceneGrillTests
{
    public static TheoryData<string, string[], ToppingRow[]> Kitchens => new()
    {
        { "Burger", new[] { "beef", "burger icon", "Fill-Chicken-Piece", "ht-meat" }, new[] { ToppingRow.Tomato, ToppingRow.BurgerSpinach, ToppingRow.BurgerOnion, ToppingRow.Cheese } },
        { "FishKitchen", new[] { "fish", "steak" }, new[] { ToppingRow.Chilli, ToppingRow.Spinach, ToppingRow.Onion } },
        { "PizzaKitchen", new[] { "pizza", "steak" }, new[] { ToppingRow.Chilli, ToppingRow.Spinach, ToppingRow.Onion } },
        { "DonutKitchen", new[] { "bm" }, new[] { ToppingRow.Chocolate, ToppingRow.Pink, ToppingRow.Sprinkles, ToppingRow.Coconut } },
    };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_dish_the_toppings_can_build_from_a_kitchen_s_plate_items_has_its_recipe_sprite(string kitchen, string[] bases, ToppingRow[] rows)
    {
        var t = TestHost.OfGame().LoadScene(kitchen);
        var counter = t.Host.Scenes.FindOfType<PlaceHolderManager>()!;
        var table = counter.Burger.Select(s => s.Name).ToHashSet();
        var laid = new[] { counter.HalfCookedBurger, counter.HalfCookedChicken, counter.HalfCookedFish, counter.HalfCookedSteak, counter.HalfCookedHotDog, counter.BunBurger }
            .OfType<Sprite>().Select(s => s.Name);

        // Only the dishes that can reach a plate start the walk; the bases must be among them.
        Assert.Subset(laid.ToHashSet(), bases.ToHashSet());
        // The bases themselves are not put in here, so the table is expected to hold topped names
        // only.
        var seen = new HashSet<string>();
        var open = new Queue<string>(bases);
        var missing = new List<string>();
        while (open.Count > 0)
        {
            var name = open.Dequeue();
            foreach (var row in rows.Where(r => r.Takes(1f, name)))
            {
                var candidate = name + row.Letter;
                // From "beef" the tomato row gives "beeft"; if the table has it, it is queued, and
                // cheese can then give "beeftc". Add returns false for a name met before, so no
                // name is queued twice.
                if (!table.Contains(candidate))
                {
                    missing.Add(candidate);
                }
                else if (seen.Add(candidate))
                {
                    open.Enqueue(candidate);
                }
            }
        }

        // A bare bun takes no topping (its topped names are not dishes); every other candidate is in the table.
        Assert.All(missing, m => Assert.StartsWith("burger icon", m, StringComparison.Ordinal));
        // Equality works both ways: a sprite in the table that no row of toppings can reach fails
        // here too.
        Assert.Equal(table.Order(), seen.Order());
    }
}
