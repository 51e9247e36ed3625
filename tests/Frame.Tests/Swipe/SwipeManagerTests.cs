/*
 * Tests SwipeManager, which turns a press, a move and a release into a left, right or no-swipe
 * report. Board makes a host holding just the detector and steps it once, and Swipe plays one
 * gesture and reads the direction in the release frame. The cases fix the start box, the least
 * travel, the one-frame life of a report and the point that travel is measured from.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Swipe;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Swipe;

public class SwipeManagerTests
{
    private static TestHost Board(out SwipeManager swipe)
    {
        var t = new TestHost().Fixture(s => s.Object("Swipe").With<SwipeManager>());
        swipe = t.Find("Swipe").GetComponent<SwipeManager>()!;
        // The first frame must run before a gesture, because the detector sets itself up there.
        return t.Step();
    }

    /// <summary>Presses, moves to the release point in one frame, releases; returns the report of the release frame.</summary>
    private static SwipeDirection Swipe(TestHost t, SwipeManager swipe, float px, float py, float rx, float ry)
    {
        t.PressAt(new Vector2(px, py)).MoveTo(new Vector2(rx, ry)).Release();
        return swipe.Direction;
    }

    /// <summary>
    /// Horizontal travel must exceed 50 pixels: 300 to 250 reports nothing, 300 to 249.9 reports
    /// Left. The start must lie inside the box: x 247 and 588 fail while 247.1 and 587.9 pass, and
    /// y 180 and 405.6 fail while 180.1 and 405.5 pass. The release may lie outside it, as with 500
    /// to 20. Vertical travel alone reports nothing.
    /// </summary>
    [Theory]
    [InlineData(300f, 200f, 400f, 210f, SwipeDirection.Right)]
    [InlineData(300f, 200f, 340f, 200f, SwipeDirection.None)]
    [InlineData(300f, 200f, 250f, 200f, SwipeDirection.None)]
    [InlineData(300f, 200f, 249.9f, 200f, SwipeDirection.Left)]
    [InlineData(300f, 200f, 350.1f, 200f, SwipeDirection.Right)]
    [InlineData(500f, 300f, 20f, 470f, SwipeDirection.Left)]
    [InlineData(400f, 300f, 790f, 10f, SwipeDirection.Right)]
    [InlineData(400f, 190f, 410f, 470f, SwipeDirection.None)]
    [InlineData(247f, 300f, 600f, 300f, SwipeDirection.None)]
    [InlineData(588f, 300f, 100f, 300f, SwipeDirection.None)]
    [InlineData(400f, 180f, 700f, 180f, SwipeDirection.None)]
    [InlineData(400f, 405.6f, 700f, 405.6f, SwipeDirection.None)]
    [InlineData(247.1f, 300f, 600f, 300f, SwipeDirection.Right)]
    [InlineData(587.9f, 300f, 100f, 300f, SwipeDirection.Left)]
    [InlineData(400f, 180.1f, 100f, 180.1f, SwipeDirection.Left)]
    [InlineData(400f, 405.5f, 700f, 405.5f, SwipeDirection.Right)]
    [InlineData(200f, 300f, 600f, 300f, SwipeDirection.None)]
    public void ReportsHorizontalSwipesThatStartStrictlyInsideTheBox(float px, float py, float rx, float ry, SwipeDirection expected)
    {
        var t = Board(out var swipe);
        Assert.Equal(expected, Swipe(t, swipe, px, py, rx, ry));
        // IsSwiping must agree with Direction, and for the None rows this means that
        // IsSwiping(None) is true.
        Assert.True(swipe.IsSwiping(expected));
        t.AssertNoErrors();
    }

    [Fact]
    public void AReportLastsOneFrame()
    {
        var t = Board(out var swipe);
        Assert.Equal(SwipeDirection.Right, Swipe(t, swipe, 300f, 200f, 400f, 200f));
        t.Step();
        Assert.Equal(SwipeDirection.None, swipe.Direction);
    }

    [Fact]
    public void APressAndReleaseInOneFrameHasNoTravel()
    {
        var t = Board(out var swipe);
        // The pointer is driven directly, with one Step after the three calls, so the detector
        // meets press and release in the same frame. The 200 pixels between them then count as no
        // travel.
        t.Host.Pointer.Press(300f, 200f);
        t.Host.Pointer.Move(500f, 200f);
        t.Host.Pointer.Release();
        t.Step();
        Assert.Equal(SwipeDirection.None, swipe.Direction);
    }

    [Fact]
    public void TheDetectorClaimsTheInstanceBeforeItsFirstFrameAndMeasuresFromThePressPoint()
    {
        var t = new TestHost().Fixture(s => s.Object("Swipe").With<SwipeManager>());
        // Building the scene does not set the static instance; the first frame does. The null also
        // shows that a new host starts without an instance from an earlier test.
        Assert.Null(SwipeManager.Instance);
        t.Step();
        var swipe = SwipeManager.Instance;
        Assert.NotNull(swipe);
        t.PressAt(new Vector2(320f, 250f));
        Assert.Equal(new Vector3(320f, 250f, 0f), swipe!.touchPosition);
        t.MoveTo(new Vector2(310f, 260f));
        // The stored point stays where the press was while the finger moves, so travel is the
        // whole distance and not that of the last frame.
        Assert.Equal(new Vector3(320f, 250f, 0f), swipe.touchPosition);
        t.Release();
    }
}
