/*
 * Checks how ad requests reach the Velto network and how its results come back. A test builds an
 * AdsRig, marks a placement ready where a show must go through, asks for the show through
 * AdsManager or on rig.Velto itself, then scripts the ending on the simulated network. Where an
 * ending is scripted, a step of the rig comes before the asserts, so that the result is delivered
 * before the log and the callback count are read.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Velto;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Ads;

public class VeltoControllerTests
{
    [Fact]
    public void Start_initialises_velto_once_with_the_configured_game_and_test_mode()
    {
        var rig = new AdsRig();
        rig.Test.Fixture(b => Sugarplum.Scenes.AdControllersSetup.AddTo(b));
        rig.Step();

        Assert.True(rig.Host.Velto.IsInitialized);
        Assert.Equal(AdsConfig.VeltoGameId, rig.Host.Velto.GameId);
        Assert.True(rig.Host.Velto.TestMode);
        // The filter keeps start requests of other networks out of the count, so exactly one is
        // demanded of Velto alone.
        Assert.Single(rig.Host.AdsAsked(AdAction.Start, AdFormat.None), r => r.Network == AdNetwork.Velto);
    }

    [Theory]
    [InlineData(PlayOutcome.Failed, "Rewarded ad failed to show", 0)]
    [InlineData(PlayOutcome.Skipped, "Rewarded ad skipped by the user", 0)]
    [InlineData(PlayOutcome.Finished, "Rewarded ad finished successfully", 1)]
    public void A_rewarded_show_logs_how_it_ended_and_pays_only_when_finished(PlayOutcome outcome, string line, int paid)
    {
        var rig = new AdsRig().Ready(veltoRewarded: true);
        int runs = 0;
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, () => runs++);

        // Finished takes the default branch, so a new outcome added to the rows without its own
        // case would be scripted as a finish.
        switch (outcome)
        {
            case PlayOutcome.Failed: rig.Host.Velto.Script.Fail(); break;
            case PlayOutcome.Skipped: rig.Host.Velto.Script.Skip(); break;
            default: rig.Host.Velto.Script.Finish(); break;
        }
        rig.Step();

        Assert.Contains(line, rig.LogLines);
        Assert.Equal(paid, runs);
    }

    [Fact]
    public void An_unknown_result_is_logged_and_pays_nothing()
    {
        var rig = new AdsRig();
        int runs = 0;
        rig.Velto.ShowRewardedVideo(() => runs++);

        // AdFinished is called by hand with a value outside the three outcomes above, while a
        // callback is stored and could run.
        rig.Velto.AdFinished((PlayOutcome)9);

        Assert.Equal(0, runs);
        Assert.Contains(rig.LogLines, l => l.Contains("unknown result 9"));
    }

    [Fact]
    public void The_callback_stays_after_it_ran_and_a_show_without_one_clears_it()
    {
        var rig = new AdsRig().Ready(veltoRewarded: true);
        int runs = 0;
        rig.Velto.ShowRewardedVideo(() => runs++);
        rig.Host.Velto.Script.Finish();
        rig.Step();

        // No second show happens here: the repeated report runs the kept callback once more,
        // taking runs from 1 to 2.
        rig.Velto.AdFinished(PlayOutcome.Finished);
        Assert.Equal(2, runs);

        rig.RunFor(1.1);
        // Showing without an argument drops the kept callback, so the finish that follows leaves
        // runs at 2.
        rig.Velto.ShowRewardedVideo();
        rig.Host.Velto.Script.Finish();
        rig.Step();
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Nothing_plays_while_a_placement_is_not_ready()
    {
        var rig = new AdsRig();
        rig.Velto.ShowInterstitial();
        rig.Velto.ShowRewardedVideo(() => { });

        Assert.Empty(rig.Host.AdsAsked(AdAction.Show, AdFormat.Placement));
    }

    [Fact]
    public void The_interstitial_placement_plays_without_a_finish_callback()
    {
        var rig = new AdsRig().Ready(veltoInterstitial: true);

        AdsManager.ShowVeltoInterstitial();
        rig.Host.Velto.Script.Finish();
        rig.Step();

        Assert.Equal(AdsRig.VeltoInterstitial, rig.Host.AdsAsked(AdAction.Show, AdFormat.Placement).Single().Unit);
        Assert.DoesNotContain("Rewarded ad finished successfully", rig.LogLines);
    }
}
