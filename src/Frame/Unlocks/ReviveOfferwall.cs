using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Unlocks;

/// <summary>A rewarded-offer panel: its video comes from Velto first, and the panel closes once the video pays out.</summary>
public class ReviveOfferwall : Component
{
    public SceneObject? offerwall;
    public UIImage? countDownFillBar;
    public UIText? countDownText;
    public int countDown = 5;

    /// <summary>Online and the Velto rewarded placement ready.</summary>
    public bool IsRewardedVideoAvailable() =>
        Host.Network.IsOnline && VeltoAdsController.Instance.IsRewardedVideoAvailable();

    /// <summary>Asks for a rewarded video; the panel is hidden only when it earns its reward.</summary>
    public void ShowRewardedVideo() =>
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, () => offerwall?.SetActive(false));

    /// <summary>Hides the panel.</summary>
    public void CancelOffer() => offerwall?.SetActive(false);

    /// <summary>Bound to a button; does nothing.</summary>
    public void ShowOfferwall()
    {
    }
}
