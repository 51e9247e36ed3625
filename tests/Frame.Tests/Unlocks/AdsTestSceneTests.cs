/*
 * Plays the advertising test scene: its banner, the reward and interstitial buttons, the revive
 * offer and the single set of ad controllers. Scene builds it on a fresh host, offline if asked,
 * and steps one frame so that start-up requests are made. A test then loads ads into the scripted
 * Velto or Corra network, presses a button, ends the video through the script, and reads the text,
 * the show counts or the offer's visibility.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Unlocks;

public class AdsTestSceneTests
{
    private static TestHost Scene(bool online = true)
    {
        var t = new TestHost();
        if (!online)
        {
            // The connection must drop before the scene is built, or the start-up requests would
            // already have been made online.
            t.Host.GoOffline();
        }
        t.Fixture(AdsTestScene.Build);
        t.Step();
        return t;
    }

    /// <summary>
    /// The label is a child of the reward button, and its text is the visible sign that a reward
    /// arrived.
    /// </summary>
    private static string DoneText(TestHost t) => t.Find("ShowRewardedVelto").GetChild(0)!.GetComponent<UIText>()!.Text;

    [Fact]
    public void The_test_buttons_put_up_a_bottom_banner_at_start_even_offline()
    {
        var t = Scene(online: false);

        var banner = Assert.Single(t.Host.Corra.Banners);
        Assert.Equal(BannerSpot.Bottom, banner.Spot);
        Assert.Equal(AdsConfig.CorraBannerUnitId, banner.UnitId);
    }

    [Fact]
    public void Reward_with_nothing_ready_changes_nothing()
    {
        var t = Scene();

        t.PressButton("ShowRewardedVelto");
        // Both scripts are told to end a video although none is playing, which must not count as a
        // reward.
        t.Host.Velto.Script.Finish();
        t.Host.Corra.Script.Complete();
        t.Step(2);

        Assert.Equal("Rewarded video", DoneText(t));
        Assert.Equal(0, t.Host.AdShows(AdFormat.Placement));
    }

    [Theory]
    [InlineData("velto")]
    [InlineData("corra")]
    public void Reward_writes_Done_once_a_rewarded_video_pays_out(string network)
    {
        var t = Scene();
        if (network == "velto")
        {
            t.Host.ReadyVelto(AdsConfig.VeltoRewardedVideoPlacementId);
        }
        else
        {
            t.Host.Corra.Script.Fill(AdsConfig.CorraRewardedVideoUnitId);
            // The frame gives the controller time to take in the filled ad before the press.
            t.Step();
        }

        t.PressButton("ShowRewardedVelto");
        // The press alone must not change the text; that waits for the video to pay out.
        Assert.Equal("Rewarded video", DoneText(t));
        // Both networks are told to finish, so the same lines serve both rows: the one that is not
        // playing has nothing to pay out.
        t.Host.Velto.Script.Finish();
        t.Host.Corra.Script.Complete();
        t.Step(2);

        Assert.Equal("Done", DoneText(t));
    }

    [Fact]
    public void The_interstitial_button_shows_velto_first()
    {
        var t = Scene();
        t.Host.Corra.Script.Fill(AdsConfig.CorraInterstitialUnitId);
        t.Host.ReadyVelto(AdsConfig.VeltoInterstitialPlacementId);
        t.Step();

        t.PressButton("ShowInterstitial");

        // Both networks have an ad ready here, so the result shows the order of preference and not
        // mere availability.
        Assert.Equal(AdsConfig.VeltoInterstitialPlacementId, t.Host.Velto.PlayingPlacement);
        Assert.Equal(0, t.Host.AdShows(AdFormat.Interstitial));
    }

    [Fact]
    public void The_offer_reports_no_video_offline_even_when_velto_has_one_ready()
    {
        var t = Scene();
        t.Host.ReadyVelto(AdsConfig.VeltoRewardedVideoPlacementId);
        var revive = t.Component<ReviveOfferwall>("ReviveOfferwall");
        // True while online proves that the video is ready, so the false below comes from the lost
        // connection.
        Assert.True(revive.IsRewardedVideoAvailable());

        t.Host.GoOffline();

        Assert.False(revive.IsRewardedVideoAvailable());
        t.PressButton("Watch_Button");
        Assert.Null(t.Host.Velto.PlayingPlacement);
        Assert.True(t.Find("Offerwall").ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_closes_only_when_its_video_pays_out(bool finished)
    {
        var t = Scene();
        t.Host.ReadyVelto(AdsConfig.VeltoRewardedVideoPlacementId);

        t.PressButton("Watch_Button");
        if (finished)
        {
            t.Host.Velto.Script.Finish();
        }
        else
        {
            t.Host.Velto.Script.Skip();
        }
        t.Step();

        // A hidden object is skipped by the usual lookup, so the offer is fetched with the one
        // that includes inactive objects. Finishing gives ActiveSelf false; skipping leaves it
        // true.
        Assert.Equal(!finished, t.Host.Scenes.FindIncludingInactive("Offerwall")!.ActiveSelf);
    }

    [Fact]
    public void Cancel_hides_the_offer_and_the_offer_button_does_nothing()
    {
        var t = Scene();
        var revive = t.Component<ReviveOfferwall>("ReviveOfferwall");
        Assert.Equal(5, revive.countDown);
        Assert.NotNull(revive.countDownFillBar);

        t.PressButton("Offerwall_Button");
        Assert.True(t.Find("Offerwall").ActiveSelf);
        t.PressButton("Cancel_Button");
        // Null here means hidden, since TryFind passes over inactive objects.
        Assert.Null(t.TryFind("Offerwall"));
        t.AssertNoErrors();
    }

    [Fact]
    public void A_copy_of_the_controllers_gives_way_to_those_placed_before()
    {
        var t = new TestHost();
        // This first set outlives its scene, so the scene built next brings a second set of
        // controllers with it.
        t.Fixture(AdControllersSetup.AddTo);
        var first = CorraAdsController.Instance;

        t.Fixture(AdsTestScene.Build);
        // The copies are gone only after a frame has run, so the counts below need this step.
        t.Step();

        Assert.Same(first, CorraAdsController.Instance);
        Assert.Single(t.Host.Scenes.FindAllOfType<CorraAdsController>());
        Assert.Single(t.Host.Scenes.FindAllOfType<VeltoAdsController>());
    }
}
