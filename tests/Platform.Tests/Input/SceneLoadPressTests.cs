/*
 * Checks what becomes of a press, a click and the UI selection when a scene load comes in between.
 * Two moments matter: after LoadScene the load is only pending and the old scene still runs, while
 * a Fixture call replaces the scene at once. Results are read from the host's trace, which
 * outlives the load, so calls from the old and the new scene can be checked together.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

/// <summary>A scene load ends what the finger was doing in the old scene.</summary>
public class SceneLoadPressTests
{
    /// <summary>
    /// Both scenes use the same layout, so a finger left in place lies over the new scene's
    /// counterpart. The suffix keeps the names, and with them the trace entries, apart.
    /// </summary>
    private static void Board(SceneBuilder s, string suffix)
    {
        s.Object("Thing" + suffix, -2f, 0f).With<BoxCollider>().With<Probe>();
        s.Object("Button" + suffix, 2f, 0f).With<UIButton>(b => b.OnClick(() => Probe.TraceOf(s.Host).Add("Button" + suffix + ".click"))).With<Probe>();
    }

    [Theory]
    [InlineData(-2f)]
    [InlineData(2f)]
    public void AHeldPressAndTheSelectionDoNotSurviveALoad(float x)
    {
        var t = new TestHost().Fixture(s => Board(s, "")).Step();
        // At 48 pixels a unit, x = -2 gives pixel 304, over Thing, and x = 2 gives pixel 496, over
        // Button.
        var at = new Vector2(400f + 48f * x, 240f);
        t.PressAt(at).MoveTo(at + new Vector2(2f, 0f));
        Assert.True(t.Host.PressedObject is not null || t.Host.UI.CurrentSelection is not null);

        t.Fixture(s => Board(s, "2"));
        Assert.Null(t.Host.UI.CurrentSelection);
        Assert.Null(t.Host.PressedObject);
        // The finger is still down over the new scene's object; moving and lifting it there must
        // not count as a press, drag, release or click.
        t.MoveTo(at).Release().Step();

        var trace = Probe.TraceOf(t.Host);
        Assert.DoesNotContain(trace, c => c.StartsWith("Thing2.") && c is "Thing2.press" or "Thing2.drag" or "Thing2.release");
        Assert.DoesNotContain("Button2.click", trace);
        Assert.DoesNotContain("Button.click", trace);
        Assert.Null(t.Host.UI.CurrentSelection);
    }

    /// <summary>
    /// A button and a world object that each ask for the next scene; the second tap of a frame must not reach the
    /// scene that is already on its way out (a level screen's Next would open two levels).
    /// </summary>
    [Theory]
    [InlineData("Button", "Button.click")]
    [InlineData("Thing", "Thing.press")]
    public void OnceALoadIsPendingNoFurtherPressOrClickOfTheFrameReachesTheOldScene(string target, string call)
    {
        // Makes Next a scene that LoadScene can find by name; its content does not matter here.
        var builds = new BuildList();
        builds.Add("Next", _ => { });
        var t = new TestHost(buildList: builds).Fixture(s =>
        {
            var trace = Probe.TraceOf(s.Host);
            s.Object("Thing", -2f, 0f).With<BoxCollider>().With<Probe>(p => p.WhenPress = q => q.Host.Scenes.LoadScene("Next"));
            s.Object("Button", 2f, 0f).With<UIButton>(b => b.OnClick(() =>
            {
                trace.Add("Button.click");
                s.Host.Scenes.LoadScene("Next");
            }));
        }).Step();
        var at = t.ScreenPointOf(target);
        var p = t.Host.Pointer;
        // The three taps are queued without a frame in between, so one step handles them together.
        // The first asks for the load, and the other two meet a load already pending.
        for (int tap = 0; tap < 3; tap++)
        {
            p.Press(at.X, at.Y);
            p.Release();
        }
        t.Step();

        // The call happening once shows that the later taps did not reach the target, which a
        // single load alone would not prove.
        Assert.Single(Probe.TraceOf(t.Host), c => c == call);
        Assert.Single(t.ScenesLoaded, n => n == "Next");
        Assert.False(p.Held);
        t.AssertNoErrors();
    }

    [Fact]
    public void WhileALoadIsPendingTheHeldObjectStillGetsItsReleaseButAHeldButtonDoesNotClick()
    {
        var builds = new BuildList();
        builds.Add("Next", _ => { });
        // Each target gets a host of its own, so the trace holds only that target's calls.
        foreach (var held in new[] { "Thing", "Button" })
        {
            var t = new TestHost(buildList: builds).Fixture(s => Board(s, "")).Step();
            t.Press(held);
            // Only marks the load as pending; the frame run by Release below still delivers the
            // lift to the old scene, and Next is active afterwards.
            t.Host.Scenes.LoadScene("Next");
            t.Release();
            var trace = Probe.TraceOf(t.Host);
            // The world object needs its release to finish what the press began, whereas a click
            // would start something new in a scene about to go.
            Assert.Equal(held == "Thing", trace.Contains("Thing.release"));
            Assert.DoesNotContain("Button.click", trace);
            Assert.Equal("Next", t.ActiveSceneName);
        }
    }

    [Fact]
    public void ALoadClearsTheSelectionEvenWhenTheSelectedButtonIsKeptAlive()
    {
        var t = new TestHost().Fixture(s => Board(s, "")).Step();
        // The button outlives the load, so a cleared selection must come from the load itself and
        // not from the selected object's destruction. The last assertion confirms that it
        // survived.
        t.Host.Scenes.KeepAlive(t.Find("Button"));
        t.PressButton("Button");
        Assert.Equal("Button", t.Host.UI.CurrentSelection?.Name);
        t.Fixture(s => Board(s, "2"));
        Assert.Null(t.Host.UI.CurrentSelection);
        Assert.False(t.Find("Button").IsGone);
    }
}
