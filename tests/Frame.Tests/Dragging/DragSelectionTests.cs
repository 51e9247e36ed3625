/*
 * Covers DragSelection, whose behaviour depends on the name of its object: "bg" slides sideways
 * only and within limits, another name follows the finger freely. Strip builds one such object
 * under a holder at the origin, so its local and world positions agree and screen targets can be
 * given in the same numbers.
 */
using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Dragging;

public class DragSelectionTests
{
    private static TestHost Strip(string name) => new TestHost().Fixture(s =>
    {
        var holder = s.Object("Holder", 0f, 0f, 0f);
        s.Object(name, holder, new Vector3(0f, 1.06f, 0f)).With<DragSelection>();
    }).Step();

    [Theory]
    [InlineData(-7f, 4f, -2.49f)]
    [InlineData(7f, -4f, 2.49f)]
    [InlineData(1.5f, -3f, 1.5f)]
    [InlineData(-2.4f, 3.5f, -2.4f)]
    public void TheStripNamedBgStaysAtItsHeightBetweenTheLimits(float toX, float toY, float expectedX)
    {
        var t = Strip("bg");
        var bg = t.Find("bg");
        t.Press("bg");
        // Goes to the target in three parts so that the limits are checked during the drag too.
        // For toX = -7 the finger is at x = -2.1, -4.9 and -7: the first lies within the limits,
        // the other two are held at -2.49.
        foreach (var step in new[] { 0.3f, 0.7f, 1f })
        {
            t.MoveTo(FrameHost.Screen(toX * step, 1.06f + (toY - 1.06f) * step));
            Assert.Equal(1.06f, bg.Transform.LocalPosition.Y);
            Assert.Equal(0f, bg.Transform.LocalPosition.Z);
            Assert.InRange(bg.Transform.LocalPosition.X, -2.49f, 2.49f);
        }
        t.Release();
        // A target inside the limits is kept after release, 1.5 staying 1.5, so the strip does not
        // snap back.
        Assert.Equal(expectedX, bg.Transform.LocalPosition.X, 3);
        Assert.Equal(new Vector3(bg.Transform.LocalPosition.X, 1.06f, 0f), bg.Transform.LocalPosition);
    }

    [Fact]
    public void AtALimitTheStripIsSetExactlyToIt()
    {
        var t = Strip("bg");
        t.Drag("bg", FrameHost.Screen(-8f, 1.06f), frames: 3);
        // Compared without tolerance: the limit itself is assigned, not a sum that comes close to
        // it.
        Assert.Equal(-2.49f, t.Find("bg").Transform.LocalPosition.X);
    }

    [Fact]
    public void AnyOtherNameFollowsFreelyAndStaysWhereItIsLetGo()
    {
        var t = Strip("Card");
        // x = -6 is far beyond the 2.49 that holds "bg", and y changes as well, so neither rule
        // may apply to this name.
        t.Drag("Card", FrameHost.Screen(-6f, -3f), frames: 4);
        var p = t.Find("Card").Transform.Position;
        Assert.Equal(-6f, p.X, 3);
        Assert.Equal(-3f, p.Y, 3);
        Assert.Equal(0f, p.Z, 3);
        Assert.False(t.Host.Pointer.MultiTouch);
    }
}
