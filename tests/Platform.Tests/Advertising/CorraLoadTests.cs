/*
 * Covers how Corra loads are settled and reported. In scripted mode a load stays under way until
 * the test fills or fails it, or a standing rule does so, and the event is raised on a later
 * frame. Decisions are keyed by unit id, so several advertisements can share one. The tests watch
 * units with an EventTape and step the host between a call and its expected event, checking before
 * the step that nothing has arrived yet.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.Platform.Tests.Advertising;

public class CorraLoadTests
{
    private static GameHost NewHost(bool scripted = true) =>
        new(new HostOptions { FrameTime = 0.01, ScriptedAdvertising = scripted });

    [Fact]
    public void OutcomesArriveOnTheFrameAfterTheCallNeverInsideIt()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var ad = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(ad, "inter");
        host.Corra.Script.FillsAutomatically = true;

        ad.Load(new AdAskBuilder().Build());
        Assert.Empty(tape.Entries);
        Assert.False(ad.IsFilled);
        // Taken before the step, so the tape can prove that the event came exactly one frame after
        // the load.
        long loadFrame = host.Clock.FrameCount;
        host.Step();
        Assert.Equal(new[] { "inter filled" }, tape.Entries);
        Assert.Equal(loadFrame + 1, tape.Frames[0]);
        Assert.True(ad.IsFilled);

        ad.Present();
        // Still only the fill: opening is reported on the next step, not inside Present.
        Assert.Single(tape.Entries);
        host.Step();
        Assert.Equal("inter opened", tape.Entries[^1]);

        Assert.True(host.Corra.Script.Close());
        // Close returns true at once, yet the last event is still the opening until the host
        // steps.
        Assert.Equal("inter opened", tape.Entries[^1]);
        host.Step();
        Assert.Equal("inter dismissed", tape.Entries[^1]);
    }

    [Fact]
    public void AReloadFromAFailureHandlerFailsOnALaterFrameNotInALoop()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        host.Corra.Script.FailAlways("inter", "No fill.");
        var ad = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(ad, "inter");
        // Loads again from inside the failure event. If the new failure were raised at once, this
        // would recurse without end.
        ad.FillFailed += (_, _) => ad.Load(AdAsk.Plain);

        ad.Load(AdAsk.Plain);
        host.Step();
        host.Step();
        host.Step();

        Assert.Equal(3, tape.Entries.Count);
        // As many distinct frames as entries: three steps give three failures, one on each.
        Assert.Equal(tape.Frames.Distinct().Count(), tape.Frames.Count);
        Assert.All(tape.Entries, e => Assert.Equal("inter failed: No fill.", e));
    }

    [Fact]
    public void ScriptedLoadsWaitForTheTestThenFillOrFailWithTheMessage()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var first = host.Corra.CreateFullScreenAd("inter");
        var second = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(first, "first");
        tape.Watch(second, "second");

        first.Load(AdAsk.Plain);
        // Ten seconds without a decision leave the load pending; no timer settles it in scripted
        // mode.
        host.RunFor(10);
        Assert.Empty(tape.Entries);
        Assert.True(host.Corra.Script.IsLoading("inter"));

        // Both advertisements use the unit "inter", but only the first has a load under way, so
        // the failure goes to it alone.
        host.Corra.Script.Fail("inter", "Network error.");
        Assert.Empty(tape.Entries);
        host.Step();
        Assert.Equal(new[] { "first failed: Network error." }, tape.Entries);
        Assert.False(host.Corra.Script.IsLoading("inter"));

        // Decided before any load is under way: applies to the next load of the unit.
        host.Corra.Script.Fill("inter");
        // The stored fill settles this load only; the first advertisement shares the unit id but
        // stays unfilled.
        second.Load(AdAsk.Plain);
        host.Step();
        Assert.Equal("second filled", tape.Entries[^1]);
        Assert.True(second.IsFilled);
        Assert.False(first.IsFilled);
    }

    [Fact]
    public void FailAlwaysFailsEveryLoadUntilStopped()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var ad = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(ad, "inter");
        ad.Load(AdAsk.Plain);
        // The rule also fails the load already under way, which gives the first of the four
        // failures; the loop adds the other three.
        host.Corra.Script.FailAlways("inter", "No fill.");
        host.Step();
        for (int i = 0; i < 3; i++)
        {
            ad.Load(AdAsk.Plain);
            host.Step();
        }
        Assert.Equal(4, tape.Entries.Count(e => e == "inter failed: No fill."));

        host.Corra.Script.StopFailing("inter");
        ad.Load(AdAsk.Plain);
        // Once the rule is lifted, the load goes back to waiting for the test: a second passes,
        // the count stays at four and the unit is still loading.
        host.RunFor(1);
        Assert.Equal(4, tape.Entries.Count);
        Assert.True(host.Corra.Script.IsLoading("inter"));
    }

    [Fact]
    public void ANewerLoadDropsTheOutcomeOfTheOlderOne()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var ad = host.Corra.CreateFullScreenAd("inter");
        tape.Watch(ad, "inter");
        // Stored before any load exists, so the first Load takes it. The second Load replaces the
        // first before a frame has passed, and the fill then settles the second.
        host.Corra.Script.Fail("inter", "stale");
        ad.Load(AdAsk.Plain);
        ad.Load(AdAsk.Plain);
        host.Corra.Script.Fill("inter");
        // Ten frames rather than one, so that a stale failure arriving late would be caught too.
        host.RunFor(0.1);
        Assert.Equal(new[] { "inter filled" }, tape.Entries);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "   ")]
    [InlineData(false, "")]
    public void ALoadWithoutAUnitIdFailsWithAMessageInEitherMode(bool scripted, string unitId)
    {
        var host = NewHost(scripted);
        var tape = new EventTape(host);
        // With filling switched on, a failure can only come from the missing id. An id of blanks
        // counts as missing.
        host.Corra.Script.FillsAutomatically = true;
        var inter = host.Corra.CreateFullScreenAd(unitId);
        var banner = host.Corra.CreateBanner(unitId, BannerSize.Standard, BannerSpot.Top);
        tape.Watch(inter, "inter");
        tape.Watch(banner, "banner");
        tape.Watch(host.Corra.RewardedVideo, "video");

        inter.Load(AdAsk.Plain);
        banner.Load(AdAsk.Plain);
        host.Corra.RewardedVideo.Load(AdAsk.Plain, unitId);
        host.RunFor(1);

        // One failure for each load, in the order of the calls. The rewarded video gets its id
        // through Load, the other two at creation.
        Assert.Equal(new[]
        {
            "inter failed: No ad unit id was given.",
            "banner failed: No ad unit id was given.",
            "video failed: No ad unit id was given.",
        }, tape.Entries);
        Assert.False(inter.IsFilled || banner.IsVisible || host.Corra.RewardedVideo.IsFilled);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(true)]
    [InlineData(false)]
    public void EachLoadIsRecordedWithItsChildDirectedTag(bool? tag)
    {
        var host = NewHost();
        var builder = new AdAskBuilder();
        // A null tag leaves the builder untouched, so the request carries no tag at all, which is
        // recorded differently from false.
        if (tag is { } t)
        {
            builder.MarkChildDirected(t);
        }
        var ask = builder.Build();

        host.Corra.CreateFullScreenAd("inter").Load(ask);
        host.Corra.CreateBanner("banner", BannerSize.Standard, BannerSpot.Bottom).Load(ask);
        host.Corra.RewardedVideo.Load(ask, "video");

        // Loads are recorded when they are made; no step is taken here and none of them has been
        // settled. The banner's record alone has a detail, its position and size.
        Assert.Equal(new[]
        {
            new AdRecord(0, AdNetwork.Corra, AdAction.Load, AdFormat.Interstitial, "inter", tag, ""),
            new AdRecord(0, AdNetwork.Corra, AdAction.Load, AdFormat.Banner, "banner", tag, "at Bottom 320x50"),
            new AdRecord(0, AdNetwork.Corra, AdAction.Load, AdFormat.RewardedVideo, "video", tag, ""),
        }, host.Corra.Script.History);
        // Each load also appears among the host's own events, under the network's name.
        Assert.Equal(3, host.Events.Subjects(GameEventKind.Advertising).Count(s => s == "Corra"));
    }

    [Fact]
    public void StartRecordsTheAppIdAndLoadsDoNotNeedIt()
    {
        var host = NewHost();
        host.Corra.Script.FillsAutomatically = true;
        var ad = host.Corra.CreateFullScreenAd("inter");
        ad.Load(AdAsk.Plain);
        host.Step();
        Assert.True(ad.IsFilled);

        // Starting comes after a completed load here, which shows that loading does not depend on
        // it.
        host.Corra.Start("app-1");
        Assert.True(host.Corra.IsStarted);
        Assert.Equal("app-1", host.Corra.AppId);
        Assert.Equal(AdAction.Start, host.Corra.Script.History[^1].Action);
        // A start record carries the app id in the field that holds the unit id for loads.
        Assert.Equal("app-1", host.Corra.Script.History[^1].Unit);
    }
}
