using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The packaged sprites of the kitchens' counters and customers, by name, with their sizes in pixels (100
/// pixels per unit): backgrounds, the counter, plates, customers and their faces, bubbles, bars, coins,
/// panels, the served mark and every dish the four kitchens' orders ask for.
/// </summary>
public static class KitchenSprites
{
    /// <summary>How many faces each customer shows in a visit.</summary>
    public const int FacesPerCustomer = 3;

    private static readonly SpriteTable Counter = Table();

    /// <summary>Adds every kitchen counter sprite that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue) => Counter.Register(catalogue);

    /// <summary>The body sprite of customer <paramref name="customer"/> (1 to 4).</summary>
    public static string BodySprite(int customer) => $"customer{customer}_body";

    /// <summary>Face <paramref name="face"/> (1 to <see cref="FacesPerCustomer"/>) of customer <paramref name="customer"/>.</summary>
    public static string FaceSprite(int customer, int face) => $"customer{customer}_face{face}";

    private static SpriteTable Table()
    {
        var table = new SpriteTable
        {
            { "kitchen_bg_burger", 1667, 1000 },
            { "kitchen_bg_fish", 1667, 1000 },
            { "kitchen_bg_pizza", 1667, 1000 },
            { "kitchen_bg_donut", 1667, 1000 },
            { "kitchen_counter", 1667, 200 },
            { "kitchen_plate", 130, 50 },
            { "kitchen_bubble", 300, 130 },
            // The patience bar shrinks towards its foot.
            { "kitchen_bar", 16, 110, 100f, 0.5f, 0f },
            { "kitchen_customer_arms", 170, 60 },
            { "kitchen_coin_stack", 70, 70 },
            { "kitchen_heart_icon", 60, 60 },
            { "kitchen_bin", 90, 100 },
            { "kitchen_panel_complete", 520, 360 },
            { "kitchen_panel_failed", 520, 360 },
            { "kitchen_result_backdrop", 800, 480 },
            { "order_complete", 70, 70 },
        };
        for (int c = 1; c <= 4; c++)
        {
            table.Add(BodySprite(c), 170, 230);
            table.Add(Enumerable.Range(1, FacesPerCustomer).Select(f => FaceSprite(c, f)), 100, 100);
        }
        // A dish the grill cooks is drawn at the grill's size in an order slot too; only the other orders are sized here.
        table.Add(CounterRows.All.SelectMany(CounterRows.Orders).Distinct().Where(name => !KitchenGrillSprites.Holds(name)), 70, 70);
        return table;
    }
}
