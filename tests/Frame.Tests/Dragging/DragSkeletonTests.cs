/*
 * Pins down the contract between DragSkeleton and a station's drag built on it: which hooks run,
 * in what order relative to the public events, and what position each sees. StationDrag logs its
 * hooks in Calls and refuses a drop by calling SnapBack. Board puts one at (2, 1, 0) as "Flour",
 * and the tests then drive the finger through the host and compare the log, the let-go point and
 * the final position. Several cases end a drag early, by cancelling the finger or by destroying
 * the piece or its component.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Dragging;

/// <summary>How a station's drag component builds on the shared skeleton.</summary>
public class DragSkeletonTests
{
    private sealed class StationDrag : DragSkeleton
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Off by default, so a release is refused wherever it happens unless a test switches this
        /// on.
        /// </summary>
        public bool AcceptInBox;
        public bool BinOnMove;
        public Vector3 PositionAtRelease;

        public Vector3 StartSeen => pos;

        public Vector3? LetGoSeen => LetGoPosition;

        /// <summary>
        /// The text carries the multi-touch state at that moment, so "started:False" in the
        /// expected lists also proves that multi-touch was already off when this hook ran.
        /// </summary>
        protected override void OnDragStarted() => Calls.Add("started:" + Host.Pointer.MultiTouch);

        protected override void OnDragPressed() => Calls.Add("pressed");

        protected override void OnDragMoved()
        {
            Calls.Add("moved");
            if (BinOnMove)
            {
                Host.Destroy(Owner);
            }
        }

        protected override void OnDragReleased()
        {
            Calls.Add("released");
            // Recorded before SnapBack can run, as afterwards the let-go position could no longer
            // be read from the transform.
            PositionAtRelease = Transform.Position;
            // Accepts only strictly inside x and y from -2 to 0. The let-go point is null after a
            // cancelled finger, and that counts as outside, so such a drop snaps back too.
            if (!(AcceptInBox && IsInsideWorldBox(LetGoPosition, -2f, 0f, -2f, 0f)))
            {
                SnapBack();
            }
        }
    }

    /// <summary>
    /// Hands out the component before the first frame is stepped, and returns the host with that
    /// frame done, so "started" is already in the log when a test begins.
    /// </summary>
    private static TestHost Board(out StationDrag drag)
    {
        var t = new TestHost().Fixture(s => s.Object("Flour", 2f, 1f).With<StationDrag>());
        drag = t.Find("Flour").GetComponent<StationDrag>()!;
        return t.Step();
    }

    [Fact]
    public void TheReleaseHookRunsAfterTheUpEventWhileTheObjectIsWhereItWasLetGoAndSnapsBackByDefault()
    {
        var t = Board(out var drag);
        drag.ActionUpEvent += () => drag.Calls.Add("up");
        // Two frames of dragging give the two "moved" entries. AcceptInBox is off, so the piece is
        // refused although (-1, -1) lies in the box.
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 2);
        Assert.Equal(new[] { "started:False", "pressed", "moved", "moved", "up", "released" }, drag.Calls);
        Assert.Equal(new Vector3(2f, 1f, 0f), drag.StartSeen);
        Assert.Equal(-1f, drag.PositionAtRelease.X, 3);
        Assert.Equal(-1f, drag.PositionAtRelease.Y, 3);
        Assert.Equal(new Vector3(2f, 1f, 0f), t.Find("Flour").Transform.Position);
        Assert.NotNull(t.Find("Flour").GetComponent<BoxCollider>());
    }

    /// <summary>
    /// The finger drags to (3, 3), then in one frame slides to the let-go point and lifts: no drag step sees that
    /// point, so the drop is judged on where the finger let go, an edge being outside.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f, true)]
    [InlineData(-1.99f, -0.01f, true)]
    [InlineData(0f, -1f, false)]
    [InlineData(-1f, -2f, false)]
    [InlineData(3f, 3f, false)]
    public void ADropIsAcceptedOrRefusedOnWhereTheFingerLetGo(float x, float y, bool kept)
    {
        var t = Board(out var drag);
        drag.AcceptInBox = true;
        // (3, 3) is outside the box, so a drop judged on the last drag step would refuse the rows
        // that are expected to be kept.
        t.Press("Flour").MoveTo(FrameHost.Screen(3f, 3f));
        var letGo = FrameHost.Screen(x, y);
        // Moves the pointer without stepping a frame, so the slide and the lift reach the drag
        // together.
        t.Host.Pointer.Move(letGo.X, letGo.Y);
        t.Release();
        var p = t.Find("Flour").Transform.Position;
        Assert.Equal(x, drag.LetGoSeen!.Value.X, 3);
        Assert.Equal(y, drag.LetGoSeen!.Value.Y, 3);
        // SnapBack restores the start exactly, so differing from it at all means the drop was
        // kept.
        Assert.Equal(kept, p != new Vector3(2f, 1f, 0f));
    }

    /// <summary>
    /// A finger cancelled over the drop box lets go over nothing: the up event and the hook run, and the drop is
    /// refused. A full-screen advertisement that comes up during the drag cancels the finger the same way, and its
    /// lift on the advertisement drops nothing.
    /// </summary>
    [Theory]
    [InlineData("the system cancels the finger")]
    [InlineData("an ad comes up and the finger lifts on it")]
    public void ACancelledFingerLetsGoWithNoPointAndTheDropIsRefused(string how)
    {
        var t = Board(out var drag);
        drag.AcceptInBox = true;
        drag.ActionUpEvent += () => drag.Calls.Add("up");
        t.Press("Flour").MoveTo(FrameHost.Screen(-1f, -1f));
        // The wording of the row picks the branch: text that begins with "an ad" takes the
        // advertisement, other text the plain cancel. Rewording a row can therefore change what it
        // tests.
        if (how.StartsWith("an ad", StringComparison.Ordinal))
        {
            var ad = t.Host.Corra.CreateFullScreenAd("unit");
            ad.Load(AdAsk.Plain);
            t.Host.Corra.Script.Fill("unit");
            // The finger stays down while the advertisement fills, so the piece is already being
            // dragged when it is presented.
            Assert.True(t.Host.RunUntil(() => ad.IsFilled, 1));
            ad.Present();
            t.Step().Release();
            // The advertisement is still up after the lift, so the release took place with it on
            // screen.
            Assert.NotNull(t.Host.AdOnScreen);
        }
        else
        {
            t.Cancel();
        }

        // The frames the advertisement takes to fill are drag steps of a held finger: one "moved" or several.
        Assert.Equal(new[] { "started:False", "pressed", "moved", "up", "released" }, drag.Calls.Where((c, i) => i == 0 || c != drag.Calls[i - 1]));
        Assert.Null(drag.LetGoSeen);
        Assert.Equal(new Vector3(2f, 1f, 0f), t.Find("Flour").Transform.Position);
        Assert.Null(t.Host.PressedObject);
        t.AssertNoErrors();
    }

    [Fact]
    public void AFingerThatLandsSlidesAndLiftsInOneFrameLetsGoWhereItLifted()
    {
        var t = Board(out var drag);
        // Lands off the piece's centre, so that a let-go point which ignored the grab offset would
        // show up as a wrong position.
        var landed = t.ScreenPointOf("Flour") + new Vector2(10f, -8f);
        t.Host.Pointer.Press(landed.X, landed.Y);
        // At 48 pixels a unit, 96 pixels are 2 units: the piece's x of 2 becomes a let-go x of 4.
        // The finger itself is a little further right, by the 10 pixels of the grab offset, which
        // are not counted.
        t.Host.Pointer.Move(landed.X + 96f, landed.Y);
        t.Host.Pointer.Release();
        t.Step();
        // There is no "moved", because the finger was up again before a drag step could run; the
        // release hook still gets its point.
        Assert.Equal(new[] { "started:False", "pressed", "released" }, drag.Calls);
        Assert.Equal(new Vector3(2f, 1f, 0f), drag.StartSeen);
        Assert.Equal(4f, drag.LetGoSeen!.Value.X, 3);
        Assert.Equal(1f, drag.LetGoSeen!.Value.Y, 3);
        Assert.Equal(new Vector3(2f, 1f, 0f), t.Find("Flour").Transform.Position);
    }

    [Fact]
    public void APieceBinnedDuringTheDragGetsNoRelease()
    {
        var t = Board(out var drag);
        drag.BinOnMove = true;
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 3);
        Assert.Null(t.TryFind("Flour"));
        // The drag was to last three frames, but the first move destroys the piece, so one "moved"
        // is logged and neither later moves nor the release follow.
        Assert.Equal(new[] { "started:False", "pressed", "moved" }, drag.Calls);
        t.AssertNoErrors();
    }

    [Fact]
    public void AnEventThatDestroysThePieceEndsItsStepBeforeTheHook()
    {
        var t = Board(out var drag);
        // The event fires before the hook of the same step, so destroying the piece here keeps
        // even the first "moved" out of the log.
        drag.ActionMoveEvent += () => t.Host.Destroy(drag.Owner);
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 2);
        Assert.Equal(new[] { "started:False", "pressed" }, drag.Calls);

        var u = Board(out var other);
        // Removes only the component this time. The object survives, and with the release hook
        // skipped nothing calls SnapBack, so it stays at x = -1.
        other.ActionUpEvent += () => u.Host.Destroy(other);
        u.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 2);
        Assert.DoesNotContain("released", other.Calls);
        Assert.Equal(-1f, u.Find("Flour").Transform.Position.X, 3);
        t.AssertNoErrors();
        u.AssertNoErrors();
    }

    [Fact]
    public void LookingUpTheplainDragNeverFindsAStationDrag()
    {
        var t = Board(out _);
        // A search for the plain Drag must not return a station's drag, or callers would subscribe
        // to or remove the wrong component.
        Assert.Null(t.Find("Flour").GetComponent<Drag>());
    }
}
