/*
 * Follows a press from the object it lands on to its end, and checks which component calls arrive
 * and in what order. The object is chosen once, when the finger goes down; later drag, release and
 * cancel calls go to that object without a new hit test. Probe components write their calls into a
 * trace shared by the whole host, which the tests filter and compare. Helpers such as Press,
 * MoveTo and Release also run a frame, so the number of drag calls follows from the number of
 * steps in between.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Input;

public class PressRoutingTests
{
    [Fact]
    public void DragStepsAndTheReleaseFollowThePressedObjectWhereverThePointerGoes()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Grabbed", -3, 0).With<BoxCollider>().With<Probe>();
            s.Object("Other", 3, 0).With<BoxCollider>().With<Probe>();
        });
        t.Step();
        var trace = Probe.TraceOf(t.Host);
        // Drops what the first frame recorded, so the comparison below starts at the press.
        trace.Clear();
        t.Press("Grabbed");
        Assert.Same(t.Find("Grabbed"), t.Host.PressedObject);
        t.MoveTo(t.ScreenPointOf("Other"));
        // Far from both objects, near the top right corner of the screen; the drag still goes to
        // Grabbed.
        t.MoveTo(new Vector2(799, 479));
        t.Step();
        t.Release();
        var calls = trace.Where(x => !x.EndsWith(".frame") && !x.EndsWith(".physics")).ToList();
        // Three drags: one for each of the two moves and one for the plain step, in which the
        // finger rests. Neither the press frame nor the release frame adds one.
        Assert.Equal(new[] { "Grabbed.press", "Grabbed.drag", "Grabbed.drag", "Grabbed.drag", "Grabbed.release" }, calls);
        Assert.Null(t.Host.PressedObject);
    }

    [Theory]
    [InlineData("collider switched off")]
    [InlineData("collider removed")]
    [InlineData("scaled to zero")]
    public void TheReleaseArrivesWhenThePressedObjectCanNoLongerBeHit(string how)
    {
        var t = new TestHost().Fixture(s => s.Object("Grabbed").With<BoxCollider>().With<Probe>());
        t.Press("Grabbed");
        var grabbed = t.Find("Grabbed");
        // Each change makes a new hit test miss the object, yet it stays the pressed one: the step
        // gives one drag and the lift gives the release.
        switch (how)
        {
            case "collider switched off": grabbed.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "collider removed": t.Host.Destroy(grabbed.GetComponent<BoxCollider>()); break;
            default: grabbed.Transform.LocalScale = Vector3.Zero; break;
        }
        t.Step().Release();
        Assert.Equal(new[] { "Grabbed.press", "Grabbed.drag", "Grabbed.release" },
            Probe.TraceOf(t.Host).Where(x => x is "Grabbed.press" or "Grabbed.drag" or "Grabbed.release"));
    }

    [Fact]
    public void AKeptObjectPressedAcrossASceneLoadStillGetsItsRelease()
    {
        var t = new TestHost().Fixture(s => s.Object("Kept").With<BoxCollider>().With<Probe>());
        // Keeping the object alive is what preserves its press; the second Fixture call then
        // replaces the scene with an empty one while the finger is down.
        t.Host.Scenes.KeepAlive(t.Find("Kept"));
        t.Press("Kept");
        t.Fixture(_ => { });
        t.Step().Release();
        Assert.Equal(new[] { "Kept.press", "Kept.drag", "Kept.release" }, Probe.TraceOf(t.Host).Where(x => x is "Kept.press" or "Kept.drag" or "Kept.release"));
    }

    [Fact]
    public void APressOnEmptySpaceReachesNobody()
    {
        // Thing is drawn around pixel (640, 240), well away from the press at (10, 10).
        var t = new TestHost().Fixture(s => s.Object("Thing", 5, 0).With<BoxCollider>().With<Probe>());
        t.PressAt(new Vector2(10, 10)).Step().Release();
        Assert.Null(t.Host.PressedObject);
        Assert.DoesNotContain(Probe.TraceOf(t.Host), x => x.EndsWith(".press") || x.EndsWith(".drag") || x.EndsWith(".release"));
    }

    [Fact]
    public void EveryComponentOfThePressedObjectIsCalledAndTheLatePressComesLast()
    {
        // Late is added before both probes, so its last place in the trace comes from the
        // interface and not from the order of components. The labels tell the two probes apart.
        var t = new TestHost().Fixture(s => s.Object("O").With<BoxCollider>().With<Late>().With<Probe>(p => p.Label = "1").With<Probe>(p => p.Label = "2"));
        t.Tap("O");
        Assert.Equal(new[] { "O1.press", "O2.press", "Olate.press" }, Probe.TraceOf(t.Host).Where(x => x.EndsWith(".press")));
    }

    /// <summary>
    /// Implementing IPressAfterOthers moves this component's OnPress behind those of its neighbours
    /// on the same object.
    /// </summary>
    private sealed class Late : Component, Sugarplum.Platform.Input.IPressAfterOthers
    {
        protected override void OnPress() => Probe.TraceOf(Host).Add("Olate.press");
    }

    /// <summary>
    /// Overrides both calls, so a cancel that also arrived as a release would leave two entries.
    /// The position is recorded during the call, because the pointer may have moved on by the time
    /// the test looks.
    /// </summary>
    private sealed class CancelAware : Component
    {
        public readonly List<string> Calls = new();

        protected override void OnRelease() => Calls.Add("release at " + Host.Pointer.Position);

        protected override void OnCancel() => Calls.Add("cancel at " + Host.Pointer.Position);
    }

    /// <summary>
    /// A cancelled finger's object gets the cancel call where the finger last was, and no drag step after it; a
    /// component with only a release gets that instead, the cancel call's default.
    /// </summary>
    [Fact]
    public void ACancelledPressReachesItsObjectAsTheCancelCallOrElseAsTheRelease()
    {
        // Probe stands for a component with only a release, CancelAware for one that tells the two
        // apart; both sit on the same object and see the same cancel.
        var t = new TestHost().Fixture(s => s.Object("Grabbed", -3, 0).With<BoxCollider>().With<Probe>().With<CancelAware>());
        var grabbed = t.Find("Grabbed");
        var to = new Vector2(600, 100);
        t.Press("Grabbed").MoveTo(to).Cancel().Step();

        // The single drag belongs to the move; the frame that handles the cancel adds none.
        Assert.Equal(new[] { "Grabbed.press", "Grabbed.drag", "Grabbed.release" },
            Probe.TraceOf(t.Host).Where(x => x is "Grabbed.press" or "Grabbed.drag" or "Grabbed.release"));
        Assert.Equal(new[] { "cancel at " + to }, grabbed.GetComponent<CancelAware>()!.Calls);
        Assert.Null(t.Host.PressedObject);
        t.AssertNoErrors();
    }
}
