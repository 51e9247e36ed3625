/*
 * Covers the simulated mode, in which no script is needed: loads fill, shows end and placements
 * get ready on the game clock. Each test starts an action, runs the host to just before or after
 * the expected moment and checks the state. Times are measured from the tape's frame numbers or
 * the host clock, with a few frames of tolerance.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Advertising.Velto;
using Sugarplum.Platform.Core;

namespace Sugarplum.Platform.Tests.Advertising;

public class PlayerModeTests
{
    private static GameHost NewHost() => new(new HostOptions { FrameTime = 0.01, ScriptedAdvertising = false });

    /// <summary>
    /// Converts the frame of an entry to seconds, so frame 350 at 0.01 s gives 3.5. The entry must
    /// be on the tape, or the index is -1 and the lookup throws; of several equal entries the first
    /// counts.
    /// </summary>
    private static double SecondsOf(GameHost host, EventTape tape, string entry) =>
        tape.Frames[tape.Entries.IndexOf(entry)] * host.Clock.DeltaTime;

    [Fact]
    public void LoadsFillAfterTheDelayAndAnInterstitialPlaysForThreeSeconds()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var inter = host.Corra.CreateFullScreenAd("inter");
        var banner = host.Corra.CreateBanner("banner", BannerSize.Standard, BannerSpot.TopLeft);
        tape.Watch(inter, "inter");
        inter.Load(AdAsk.Plain);
        banner.Load(AdAsk.Plain);

        // Stops two frames short of the delay; the next run of five frames carries on past it.
        host.RunFor(SimulatedAdTimes.FillDelay - 0.02);
        Assert.False(inter.IsFilled || banner.IsVisible);
        host.RunFor(0.05);
        Assert.True(inter.IsFilled);
        Assert.True(banner.IsVisible);

        double shownAt = host.Clock.Seconds;
        inter.Present();
        host.RunFor(SimulatedAdTimes.InterstitialLength - 0.05);
        Assert.True(inter.IsOnScreen);
        host.RunFor(0.1);
        Assert.False(inter.IsOnScreen);
        Assert.Equal(new[] { "inter filled", "inter opened", "inter dismissed" }, tape.Entries);
        // The dismissal may come up to three frames late but not early.
        Assert.InRange(SecondsOf(host, tape, "inter dismissed") - shownAt, 3.0, 3.03);
    }

    [Fact]
    public void ARewardedVideoPlaysFiveSecondsThenRewardsAndCloses()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var video = host.Corra.RewardedVideo;
        tape.Watch(video, "video");
        video.Load(AdAsk.Plain, "video");
        host.RunFor(1);
        double shownAt = host.Clock.Seconds;
        video.Present();
        // One second longer than the video, so a second reward or dismissal would show up in the
        // list.
        host.RunFor(6);

        Assert.Equal(new[] { "video filled", "video opened", "video rewarded 1 coins", "video dismissed" }, tape.Entries);
        Assert.InRange(SecondsOf(host, tape, "video rewarded 1 coins") - shownAt, 5.0, 5.03);
        Assert.False(video.IsFilled);
    }

    [Fact]
    public void AClosedAdIsNotClosedAgainByItsTimer()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var video = host.Corra.RewardedVideo;
        tape.Watch(video, "video");
        video.Load(AdAsk.Plain, "video");
        host.RunFor(1);
        video.Present();
        // Closed by hand right after opening, while the five-second timer of this first show would
        // still have time to run.
        host.Corra.Script.Close();
        host.RunFor(0.5);
        video.Load(AdAsk.Plain, "video");
        host.RunFor(1);
        video.Present();
        // The second show began 1.5 s after the first, so this ends 6.3 s after the first began,
        // well past its timer, but 0.2 s before the second is due to end.
        host.RunFor(4.8);
        Assert.True(video.IsOnScreen);
        Assert.DoesNotContain("video rewarded 1 coins", tape.Entries);
    }

    [Fact]
    public void NativeAdsArriveAfterTheDelay()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var loader = host.Corra.CreateNativeLoader("native", NativeAdFormat.Unified);
        tape.Watch(loader, "native");
        loader.Load(AdAsk.Plain);
        // Together with the next run this brackets the delay between 0.45 s and 0.55 s.
        host.RunFor(0.45);
        Assert.Empty(tape.Entries);
        host.RunFor(0.1);
        Assert.Single(tape.Entries);
        Assert.NotNull(loader.LastDelivered);
    }

    [Fact]
    public void VeltoPlacementsGetReadyAfterStartAndFinishAfterFiveSeconds()
    {
        var host = NewHost();
        host.Velto.Start("game-1", true);
        Assert.False(host.Velto.IsReady("rewardedVideo"));
        host.RunFor(SimulatedAdTimes.PlacementReadyDelay + 0.01);
        Assert.True(host.Velto.IsReady("rewardedVideo"));
        Assert.True(host.Velto.IsReady("video"));

        var results = new List<(PlayOutcome Outcome, double At)>();
        double shownAt = host.Clock.Seconds;
        ((VideoOffer)host.Velto.OfferFor("rewardedVideo")).Play(r => results.Add((r, host.Clock.Seconds)));
        // While one placement plays, the others are not ready either.
        Assert.False(host.Velto.IsReady("video"));
        host.RunFor(SimulatedAdTimes.PlacementLength + 0.05);

        Assert.Single(results);
        Assert.Equal(PlayOutcome.Finished, results[0].Outcome);
        Assert.InRange(results[0].At - shownAt, 5.0, 5.03);
        // The other placement is ready again as soon as the show ends, whereas the one just played
        // has to wait out the ready delay once more.
        Assert.True(host.Velto.IsReady("video"));
        Assert.False(host.Velto.IsReady("rewardedVideo"));
        host.RunFor(SimulatedAdTimes.PlacementReadyDelay);
        Assert.True(host.Velto.IsReady("rewardedVideo"));
    }

    [Fact]
    public void WithoutAGameIdNoPlacementEverGetsReady()
    {
        var host = NewHost();
        host.Velto.Start("", true);
        // Far longer than the ready delay, so the missing game id is the only thing holding the
        // placement back.
        host.RunFor(10);
        Assert.False(host.Velto.IsReady("video"));
    }
}
