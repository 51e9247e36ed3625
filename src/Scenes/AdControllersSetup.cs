using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// Places the two advertising controllers with their configured identifiers. The start-up scene calls it:
/// the first controllers keep themselves alive, and those of a later visit to the scene remove themselves.
/// </summary>
public static class AdControllersSetup
{
    /// <summary>Adds "CorraAdsController" and "VeltoAdsController" to the scene being built.</summary>
    public static void AddTo(SceneBuilder s)
    {
        s.Object("CorraAdsController").With<CorraAdsController>(c =>
        {
            c.interstitialAndroidID = AdsConfig.CorraInterstitialUnitId;
            c.bannerAndroidID = AdsConfig.CorraBannerUnitId;
            c.rewardedVideoAndroidID = AdsConfig.CorraRewardedVideoUnitId;
            c.interstitialIosID = AdsConfig.CorraInterstitialIosUnitId;
            c.bannerIosID = AdsConfig.CorraBannerIosUnitId;
            c.rewardedVideoIosID = AdsConfig.CorraRewardedVideoIosUnitId;
        });
        s.Object("VeltoAdsController").With<VeltoAdsController>(c =>
        {
            c.gameId = AdsConfig.VeltoGameId;
            c.interstitialPlacementId = AdsConfig.VeltoInterstitialPlacementId;
            c.rewardedVideoPlacementId = AdsConfig.VeltoRewardedVideoPlacementId;
            c.isTestMode = AdsConfig.VeltoTestMode;
        });
    }
}
