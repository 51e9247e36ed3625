using Sugarplum.Kitchen;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// What sets one kitchen's counter apart from the others: its background and the three order pools, named
/// by the order slot they fill (2, 1 and 0). The pools hold only dishes the kitchen's stations can make.
/// </summary>
internal sealed record CounterRow(
    KitchenRow Kitchen,
    string Background,
    string[] OrderOne,
    string[] OrderTwo,
    string[] OrderThree);
