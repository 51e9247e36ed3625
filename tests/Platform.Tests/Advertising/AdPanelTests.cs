/*
 * Checks the panel that covers the game while a full-screen advertisement plays: its text, its
 * countdown, how it is drawn and what it allocates. Begin is the common way in: it loads an
 * advertisement through Corra or Velto, waits until it can be shown and presents it. The tests
 * then step the host and read the panel's lines, the display list or a captured pixel. The host's
 * advertising mode decides who ends the show: in the simulated mode it closes on the game clock,
 * in the scripted mode it stays until the test closes it.
 */
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Advertising.Velto;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Advertising;

/// <summary>The panel a full-screen advertisement puts over the whole game while it plays.</summary>
public class AdPanelTests
{
    private const string Heading = DisplayCollector.AdPanelName;
    private const string Footer = DisplayCollector.AdPanelFooter;

    /// <summary>Each way a full-screen advertisement comes on screen, what its panel calls it and how long it plays.</summary>
    public static TheoryData<string, string, int> Shows => new()
    {
        { "corra interstitial", "Interstitial ad", 3 },
        { "corra rewarded video", "Rewarded video", 5 },
        { "velto placement with a listener", "Rewarded video", 5 },
        { "velto placement without one", "Interstitial ad", 5 },
    };

    /// <summary>
    /// A frame lasts 0.01 s, so one second is 100 steps and the tolerances below can be read as
    /// frames.
    /// </summary>
    private static GameHost NewHost(bool scripted) =>
        new(new HostOptions { FrameTime = 0.01, ScriptedAdvertising = scripted, Rasterizer = new SkiaRasterizer() });

    /// <summary>Loads the show's advertisement and presents it; it is on screen when this returns.</summary>
    internal static void Begin(GameHost host, string show)
    {
        bool scripted = host.Options.ScriptedAdvertising;
        if (show.StartsWith("velto", StringComparison.Ordinal))
        {
            host.Velto.Start("game-1", true);
            if (scripted)
            {
                // In scripted mode a placement becomes ready only when told to. In simulated mode
                // it does so by itself some time after Start, which the wait below covers.
                host.Velto.Script.SetReady("place");
            }
            host.RunUntil(() => host.Velto.IsReady("place"), 2);
            // A placement that is not ready yields an offer of another type, so this also stops
            // the test if the wait ended without readiness.
            var offer = Assert.IsType<VideoOffer>(host.Velto.OfferFor("place"));
            // The finish callback alone decides the title: with one the panel says "Rewarded
            // video", without one "Interstitial ad".
            offer.Play(show.EndsWith("with a listener", StringComparison.Ordinal) ? _ => { } : null);
        }
        else
        {
            // Scripted loads otherwise wait for the test to settle them, while simulated loads
            // fill on their own after a delay, so automatic filling is needed in scripted mode
            // only.
            host.Corra.Script.FillsAutomatically = scripted;
            FullScreenUnit unit;
            if (show == "corra interstitial")
            {
                var inter = host.Corra.CreateFullScreenAd("unit");
                inter.Load(AdAsk.Plain);
                unit = inter;
            }
            else
            {
                host.Corra.RewardedVideo.Load(AdAsk.Plain, "unit");
                unit = host.Corra.RewardedVideo;
            }
            host.RunUntil(() => unit.IsFilled, 2);
            unit.Present();
        }
        Assert.NotNull(host.AdOnScreen);
    }

    [Theory]
    [MemberData(nameof(Shows))]
    public void ThePanelNamesTheAdAndCountsItsSecondsDownOnTheGameClockUntilItCloses(string show, string title, int seconds)
    {
        var host = NewHost(scripted: false);
        Begin(host, show);
        long start = host.Clock.Micros;

        // Every frame of the show: what the panel says, until the network has closed the advertisement.
        var counts = new List<string>();
        // The extra second bounds the loop: a panel that never closed would fail the checks below
        // instead of hanging the run.
        while (host.AdOnScreen is not null && host.Clock.Micros - start < GameClock.ToMicros(seconds + 1))
        {
            var lines = host.AdPanelLines();
            Assert.Equal(4, lines.Count);
            Assert.Equal((Heading, title, Footer), (lines[0], lines[1], lines[3]));
            // Only changes of the text are kept, so the 300 or so frames of a three-second show
            // shrink to three entries.
            if (counts.Count == 0 || counts[^1] != lines[2])
            {
                counts.Add(lines[2]);
            }
            host.Step();
        }

        // For 3 seconds this gives "3 seconds left", "2 seconds left", "1 second left". The count
        // is rounded up, so zero is not seen before the advertisement closes, and one takes the
        // singular.
        var expected = Enumerable.Range(1, seconds).Reverse().Select(n => n == 1 ? "1 second left" : $"{n} seconds left");
        Assert.Equal(expected, counts);
        // The show may overrun its length by two frames at most, and may not end early.
        Assert.InRange((host.Clock.Micros - start) / 1e6, seconds, seconds + 0.02);
        Assert.Empty(host.AdPanelLines());
    }

    [Theory]
    [MemberData(nameof(Shows))]
    public void AScriptedAdShowsItsPanelAtZeroUntilTheTestClosesIt(string show, string title, int seconds)
    {
        var host = NewHost(scripted: true);
        Begin(host, show);
        // Two seconds past the nominal length show that the count stops at zero and does not close
        // a scripted advertisement.
        host.RunFor(seconds + 2);
        Assert.Equal(new[] { Heading, title, "0 seconds left", Footer }, host.AdPanelLines());

        bool closed = show.StartsWith("velto", StringComparison.Ordinal) ? host.Velto.Script.Skip() : host.Corra.Script.Close();
        Assert.True(closed);
        // The panel is already empty before the next step; AdOnScreen is checked only after it.
        Assert.Empty(host.AdPanelLines());
        host.Step();
        Assert.Null(host.AdOnScreen);
    }

    [Fact]
    public void ThePanelCoversTheWholeScreenOverEverythingAndItsBarShrinksWithTheTimeLeft()
    {
        // The sprite has the high sorting order 99, so the panel has to be drawn above even that.
        var host = Host(s => s.Box("Sun", 0f, 0f, order: 99, w: 20f, h: 12f));
        var sun = host.Screen.Capture().GetPixel(400, 400);
        Begin(host, "corra rewarded video");
        // Half of the video's five seconds, which is why the bar is expected to be about half full
        // below.
        host.RunFor(2.5);

        var list = host.Screen.CollectDisplayList();
        // Index 1 means the sprite is the only item drawn before the panel, and later items are
        // drawn on top.
        int first = list.Items.ToArray().ToList().FindIndex(i => i.Owner.Name == DisplayCollector.AdPanelName);
        Assert.Equal("Sun", list[0].Owner.Name);
        Assert.Equal(1, first);
        var backdrop = list[first];
        Assert.Equal(DisplayItemKind.Rect, backdrop.Kind);
        // The rectangle's first corner maps to (0, 480) and its opposite one to (800, 0), so
        // together they span the whole 800 by 480 screen, with y running the other way.
        Assert.Equal((0f, 480f), (backdrop.Transform.Map(backdrop.Rect.X0, backdrop.Rect.Y0).X, backdrop.Transform.Map(backdrop.Rect.X0, backdrop.Rect.Y0).Y));
        Assert.Equal((800f, 0f), (backdrop.Transform.Map(backdrop.Rect.X1, backdrop.Rect.Y1).X, backdrop.Transform.Map(backdrop.Rect.X1, backdrop.Rect.Y1).Y));
        Assert.Equal(1f, backdrop.Paint.A);
        // Skip(1) drops the backdrop, leaving the full-width track and the bar above it that
        // shrinks with the time left.
        var bars = list.Items.ToArray().Where(i => i.Owner.Name == DisplayCollector.AdPanelName && i.Kind == DisplayItemKind.Rect).Skip(1).ToList();
        Assert.Equal(2, bars.Count);
        Assert.Equal(1f, bars[0].Fill);
        Assert.InRange(bars[1].Fill, 0.49f, 0.51f);

        // The capture shows the panel, not the game under it; once it has closed the game shows again.
        var covered = host.Screen.Capture().GetPixel(400, 400);
        Assert.NotEqual(sun, covered);
        // The backdrop is opaque, so the pixel is exactly its colour with nothing of the sprite
        // mixed in.
        Assert.Equal(new Rgb(23, 26, 46), covered);
        // No step follows the close: the very next capture must already show the game.
        host.Corra.Script.Close();
        Assert.Equal(sun, host.Screen.Capture().GetPixel(400, 400));
    }

    [Fact]
    public void AFrameOfThePanelAllocatesNothingOnceItsTextsHaveBeenShown()
    {
        var host = NewHost(scripted: true);
        var buffer = new float[4096];
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                host.Step();
                host.Screen.CollectDisplayList().WriteFlat(ref buffer);
            }
        }
        Begin(host, "corra rewarded video");
        // Warm-up: 600 frames are six seconds, enough to pass through the whole five-second
        // countdown and rest at zero, so each text has been made and the buffer has reached its
        // size.
        Frames(600);
        host.Corra.Script.Close();
        host.Step();
        // A second show restarts the countdown, so the measured frames go through the same texts
        // again. Loading and presenting stay outside the measurement.
        Begin(host, "corra rewarded video");

        Assert.Equal(0, Allocations.Measure(() => Frames(600), repeats: 1));
    }
}
