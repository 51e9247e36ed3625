using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Advertising;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

/// <summary>A full-screen advertisement takes every touch: nothing of the game under it is pressed until it closes.</summary>
public class AdCoverPressTests
{
    // A world object, a button, and a component that reads the pointer itself each frame, as swipe detectors do.
    private static TestHost Board()
    {
        var t = new TestHost().Fixture(s =>
        {
            var trace = Probe.TraceOf(s.Host);
            s.Object("Thing", -2f, 0f).With<BoxCollider>().With<Probe>();
            s.Object("Button", 2f, 0f).With<UIButton>(b => b.OnClick(() => trace.Add("Button.click")));
            s.Object("Watcher").With<Probe>(p => p.WhenFrame = q =>
            {
                if (q.Host.Pointer.WentDown)
                {
                    trace.Add("Watcher.down");
                }
            });
        }).Step();
        Probe.TraceOf(t.Host).Clear();
        return t;
    }

    private static readonly string[] TouchCalls = [".press", ".drag", ".release", ".click", ".down"];

    private static List<string> Touches(TestHost t) =>
        Probe.TraceOf(t.Host).Where(c => TouchCalls.Any(k => c.EndsWith(k, StringComparison.Ordinal))).ToList();

    private static void Close(TestHost t)
    {
        if (!t.Host.Corra.Script.Close())
        {
            t.Host.Velto.Script.Finish();
        }
        t.Step();
    }

    [Theory]
    [InlineData("corra interstitial", "Button", "Button.click")]
    [InlineData("corra rewarded video", "Thing", "Thing.press")]
    [InlineData("velto placement with a listener", "Button", "Button.click")]
    [InlineData("velto placement without one", "Thing", "Thing.press")]
    public void TapsAndDragsDuringTheAdReachNothingAndTheFirstTapAfterItDoes(string show, string target, string reached)
    {
        var t = Board();
        AdPanelTests.Begin(t.Host, show);
        t.Step();
        for (int tap = 0; tap < 3; tap++)
        {
            t.Tap(target);
        }
        t.Drag("Thing", "Button");

        Assert.Empty(Touches(t));
        Assert.Null(t.Host.PressedObject);
        Assert.Null(t.Host.UI.CurrentSelection);

        Close(t);
        t.Tap(target);
        Assert.Contains(reached, Touches(t));
        Assert.Contains("Watcher.down", Touches(t));
    }

    [Theory]
    [InlineData("Thing", "Thing.release")]
    [InlineData("Button", null)]
    public void AFingerDownBeforeTheAdIsLetGoOfWithoutAClickAndNoMoveOfItDrags(string held, string? release)
    {
        var t = Board();
        var at = t.ScreenPointOf(held);
        t.PressAt(at);
        AdPanelTests.Begin(t.Host, "corra rewarded video");
        Probe.TraceOf(t.Host).Clear();
        t.MoveTo(at + new Vector2(40f, 0f)).MoveTo(at).Release();

        Assert.Equal(release is null ? Array.Empty<string>() : new[] { release }, Touches(t).Where(c => c != "Thing.drag"));
        Assert.Equal(at, t.Host.Pointer.Position);
        Assert.False(t.Host.Pointer.Held);

        Close(t);
        t.Tap("Button");
        Assert.Contains("Button.click", Touches(t));
    }
}
