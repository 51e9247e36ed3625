namespace Sugarplum.Frame.Ads;

/// <summary>
/// The advertising identifiers and switches. They are configuration: a release build replaces the placeholders
/// here, and the start-up scene hands them to the two controllers it places.
/// </summary>
public static class AdsConfig
{
    /// <summary>The Corra app identifier, used by the native panel to start the network.</summary>
    public const string CorraAppId = "corra-app-sugarplum-placeholder";

    /// <summary>Corra unit for full-screen advertisements.</summary>
    public const string CorraInterstitialUnitId = "corra-unit-interstitial-placeholder";

    /// <summary>Corra unit for banners.</summary>
    public const string CorraBannerUnitId = "corra-unit-banner-placeholder";

    /// <summary>Corra unit for rewarded videos.</summary>
    public const string CorraRewardedVideoUnitId = "corra-unit-rewarded-placeholder";

    /// <summary>Corra unit for native advertisements.</summary>
    public const string CorraNativeUnitId = "corra-unit-native-placeholder";

    /// <summary>The other platform's full-screen unit; configured, never read.</summary>
    public const string CorraInterstitialIosUnitId = "corra-unit-interstitial-ios-placeholder";

    /// <summary>The other platform's banner unit; configured, never read.</summary>
    public const string CorraBannerIosUnitId = "corra-unit-banner-ios-placeholder";

    /// <summary>The other platform's rewarded unit; configured, never read.</summary>
    public const string CorraRewardedVideoIosUnitId = "corra-unit-rewarded-ios-placeholder";

    /// <summary>The Velto game identifier.</summary>
    public const string VeltoGameId = "velto-game-placeholder";

    /// <summary>The Velto placement shown as a full-screen advertisement.</summary>
    public const string VeltoInterstitialPlacementId = "video";

    /// <summary>The Velto placement shown as a rewarded video.</summary>
    public const string VeltoRewardedVideoPlacementId = "rewardedVideo";

    /// <summary>Velto's test-mode switch, handed to its initialisation. Left on, as shipped.</summary>
    public const bool VeltoTestMode = true;

    /// <summary>The child-directed tag on Corra's interstitial and banner requests. Left false, as shipped.</summary>
    public const bool ChildDirectedTag = false;
}
