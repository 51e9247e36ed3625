using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// Which cooked item of a kitchen's grill the counter takes onto a plate, onto which plate and as what: the
/// item's sprite name (none: any item), the bun it needs on a plate (none: the first usable empty plate), the
/// counter's dish sprite laid there and its size.
/// </summary>
public sealed record HandOverRow(Func<GameHost, string?>? Item, string? Bun, Func<PlaceHolderManager, Sprite?> Dish, float Size)
{
    private static HandOverRow Named(string item, string? bun, Func<PlaceHolderManager, Sprite?> dish, float size) => new(_ => item, bun, dish, size);

    private static readonly Dictionary<string, HandOverRow[]> Kitchens = new()
    {
        ["Burger"] = new[]
        {
            Named("susage-cooked", "ht", c => c.HalfCookedHotDog, 1.5f),
            Named("meat-cooked", "burger icon", c => c.HalfCookedBurger, 1.5f),
            Named("Fill-Chicken-Piece", null, c => c.HalfCookedChicken, 1.5f),
        },
        ["FishKitchen"] = new[]
        {
            Named("fh", null, c => c.HalfCookedFish, 1f),
            Named("st", null, c => c.HalfCookedSteak, 1f),
        },
        // The pizza's cooked sprite is scene content, so its name is read from the pizza station's own list.
        ["PizzaKitchen"] = new[]
        {
            new HandOverRow(h => KitchenMotion.At(h.Scenes.FindOfType<PizzaManager>()?.Pizza, 1)?.Name, null, c => c.HalfCookedFish, 1f),
            Named("st", null, c => c.HalfCookedSteak, 1f),
        },
        // The donut kitchen takes any donut off the fryer, cooked or not, as the plain donut.
        ["DonutKitchen"] = new[] { new HandOverRow(null, null, c => c.HalfCookedChicken, 1.5f) },
    };

    /// <summary>The row of <paramref name="scene"/> for a grill item named <paramref name="item"/>; none when that kitchen leaves it on the grill.</summary>
    public static HandOverRow? For(GameHost host, string? scene, string? item)
    {
        if (scene is null || !Kitchens.TryGetValue(scene, out var rows))
        {
            return null;
        }
        return Array.Find(rows, r => r.Item is null || (item is not null && r.Item(host) == item));
    }
}
