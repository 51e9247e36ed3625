namespace Sugarplum.Frame.Config;

/// <summary>
/// Addresses the frame's buttons open. They are configuration, kept in one place so that a release build
/// can point them at the real pages without touching the components.
/// </summary>
public static class FrameConfig
{
    /// <summary>The privacy-policy page: the consent panel's and the title menu's privacy buttons.</summary>
    public const string PrivacyPolicyUrl = "https://example.com/sugarplum/privacy";

    /// <summary>The maker's page in the store: the more-games buttons.</summary>
    public const string MoreGamesUrl = "https://example.com/store/developer?id=sugarplum";

    /// <summary>The store's app page without the app id; the rate buttons append the package id.</summary>
    public const string StorePagePrefix = "https://example.com/store/apps/details?id=";

    /// <summary>Store pages of the games that the promotion cards advertise, in the order of their icons.</summary>
    public static IReadOnlyList<string> PromotedGameLinks { get; } = new[]
    {
        "https://example.com/store/apps/details?id=com.sugarplum.bakery",
        "https://example.com/store/apps/details?id=com.sugarplum.salon",
        "https://example.com/store/apps/details?id=com.sugarplum.diner",
    };
}
