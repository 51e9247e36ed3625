using Sugarplum.Platform.Advertising.Corra;

namespace Sugarplum.Frame.Ads;

/// <summary>
/// Drives the Corra network for the facade: keeps an interstitial and the rewarded video loading in the
/// background, shows them on request, and puts up banners. Failed banner and interstitial loads are retried
/// three times each in the life of the run, never more.
/// </summary>
public class CorraAdsController : PersistentSingleton<CorraAdsController>
{
    public string interstitialAndroidID = "";
    public string bannerAndroidID = "";
    public string rewardedVideoAndroidID = "";
    public string interstitialIosID = "";
    public string bannerIosID = "";
    public string rewardedVideoIosID = "";
    public BannerSpot bannerPosition = BannerSpot.Top;

    private FullScreenAd? interstitial;
    private BannerStrip? bannerView;
    private RewardedVideo? rewardBasedVideo;
    private Action? onRewarded;
    private int bannerRecheckCounter;
    private int interRecheckCounter;

    /// <summary>Starts loading a new interstitial, which replaces the current one.</summary>
    public void RequestInterstitial()
    {
        interstitial = Host.Corra.CreateFullScreenAd(interstitialAndroidID);
        interstitial.FillFailed += HandleInterstitialFailedToLoad;
        interstitial.Dismissed += HandleInterstitialClosed;
        interstitial.Load(TaggedAsk());
    }

    /// <summary>Whether an interstitial exists and has loaded.</summary>
    public bool IsInterstitialLoaded() => interstitial is { IsFilled: true };

    /// <summary>Shows the loaded interstitial; with none loaded, asks for one instead.</summary>
    public void ShowInterstitial()
    {
        if (IsInterstitialLoaded())
        {
            interstitial!.Present();
        }
        else
        {
            RequestInterstitial();
        }
    }

    /// <summary>
    /// Puts up a new banner at <paramref name="bannerPos"/>; the network shows it once loaded. A banner already
    /// up is destroyed first, since the title menu asks on every visit.
    /// </summary>
    public void RequestAndShowBanner(BannerSpot bannerPos)
    {
        if (!Enum.IsDefined(bannerPos))
        {
            Host.Log.Info($"Banner position {(int)bannerPos} is not one of 0..6; no banner is requested.");
            return;
        }
        bannerPosition = bannerPos;
        bannerView?.Remove();
        bannerView = Host.Corra.CreateBanner(bannerAndroidID, BannerSize.Standard, bannerPos);
        bannerView.FillFailed += HandleBannerFailedToLoad;
        bannerView.Dismissed += HandleBannerClosed;
        bannerView.Load(TaggedAsk());
    }

    /// <summary>Destroys the current banner, if any, and forgets it.</summary>
    public void DestroyBanner()
    {
        if (bannerView is not null)
        {
            bannerView.Remove();
            bannerView = null;
        }
    }

    /// <summary>Hides the current banner, if any.</summary>
    public void HideBanner() => bannerView?.Withdraw();

    /// <summary>Shows the hidden banner again, or puts up a new one at the last position when there is none.</summary>
    public void ShowHiddenBanner()
    {
        if (bannerView is null)
        {
            RequestAndShowBanner(bannerPosition);
        }
        else
        {
            bannerView.Present();
        }
    }

    /// <summary>Loads the network's one rewarded video; its handlers are attached the first time only.</summary>
    public void RequestRewardBasedVideo()
    {
        if (rewardBasedVideo is null)
        {
            rewardBasedVideo = Host.Corra.RewardedVideo;
            rewardBasedVideo.RewardEarned += HandleRewardBasedVideoRewarded;
            rewardBasedVideo.Dismissed += HandleRewardBasedVideoClosed;
        }
        rewardBasedVideo.Load(AdAsk.Plain, rewardedVideoAndroidID);
    }

    /// <summary>Whether the rewarded video exists and has loaded.</summary>
    public bool IsRewardedVideoLoaded() => rewardBasedVideo is { IsFilled: true };

    /// <summary>Shows the rewarded video with no reward callback; with none loaded, asks for one.</summary>
    public void ShowRewardBasedVideo()
    {
        if (IsRewardedVideoLoaded())
        {
            rewardBasedVideo!.Present();
            onRewarded = null;
        }
        else
        {
            Host.Log.Info("Rewarded video not ready yet.");
            RequestRewardBasedVideo();
        }
    }

    /// <summary>Shows the rewarded video; <paramref name="_onRewarded"/> runs when it earns its reward.</summary>
    public void ShowRewardBasedVideo(Action _onRewarded)
    {
        if (IsRewardedVideoLoaded())
        {
            onRewarded = _onRewarded;
            rewardBasedVideo!.Present();
        }
        else
        {
            Host.Log.Info("Rewarded video not ready yet.");
            RequestRewardBasedVideo();
        }
    }

    public void HandleBannerFailedToLoad(object? sender, AdFailure args)
    {
        Host.Log.Info("Banner Failed to load: " + args.Message);
        if (bannerRecheckCounter > 2)
        {
            return;
        }
        RequestAndShowBanner(bannerPosition);
        bannerRecheckCounter++;
    }

    public void HandleBannerClosed(object? sender, EventArgs args) => Host.Log.Info("Banner Closed event received.");

    public void HandleInterstitialFailedToLoad(object? sender, AdFailure args)
    {
        Host.Log.Info("Interstitial Failed to load: " + args.Message);
        if (interRecheckCounter > 2)
        {
            return;
        }
        RequestInterstitial();
        interRecheckCounter++;
    }

    public void HandleInterstitialClosed(object? sender, EventArgs args)
    {
        Host.Log.Info("Interstitial Closed event received.");
        RequestInterstitial();
    }

    public void HandleRewardBasedVideoRewarded(object? sender, RewardGrant args)
    {
        // Kept after it runs: the next show replaces or clears it.
        RewardCallback.Run(Host, onRewarded);
        Host.Log.Info("awarded");
        RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args) => RequestRewardBasedVideo();

    protected override void OnStarted()
    {
        if (!Host.Network.IsOnline)
        {
            return;
        }
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    private static AdAsk TaggedAsk() => new AdAskBuilder().MarkChildDirected(AdsConfig.ChildDirectedTag).Build();
}
