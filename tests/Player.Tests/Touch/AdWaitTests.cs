/*
 * Puts a full-screen advertisement over a scene and checks that the autoplay's touches and
 * snapshots hold back until it closes. Covered builds the scene, presents the ad and schedules its
 * closing; CoveredCrate adds snapshots and a second scene on top of that. Time is the host's
 * simulated clock, which moves on through steps, RunFor and the waiting calls themselves, so the
 * tests can bound when a click or picture happened.
 */
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Player.Autoplay;
using Sugarplum.Player.Autoplay.Makeover;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Touch;

/// <summary>The autoplay in front of a full-screen advertisement: it waits for it to close, then plays on.</summary>
public class AdWaitTests
{
    private const double AdCloses = 2;

    /// <summary>A host showing an interstitial that its network closes <see cref="AdCloses"/> s from now.</summary>
    private static TestHost Covered(Action<SceneBuilder> build)
    {
        var t = new TestHost().Fixture(build);
        t.Host.Corra.Script.FillsAutomatically = true;
        var ad = t.Host.Corra.CreateFullScreenAd("unit");
        ad.Load(AdAsk.Plain);
        // The load gets one step to be filled before the ad is presented.
        t.Step();
        ad.Present();
        // The delay counts from after that step, so the ad closes slightly later than AdCloses on
        // the host's clock; the upper bounds in the tests leave room for this.
        t.Host.Schedule((float)AdCloses, () => t.Host.Corra.Script.Close());
        return t;
    }

    /// <summary>A scene of one crate loaded under the interstitial, with the autoplay's snapshots writing into <paramref name="folder"/>.</summary>
    private static (TestHost T, Snapshots Snapshots) CoveredCrate(TempFolder folder)
    {
        var t = Covered(_ => { });
        var snapshots = new Snapshots(t.Host, folder.Path, new Narrator(new StringWriter()).Follow(t.Host));
        // This scene is loaded only after the snapshots follow the host and the ad is up, so its
        // own picture falls due while it is covered.
        t.Fixture(s => s.Object("Crate", 0f, 0f).With<SpriteRenderer>(r => r.Sprite = new Sprite("Crate", 480, 480, 100f)));
        return (t, snapshots);
    }

    public static TheoryData<string> Touches => new() { "tap", "press button", "hold", "salon press button", "salon press" };

    [Theory]
    [MemberData(nameof(Touches))]
    public void EachTouchOfTheAutoplayWaitsForTheAdToCloseAndThenReachesItsTarget(string touch)
    {
        double? clickedAt = null;
        var t = Covered(s => s.Object("Button", 1f, 1f).With<UIButton>(b => b.OnClick(() => clickedAt = s.Host.Clock.Seconds)));
        var finger = new Finger(t.Host);
        var salon = new SalonTouch(t.Host, finger);
        var button = t.Find("Button");

        // A name added to Touches needs an arm of its own here, since whatever is not matched
        // falls through to the salon press and release.
        bool done = touch switch
        {
            "tap" => finger.Tap(button),
            "press button" => finger.PressButton(button),
            "hold" => finger.Hold(button, 0.1),
            "salon press button" => salon.PressButton(button),
            _ => salon.Press(button) | Release(salon),
        };

        Assert.True(done);
        Assert.NotNull(clickedAt);
        // A click before second 2 would have gone through the ad, and one after 2.5 would mean
        // that the wait ran on too long.
        Assert.InRange(clickedAt!.Value, AdCloses, AdCloses + 0.5);
    }

    /// <summary>
    /// Gives the release a value so that it can stand beside Press in a switch arm; the | there
    /// does not short-circuit, so the finger is lifted whatever Press returned.
    /// </summary>
    private static bool Release(SalonTouch salon)
    {
        salon.Release();
        return true;
    }

    [Fact]
    public void ASceneThatAnAdCoversIsSnapshottedOnceTheAdHasClosed()
    {
        using var folder = new TempFolder();
        var (t, _) = CoveredCrate(folder);

        // At 1.95 s the ad is still up and no file may exist; the next 0.1 s carries the clock
        // past its closing.
        t.RunFor(AdCloses - 0.05);
        Assert.Empty(folder.Files());
        t.RunFor(0.1);

        // The scene stands still, so the picture is the screen as it is now, with no panel over it.
        var file = Assert.Single(folder.Files());
        Assert.Null(t.Host.AdOnScreen);
        Assert.Equal(t.Host.Screen.Capture().EncodePng(), File.ReadAllBytes(folder.File(file)));
    }

    [Fact]
    public void APictureTheRoadAsksForUnderAnAdIsTakenOnceItHasClosedAfterTheScenesOwn()
    {
        using var folder = new TempFolder();
        var (t, snapshots) = CoveredCrate(folder);
        // By now the scene's own picture is due but held back by the ad, so the one asked for next
        // has to come after it.
        t.RunFor(Snapshots.Delay + 0.1);

        snapshots.TakeNow("end");

        Assert.Null(t.Host.AdOnScreen);
        // The clock moved on inside TakeNow, which returned only once the ad had closed.
        Assert.InRange(t.Time, AdCloses, AdCloses + 0.1);
        // File names begin with the picture's number, so ordinal order is the order in which they
        // were taken.
        var files = folder.Files().Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, files.Length);
        Assert.EndsWith("-end.png", files[1]);
        Assert.Equal(t.Host.Screen.Capture().EncodePng(), File.ReadAllBytes(folder.File(files[1])));
    }
}
