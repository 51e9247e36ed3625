using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// Which cooked item of a kitchen's grill the counter takes onto a plate, onto which plate and as what: the
/// item's sprite name (none: any item), the bun it needs on a plate (none: the first usable empty plate), the
/// counter's dish sprite laid there and its size. Each kitchen's rows are in its <see cref="KitchenRow"/>.
/// </summary>
public sealed record HandOverRow(Func<GameHost, string?>? Item, string? Bun, Func<PlaceHolderManager, Sprite?> Dish, float Size)
{
    /// <summary>A row for the grill item named <paramref name="item"/>.</summary>
    public static HandOverRow Named(string item, string? bun, Func<PlaceHolderManager, Sprite?> dish, float size) => new(_ => item, bun, dish, size);

    /// <summary>The row of <paramref name="kitchen"/> for a grill item named <paramref name="item"/>; none when that kitchen leaves it on the grill.</summary>
    public static HandOverRow? For(GameHost host, KitchenRow kitchen, string? item) =>
        Array.Find(kitchen.HandOvers, r => r.Item is null || (item is not null && r.Item(host) == item));
}
