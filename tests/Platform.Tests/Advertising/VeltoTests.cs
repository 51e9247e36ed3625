/*
 * Covers Velto in scripted mode: starting, readiness, offers and how shows end. StartedHost gives
 * a started host with the named placements ready. A test takes an offer, plays it and ends it
 * through the script; the result reaches the callback on a later frame. History keeps shows and
 * starts, including those that had no effect.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Velto;
using Sugarplum.Platform.Core;

namespace Sugarplum.Platform.Tests.Advertising;

public class VeltoTests
{
    private static GameHost StartedHost(params string[] ready)
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        host.Velto.Start("game-1", true);
        foreach (var id in ready)
        {
            host.Velto.Script.SetReady(id);
        }
        return host;
    }

    [Fact]
    public void NothingIsReadyUntilInitialisedWithAGameId()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        // Readiness set before the start is remembered but has no effect until a valid start, as
        // the check further down shows.
        host.Velto.Script.SetReady("video");
        Assert.False(host.Velto.IsReady("video"));

        host.Velto.Start("", true);
        Assert.False(host.Velto.IsInitialized);
        Assert.False(host.Velto.IsReady("video"));

        host.Velto.Start("game-1", true);
        // A second start changes neither the game id nor the test mode; the first valid one
        // stands.
        host.Velto.Start("game-2", false);
        Assert.True(host.Velto.IsInitialized);
        Assert.Equal("game-1", host.Velto.GameId);
        Assert.True(host.Velto.TestMode);
        Assert.True(host.Velto.IsReady("video"));
        Assert.False(host.Velto.IsReady("rewardedVideo"));
        // All three starts are recorded, the one with an empty id and the repeated one included.
        Assert.Equal(3, host.Velto.Script.History.Count(r => r.Action == AdAction.Start));
    }

    [Fact]
    public void OnlyAReadyPlacementOffersShowableContent()
    {
        var host = StartedHost("video");
        var offer = host.Velto.OfferFor("video");
        Assert.IsType<VideoOffer>(offer);
        Assert.True(offer.IsPlayable);
        var none = host.Velto.OfferFor("rewardedVideo");
        // A placement that is not ready still gives an offer carrying its id, but of a type that
        // cannot be played, so callers can test the type or IsPlayable.
        Assert.IsNotType<VideoOffer>(none);
        Assert.False(none.IsPlayable);
        Assert.Equal("rewardedVideo", none.PlacementId);

        host.Velto.Script.SetReady("video", false);
        Assert.False(host.Velto.IsReady("video"));
    }

    [Theory]
    [InlineData("finish", PlayOutcome.Finished)]
    [InlineData("skip", PlayOutcome.Skipped)]
    [InlineData("fail", PlayOutcome.Failed)]
    public void AShowEndsAsTheScriptSaysOnALaterFrame(string how, PlayOutcome expected)
    {
        var host = StartedHost("rewardedVideo", "video");
        var results = new List<PlayOutcome>();
        ((VideoOffer)host.Velto.OfferFor("rewardedVideo")).Play(results.Add);
        Assert.Equal("rewardedVideo", host.Velto.PlayingPlacement);
        // This placement was made ready too, but nothing else can be shown during a show.
        Assert.False(host.Velto.IsReady("video"));
        // Thirty seconds pass without a result, since in scripted mode only the script ends a
        // show.
        host.RunFor(30);
        Assert.Empty(results);

        bool ended = how switch
        {
            "finish" => host.Velto.Script.Finish(),
            "skip" => host.Velto.Script.Skip(),
            _ => host.Velto.Script.Fail(),
        };
        Assert.True(ended);
        Assert.Empty(results);
        host.Step();

        Assert.Equal(new[] { expected }, results);
        Assert.Null(host.Velto.PlayingPlacement);
        // Scripted readiness outlasts the show, so the placement is ready again without another
        // SetReady.
        Assert.True(host.Velto.IsReady("rewardedVideo"));
        Assert.False(host.Velto.Script.Finish());
    }

    [Fact]
    public void PlayingAnOfferThatIsNoLongerReadyFailsOnALaterFrame()
    {
        var host = StartedHost("video");
        var first = (VideoOffer)host.Velto.OfferFor("video");
        // Both offers are taken while the placement is ready. Readiness is checked again on Play,
        // so the second fails once the first is playing.
        var second = (VideoOffer)host.Velto.OfferFor("video");
        var results = new List<string>();
        first.Play(r => results.Add("first " + r));
        second.Play(r => results.Add("second " + r));
        Assert.Empty(results);
        host.Step();
        // The failure arrives while the first show is still running and does not disturb it.
        Assert.Equal(new[] { "second Failed" }, results);
        host.Velto.Script.Finish();
        host.Step();
        Assert.Equal(new[] { "second Failed", "first Finished" }, results);

        // A show without a finish callback is allowed.
        ((VideoOffer)host.Velto.OfferFor("video")).Play();
        Assert.True(host.Velto.Script.Finish());
        host.Step();

        var shows = host.Velto.Script.History.Where(r => r.Action == AdAction.Show).Select(r => r.Detail);
        // The refused show is recorded with its reason, and the last one, played without a
        // callback, is an ordinary show with an empty detail.
        Assert.Equal(new[] { "", "not ready", "" }, shows);
    }

    [Fact]
    public void AShowWithoutAFinishCallbackEndsQuietlyWhetherItPlayedOrWasNotReady()
    {
        var host = StartedHost("video");
        var offer = (VideoOffer)host.Velto.OfferFor("video");
        offer.Play();
        // The same offer again while its video plays: not ready, so it fails at once.
        offer.Play();
        host.Step();
        Assert.True(host.Velto.Script.Finish());
        // Two frames, so that anything the ended show still had to deliver has been handled before
        // the log is read.
        host.Step(); host.Step();

        // Neither the refused nor the finished show may log an error for want of a callback.
        Assert.Empty(host.Log.Errors);
        var shows = host.Velto.Script.History.Where(r => r.Action == AdAction.Show).Select(r => r.Detail);
        Assert.Equal(new[] { "", "not ready" }, shows);
        Assert.Null(host.Velto.PlayingPlacement);
    }
}
