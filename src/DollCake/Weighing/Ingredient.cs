using System.Numerics;

namespace Sugarplum.DollCake.Weighing;

/// <summary>
/// One ingredient of the weighing station as the scene names its parts, with its gram bands: yellow up to
/// <see cref="YellowMax"/>, green up to <see cref="GreenMax"/>, one count that changes nothing, red above it.
/// </summary>
public sealed record Ingredient(
    string Name,
    string PourSound,
    string Particles,
    string InBowl,
    string StatusImage,
    string Bowl,
    string Indicator,
    string? Previous,
    Vector2 PreviousBowlAside,
    string? OpenSprite,
    int YellowMax,
    int GreenMax)
{
    /// <summary>The one count between green and red at which a tick changes nothing.</summary>
    public int NoChange => GreenMax + 1;

    /// <summary>The four ingredients in the order they are weighed.</summary>
    public static readonly Ingredient[] All =
    {
        new("Flour", "Floor_Sound", "Flour_Particle", "Flour_in_Bowl", "Flour_Image", "Flour_Bowl", "F_Indication",
            Previous: null, PreviousBowlAside: default, OpenSprite: null, YellowMax: 39, GreenMax: 49),
        new("Sugar", "Sugar_Sound", "Sugar_Particle", "Sugar_in_Bowl", "Sugar_Image", "Sugar_Bowl", "Sugar_Ind",
            Previous: "Flour", PreviousBowlAside: new(-3.05f, -0.26f), OpenSprite: "sugar-jar-open", YellowMax: 29, GreenMax: 39),
        new("Milk", "Milk_Sound", "Milk_Particle", "Milk_in_Bowl", "Milk_Image", "Milk_Bowl", "Milk_Ind",
            Previous: "Sugar", PreviousBowlAside: new(-2.35f, -1.17f), OpenSprite: "milk-open", YellowMax: 29, GreenMax: 39),
        new("Powder", "Powder_Sound", "Powder_Particle", "Powder_in_Bowl", "Powder_Image", "Powder_Bowl", "Powder_Ind",
            Previous: "Milk", PreviousBowlAside: new(2.11f, -0.4f), OpenSprite: null, YellowMax: 19, GreenMax: 29),
    };

    /// <summary>The ingredient named <paramref name="name"/>, or null.</summary>
    public static Ingredient? Named(string name) => Array.Find(All, i => i.Name == name);

    /// <summary>The ingredient weighed after this one, or null after the powder.</summary>
    public Ingredient? Next => Array.IndexOf(All, this) is var i && i + 1 < All.Length ? All[i + 1] : null;
}
