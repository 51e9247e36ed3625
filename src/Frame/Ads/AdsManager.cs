using Sugarplum.Platform;
using Sugarplum.Platform.Advertising.Corra;

namespace Sugarplum.Frame.Ads;

/// <summary>
/// The one door to advertising. Offline it does nothing; online it picks the network by the caller's
/// priority, falling back to the other one when the preferred has nothing ready, and hands the request to
/// that network's controller. Callers learn nothing back, except through a rewarded video's completion.
/// </summary>
public static class AdsManager
{
    /// <summary>Requests and shows a Corra banner at <paramref name="position"/>.</summary>
    public static void ShowCorraBanner(BannerSpot position)
    {
        if (IsOnline())
        {
            CorraAdsController.Instance.RequestAndShowBanner(position);
        }
    }

    /// <summary>Destroys the Corra banner, if there is one.</summary>
    public static void DestroyCorraBanner()
    {
        if (IsOnline())
        {
            CorraAdsController.Instance.DestroyBanner();
        }
    }

    /// <summary>Shows the loaded Corra interstitial, or asks for one when none is loaded.</summary>
    public static void ShowCorraInterstitial()
    {
        if (IsOnline())
        {
            CorraAdsController.Instance.ShowInterstitial();
        }
    }

    /// <summary>Shows the Velto interstitial placement when it is ready.</summary>
    public static void ShowVeltoInterstitial()
    {
        if (IsOnline())
        {
            VeltoAdsController.Instance.ShowInterstitial();
        }
    }

    /// <summary>Shows a full-screen advertisement from the preferred network, else from the other one, else nothing.</summary>
    public static void ShowInterstitial(InterstitialAdPriority priority)
    {
        if (!IsOnline())
        {
            return;
        }
        switch (priority)
        {
            case InterstitialAdPriority.Corra:
                if (!TryCorraInterstitial())
                {
                    TryVeltoInterstitial();
                }
                break;
            case InterstitialAdPriority.Velto:
                if (!TryVeltoInterstitial())
                {
                    TryCorraInterstitial();
                }
                break;
            case InterstitialAdPriority.Tamsel:
            case InterstitialAdPriority.Ruvine:
            case InterstitialAdPriority.Hexmoor:
                break;
            default:
                GameHost.Current.Log.Info($"Interstitial priority {(int)priority} is not a known network; nothing is shown.");
                break;
        }
    }

    /// <summary>
    /// Shows a rewarded video from the preferred network, else from the other one, else nothing.
    /// <paramref name="OnComplete"/> runs only when a shown video earns its reward.
    /// </summary>
    public static void ShowRewardedVideo(RewardedVideoAdPriority priority, Action OnComplete)
    {
        if (!IsOnline())
        {
            return;
        }
        switch (priority)
        {
            case RewardedVideoAdPriority.Corra:
                if (!TryCorraRewarded(OnComplete))
                {
                    TryVeltoRewarded(OnComplete);
                }
                break;
            case RewardedVideoAdPriority.Velto:
                if (!TryVeltoRewarded(OnComplete))
                {
                    TryCorraRewarded(OnComplete);
                }
                break;
            case RewardedVideoAdPriority.Tamsel:
                break;
            default:
                GameHost.Current.Log.Info($"Rewarded video priority {(int)priority} is not a known network; nothing is shown.");
                break;
        }
    }

    internal static bool IsOnline() => GameHost.Current.Network.IsOnline;

    private static bool TryCorraInterstitial()
    {
        var corra = CorraAdsController.Instance;
        if (!corra.IsInterstitialLoaded())
        {
            return false;
        }
        corra.ShowInterstitial();
        return true;
    }

    private static bool TryVeltoInterstitial()
    {
        var velto = VeltoAdsController.Instance;
        if (!velto.IsInterstitialAvailable())
        {
            return false;
        }
        velto.ShowInterstitial();
        return true;
    }

    private static bool TryCorraRewarded(Action onComplete)
    {
        var corra = CorraAdsController.Instance;
        if (!corra.IsRewardedVideoLoaded())
        {
            return false;
        }
        corra.ShowRewardBasedVideo(onComplete);
        return true;
    }

    private static bool TryVeltoRewarded(Action onComplete)
    {
        var velto = VeltoAdsController.Instance;
        if (!velto.IsRewardedVideoAvailable())
        {
            return false;
        }
        velto.ShowRewardedVideo(onComplete);
        return true;
    }
}
