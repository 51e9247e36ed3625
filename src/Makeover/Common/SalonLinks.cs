using Sugarplum.Frame.Config;

namespace Sugarplum.Makeover.Common;

/// <summary>Addresses the salon's buttons open; configuration kept in one place like the frame's.</summary>
public static class SalonLinks
{
    /// <summary>The salon title menu rates a fixed product page rather than the running app's own.</summary>
    public const string TitleRatePage = "https://example.com/store/apps/details?id=com.sugarplum.salon";

    public const string PrivacyPage = FrameConfig.PrivacyPolicyUrl;

    public const string MoreGamesPage = FrameConfig.MoreGamesUrl;

    public const string StorePagePrefix = FrameConfig.StorePagePrefix;
}
