using System.Numerics;

namespace Sugarplum.DollCake.Mixing;

/// <summary>
/// An item of the mixing chain that is dragged onto the bowl: its drop indicator, the id of the indicator's
/// bob, where the bob goes, and whether the indicator's first child fades with it (the four bowls).
/// </summary>
public sealed record DropItem(string Name, string Indicator, string BobId, Vector2 BobTarget, bool FadesFirstChild)
{
    /// <summary>The six drop items in chain order.</summary>
    public static readonly DropItem[] All =
    {
        new("Flour_Bowl", "Flour_Bowl_Ind", "flour_ind", new(0f, 0.8f), true),
        new("Milk_Bowl", "Milk_Bowl_Ind", "milk_ind", new(0f, 0.8f), true),
        new("Sugar_Bowl", "Sugar_Bowl_Ind", "sugar_ind", new(0f, 0.8f), true),
        new("Powder_Bowl", "Powder_Bowl_Ind", "powder_ind", new(0f, 0.8f), true),
        new("Baking_Soda", "Baking_Soda_Ind", "bsoda", new(0f, 0.6f), false),
        new("Butter", "Butter_Ind", "butter", new(0f, 0.6f), false),
    };

    /// <summary>The drop item named <paramref name="name"/>, or null.</summary>
    public static DropItem? Named(string name) => Array.Find(All, i => i.Name == name);
}
