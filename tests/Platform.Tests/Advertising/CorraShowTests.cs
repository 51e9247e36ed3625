/*
 * Covers showing Corra's full-screen advertisements: opening, rewarding, closing and refused
 * shows. Most tests begin with LoadedVideo, which returns a scripted host with a filled rewarded
 * video and a tape without entries. Calls on the script change the state at once, while the
 * matching events wait for the next step and come out in the order of the calls.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Core;

namespace Sugarplum.Platform.Tests.Advertising;

public class CorraShowTests
{
    private static (GameHost Host, EventTape Tape) LoadedVideo()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        var tape = new EventTape(host);
        tape.Watch(host.Corra.RewardedVideo, "video");
        host.Corra.Script.FillsAutomatically = true;
        host.Corra.RewardedVideo.Load(AdAsk.Plain, "video");
        host.Step();
        // Drops the "filled" entry so that tests list only what they cause. Frames is not cleared,
        // so its indexes no longer match those of Entries here.
        tape.Entries.Clear();
        return (host, tape);
    }

    [Fact]
    public void AWatchedVideoRewardsOnceThenClosesInThatOrder()
    {
        var (host, tape) = LoadedVideo();
        var video = host.Corra.RewardedVideo;
        video.Present();
        Assert.True(video.IsOnScreen);
        // Presenting uses up the fill; another show needs another load.
        Assert.False(video.IsFilled);

        Assert.True(host.Corra.Script.Reward("gems", 5));
        // A video can be rewarded once per show, so the second call is refused and raises no
        // event.
        Assert.False(host.Corra.Script.Reward("gems", 5));
        Assert.True(host.Corra.Script.Close());
        Assert.False(video.IsOnScreen);
        Assert.Empty(tape.Entries);
        // One step delivers all three waiting events, in the order they were caused.
        host.Step();

        Assert.Equal(new[] { "video opened", "video rewarded 5 gems", "video dismissed" }, tape.Entries);
        // With nothing on screen there is nothing to close or reward, and both calls say so by
        // returning false.
        Assert.False(host.Corra.Script.Close());
        Assert.False(host.Corra.Script.Reward());
    }

    [Fact]
    public void ASkippedVideoOnlyCloses()
    {
        var (host, tape) = LoadedVideo();
        host.Corra.RewardedVideo.Present();
        host.Step();
        host.Corra.Script.Close();
        host.Step();
        Assert.Equal(new[] { "video opened", "video dismissed" }, tape.Entries);
    }

    [Fact]
    public void CompleteRewardsAVideoButOnlyClosesAnInterstitial()
    {
        var (host, tape) = LoadedVideo();
        var inter = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(inter, "inter");
        // Loaded while the video is filled but not yet shown: both can be ready together, and only
        // showing is exclusive.
        inter.Load(AdAsk.Plain);
        host.Step();

        host.Corra.RewardedVideo.Present();
        // Complete rewards and closes in one call. Without a stated reward the video grants 1
        // coins.
        Assert.True(host.Corra.Script.Complete());
        host.Step();
        inter.Present();
        Assert.True(host.Corra.Script.Complete());
        host.Step();

        Assert.Equal(new[]
        {
            "inter filled",
            "video opened", "video rewarded 1 coins", "video dismissed",
            "inter opened", "inter dismissed",
        }, tape.Entries);
    }

    [Fact]
    public void TheRewardedVideoIsOneObjectPerHostSharedByEveryUnit()
    {
        var (host, tape) = LoadedVideo();
        Assert.Same(host.Corra.RewardedVideo, host.Corra.RewardedVideo);
        var other = new GameHost(new HostOptions { FrameTime = 0.01 });
        Assert.NotSame(host.Corra.RewardedVideo, other.Corra.RewardedVideo);

        // A second caller loading another unit reaches the same object and its handlers.
        host.MakeCurrent();
        host.Corra.RewardedVideo.Load(AdAsk.Plain, "other-unit");
        // The unit id is simply that of the latest load.
        Assert.Equal("other-unit", host.Corra.RewardedVideo.UnitId);
        host.Step();
        // The handlers attached for the first unit hear the fill of the second.
        Assert.Equal(new[] { "video filled" }, tape.Entries);
        Assert.False(other.Corra.RewardedVideo.IsFilled);
    }

    [Fact]
    public void ShowingWithNothingLoadedOrAnotherAdOnScreenShowsNothingButIsRecorded()
    {
        var (host, tape) = LoadedVideo();
        var inter = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(inter, "inter");

        // Nothing is loaded yet, so this show is refused without an event and only recorded.
        inter.Present();
        inter.Load(AdAsk.Plain);
        host.Step();
        host.Corra.RewardedVideo.Present();
        inter.Present();
        host.Step();

        Assert.Same(host.Corra.RewardedVideo, host.Corra.OnScreen);
        // A refused show does not use up the fill, so the interstitial can still be shown later.
        Assert.True(inter.IsFilled);
        Assert.Equal(new[] { "inter filled", "video opened" }, tape.Entries);
        // Refused shows are in the history too, with the reason as detail; an accepted one has an
        // empty detail.
        var shows = host.Corra.Script.History.Where(r => r.Action == AdAction.Show).Select(r => (r.Format, r.Detail));
        Assert.Equal(new[]
        {
            (AdFormat.Interstitial, "nothing loaded"),
            (AdFormat.RewardedVideo, ""),
            (AdFormat.Interstitial, "another ad is on screen"),
        }, shows);
    }
}
