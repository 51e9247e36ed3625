/*
 * Checks that requests to two ad networks land in one history in the order they were made,
 * whichever network took them. The same calls are read back three ways: as text lines, as counts
 * by format, and as network names in the event log.
 */
using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Advertising.Velto;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Advertising;

public class AdHistoryTests
{
    [Fact]
    public void AsksOfBothNetworksKeepTheirOrderAndReachTheEventLog()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        host.Velto.Start("game-1", true);
        host.Corra.CreateFullScreenAd("inter").Load(new AdAskBuilder().MarkChildDirected(false).Build());
        host.ReadyVelto("video");
        ((VideoOffer)host.Velto.OfferFor("video")).Play();
        // Nothing was loaded for this format, yet the request is still recorded and counts as one
        // show below.
        host.Corra.RewardedVideo.Present();

        Assert.Equal(
            new[] { "Velto Start None 'game-1' test mode on", "Corra Load Interstitial 'inter' child-directed=false",
                "Velto Show Placement 'video'", "Corra Show RewardedVideo '' nothing loaded" },
            host.AdsAsked().Select(r => r.ToString()));
        Assert.Equal(1, host.AdLoads(AdFormat.Interstitial));
        Assert.Equal(1, host.AdShows(AdFormat.RewardedVideo));
        Assert.Equal(new[] { "Velto", "Corra", "Velto", "Corra" }, host.Events.Subjects(GameEventKind.Advertising));
    }
}
