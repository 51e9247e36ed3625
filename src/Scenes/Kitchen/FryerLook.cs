using Sugarplum.Kitchen;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// How a kitchen's fryer looks in its scene: the trays' names (numbered from 1) and sprite, their contents'
/// names (numbered alike) and sprite, and the button that starts a batch. The player reads it to find them.
/// </summary>
public sealed record FryerLook(string Tray, string TraySprite, string Content, string ContentSprite, string Button, string ButtonSprite)
{
    /// <summary>The burger kitchen's fryer trays of fries.</summary>
    public static readonly FryerLook Fries = new("ChipsTray", "fryer_tray", "Fries", CounterRows.Fries, "FriesBtn", "btn_fries");

    /// <summary>The soup pots of the fish and pizza kitchens.</summary>
    public static readonly FryerLook Soup = new("SoupPot", "soup_pot", "Soup", CounterRows.Soup, "SoupBtn", "btn_soup");

    /// <summary>The fryer of <paramref name="kitchen"/>; none in a kitchen without.</summary>
    public static FryerLook? For(KitchenRow kitchen) => SideKitchenRow.For(kitchen)?.Fryer;
}
