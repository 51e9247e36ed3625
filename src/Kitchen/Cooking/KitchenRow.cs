namespace Sugarplum.Kitchen.Cooking;

/// <summary>What sets one kitchen scene apart for its slots: the suffix of its equipment keys.</summary>
/// <param name="Scene">The kitchen scene's name.</param>
/// <param name="LockSuffix">Appended to every equipment key of the kitchen; the pizza kitchen shares the fish kitchen's.</param>
public sealed record KitchenRow(string Scene, string LockSuffix)
{
    private static readonly KitchenRow[] Rows =
    {
        new("Burger", ""),
        new("FishKitchen", "-fish"),
        new("PizzaKitchen", "-fish"),
        new("DonutKitchen", "-donut"),
    };

    /// <summary>The row of the scene named <paramref name="scene"/>; none for a scene that is not a kitchen.</summary>
    public static KitchenRow? For(string? scene) => Array.Find(Rows, r => r.Scene == scene);

    /// <summary>The saved key that opens slot <paramref name="position"/> (counted from 1) of an equipment kind: "Grill3Lock-fish".</summary>
    public string LockKey(string equipment, int position) => EquipmentKey(equipment, position, LockSuffix);

    /// <summary>The saved key of slot <paramref name="position"/> of <paramref name="equipment"/> under <paramref name="suffix"/>.</summary>
    public static string EquipmentKey(string equipment, int position, string suffix) => $"{equipment}{position}Lock{suffix}";
}
