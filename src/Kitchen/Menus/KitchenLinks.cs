using Sugarplum.Frame.Helpers;

namespace Sugarplum.Kitchen.Menus;

/// <summary>The addresses the kitchen's rate, more-games and privacy buttons open: configuration.</summary>
public static class KitchenLinks
{
    /// <summary>The app's own store page.</summary>
    public const string Rate = HelperLinks.Rate;

    /// <summary>The fixed store page that the level selection's rate button opens.</summary>
    public const string SelectionRate = "https://example.com/store/apps/details?id=com.sugarplum.kitchen";

    public const string MoreGames = HelperLinks.MoreGames;

    public const string Policy = HelperLinks.Policy;
}
