/*
 * Exercises the helpers that a station's drag inherits from DragSkeleton: the container and
 * drawn-bounds tests, the station lookup, and the sound, collider and self-removal actions.
 * ProbeDrag opens the inherited helpers to the tests, which mostly call them directly on a probe
 * from Board and need no finger for it. Only the self-removal test plays a whole drag, because
 * what it checks is which hooks still run afterwards.
 */
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Dragging;

/// <summary>The shared tests and actions that station drags build their rules from.</summary>
public class DragHelperTests
{
    private sealed class Station : Component
    {
    }

    private sealed class ProbeDrag : DragSkeleton
    {
        /// <summary>
        /// Run by the release hook, with its answer stored in Seen. Seen stays null when the hook
        /// never ran, but also when no Test was set, so a test that reads null as "no release" has
        /// to set Test first.
        /// </summary>
        public Func<ProbeDrag, bool>? Test;
        public bool? Seen;
        public bool RemoveOnMove;

        public bool FirstChildOf(string container) => IsFirstChildOf(container);

        public bool InsideDrawn(string name, Vector3 p) => IsInsideDrawnBounds(name, p);

        public Station? TheStation => StationOf<Station>();

        public void Collider(Vector2 size, Vector2 centre) => SetCollider(size, centre);

        public void Sound(string name) => Host.PlaySound(name);

        protected override void OnDragMoved()
        {
            if (RemoveOnMove)
            {
                RemoveSelf();
            }
        }

        protected override void OnDragReleased()
        {
            Seen = Test?.Invoke(this);
            base.OnDragReleased();
        }
    }

    /// <summary>
    /// Two draggable pieces share their names with the children of Earing_Container, since the
    /// container test compares a piece's name with that of the first child. The returned host has
    /// already run one frame.
    /// </summary>
    private static TestHost Board() => new TestHost().Fixture(s =>
    {
        var container = s.Object("Earing_Container", 0f, 0f);
        s.Object("Earing1", container, Vector3.Zero);
        s.Object("Earing2", container, Vector3.Zero);
        s.Object("Earing1", 1f, 1f).With<ProbeDrag>();
        s.Object("Earing2", 2f, 2f).With<ProbeDrag>();
        // 200 x 100 pixels at 100 a unit: the bin draws from (2, -3.5) to (4, -2.5).
        s.Object("DustBin", 3f, -3f).With<SpriteRenderer>(r => r.Sprite = new Sprite("bin", 200, 100));
        s.Object("Up_Sound").With<SoundSource>(a => a.Clip = new SoundClip("up", 1f));
        s.Object("Station").With<Station>();
    }).Step();

    /// <summary>
    /// Finds a piece by its x, 1 or 2, because its name also belongs to a child of the container.
    /// The exact float comparison holds only while the piece is still where Board put it; Single
    /// throws once it has moved.
    /// </summary>
    private static ProbeDrag Probe(TestHost t, float x) =>
        t.Host.Scenes.FindAllOfType<ProbeDrag>().Single(d => d.Transform.Position.X == x);

    [Fact]
    public void APieceIsRecognisedByTheNameOfItsContainersFirstChild()
    {
        var t = Board();
        Assert.True(Probe(t, 1f).FirstChildOf("Earing_Container"));
        Assert.False(Probe(t, 2f).FirstChildOf("Earing_Container"));
        Assert.False(Probe(t, 1f).FirstChildOf("Necklace_Container"));
        // With Earing1 gone, Earing2 moves up to be the first child, so the piece at x = 2 now
        // matches. No frame is stepped in between, so the removal has to count at once.
        t.Host.Destroy(t.Find("Earing_Container").GetChild(0));
        Assert.True(Probe(t, 2f).FirstChildOf("Earing_Container"));
    }

    /// <summary>
    /// Rows 3 to 6 lie exactly on the left, right, top and bottom edge and are refused, while
    /// (2.01, -2.51) is 0.01 inside two edges and passes. The point has z = 7 and the bin z = 0, so
    /// a test that included depth would fail the first two rows.
    /// </summary>
    [Theory]
    [InlineData(3f, -3f, true)]
    [InlineData(2.01f, -2.51f, true)]
    [InlineData(2f, -3f, false)]
    [InlineData(4f, -3f, false)]
    [InlineData(3f, -2.5f, false)]
    [InlineData(3f, -3.5f, false)]
    public void TheDrawnBoundsTestIsStrictAndIgnoresDepth(float x, float y, bool inside)
    {
        var t = Board();
        Assert.Equal(inside, Probe(t, 1f).InsideDrawn("DustBin", new Vector3(x, y, 7f)));
    }

    [Fact]
    public void MissingObjectsMakeEveryHelperAQuietNo()
    {
        var t = Board();
        var probe = Probe(t, 1f);
        Assert.False(probe.InsideDrawn("Nowhere", Vector3.Zero));
        // Up_Sound exists but has no sprite renderer, so this covers an object without drawn
        // bounds, as opposed to a name that is not found.
        Assert.False(probe.InsideDrawn("Up_Sound", Vector3.Zero));
        probe.Sound("Nowhere");
        t.Host.Destroy(t.Find("Station"));
        Assert.Null(probe.TheStation);
        // The collider is taken away first, so the call below has nothing to resize and must pass
        // without an error.
        t.Host.Destroy(probe.GetComponent<BoxCollider>());
        probe.Collider(Vector2.One, Vector2.One);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheStationSoundAndColliderHelpersActOnWhatTheyName()
    {
        var t = Board();
        var probe = Probe(t, 1f);
        Assert.Same(t.Component<Station>("Station"), probe.TheStation);
        probe.Sound("Up_Sound");
        Assert.Equal(new[] { "Up_Sound" }, t.SoundsPlayed);
        probe.Collider(new Vector2(0.05f, 0.05f), new Vector2(0f, 0.87f));
        var box = probe.GetComponent<BoxCollider>()!;
        // Only x and y of the size are compared, as the helper takes a 2D size; the centre is
        // checked in full and gets z = 0.
        Assert.Equal(new Vector2(0.05f, 0.05f), new Vector2(box.Size.X, box.Size.Y));
        Assert.Equal(new Vector3(0f, 0.87f, 0f), box.Center);
    }

    [Fact]
    public void ADragThatRemovesItselfLeavesThePieceWhereItIsAndGetsNoRelease()
    {
        var t = Board();
        var probe = Probe(t, 1f);
        probe.RemoveOnMove = true;
        // Any release hook would now set Seen to true, which makes the null check below proof that
        // none ran.
        probe.Test = _ => true;
        var piece = probe.Owner;
        // The first move already removes the component; the second move and the release then find
        // no drag to act on.
        t.PressAt(t.ScreenPointOf(piece)).MoveTo(FrameHost.Screen(-1f, 0f)).MoveTo(FrameHost.Screen(-2f, 0f)).Release();
        Assert.Null(piece.GetComponent<ProbeDrag>());
        Assert.Null(probe.Seen);
        // The piece has left (1, 1, 0), so the move was applied before the hook removed the
        // component, and nothing snapped it back.
        Assert.NotEqual(new Vector3(1f, 1f, 0f), piece.Transform.Position);
    }

    [Fact]
    public void AddingOnlyIfAbsentKeepsOneComponentOfAKind()
    {
        var t = Board();
        var piece = t.Find("Station");
        var first = piece.GetOrAddComponent<Drag>();
        Assert.Same(first, piece.GetOrAddComponent<Drag>());
        Assert.Single(piece.GetComponents<Drag>());
        // The probe came with the fixture, so here the call has to return a component it did not
        // add itself.
        Assert.Same(Probe(t, 1f), Probe(t, 1f).Owner.GetOrAddComponent<ProbeDrag>());
    }
}
