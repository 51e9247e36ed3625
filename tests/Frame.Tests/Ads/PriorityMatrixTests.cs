using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Ads;

public class PriorityMatrixTests
{
    public enum Shown { None, Corra, Velto }

    [Theory]
    [InlineData(InterstitialAdPriority.Corra, true, true, true, Shown.Corra)]
    [InlineData(InterstitialAdPriority.Corra, true, false, true, Shown.Corra)]
    [InlineData(InterstitialAdPriority.Corra, false, true, true, Shown.Velto)]
    [InlineData(InterstitialAdPriority.Corra, false, false, true, Shown.None)]
    [InlineData(InterstitialAdPriority.Velto, true, true, true, Shown.Velto)]
    [InlineData(InterstitialAdPriority.Velto, true, false, true, Shown.Corra)]
    [InlineData(InterstitialAdPriority.Velto, false, true, true, Shown.Velto)]
    [InlineData(InterstitialAdPriority.Velto, false, false, true, Shown.None)]
    [InlineData(InterstitialAdPriority.Corra, true, true, false, Shown.None)]
    [InlineData(InterstitialAdPriority.Velto, true, true, false, Shown.None)]
    [InlineData(InterstitialAdPriority.Tamsel, true, true, true, Shown.None)]
    [InlineData(InterstitialAdPriority.Ruvine, true, true, true, Shown.None)]
    [InlineData(InterstitialAdPriority.Hexmoor, true, true, true, Shown.None)]
    [InlineData((InterstitialAdPriority)9, true, true, true, Shown.None)]
    public void Interstitial_comes_from_the_preferred_ready_network_and_never_offline(
        InterstitialAdPriority priority, bool corraReady, bool veltoReady, bool online, Shown expected)
    {
        var rig = new AdsRig().Ready(corraInterstitial: corraReady, veltoInterstitial: veltoReady);
        Assert.Equal(corraReady, rig.Corra.IsInterstitialLoaded());
        if (!online)
        {
            rig.Host.GoOffline();
        }
        int loadsBefore = rig.Loads(AdFormat.Interstitial);

        AdsManager.ShowInterstitial(priority);

        Assert.Equal(expected == Shown.Corra ? 1 : 0, rig.RealShows(AdFormat.Interstitial));
        Assert.Equal(expected == Shown.Velto ? 1 : 0, rig.RealShows(AdFormat.Placement));
        Assert.Equal(expected == Shown.Velto ? VeltoInterstitialId : null, rig.Host.Velto.PlayingPlacement);
        // The facade never asks for a new advertisement, and never tries what is not ready.
        Assert.Equal(loadsBefore, rig.Loads(AdFormat.Interstitial));
        Assert.Equal(0, rig.Shows(AdFormat.Interstitial) - rig.RealShows(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(RewardedVideoAdPriority.Corra, true, true, true, Shown.Corra)]
    [InlineData(RewardedVideoAdPriority.Corra, true, false, true, Shown.Corra)]
    [InlineData(RewardedVideoAdPriority.Corra, false, true, true, Shown.Velto)]
    [InlineData(RewardedVideoAdPriority.Corra, false, false, true, Shown.None)]
    [InlineData(RewardedVideoAdPriority.Velto, true, true, true, Shown.Velto)]
    [InlineData(RewardedVideoAdPriority.Velto, true, false, true, Shown.Corra)]
    [InlineData(RewardedVideoAdPriority.Velto, false, true, true, Shown.Velto)]
    [InlineData(RewardedVideoAdPriority.Velto, false, false, true, Shown.None)]
    [InlineData(RewardedVideoAdPriority.Corra, true, true, false, Shown.None)]
    [InlineData(RewardedVideoAdPriority.Velto, true, true, false, Shown.None)]
    [InlineData(RewardedVideoAdPriority.Tamsel, true, true, true, Shown.None)]
    [InlineData((RewardedVideoAdPriority)5, true, true, true, Shown.None)]
    public void Rewarded_video_comes_from_the_preferred_ready_network_and_completes_only_when_shown(
        RewardedVideoAdPriority priority, bool corraReady, bool veltoReady, bool online, Shown expected)
    {
        var rig = new AdsRig().Ready(corraRewarded: corraReady, veltoRewarded: veltoReady);
        Assert.Equal(corraReady, rig.Corra.IsRewardedVideoLoaded());
        if (!online)
        {
            rig.Host.GoOffline();
        }
        int completed = 0;

        AdsManager.ShowRewardedVideo(priority, () => completed++);
        rig.Host.Corra.Script.Complete();
        rig.Host.Velto.Script.Finish();
        rig.Step(3);

        Assert.Equal(expected == Shown.Corra ? 1 : 0, rig.RealShows(AdFormat.RewardedVideo));
        Assert.Equal(expected == Shown.Velto ? 1 : 0, rig.RealShows(AdFormat.Placement));
        Assert.Equal(expected == Shown.None ? 0 : 1, completed);
    }

    [Fact]
    public void Unknown_priorities_say_so_in_the_log_while_the_spare_members_stay_silent()
    {
        var rig = new AdsRig().Ready(corraInterstitial: true, corraRewarded: true);
        int logged = rig.LogLines.Count;

        AdsManager.ShowInterstitial(InterstitialAdPriority.Hexmoor);
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Tamsel, () => { });
        Assert.Equal(logged, rig.LogLines.Count);

        AdsManager.ShowInterstitial((InterstitialAdPriority)7);
        AdsManager.ShowRewardedVideo((RewardedVideoAdPriority)7, () => { });
        Assert.Equal(2, rig.LogLines.Count - logged);
        Assert.Contains("7", rig.LogLines[^1]);
    }

    [Fact]
    public void Velto_first_with_nothing_ready_and_no_rewarded_object_yet_does_nothing()
    {
        // Offline at start: the Corra controller has not taken the rewarded-video object.
        var rig = new AdsRig(online: false);
        rig.Host.GoOnline();
        int completed = 0;

        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, () => completed++);
        rig.Step(3);

        Assert.False(rig.Corra.IsRewardedVideoLoaded());
        Assert.Empty(rig.Host.AdsAsked(AdAction.Show, AdFormat.RewardedVideo));
        Assert.Empty(rig.Host.AdsAsked(AdAction.Show, AdFormat.Placement));
        Assert.Equal(0, completed);
        Assert.Empty(rig.Host.Log.Errors);
    }

    private const string VeltoInterstitialId = AdsRig.VeltoInterstitial;
}
