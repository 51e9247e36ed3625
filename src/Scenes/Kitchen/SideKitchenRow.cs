namespace Sugarplum.Scenes.Kitchen;

/// <summary>What the fryer, drink and shop side of one kitchen holds.</summary>
/// <param name="Kitchen">The kitchen scene.</param>
/// <param name="Fryer">"fryer" (trays of fries), "soup" (soup pots) or null (none).</param>
/// <param name="Drinks">"glasses" (a drink machine with three glasses), "juicer" or null.</param>
/// <param name="Overlays">The shop's lock overlays: equipment key and price; the key names the piece it covers.</param>
/// <param name="FullGlasses">The glasses (1 to 3) shown full when the kitchen opens; the others start empty.</param>
/// <param name="HiddenGlasses">Whether the glasses start hidden until their first fill shows them.</param>
/// <param name="HomeOnCoins">Whether the kitchen's home button is the coin manager's.</param>
internal sealed record SideKitchenRow(
    string Kitchen,
    string? Fryer,
    string? Drinks,
    (string Key, int Price)[] Overlays,
    int[] FullGlasses,
    bool HiddenGlasses,
    bool HomeOnCoins)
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
        new("Burger", "fryer", "glasses", Stock("", plates: 6, grills: 6, chips: 3, drinks: 3), new[] { 3 }, false, false),
        new("FishKitchen", "soup", "glasses", Stock("-fish", plates: 6, grills: 6, chips: 3, drinks: 3), Array.Empty<int>(), true, false),
        new("PizzaKitchen", "soup", "glasses", Stock("-fish", plates: 6, grills: 6, chips: 3, drinks: 3), Array.Empty<int>(), true, false),
        new("DonutKitchen", null, "juicer", Stock("-donut", plates: 6, grills: 4, chips: 0, drinks: 0), Array.Empty<int>(), false, true),
    };

    public static SideKitchenRow? For(string kitchen) => Array.Find(All, r => r.Kitchen == kitchen);

    // Pieces from the first that a key opens up to the last the kitchen has, per family.
    private static (string Key, int Price)[] Stock(string suffix, int plates, int grills, int chips, int drinks)
    {
        var stock = new List<(string, int)>();
        void Add(string family, int first, int last)
        {
            for (int n = first; n <= last; n++)
            {
                stock.Add((Sugarplum.Kitchen.Shop.LockKeys.Of(family, n, suffix), Prices[family]));
            }
        }
        Add("Plate", 3, plates);
        Add("Grill", 3, grills);
        Add("Chips", 2, chips);
        Add("Drink", 2, drinks);
        return stock.ToArray();
    }
}
