/*
 * Checks the test host itself: its defaults, its look-ups, the timing of taps and drags, its error
 * check and the separation of two hosts. Each test builds its own host, acts through the host's
 * helpers, then compares the clock, the pointer and the trace kept by probe components with exact
 * values. Those values depend on the 10 ms default frame and on the default view, where one world
 * unit is 48 screen units around a centre of (400, 240).
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.TestKit;

public class TestHostTests
{
    [Fact]
    public void ATestHostIsSetUpForTests()
    {
        var builds = new BuildList();
        builds.Add("Only", s => s.Object("Thing"));
        var t = new TestHost(seed: 3, settings: new[] { KeyValuePair.Create("coins", 12) }, buildList: builds);
        Assert.Equal(10_000, t.Host.Clock.FrameMicros);
        Assert.Equal(3, t.Host.Options.Seed);
        Assert.True(t.Host.Options.ScriptedAdvertising);
        Assert.Same(t.Settings, t.Host.Settings);
        Assert.Equal(12, t.Settings.GetInt("coins"));
        // A key that was never set reads as 0 instead of failing.
        Assert.Equal(0, t.Settings.GetInt("gems"));
        t.LoadScene(0);
        Assert.Equal("Only", t.ActiveSceneName);
        Assert.NotNull(t.TryFind("Thing"));
        // Equal seeds must give equal first draws. This host has already loaded a scene, so the
        // check would also catch a load that drew from the generator.
        Assert.Equal(new TestHost(seed: 3).Host.Random.NextUInt(), t.Host.Random.NextUInt());
    }

    [Fact]
    public void LookUpsFailWithMessagesThatSayWhatIsMissing()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Hidden").Active(false);
            s.Object("Bare");
        });
        Assert.Contains("No object named \"Nobody\"", Assert.Throws<TestHostAssertionException>(() => t.Find("Nobody")).Message);
        // An inactive object fails with its own message, so a test author can tell a hidden object
        // from a misspelt name.
        Assert.Contains("\"Hidden\"", Assert.Throws<TestHostAssertionException>(() => t.Find("Hidden")).Message);
        Assert.Contains("not active", Assert.Throws<TestHostAssertionException>(() => t.Find("Hidden")).Message);
        Assert.Contains("has no Probe", Assert.Throws<TestHostAssertionException>(() => t.Component<Probe>("Bare")).Message);
        Assert.Null(t.TryFind("Nobody"));
    }

    [Fact]
    public void TapPressesForAFrameAndReleasesForAFrame()
    {
        var t = new TestHost().Fixture(s => s.Object("Target", 2, -1).With<BoxCollider>().With<Probe>());
        // 400 + 2 × 48 = 496 and 240 - 1 × 48 = 192.
        Assert.Equal(new Vector2(496, 192), t.ScreenPointOf("Target"));
        t.Tap("Target");
        // Building the fixture runs no frame, so both frames belong to the tap: one pressed, one
        // released.
        Assert.Equal(2, t.Host.Clock.FrameCount);
        // The filter lets drag entries through on purpose: a tap that also dragged would fail
        // here.
        Assert.Equal(new[] { "Target.press", "Target.release" }, Probe.TraceOf(t.Host).Where(x => x is "Target.press" or "Target.drag" or "Target.release"));
        Assert.False(t.Host.Pointer.Held);
    }

    [Fact]
    public void DragMovesInEqualStepsOfOneFrameAndReleasesAtTheTarget()
    {
        var points = new List<Vector2>();
        var t = new TestHost().Fixture(s =>
        {
            s.Object("From", -2, 0).With<BoxCollider>().With<Probe>(p => p.WhenDragStep = x => points.Add(x.Host.Pointer.Position));
            s.Object("To", 2, 0);
        });
        t.Drag("From", "To", frames: 4);
        // One frame for the press, four for the moves and one for the release.
        Assert.Equal(6, t.Host.Clock.FrameCount);
        // The drag starts at x = 304 and ends at 496, so each of the four steps covers 192 / 4 =
        // 48. The starting point is missing because the press frame gives no drag step.
        Assert.Equal(new[] { 352f, 400f, 448f, 496f }, points.Select(p => p.X));
        Assert.Equal(t.ScreenPointOf("To"), t.Host.Pointer.Position);
        // Frame and physics entries go on after the finger is lifted, so they are left out to find
        // the last pointer event.
        Assert.Equal("From.release", Probe.TraceOf(t.Host).Last(x => x.StartsWith("From.") && !x.EndsWith("frame") && !x.EndsWith("physics")));

        // The probe records the drag without following it, so the object is still in its place to
        // be grabbed again, this time towards a screen point.
        t.Drag("From", new Vector2(10, 10), frames: 2);
        Assert.Equal(new Vector2(10, 10), t.Host.Pointer.Position);
    }

    [Fact]
    public void AssertNoErrorsListsTheErrors()
    {
        var t = new TestHost();
        t.AssertNoErrors();
        // An exception that was logged, not thrown, is enough to make the check fail.
        t.Host.Log.Exception("a check", new InvalidOperationException("first fault"));
        var e = Assert.Throws<TestHostAssertionException>(t.AssertNoErrors);
        Assert.Contains("1 error", e.Message);
        Assert.Contains("first fault", e.Message);
    }

    [Fact]
    public void TwoTestHostsInOneTestStayApart()
    {
        var a = new TestHost().Fixture(s => s.Object("A").With<Probe>());
        var b = new TestHost().Fixture(s => s.Object("B").With<Probe>());
        a.Step(3);
        Assert.Null(a.TryFind("B"));
        Assert.Null(b.TryFind("A"));
        Assert.Equal(3, Probe.TraceOf(a.Host).Count(x => x == "A.frame"));
        // Only the first host was stepped; a trace or clock shared between hosts would show frames
        // here.
        Assert.DoesNotContain(Probe.TraceOf(b.Host), x => x.EndsWith("frame"));
        Assert.Equal(0, b.Host.Clock.FrameCount);
    }
}
