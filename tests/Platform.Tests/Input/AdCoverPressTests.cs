using System.Numerics;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Advertising;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.Toolkit;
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

    // What each kind of target makes of a finger: a toolkit button's press and release methods, a UI button's
    // click, and an object that tells its cancel call from its release.
    private sealed class Held : Component
    {
        public readonly List<string> Calls = new();

        private void Down() => Calls.Add("tool down");

        private void Up() => Calls.Add("tool up");

        protected override void OnRelease() => Calls.Add("release");

        protected override void OnCancel() => Calls.Add("cancel");
    }

    private static TestHost HeldBoard(out Held calls)
    {
        var t = new TestHost().Fixture(s =>
        {
            var target = s.Object("Keys").With<Held>();
            s.Object("Tool", -2f, 2f).With<ToolkitButton>(b =>
            {
                b.Target = target;
                b.PressMethod = "Down";
                b.ReleaseMethod = "Up";
            });
            s.Object("Thing", -2f, -2f).With<BoxCollider>().With<Held>();
            s.Object("Button", 2f, 0f).With<UIButton>(b => b.OnClick(() => target.GetComponent<Held>()!.Calls.Add("click")));
        }).Step();
        calls = t.Find("Keys").GetComponent<Held>()!;
        return t;
    }

    /// <summary>
    /// A finger that is down when a full-screen advertisement comes up is cancelled, as a device cancels touches under
    /// a system panel: lifted on the advertisement or after it has closed, it clicks nothing, calls no toolkit release
    /// method and gives its object the cancel call; the pointer reads it as up until it is pressed again.
    /// </summary>
    [Theory]
    [InlineData("Tool", "on the ad", "tool down")]
    [InlineData("Tool", "after it closes", "tool down")]
    [InlineData("Button", "on the ad", "")]
    [InlineData("Button", "after it closes", "")]
    [InlineData("Thing", "on the ad", "cancel")]
    [InlineData("Thing", "after it closes", "cancel")]
    public void AFingerDownWhenTheAdComesUpIsCancelledWhereverItLifts(string target, string lifted, string expected)
    {
        var t = HeldBoard(out var keys);
        var thing = t.Find("Thing").GetComponent<Held>()!;
        List<string> Seen() => keys.Calls.Concat(thing.Calls).ToList();
        var at = t.ScreenPointOf(target);
        t.PressAt(at);
        Assert.True(t.Host.Pointer.Held);

        AdPanelTests.Begin(t.Host, "corra interstitial");
        t.Step();
        Assert.True(t.Host.Pointer.Cancelled);
        Assert.False(t.Host.Pointer.Held);
        Assert.Null(t.Host.PressedObject);
        if (lifted == "on the ad")
        {
            t.MoveTo(at + new Vector2(3f, 0f)).Release();
        }
        Close(t);
        t.MoveTo(at).Step();
        Assert.False(t.Host.Pointer.Held);
        if (lifted == "after it closes")
        {
            t.Release();
        }

        Assert.Equal(expected.Length == 0 ? Array.Empty<string>() : new[] { expected }, Seen());
        Assert.False(t.Host.Pointer.CameUp);

        keys.Calls.Clear();
        thing.Calls.Clear();
        t.Tap(target);
        var tap = new Dictionary<string, string[]>
        {
            ["Tool"] = ["tool down", "tool up"],
            ["Button"] = ["click"],
            ["Thing"] = ["release"],
        };
        Assert.Equal(tap[target], Seen());
        t.AssertNoErrors();
    }

    /// <summary>An advertisement that a tap's own press brings up takes the finger at once: its lift in the same frame clicks nothing.</summary>
    [Fact]
    public void AnAdBroughtUpByAPressTakesTheFingerBeforeItsLiftInTheSameFrame()
    {
        var t = HeldBoard(out var keys);
        var ad = t.Host.Corra.CreateFullScreenAd("unit");
        t.Host.Corra.Script.FillsAutomatically = true;
        ad.Load(AdAsk.Plain);
        t.Host.RunUntil(() => ad.IsFilled, 2);
        var thing = t.Find("Thing").GetComponent<Held>()!;
        t.Find("Thing").AddComponent<Probe>().WhenPress = _ => ad.Present();

        var at = t.ScreenPointOf("Thing");
        t.Host.Pointer.Press(at.X, at.Y);
        t.Host.Pointer.Release();
        t.Step();

        Assert.NotNull(t.Host.AdOnScreen);
        Assert.Equal(new[] { "cancel" }, thing.Calls);
        Assert.Null(t.Host.PressedObject);
        t.Step();
        Assert.False(t.Host.Pointer.Held);
        Assert.Empty(keys.Calls);
    }
}
