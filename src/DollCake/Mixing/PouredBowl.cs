using System.Numerics;

namespace Sugarplum.DollCake.Mixing;

/// <summary>A bowl of the mixing chain as it is poured: what grows in the mixing bowl, its sound, and what comes next and where.</summary>
public sealed record PouredBowl(string Name, string InBowl, string HandOverSound, string Next, Vector2 NextTarget)
{
    /// <summary>The four bowls in chain order.</summary>
    public static readonly PouredBowl[] All =
    {
        new("Flour_Bowl", "Flour_in_Bowl", "Win_Sound1", "Milk_Bowl", new(-3.74f, -0.35f)),
        new("Milk_Bowl", "Milk_in_Bowl", "Win_Sound2", "Sugar_Bowl", new(-3.74f, -0.35f)),
        new("Sugar_Bowl", "Sugar_in_Bowl", "Win_Sound3", "Powder_Bowl", new(-3.74f, -0.35f)),
        new("Powder_Bowl", "Powder_in_Bowl", "Win_Sound4", "Baking_Soda", new(3.46f, -0.77f)),
    };

    /// <summary>The bowl named <paramref name="name"/>, or null.</summary>
    public static PouredBowl? Named(string name) => Array.Find(All, b => b.Name == name);
}
