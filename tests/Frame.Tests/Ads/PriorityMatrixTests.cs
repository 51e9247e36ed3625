/*
 * Tables of cases for the facade's choice between networks: the preferred one if ready, otherwise
 * the other, and none when offline or when the priority names neither. The tests set readiness
 * through AdsRig.Ready, change the connection if the case needs it, make one or more AdsManager
 * calls, and then read the host's record of shows and loads. Velto shows are recorded under
 * AdFormat.Placement whatever the kind of ad, while Corra shows appear under their own format.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Device;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Ads;

public class PriorityMatrixTests
{
    /// <summary>
    /// The network expected to reach the screen in a row; None means that neither may show.
    /// </summary>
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
        // Confirms that the setup took effect, so that a row expecting None cannot pass merely
        // because nothing was loaded.
        Assert.Equal(corraReady, rig.Corra.IsInterstitialLoaded());
        if (!online)
        {
            // The connection drops after the ads are ready, so in these rows being offline is the
            // sole reason for showing nothing.
            rig.Host.GoOffline();
        }
        int loadsBefore = rig.Loads(AdFormat.Interstitial);

        AdsManager.ShowInterstitial(priority);

        Assert.Equal(expected == Shown.Corra ? 1 : 0, rig.RealShows(AdFormat.Interstitial));
        Assert.Equal(expected == Shown.Velto ? 1 : 0, rig.RealShows(AdFormat.Placement));
        // Placement alone does not tell a Velto interstitial from a rewarded video, so the
        // identifier of the one playing is checked too.
        Assert.Equal(expected == Shown.Velto ? VeltoInterstitialId : null, rig.Host.Velto.PlayingPlacement);
        // The facade never asks for a new advertisement, and never tries what is not ready.
        Assert.Equal(loadsBefore, rig.Loads(AdFormat.Interstitial));
        // Shows minus RealShows is the number of attempts with nothing loaded. For Corra preferred
        // but not ready and Velto ready, it must be 0: the facade checks readiness and does not
        // try Corra first and fall back on failure.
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
        int loadsBefore = rig.Loads(AdFormat.RewardedVideo);

        AdsManager.ShowRewardedVideo(priority, () => completed++);
        // Both networks are told to end their video, whichever was chosen, so the same steps serve
        // every row. The callback must still run once, or not at all when nothing was shown.
        rig.Host.Corra.Script.Complete();
        rig.Host.Velto.Script.Finish();
        rig.Step(3);

        Assert.Equal(expected == Shown.Corra ? 1 : 0, rig.RealShows(AdFormat.RewardedVideo));
        Assert.Equal(expected == Shown.Velto ? 1 : 0, rig.RealShows(AdFormat.Placement));
        Assert.Equal(expected == Shown.None ? 0 : 1, completed);
        // Only the controller's own reward and close handlers ask for the next video; the facade never does.
        Assert.Equal(expected == Shown.Corra ? 2 : 0, rig.Loads(AdFormat.RewardedVideo) - loadsBefore);
        // As for interstitials, a show attempted on an unready Corra video would make this
        // difference more than 0.
        Assert.Equal(0, rig.Shows(AdFormat.RewardedVideo) - rig.RealShows(AdFormat.RewardedVideo));
    }

    /// <summary>
    /// Pairs 8 calls with 3 connection states, 24 rows in all. The strings must match the case
    /// labels of the test's switch: a name without a label falls to the default and runs the Velto
    /// rewarded call, as the last name here does on purpose.
    /// </summary>
    public static TheoryData<string, Reachability> FacadeCalls()
    {
        var data = new TheoryData<string, Reachability>();
        string[] calls =
        {
            "ShowCorraBanner", "DestroyCorraBanner", "ShowCorraInterstitial", "ShowVeltoInterstitial",
            "ShowInterstitial(Corra)", "ShowInterstitial(Velto)", "ShowRewardedVideo(Corra)", "ShowRewardedVideo(Velto)",
        };
        foreach (var call in calls)
        {
            foreach (var reach in new[] { Reachability.NotReachable, Reachability.ViaCarrier, Reachability.ViaLocalNetwork })
            {
                data.Add(call, reach);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FacadeCalls))]
    public void Offline_no_facade_call_touches_a_controller_and_mobile_data_counts_as_online(string call, Reachability reach)
    {
        // The scene starts with no controllers, so one found afterwards was created by the facade
        // reading Instance. That makes its presence the sign that the call got past the connection
        // check.
        var rig = new AdsRig(withControllers: false);
        rig.Host.Network.Reachability = reach;

        switch (call)
        {
            case "ShowCorraBanner": AdsManager.ShowCorraBanner(BannerSpot.TopLeft); break;
            case "DestroyCorraBanner": AdsManager.DestroyCorraBanner(); break;
            case "ShowCorraInterstitial": AdsManager.ShowCorraInterstitial(); break;
            case "ShowVeltoInterstitial": AdsManager.ShowVeltoInterstitial(); break;
            case "ShowInterstitial(Corra)": AdsManager.ShowInterstitial(InterstitialAdPriority.Corra); break;
            case "ShowInterstitial(Velto)": AdsManager.ShowInterstitial(InterstitialAdPriority.Velto); break;
            case "ShowRewardedVideo(Corra)": AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Corra, () => { }); break;
            default: AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, () => { }); break;
        }

        // Searches the scene and avoids the rig's Corra and Velto properties, since reading those
        // would itself create the controllers being counted.
        int controllers = rig.Host.Scenes.FindAllOfType<CorraAdsController>().Count
            + rig.Host.Scenes.FindAllOfType<VeltoAdsController>().Count;
        Assert.Equal(reach != Reachability.NotReachable, controllers > 0);
        if (reach == Reachability.NotReachable)
        {
            Assert.Empty(rig.Host.AdsAsked());
        }
    }

    [Fact]
    public void Unknown_priorities_say_so_in_the_log_while_the_spare_members_stay_silent()
    {
        var rig = new AdsRig().Ready(corraInterstitial: true, corraRewarded: true);
        // Taken after Ready, so lines logged during start-up do not count towards the comparison.
        int logged = rig.LogLines.Count;

        AdsManager.ShowInterstitial(InterstitialAdPriority.Hexmoor);
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Tamsel, () => { });
        Assert.Equal(logged, rig.LogLines.Count);

        AdsManager.ShowInterstitial((InterstitialAdPriority)7);
        AdsManager.ShowRewardedVideo((RewardedVideoAdPriority)7, () => { });
        // 7 is not a defined member of either enum. Each call logs one line, hence 2, and the
        // check below reads the later one, from the rewarded call.
        Assert.Equal(2, rig.LogLines.Count - logged);
        Assert.Contains("7", rig.LogLines[^1]);
    }

    [Fact]
    public void Velto_first_with_nothing_ready_and_no_rewarded_object_yet_does_nothing()
    {
        // Offline at start: the Corra controller has not taken the rewarded-video object.
        var rig = new AdsRig(online: false);
        // Back online before the call, so the connection check does not stop it and the facade
        // really has to ask both networks.
        rig.Host.GoOnline();
        int completed = 0;

        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, () => completed++);
        rig.Step(3);

        // With no rewarded-video object taken, the loaded check must answer false and not throw.
        Assert.False(rig.Corra.IsRewardedVideoLoaded());
        // These lists would include attempts with nothing loaded, so empty ones mean that neither
        // network was tried.
        Assert.Empty(rig.Host.AdsAsked(AdAction.Show, AdFormat.RewardedVideo));
        Assert.Empty(rig.Host.AdsAsked(AdAction.Show, AdFormat.Placement));
        Assert.Equal(0, completed);
        Assert.Empty(rig.Host.Log.Errors);
    }

    private const string VeltoInterstitialId = AdsRig.VeltoInterstitial;
}
