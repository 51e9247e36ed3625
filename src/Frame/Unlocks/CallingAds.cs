using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Unlocks;

/// <summary>Test buttons for the advertising: a bottom banner at start, a Velto-first interstitial and rewarded video.</summary>
public class CallingAds : Component
{
    /// <summary>A full-screen advertisement, Velto first.</summary>
    public void showintr() => AdsManager.ShowInterstitial(InterstitialAdPriority.Velto);

    /// <summary>A rewarded video, Velto first; when it pays out, "Done" is written under "ShowRewardedVelto".</summary>
    public void reward() => AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, WriteDone);

    // Straight on the controller: this is the one banner request that skips the facade's online test.
    protected override void OnStarted() => CorraAdsController.Instance.RequestAndShowBanner(BannerSpot.Bottom);

    private void WriteDone()
    {
        if (Host.Find("ShowRewardedVelto")?.GetChild(0)?.GetComponent<UIText>() is { } text)
        {
            text.Text = "Done";
        }
    }
}
