using Sugarplum.Frame.Config;

namespace Sugarplum.Frame.Helpers;

/// <summary>The addresses a scene helper opens unless its scene sets others: configuration, placeholders here.</summary>
public static class HelperLinks
{
    /// <summary>The app's own identifier in the store.</summary>
    public const string AppId = "com.sugarplum.game";

    /// <summary>The app's store page, opened by the rate buttons.</summary>
    public const string Rate = FrameConfig.StorePagePrefix + AppId;

    /// <summary>The privacy policy.</summary>
    public const string Policy = FrameConfig.PrivacyPolicyUrl;

    /// <summary>The maker's page in the store.</summary>
    public const string MoreGames = FrameConfig.MoreGamesUrl;
}
