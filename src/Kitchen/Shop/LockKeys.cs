using System.Globalization;

namespace Sugarplum.Kitchen.Shop;

/// <summary>
/// The equipment keys of the kitchens: a family ("Plate", "Grill", "Chips", "Drink"), the piece's number,
/// "Lock" and the kitchen's suffix (<see cref="KitchenRow.KeySuffix"/>).
/// </summary>
public static class LockKeys
{
    /// <summary>The families and the numbers of their pieces that are sold.</summary>
    public static readonly (string Family, int First, int Last)[] Families =
    {
        ("Plate", 3, 6),
        ("Grill", 3, 6),
        ("Chips", 2, 3),
        ("Drink", 2, 3),
    };

    /// <summary>Every suffix a kitchen's keys carry, once each.</summary>
    public static readonly string[] Suffixes = KitchenRow.All.Select(k => k.KeySuffix).Distinct().ToArray();

    /// <summary>The key of piece <paramref name="n"/> of <paramref name="family"/> with <paramref name="suffix"/>.</summary>
    public static string Of(string family, int n, string suffix) =>
        family + n.ToString(CultureInfo.InvariantCulture) + "Lock" + suffix;

    /// <summary>Every equipment key of every kitchen.</summary>
    public static IEnumerable<string> All()
    {
        foreach (string suffix in Suffixes)
        {
            foreach (var (family, first, last) in Families)
            {
                for (int n = first; n <= last; n++)
                {
                    yield return Of(family, n, suffix);
                }
            }
        }
    }
}
