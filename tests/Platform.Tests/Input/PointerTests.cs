using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

public class PointerTests
{
    [Fact]
    public void FlagsDescribeEachFrame()
    {
        var t = new TestHost();
        var p = t.Host.Pointer;
        var frames = new List<(bool Held, bool Down, bool Up, Vector2 At)>();
        void Frame(Action act)
        {
            act();
            t.Step();
            frames.Add((p.Held, p.WentDown, p.CameUp, p.Position));
        }

        Frame(() => p.Move(10, 10));
        Frame(() => p.Press(100, 50));
        Frame(() => { });
        Frame(() => p.Move(120, 60));
        Frame(() => p.Release());
        Frame(() => { });
        Frame(() => { p.Press(5, 5); p.Release(); });

        Assert.Equal(new[]
        {
            (false, false, false, new Vector2(10, 10)),
            (true, true, false, new Vector2(100, 50)),
            (true, false, false, new Vector2(100, 50)),
            (true, false, false, new Vector2(120, 60)),
            (false, false, true, new Vector2(120, 60)),
            (false, false, false, new Vector2(120, 60)),
            (false, true, true, new Vector2(5, 5)),
        }, frames);

        p.CursorVisible = false;
        Assert.False(p.CursorVisible);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASecondFingerStartsNothingElse(bool multiTouch, int extraTouches)
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Left", -3, 0).With<BoxCollider>().With<Probe>();
            s.Object("Right", 3, 0).With<BoxCollider>().With<Probe>();
        });
        var p = t.Host.Pointer;
        p.MultiTouch = multiTouch;
        t.Press("Left");
        var right = t.ScreenPointOf("Right");
        p.Press(right.X, right.Y, finger: 1);
        p.Move(right.X, right.Y, finger: 1);
        t.Step();
        p.Release(finger: 1);
        t.Step();

        Assert.True(p.Held);
        Assert.Equal(t.ScreenPointOf("Left"), p.Position);
        Assert.Equal(extraTouches, p.ExtraTouches);
        Assert.Same(t.Find("Left"), t.Host.PressedObject);
        Assert.DoesNotContain(Probe.TraceOf(t.Host), x => x is "Right.press" or "Right.drag" or "Right.release");

        t.Release();
        Assert.Contains("Left.release", Probe.TraceOf(t.Host));
    }

    /// <summary>
    /// A finger id below 0 is the pointer's own "no finger": such a press would leave the pointer held with no
    /// finger to release it, and the next finger would take a second press over it.
    /// </summary>
    [Fact]
    public void NegativeFingerIdsAreIgnored()
    {
        var t = new TestHost().Fixture(s => s.Object("Left", -3, 0).With<BoxCollider>().With<Probe>());
        var p = t.Host.Pointer;
        var left = t.ScreenPointOf("Left");
        p.Press(left.X, left.Y, finger: -1);
        t.Step();
        Assert.False(p.Held);
        Assert.False(p.WentDown);
        p.Move(left.X + 50f, left.Y, finger: -1);
        t.Step();
        Assert.Equal(Vector2.Zero, p.Position);

        t.PressAt(left);
        p.Release(finger: -1);
        t.Step();
        Assert.True(p.Held);
        t.Release();
        Assert.Equal(new[] { "Left.press", "Left.release" }, Probe.TraceOf(t.Host).Where(x => x is "Left.press" or "Left.release"));
        Assert.False(p.Held);
    }

    /// <summary>
    /// A cancelled finger (the system took it) is no longer held but never came up: a detector that counts a lift
    /// as a tap or a swipe sees nothing. Only the finger that holds the press can cancel it.
    /// </summary>
    [Theory]
    [InlineData("cancel", false, false, false, true)]
    [InlineData("press and cancel in one frame", false, true, false, true)]
    [InlineData("another finger cancelled", true, false, false, false)]
    [InlineData("release then cancel", false, false, true, false)]
    public void ACancelledFingerLetsGoWithoutComingUp(string how, bool held, bool down, bool up, bool cancelled)
    {
        var t = new TestHost();
        var p = t.Host.Pointer;
        if (how != "press and cancel in one frame")
        {
            p.Press(100, 50);
            t.Step();
        }
        switch (how)
        {
            case "cancel": p.Cancel(); break;
            case "press and cancel in one frame": p.Press(100, 50); p.Cancel(); break;
            case "another finger cancelled": p.Cancel(finger: 1); break;
            default: p.Release(); p.Cancel(); break;
        }
        t.Step();

        Assert.Equal((held, down, up, cancelled), (p.Held, p.WentDown, p.CameUp, p.Cancelled));
        Assert.Equal(new Vector2(100, 50), p.Position);
        t.Step();
        Assert.False(p.Cancelled);
    }

    /// <summary>
    /// While no frame runs (a stalled tab) a finger's moves replace each other: the queue holds what a frame can use,
    /// however many moves arrive, and the frame sees the same press, path end and release as with every move kept.
    /// </summary>
    [Fact]
    public void MovesBetweenTwoFramesKeepOnlyEachFingersLatestAfterItsLastPressOrRelease()
    {
        var t = new TestHost().Fixture(s => s.Object("Grabbed", -3, 0).With<BoxCollider>().With<Probe>());
        var p = t.Host.Pointer;
        var grab = t.ScreenPointOf("Grabbed");
        Vector2? releasedAt = null;
        t.Component<Probe>("Grabbed").WhenRelease = probe => releasedAt = probe.Host.Pointer.Position;
        p.Press(grab.X, grab.Y);
        for (int i = 0; i < 1_000_000; i++)
        {
            p.Move(i % 800, 200);
            p.Move(i % 800, 300, finger: 1);
        }
        Assert.Equal(3, p.QueuedCount);
        t.Step();
        Assert.Same(t.Find("Grabbed"), t.Host.PressedObject);
        Assert.Equal(new Vector2(999_999 % 800, 200), p.Position);

        p.Move(700, 100);
        p.Release();
        p.Move(10, 10);
        p.Move(20, 20);
        Assert.Equal(3, p.QueuedCount);
        t.Step();
        Assert.True(p.CameUp);
        Assert.Equal(new Vector2(20, 20), p.Position);
        Assert.Equal(new Vector2(700, 100), releasedAt);
    }
}
