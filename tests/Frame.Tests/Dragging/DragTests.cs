/*
 * Covers the plain Drag component: it follows the finger in the object's own depth plane, raises
 * down, move and up events, and puts the object back on release. Board gives a camera and two
 * draggable objects but steps no frame, so a test steps once before it touches anything. Positions
 * during a drag are compared with a small tolerance because they go through the screen projection,
 * those after a snap back exactly because the stored start is put back.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Dragging;

public class DragTests
{
    /// <summary>
    /// The depth of 2 differs from the default 0, so a drag that dropped to the zero plane would be
    /// noticed.
    /// </summary>
    private static readonly Vector3 Start = new(1f, 1f, 2f);

    private static TestHost Board(float cameraZ = -10f) => new TestHost().Fixture(s =>
    {
        s.Object("Main Camera", 0f, 0f, cameraZ).Tagged("MainCamera").With<Camera>();
        s.Object("Box", null, Start).With<Drag>();
        s.Object("Other", -4f, -2f).With<Drag>();
    });

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void BringsABoxColliderAndSwitchesMultiTouchOffBeforeTheFirstFrame()
    {
        var t = Board();
        Assert.NotNull(t.Find("Box").GetComponent<BoxCollider>());
        // The collider is there as soon as the component is added, whereas multi-touch is switched
        // off only when the first frame runs.
        Assert.True(t.Host.Pointer.MultiTouch);
        t.Step();
        Assert.False(t.Host.Pointer.MultiTouch);
    }

    [Fact]
    public void PressAndReleaseWithoutMovingLeavesTheObjectInPlace()
    {
        var t = Board().Step();
        t.Tap("Box");
        AssertNear(Start, t.Find("Box").Transform.Position);
    }

    /// <summary>
    /// The camera is 12 or 27 units from the box, yet the same screen points must lead to the same
    /// world positions, so the result may not depend on the camera's distance.
    /// </summary>
    [Theory]
    [InlineData(-10f)]
    [InlineData(-25f)]
    public void FollowsTheFingerAtItsOwnDepthAndSnapsBackExactly(float cameraZ)
    {
        var t = Board(cameraZ).Step();
        var box = t.Find("Box");
        t.PressAt(t.ScreenPointOf(box));
        t.MoveTo(FrameHost.Screen(4f, -3f));
        AssertNear(new Vector3(4f, -3f, 2f), box.Transform.Position);
        t.MoveTo(FrameHost.Screen(-6f, 2f));
        AssertNear(new Vector3(-6f, 2f, 2f), box.Transform.Position);
        t.Release();
        // Exact equality, unlike the checks above: the way back is no calculation and may leave no
        // rounding error.
        Assert.Equal(Start, box.Transform.Position);
        t.AssertNoErrors();
    }

    /// <summary>
    /// A finger that lands and slides within one frame: the grab is taken where it landed, so the object is under
    /// the finger by the next frame instead of trailing it by the whole slide.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(-30f, 45f)]
    public void APressAndAMoveInOneFrameGrabWhereTheFingerLanded(float dx, float dy)
    {
        var t = Board().Step();
        var box = t.Find("Box");
        // Off the object's centre, so the grab offset is not zero.
        var landed = t.ScreenPointOf(box) + new Vector2(10f, -8f);
        t.Host.Pointer.Press(landed.X, landed.Y);
        t.Host.Pointer.Move(landed.X + dx, landed.Y + dy);
        t.Step();
        // The first frame only takes the grab, so the object has not moved yet; the slide shows in
        // the second.
        AssertNear(Start, box.Transform.Position);
        t.Step();
        // 48 pixels make one unit, so a slide of 60 pixels moves the box by 1.25, and (-30, 45) by
        // (-0.625, 0.9375).
        AssertNear(Start + new Vector3(dx / 48f, dy / 48f, 0f), box.Transform.Position);
        t.Release();
        Assert.Equal(Start, box.Transform.Position);
    }

    [Fact]
    public void TheEventsComeInOrderAndTheUpEventSeesTheObjectWhereItWasLetGo()
    {
        var t = Board().Step();
        var box = t.Find("Box");
        var drag = box.GetComponent<Drag>()!;
        var seen = new List<string>();
        Vector3 atUp = default;
        drag.ActionDownEvent += () => seen.Add("down");
        drag.ActionMoveEvent += () => seen.Add("move");
        drag.ActionUpEvent += () =>
        {
            seen.Add("up");
            // Read inside the handler, because the snap back follows the event and would hide
            // where the object was let go.
            atUp = box.Transform.Position;
        };

        t.Drag("Box", FrameHost.Screen(-3f, -2f), frames: 2);

        Assert.Equal(new[] { "down", "move", "move", "up" }, seen);
        AssertNear(new Vector3(-3f, -2f, 2f), atUp);
        Assert.Equal(Start, box.Transform.Position);
    }

    [Fact]
    public void ADownEventThatMovesTheObjectMovesTheSnapBackTargetWithIt()
    {
        var t = Board().Step();
        var box = t.Find("Box");
        // The snap-back target is taken after the down event has run. Were it taken before, the
        // box would return to (1, 1, 2) instead of (5, 3, 2).
        box.GetComponent<Drag>()!.ActionDownEvent += () => box.Transform.Position = new Vector3(5f, 3f, 2f);
        t.Drag("Box", FrameHost.Screen(-2f, -2f), frames: 3);
        Assert.Equal(new Vector3(5f, 3f, 2f), box.Transform.Position);
    }

    [Fact]
    public void ShowsTheCursorAtPressAndAtRelease()
    {
        var t = Board().Step();
        t.Host.Pointer.CursorVisible = false;
        t.Press("Box");
        Assert.True(t.Host.Pointer.CursorVisible);
        // Hidden again by hand, so that the check after the release cannot pass on the effect of
        // the press. The move in between must leave it hidden.
        t.Host.Pointer.CursorVisible = false;
        t.MoveTo(FrameHost.Screen(0f, 0f));
        Assert.False(t.Host.Pointer.CursorVisible);
        t.Release();
        Assert.True(t.Host.Pointer.CursorVisible);
    }

    [Fact]
    public void ASecondFingerStartsNoSecondDrag()
    {
        var t = Board().Step();
        var other = t.Find("Other");
        var otherStart = other.Transform.Position;
        t.Press("Box");
        var otherScreen = t.ScreenPointOf(other);
        // The finger lands right on the other draggable, so only the switched-off multi-touch
        // keeps a drag from starting there. The touch is not even counted in ExtraTouches.
        t.Host.Pointer.Press(otherScreen.X, otherScreen.Y, finger: 1);
        t.Host.Pointer.Move(otherScreen.X + 100f, otherScreen.Y, finger: 1);
        t.Step(2);
        Assert.Equal(otherStart, other.Transform.Position);
        Assert.Equal(0, t.Host.Pointer.ExtraTouches);
        t.Release();
    }

    [Fact]
    public void RemovingTheComponentMidDragLeavesTheObjectWhereItIs()
    {
        var t = Board().Step();
        var box = t.Find("Box");
        t.Press("Box").MoveTo(FrameHost.Screen(3f, -1f));
        // Removed while the finger is still down: the later move and the release find no
        // component, so the box neither follows to x = -5 nor returns to its start.
        t.Host.Destroy(box.GetComponent<Drag>());
        t.MoveTo(FrameHost.Screen(-5f, -1f)).Release();
        AssertNear(new Vector3(3f, -1f, 2f), box.Transform.Position);
        t.AssertNoErrors();
    }
}
