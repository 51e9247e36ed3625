/*
 * Covers the home screen while a rewarded video, started by tapping a mode's lock, plays over it.
 * The test makes a video ready on one of two networks, taps the kitchen lock, then taps again
 * during the video and checks that no ad request, selection, scene or saved key follows. Ending
 * the video through the network's script must then grant the reward for the mode first asked for,
 * and leave the home screen working.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Hub;

/// <summary>The home screen while the rewarded video that a lock asked for plays over it.</summary>
public class HubUnderAdTests
{
    /// <summary>
    /// The lock is child 0 of the mode button. The press is made at its place on the screen instead
    /// of calling a handler, so a panel lying over it can take the touch.
    /// </summary>
    private static void PressLock(TestHost t, string mode) =>
        t.PressAt(t.ScreenPointOf(t.Find(mode).GetChild(0)!)).Release();

    /// <summary>
    /// Adds both formats so that the same check for one video works for either network.
    /// </summary>
    private static int VideosAsked(TestHost t) =>
        t.Host.AdShows(AdFormat.Placement) + t.Host.AdShows(AdFormat.RewardedVideo);

    /// <summary>What a child taps while the video plays, on the network the video comes from.</summary>
    public static TheoryData<string, string> Taps => new()
    {
        { "velto", "the same lock" },
        { "velto", "the other lock" },
        { "velto", "the doll-cake button" },
        { "corra", "the same lock" },
        { "corra", "the doll-cake button" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void TapsWhileTheVideoPlaysReachNothingAndItsRewardStillUnlocksTheMode(string network, string tapped)
    {
        var t = FrameHost.HomeReached();
        if (network == "velto")
        {
            t.Host.ReadyVelto(AdsConfig.VeltoRewardedVideoPlacementId);
        }
        else
        {
            t.Host.Corra.Script.Fill(AdsConfig.CorraRewardedVideoUnitId);
            t.Step();
        }
        PressLock(t, "Kitchen");
        Assert.Equal(1, VideosAsked(t));
        Assert.Equal("Rewarded video", t.Host.AdPanelLines()[1]);
        // Recorded once the video is up, so later requests or a change of selection can be told
        // apart from those of the first tap.
        int asked = t.Host.AdsAsked().Count;
        var selected = t.Host.UI.CurrentSelection;
        Assert.Same(t.Find("Kitchen").GetChild(0), selected);

        for (int tap = 0; tap < 3; tap++)
        {
            switch (tapped)
            {
                case "the same lock":
                    PressLock(t, "Kitchen");
                    break;
                case "the other lock":
                    PressLock(t, "Makeover");
                    break;
                default:
                    t.PressButton("Doll_Cake");
                    break;
            }
            t.RunFor(0.5);
        }
        Assert.Equal(asked, t.Host.AdsAsked().Count);
        Assert.Same(selected, t.Host.UI.CurrentSelection);
        Assert.Equal(1, t.Host.Scenes.ActiveSceneIndex);
        Assert.Null(GameManager.Instance.scene);

        if (network == "velto")
        {
            t.Host.Velto.Script.Finish();
        }
        else
        {
            t.Host.Corra.Script.Complete();
        }
        t.Step(2);
        Assert.Empty(t.Host.AdPanelLines());
        Assert.Equal(1, t.Settings.GetInt("Kitchen"));
        // The kitchen key alone is written, even in the case where the makeover lock was tapped
        // during the video.
        Assert.False(t.Settings.HasKey("Makeover"));
        Assert.True(t.Component<UIButton>("Kitchen").Enabled);

        // The same button that was dead under the video must work once the video is gone.
        t.PressButton("Doll_Cake");
        Assert.Equal("dream", GameManager.Instance.scene);
        t.AssertNoErrors();
    }
}
