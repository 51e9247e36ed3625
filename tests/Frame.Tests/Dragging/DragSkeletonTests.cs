using Sugarplum.Platform.Scenes;
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Dragging;

/// <summary>How a station's drag component builds on the shared skeleton.</summary>
public class DragSkeletonTests
{
    private sealed class StationDrag : DragSkeleton
    {
        public readonly List<string> Calls = new();
        public bool Accept;
        public bool BinOnMove;

        public Vector3 StartSeen => pos;

        protected override bool SnapsBack => !Accept;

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

        protected override void OnDragReleased() => Calls.Add("released");
    }

    private static TestHost Board(out StationDrag drag)
    {
        var t = new TestHost().Fixture(s => s.Object("Flour", 2f, 1f).With<StationDrag>());
        drag = t.Find("Flour").GetComponent<StationDrag>()!;
        return t.Step();
    }

    [Fact]
    public void HooksRunAfterTheSharedStepsAndTheStartPositionIsTakenFirst()
    {
        var t = Board(out var drag);
        drag.ActionUpEvent += () => drag.Calls.Add("up");
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 2);
        Assert.Equal(new[] { "started:False", "pressed", "moved", "moved", "up", "released" }, drag.Calls);
        Assert.Equal(new Vector3(2f, 1f, 0f), drag.StartSeen);
        Assert.Equal(new Vector3(2f, 1f, 0f), t.Find("Flour").Transform.Position);
        Assert.NotNull(t.Find("Flour").GetComponent<BoxCollider>());
    }

    [Fact]
    public void AnAcceptedDropStaysWhereItWasLetGo()
    {
        var t = Board(out var drag);
        drag.Accept = true;
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 2);
        var p = t.Find("Flour").Transform.Position;
        Assert.Equal(-1f, p.X, 3);
        Assert.Equal(-1f, p.Y, 3);
    }

    [Fact]
    public void APieceBinnedDuringTheDragGetsNoRelease()
    {
        var t = Board(out var drag);
        drag.BinOnMove = true;
        t.Drag("Flour", FrameHost.Screen(-1f, -1f), frames: 3);
        Assert.Null(t.TryFind("Flour"));
        Assert.Equal(new[] { "started:False", "pressed", "moved" }, drag.Calls);
        t.AssertNoErrors();
    }

    [Fact]
    public void LookingUpTheplainDragNeverFindsAStationDrag()
    {
        var t = Board(out _);
        Assert.Null(t.Find("Flour").GetComponent<Drag>());
    }
}
