/*
 * Drives the Corra controller, directly and through the AdsManager facade, against a scripted
 * network, and checks what was requested, shown and logged. Each test builds its own AdsRig, whose
 * constructor has already run one frame, so any start-up loads are in the counts before the test
 * acts. An outcome set through the script reaches the controller when frames are stepped, which is
 * why script calls are followed by Step or RunFor before the asserts. Load and show counts run
 * over the whole life of the host, so many tests take a count first and compare against it.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Ads;

public class CorraControllerTests
{
    [Fact]
    public void Start_asks_for_an_interstitial_with_the_child_directed_tag_false_and_a_plain_rewarded_video()
    {
        var rig = new AdsRig();

        // Start-up also records other actions, so the list is narrowed to loads. Assert.Collection
        // then demands exactly these two in this order: a third request, or a swapped pair, fails
        // the test.
        var loads = rig.Host.AdsAsked().Where(r => r.Action == AdAction.Load).ToList();
        Assert.Collection(loads,
            r => Assert.Equal((AdFormat.Interstitial, AdsRig.Interstitial, (bool?)false), (r.Format, r.Unit, r.ChildDirected)),
            r => Assert.Equal((AdFormat.RewardedVideo, AdsRig.Rewarded, (bool?)null), (r.Format, r.Unit, r.ChildDirected)));
        Assert.Empty(rig.Host.Corra.Banners);
    }

    [Fact]
    public void Offline_at_start_nothing_is_asked_and_velto_stays_uninitialised()
    {
        var rig = new AdsRig(online: false);
        // The rig has already run its first frame offline, so the start-up chance to ask has
        // passed when the network returns. The second of frames that follows would expose any
        // controller that watches for the connection and catches up.
        rig.Host.GoOnline();
        rig.RunFor(1);

        Assert.Empty(rig.Host.AdsAsked());
        Assert.False(rig.Host.Velto.IsInitialized);

        // Online later, the facade still finds nothing to show and asks for nothing of its own accord...
        AdsManager.ShowInterstitial(InterstitialAdPriority.Corra);
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Corra, () => { });
        Assert.Empty(rig.Host.AdsAsked());

        // ...until a scene asks for a Corra interstitial or a banner directly.
        AdsManager.ShowCorraInterstitial();
        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        Assert.Equal(1, rig.Loads(AdFormat.Interstitial));
        Assert.Equal(1, rig.Loads(AdFormat.Banner));
        // The two direct asks each load their own format and do not make up for the rewarded video
        // missed at start-up.
        Assert.Equal(0, rig.Loads(AdFormat.RewardedVideo));
    }

    [Fact]
    public void A_failing_interstitial_is_asked_four_times_in_all_and_later_failures_are_never_retried()
    {
        var rig = new AdsRig();
        // The request made at start-up is still waiting, so this fails load 1, and the three
        // retries bring the total to 4. RunFor(1) covers about a hundred 10 ms frames, ample for
        // the chain to run out.
        rig.Host.Corra.Script.FailAlways(AdsRig.Interstitial, "no fill");
        rig.RunFor(1);

        Assert.Equal(4, rig.Loads(AdFormat.Interstitial));
        Assert.Equal(4, rig.LogLines.Count(l => l == "Interstitial Failed to load: no fill"));

        // Only a scene's own ask brings another request; its failure is logged but not retried.
        AdsManager.ShowCorraInterstitial();
        rig.RunFor(1);
        // 4 + 1 = 5. Had the new ask brought a fresh set of retries, the total would be 8.
        Assert.Equal(5, rig.Loads(AdFormat.Interstitial));
        Assert.Equal(5, rig.LogLines.Count(l => l == "Interstitial Failed to load: no fill"));
    }

    [Fact]
    public void A_failing_banner_is_retried_three_times_at_its_position_with_one_view_at_a_time()
    {
        var rig = new AdsRig();
        rig.Host.Corra.Script.FailAlways(AdsRig.Banner, "no fill");

        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        rig.RunFor(1);

        var bannerLoads = rig.Host.AdsAsked(AdAction.Load, AdFormat.Banner);
        Assert.Equal(4, bannerLoads.Count);
        Assert.All(bannerLoads, r => Assert.Equal((bool?)false, r.ChildDirected));
        // Four requests leave one entry in Banners, so a retry must take the failed view away
        // before or as it adds its own. The entry's spot shows that the retry reuses the position
        // first asked for.
        Assert.Single(rig.Host.Corra.Banners);
        Assert.Equal(BannerSpot.TopLeft, rig.Host.Corra.Banners[0].Spot);
        Assert.Equal(4, rig.LogLines.Count(l => l == "Banner Failed to load: no fill"));
    }

    [Fact]
    public void The_banner_retry_budget_is_shared_by_every_banner_of_the_run()
    {
        var rig = new AdsRig();
        var script = rig.Host.Corra.Script;

        // The first banner fails once (one retry spent), then fills.
        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        // Fail answers the one request now waiting. The step delivers the failure and lets the
        // controller send its retry, which the Fill below then answers, giving 2 loads. Without
        // the step between them, Fill would come before there is a retry to fill.
        script.Fail(AdsRig.Banner, "no fill");
        rig.Step();
        script.Fill(AdsRig.Banner);
        rig.Step();
        Assert.Equal(2, rig.Loads(AdFormat.Banner));
        Assert.True(rig.Host.Corra.Banners.Single().IsVisible);

        // A later banner (the title menu visited again) has only the two retries left.
        script.FailAlways(AdsRig.Banner, "no fill");
        AdsManager.ShowCorraBanner(BannerSpot.Bottom);
        rig.RunFor(1);
        // 2 loads so far + 1 new ask + the 2 retries left = 5. A budget counted per banner would
        // give 6.
        Assert.Equal(5, rig.Loads(AdFormat.Banner));

        // And once the budget is gone, a failure is only logged.
        AdsManager.ShowCorraBanner(BannerSpot.Top);
        rig.RunFor(1);
        Assert.Equal(6, rig.Loads(AdFormat.Banner));
        // Of the 6 loads one was filled, which leaves 5 failures: 1 from the first banner, 3 from
        // the second and 1 from the last.
        Assert.Equal(5, rig.LogLines.Count(l => l == "Banner Failed to load: no fill"));
        Assert.Equal(BannerSpot.Top, rig.Host.Corra.Banners.Single().Spot);
    }

    [Fact]
    public void A_closed_banner_is_logged_and_nothing_more_is_asked()
    {
        var rig = new AdsRig();
        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        rig.Host.Corra.Script.Fill(AdsRig.Banner);
        rig.Step();
        // Taken after the fill has been delivered, so that only a request caused by the close
        // could raise the count.
        int asked = rig.Host.AdsAsked().Count;

        rig.Host.Corra.Script.CloseBanner();
        rig.Step();

        Assert.Equal(new[] { "Banner Closed event received." }, rig.LogLines.TakeLast(1));
        Assert.Equal(asked, rig.Host.AdsAsked().Count);
        // Closing leaves the view registered with the network; it is not treated as a removal.
        Assert.False(rig.Host.Corra.Banners.Single().IsRemoved);
    }

    [Fact]
    public void Asking_for_a_banner_while_one_is_up_replaces_it()
    {
        var rig = new AdsRig();
        rig.Host.Corra.Script.FillsAutomatically = true;

        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        rig.Step(2);
        // The first view has to be held here, because Banners lists just the view in place and the
        // replaced one can no longer be reached through it.
        var first = rig.Host.Corra.Banners.Single();
        AdsManager.ShowCorraBanner(BannerSpot.TopLeft);
        rig.Step(2);

        Assert.True(first.IsRemoved);
        var second = Assert.Single(rig.Host.Corra.Banners);
        Assert.True(second.IsVisible);
    }

    [Fact]
    public void An_unknown_banner_position_asks_for_nothing_and_says_so()
    {
        var rig = new AdsRig();

        // C# lets any integer be cast to an enum, so 7 arrives as a position the controller has no
        // case for. The request must be refused before a view is made.
        rig.Corra.RequestAndShowBanner((BannerSpot)7);

        Assert.Empty(rig.Host.Corra.Banners);
        // Top is also where a fresh controller puts its first banner in the ShowHiddenBanner test,
        // so the refused 7 has not been kept as the position for later banners.
        Assert.Equal(BannerSpot.Top, rig.Corra.bannerPosition);
        Assert.Contains(rig.LogLines, l => l.Contains("Banner position 7"));
    }

    [Fact]
    public void ShowHiddenBanner_puts_a_banner_at_the_last_position_or_shows_the_hidden_one_again()
    {
        var rig = new AdsRig();
        var corra = rig.Corra;

        corra.ShowHiddenBanner();
        Assert.Equal(BannerSpot.Top, rig.Host.Corra.Banners.Single().Spot);

        corra.RequestAndShowBanner(BannerSpot.BottomRight);
        // Destroying removes the view but not the remembered position, so the next
        // ShowHiddenBanner has to request a new banner at BottomRight.
        corra.DestroyBanner();
        Assert.Empty(rig.Host.Corra.Banners);
        corra.ShowHiddenBanner();
        Assert.Equal(BannerSpot.BottomRight, rig.Host.Corra.Banners.Single().Spot);

        rig.Host.Corra.Script.Fill(AdsRig.Banner);
        rig.Step();
        corra.HideBanner();
        Assert.False(rig.Host.Corra.Banners.Single().IsVisible);
        corra.ShowHiddenBanner();
        Assert.True(rig.Host.Corra.Banners.Single().IsVisible);
        // The three loads are the first ShowHiddenBanner, the RequestAndShowBanner and the
        // ShowHiddenBanner after the destroy. The last call finds a hidden view and just makes it
        // visible, with no fourth request.
        Assert.Equal(3, rig.Loads(AdFormat.Banner));
    }

    [Fact]
    public void A_closed_interstitial_is_followed_at_once_by_a_new_request()
    {
        var rig = new AdsRig().Ready(corraInterstitial: true);
        rig.Corra.ShowInterstitial();
        // Counted after the show, so the one extra load below can come just from the close.
        int loads = rig.Loads(AdFormat.Interstitial);

        rig.Host.Corra.Script.Close();
        rig.Step();

        Assert.Contains("Interstitial Closed event received.", rig.LogLines);
        Assert.Equal(loads + 1, rig.Loads(AdFormat.Interstitial));
    }

    [Fact]
    public void ShowInterstitial_with_nothing_loaded_asks_for_one_and_shows_nothing()
    {
        var rig = new AdsRig();
        int loads = rig.Loads(AdFormat.Interstitial);

        rig.Corra.ShowInterstitial();

        Assert.Equal(loads + 1, rig.Loads(AdFormat.Interstitial));
        // Shows also counts attempts with nothing loaded, so zero means the controller checked
        // first and did not even try.
        Assert.Equal(0, rig.Shows(AdFormat.Interstitial));
    }

    [Fact]
    public void Each_rewarded_callback_runs_exactly_once_and_each_reward_and_close_asks_for_the_next_video()
    {
        var rig = new AdsRig();
        var runs = new int[3];
        for (int i = 0; i < runs.Length; i++)
        {
            // The first pass fills the start-up request; later passes fill one that the pass
            // before left waiting.
            rig.Ready(corraRewarded: true);
            int loads = rig.Loads(AdFormat.RewardedVideo);
            // A lambda captures the variable, not its value, and a for loop shares one i between
            // its passes. The copy ties each callback to its own slot, so a stale callback run in
            // a later pass would show up as a 2 in an earlier slot.
            int n = i;
            AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Corra, () => runs[n]++);
            rig.Host.Corra.Script.Complete();
            rig.Step(2);
            // Complete brings both a reward and a close, and each handler sends one request, hence
            // 2 per pass.
            Assert.Equal(loads + 2, rig.Loads(AdFormat.RewardedVideo));
        }

        Assert.Equal(new[] { 1, 1, 1 }, runs);
        Assert.Equal(3, rig.LogLines.Count(l => l == "awarded"));
    }

    [Fact]
    public void The_reward_callback_is_kept_after_it_runs_until_a_show_without_one_clears_it()
    {
        var rig = new AdsRig().Ready(corraRewarded: true);
        int runs = 0;
        rig.Corra.ShowRewardBasedVideo(() => runs++);
        rig.Host.Corra.Script.Complete();
        rig.Step(2);
        Assert.Equal(1, runs);

        // A show that bypasses the controller still pays to the callback it kept.
        rig.Host.Corra.Script.Fill(AdsRig.Rewarded);
        rig.Step();
        // Presenting the network's own object skips ShowRewardBasedVideo, the method that replaces
        // the stored callback, so the earlier one is paid again and runs goes from 1 to 2.
        rig.Host.Corra.RewardedVideo.Present();
        rig.Host.Corra.Script.Complete();
        rig.Step(2);
        Assert.Equal(2, runs);

        rig.Host.Corra.Script.Fill(AdsRig.Rewarded);
        rig.Step();
        // Leaving the callback out stores none in its place, so this completed video leaves runs
        // at 2.
        rig.Corra.ShowRewardBasedVideo();
        rig.Host.Corra.Script.Complete();
        rig.Step(2);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_rewarded_video_not_ready_is_logged_and_asked_for()
    {
        var rig = new AdsRig();
        int loads = rig.Loads(AdFormat.RewardedVideo);

        rig.Corra.ShowRewardBasedVideo(() => throw new InvalidOperationException("never"));
        rig.Corra.ShowRewardBasedVideo();

        Assert.Equal(2, rig.LogLines.Count(l => l == "Rewarded video not ready yet."));
        // Both calls take the not-ready path, with or without a callback: one log line and one
        // request each, hence 2.
        Assert.Equal(loads + 2, rig.Loads(AdFormat.RewardedVideo));
    }

    [Fact]
    public void A_faulty_reward_callback_is_logged_and_the_next_video_is_still_asked_for()
    {
        var rig = new AdsRig().Ready(corraRewarded: true);
        rig.Corra.ShowRewardBasedVideo(() => throw new InvalidOperationException("scene gone"));
        int loads = rig.Loads(AdFormat.RewardedVideo);

        // Reward without a close keeps the close handler out of the count, so the expected rise is
        // 1 and not the 2 that Complete would give.
        rig.Host.Corra.Script.Reward();
        rig.Step();

        Assert.Contains("awarded", rig.LogLines);
        Assert.Equal(loads + 1, rig.Loads(AdFormat.RewardedVideo));
        Assert.Single(rig.Host.Log.Errors);
    }

    [Fact]
    public void A_controller_made_on_demand_has_no_identifiers_and_its_requests_fail()
    {
        var rig = new AdsRig(withControllers: false);

        // With no controllers in the scene, this read is what creates one, so it has to come
        // before the frames in which its requests are sent and fail.
        var corra = rig.Corra;
        rig.RunFor(0.5);

        Assert.Equal("", corra.Owner.Name);
        Assert.All(rig.Host.AdsAsked(AdAction.Load, AdFormat.Interstitial), r => Assert.Equal("", r.Unit));
        // The usual rule still holds here: one request and three retries make 4 lines. The count
        // also matters because Assert.All passes on an empty list and so cannot prove that
        // requests were made.
        Assert.Equal(4, rig.LogLines.Count(l => l == "Interstitial Failed to load: No ad unit id was given."));
        Assert.False(corra.IsRewardedVideoLoaded());
    }
}
