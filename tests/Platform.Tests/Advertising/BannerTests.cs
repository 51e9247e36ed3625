/*
 * Covers banner placement, visibility, removal and closing in scripted mode. Tests create a
 * banner, load it, let the script settle the load and step the host, since outcomes and events
 * arrive on a later frame. An EventTape records the events, and the script's history shows which
 * calls were registered.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Core;

namespace Sugarplum.Platform.Tests.Advertising;

public class BannerTests
{
    private static GameHost NewHost()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        host.Corra.Script.FillsAutomatically = true;
        return host;
    }

    [Theory]
    [InlineData(0, 240f, 430f)]
    [InlineData(1, 240f, 0f)]
    [InlineData(2, 0f, 430f)]
    [InlineData(3, 480f, 430f)]
    [InlineData(4, 0f, 0f)]
    [InlineData(5, 480f, 0f)]
    [InlineData(6, 240f, 215f)]
    public void EachPositionZeroToSixPlacesAStandardBannerAndShowsItOnceLoaded(int spot, float x, float y)
    {
        var host = NewHost();
        var banner = host.Corra.CreateBanner("banner", BannerSize.Standard, (BannerSpot)spot);
        // The corner is the banner's lower left, known before any load. On an 800 by 480 screen a
        // 320 by 50 banner is centred at x = (800 - 320) / 2 = 240, and its top position is y =
        // 480 - 50 = 430.
        Assert.Equal(new System.Numerics.Vector2(x, y), banner.ScreenCorner);
        banner.Load(AdAsk.Plain);
        Assert.False(banner.IsVisible);
        host.Step();
        Assert.True(banner.IsVisible);
        Assert.Equal(new BannerSize(320, 50), banner.Size);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void APositionOutsideTheRangeFailsToLoadWithAMessage(int spot)
    {
        var host = NewHost();
        var tape = new EventTape(host);
        // The cast from int is unchecked, so 7 and -1 reach the banner as they are; creation
        // succeeds and the error shows up only as a failed load.
        var banner = host.Corra.CreateBanner("banner", BannerSize.Standard, (BannerSpot)spot);
        tape.Watch(banner, "banner");
        // Even an explicit fill for this unit does not win over the bad position.
        host.Corra.Script.Fill("banner");
        banner.Load(AdAsk.Plain);
        host.Step();
        Assert.Null(banner.ScreenCorner);
        Assert.False(banner.IsVisible);
        Assert.Equal(new[] { $"banner failed: Banner position {spot} is not one of 0..6." }, tape.Entries);
    }

    [Fact]
    public void HideShowAndDestroyAreRecordedAndADestroyedBannerStaysDead()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        var tape = new EventTape(host);
        var banner = host.Corra.CreateBanner("banner", BannerSize.Standard, BannerSpot.TopLeft);
        tape.Watch(banner, "banner");
        banner.Load(new AdAskBuilder().MarkChildDirected(false).Build());
        host.Corra.Script.Fill("banner");
        host.Step();
        Assert.True(banner.IsVisible);

        banner.Withdraw();
        Assert.False(banner.IsVisible);
        banner.Present();
        Assert.True(banner.IsVisible);

        // This load is still under way when the banner is removed, so the fill scripted next must
        // not reach it.
        banner.Load(AdAsk.Plain);
        banner.Remove();
        host.Corra.Script.Fill("banner");
        Assert.False(host.Corra.Script.CloseBanner(banner));
        banner.Present();
        banner.Load(AdAsk.Plain);
        host.RunFor(1);

        Assert.True(banner.IsRemoved);
        Assert.False(banner.IsVisible);
        Assert.Empty(host.Corra.Banners);
        Assert.Equal(new[] { "banner filled" }, tape.Entries);
        // The list ends with Destroy: showing and loading after removal leave no record, while the
        // load dropped by the removal keeps its own.
        Assert.Equal(
            new[] { AdAction.Load, AdAction.Hide, AdAction.Show, AdAction.Load, AdAction.Destroy },
            host.Corra.Script.History.Select(r => r.Action));
    }

    [Fact]
    public void ABannerClosedByTheScriptReportsItOnALaterFrame()
    {
        var host = NewHost();
        var tape = new EventTape(host);
        var older = host.Corra.CreateBanner("a", BannerSize.Standard, BannerSpot.Top);
        var newer = host.Corra.CreateBanner("b", BannerSize.Standard, BannerSpot.Bottom);
        tape.Watch(older, "a");
        tape.Watch(newer, "b");
        // Without an argument the most recently created banner is closed, here "b", although
        // neither has been loaded.
        Assert.True(host.Corra.Script.CloseBanner());
        Assert.Empty(tape.Entries);
        host.Step();
        Assert.Equal(new[] { "b dismissed" }, tape.Entries);
    }
}
