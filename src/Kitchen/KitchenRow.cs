using Sugarplum.Kitchen.Cooking;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Menus;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Stations.Fryer;

namespace Sugarplum.Kitchen;

/// <summary>
/// One of the four kitchens, as the game, the scenes and the player know it: its scene, its saved keys, how the
/// level selection offers it, which components its scene holds, what its start-up stores as bought and the
/// rows of its stations. The four rows and their look-ups are in <c>KitchenRow.Table.cs</c>.
/// </summary>
public sealed partial record KitchenRow
{
    /// <summary>The kitchen scene's name.</summary>
    public required string Scene { get; init; }

    /// <summary>Appended to every equipment key of the kitchen; the pizza kitchen shares the fish kitchen's.</summary>
    public required string KeySuffix { get; init; }

    /// <summary>The prefix of the kitchen's level keys and level buttons ("Fish_" + 1 to 20).</summary>
    public required string LevelPrefix { get; init; }

    /// <summary>The kitchen's entry, button, level panel and icon in the level selection.</summary>
    public required KitchenChoice Choice { get; init; }

    /// <summary>The kitchen's station controller.</summary>
    public required Type Controller { get; init; }

    /// <summary>Whether the hot-dog station stands beside the controller.</summary>
    public bool HasHotdogStation { get; init; }

    /// <summary>Whether the kitchen's home button is the coin manager's; elsewhere it is the controller's <c>home</c>.</summary>
    public bool HomeOnCoins { get; init; }

    /// <summary>The kitchen's drinks: a drink machine with glasses, whose sprites a <see cref="DrinkManager"/> holds, or the juicer.</summary>
    public required DrinkStation Drinks { get; init; }

    /// <summary>Equipment the controller's start-up stores as bought: a family and the numbers of its pieces.</summary>
    public required (string Family, int First, int Last)[] Owned { get; init; }

    /// <summary>Which cooked items the counter takes off the grill, and onto which plate; tested in this order.</summary>
    public required HandOverRow[] HandOvers { get; init; }

    /// <summary>The fryer trays or soup pots; none in a kitchen without.</summary>
    public FryerRow? Fryer { get; init; }

    /// <summary>What the shop refreshes at start-up and after a purchase; none where it only hides bought overlays.</summary>
    public ShopRow? Shop { get; init; }

    /// <summary>Whether the counter's own start-up starts glasses 1 and 2; elsewhere the controller starts its glasses.</summary>
    public bool CounterFillsGlasses { get; init; }

    /// <summary>Whether a full glass thrown in the bin is restarted by the fish controller rather than by the counter.</summary>
    public bool FishControllerRestartsBinnedGlass { get; init; }

    /// <summary>The saved key that opens slot <paramref name="position"/> (counted from 1) of an equipment kind: "Grill3Lock-fish".</summary>
    public string LockKey(string equipment, int position) => LockKeys.Of(equipment, position, KeySuffix);

    /// <summary>Every key of <see cref="Owned"/>, family by family.</summary>
    public IEnumerable<string> OwnedKeys()
    {
        foreach (var (family, first, last) in Owned)
        {
            for (int n = first; n <= last; n++)
            {
                yield return LockKey(family, n);
            }
        }
    }
}
