using Sugarplum.Platform.Advertising.Velto;

namespace Sugarplum.Frame.Ads;

/// <summary>
/// Drives the Velto network for the facade: initialises it once, and shows its interstitial and rewarded
/// placements when the network reports them ready. A rewarded show runs its callback only when it finishes.
/// </summary>
public class VeltoAdsController : PersistentSingleton<VeltoAdsController>
{
    public string gameId = "";
    public string interstitialPlacementId = "video";
    public string rewardedVideoPlacementId = "rewardedVideo";
    public bool isTestMode = true;

    private Action? onRewarded;

    /// <summary>Whether the interstitial placement is ready.</summary>
    public bool IsInterstitialAvailable() => Host.Velto.IsReady(interstitialPlacementId);

    /// <summary>Shows the interstitial placement when it is ready, with no finish callback.</summary>
    public void ShowInterstitial()
    {
        if (!IsInterstitialAvailable())
        {
            return;
        }
        if (Host.Velto.OfferFor(interstitialPlacementId) is VideoOffer video)
        {
            video.Play();
        }
    }

    /// <summary>Whether the rewarded placement is ready.</summary>
    public bool IsRewardedVideoAvailable() => Host.Velto.IsReady(rewardedVideoPlacementId);

    /// <summary>Shows the rewarded placement when it is ready, with no reward callback.</summary>
    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
        {
            return;
        }
        onRewarded = null;
        PlayRewarded();
    }

    /// <summary>Shows the rewarded placement when it is ready; <paramref name="_onRewarded"/> runs if it finishes.</summary>
    public void ShowRewardedVideo(Action _onRewarded)
    {
        if (!IsRewardedVideoAvailable())
        {
            return;
        }
        onRewarded = _onRewarded;
        PlayRewarded();
    }

    /// <summary>The end of a rewarded show.</summary>
    public void AdFinished(PlayOutcome result)
    {
        switch (result)
        {
            case PlayOutcome.Failed:
                Host.Log.Info("Rewarded ad failed to show");
                break;
            case PlayOutcome.Skipped:
                Host.Log.Info("Rewarded ad skipped by the user");
                break;
            case PlayOutcome.Finished:
                Host.Log.Info("Rewarded ad finished successfully");
                // Kept after it runs: the next rewarded show replaces or clears it.
                RewardCallback.Run(Host, onRewarded);
                break;
            default:
                Host.Log.Info($"Rewarded ad ended with an unknown result {(int)result}; nothing is done.");
                break;
        }
    }

    protected override void OnStarted()
    {
        if (!Host.Network.IsOnline || Host.Velto.IsInitialized)
        {
            return;
        }
        Host.Velto.Start(gameId, isTestMode);
    }

    private void PlayRewarded()
    {
        if (Host.Velto.OfferFor(rewardedVideoPlacementId) is VideoOffer video)
        {
            video.Play(AdFinished);
        }
    }
}
