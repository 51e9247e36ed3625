using Sugarplum.Kitchen;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>What the fryer, drink and shop side of one kitchen holds; which drinks it serves is its <see cref="KitchenRow"/>'s.</summary>
/// <param name="Kitchen">The kitchen.</param>
/// <param name="Fryer">How its fryer trays or soup pots look, or null (none).</param>
/// <param name="Overlays">The shop's lock overlays: equipment key and price; the key names the piece it covers.</param>
/// <param name="FullGlasses">The glasses (1 to 3) shown full when the kitchen opens; the others start empty.</param>
/// <param name="HiddenGlasses">Whether the glasses start hidden until their first fill shows them.</param>
internal sealed record SideKitchenRow(
    KitchenRow Kitchen,
    FryerLook? Fryer,
    (string Key, int Price)[] Overlays,
    int[] FullGlasses,
    bool HiddenGlasses)
{
    /// <summary>Prices by family; the cheapest piece is within one level's earnings. Declared before the rows, which read it.</summary>
    public static readonly IReadOnlyDictionary<string, int> Prices = new Dictionary<string, int>
    {
        ["Drink"] = 60,
        ["Chips"] = 80,
        ["Plate"] = 100,
        ["Grill"] = 120,
    };

    public static readonly SideKitchenRow[] All =
    {
        new(KitchenRow.Burger, FryerLook.Fries, Stock(KitchenRow.Burger, plates: 6, grills: 6, chips: 3, drinks: 3), new[] { 3 }, false),
        new(KitchenRow.Fish, FryerLook.Soup, Stock(KitchenRow.Fish, plates: 6, grills: 6, chips: 3, drinks: 3), Array.Empty<int>(), true),
        new(KitchenRow.Pizza, FryerLook.Soup, Stock(KitchenRow.Pizza, plates: 6, grills: 6, chips: 3, drinks: 3), Array.Empty<int>(), true),
        new(KitchenRow.Donut, null, Stock(KitchenRow.Donut, plates: 6, grills: 4, chips: 0, drinks: 0), Array.Empty<int>(), false),
    };

    public static SideKitchenRow? For(KitchenRow kitchen) => Array.Find(All, r => r.Kitchen == kitchen);

    // Pieces from the first that a key opens up to the last the kitchen has, per family.
    private static (string Key, int Price)[] Stock(KitchenRow kitchen, int plates, int grills, int chips, int drinks)
    {
        var stock = new List<(string, int)>();
        void Add(string family, int first, int last)
        {
            for (int n = first; n <= last; n++)
            {
                stock.Add((kitchen.LockKey(family, n), Prices[family]));
            }
        }
        Add("Plate", 3, plates);
        Add("Grill", 3, grills);
        Add("Chips", 2, chips);
        Add("Drink", 2, drinks);
        return stock.ToArray();
    }
}
