/*
 * Fixes the order in which the parts of one frame run: physics, pointer events, frame calls,
 * sequences, callbacks, repeats, tweens and, last, a scene load. One component notes every call it
 * gets in a list that belongs to the host, and it triggers a contact, a tween and a scene load
 * from its own frame call at chosen frame counts. The test then runs four frames, changing the
 * pointer before some of them, and compares the notes of each frame as a whole.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Timing;

public class FrameOrderTests
{
    /// <summary>
    /// One list per host, made on first use, so hosts in other tests can't write into this trace.
    /// </summary>
    private static readonly HostSlot<List<string>> Trace = new(() => new List<string>());

    private sealed class Everything : Component
    {
        private void Note(string what) => Trace.Value.Add(what);

        protected override void OnCreated() => Note($"{Owner.Name}.created");
        protected override void OnEnabled() => Note($"{Owner.Name}.enabled");
        protected override void OnDisabled() => Note($"{Owner.Name}.disabled");
        protected override void OnDestroyed() => Note($"{Owner.Name}.destroyed");
        protected override void OnPhysicsStep() => Note("physics");
        protected override void OnContactBegun(BoxCollider other) => Note($"contact({other.Owner.Name})");
        protected override void OnPress() => Note("press");
        protected override void OnDragStep() => Note("drag");
        protected override void OnRelease() => Note("release");
        protected override void OnFrame()
        {
            Note("frame");
            // The move comes after this frame's physics, so the contact is noted in frame 2.
            if (Host.Clock.FrameCount == 1)
            {
                Host.Find("Trigger")!.Transform.Position = new Vector3(0f, 0f, 1f);
            }
            // A move of zero length to where the object already is, so it finishes in this same
            // frame and shows where tweens come in the order.
            if (Host.Clock.FrameCount == 2)
            {
                Host.Tweens.Move(Owner, Transform.Position, 0f).OnComplete(() => Note("tween"));
            }
            // The load is only asked for here: the old scene's sequence and repeat still run in
            // this frame before its objects are destroyed.
            if (Host.Clock.FrameCount == 3)
            {
                Host.Scenes.LoadScene("Next");
                Note("load asked");
            }
        }

        protected override void OnStarted()
        {
            Note("started");
            StartSequence(EveryFrame());
            Repeat(nameof(Tick), 0.02f, 0.02f);
            // Asked for during frame 1, so with no delay it still waits until frame 2, and it runs
            // once.
            Host.Schedule(0f, () => Note("callback"));
        }

        private void Tick() => Note("repeat");

        private IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                Note("sequence");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void OneFrameRunsItsPartsInTheFixedOrder()
    {
        var builds = new BuildList();
        builds.Add("First", s =>
        {
            s.Object("A").With<Everything>().With<BoxCollider>();
            s.Object("Trigger", 5, 0, 1).With<BoxCollider>(c => c.IsTrigger = true);
        });
        builds.Add("Next", s => s.Object("B").With<Everything>());
        // Frames of 20 ms bring exactly one physics step each, so the physics note can't appear
        // twice or be missing by chance of timing.
        var t = new TestHost(buildList: builds, frameTime: 0.02);
        t.LoadScene("First");
        var trace = Trace.In(t.Host);
        Assert.Equal(new[] { "A.created", "A.enabled" }, trace);

        var frames = new List<string[]>();
        // Pointer changes are made before the step so that this frame sees them. The notes are
        // copied because the same list is cleared for the next frame.
        void Frame(Action? before = null)
        {
            trace.Clear();
            before?.Invoke();
            t.Step();
            frames.Add(trace.ToArray());
        }

        Frame();
        // The middle of the screen, where the object with the collider stands.
        Frame(() => t.Host.Pointer.Press(400, 240));
        Frame();
        Frame(() => t.Host.Pointer.Release());

        // A component starts after the frame's physics step, so no physics note appears, and its
        // new sequence runs at once, ahead of the frame call.
        Assert.Equal(new[] { "started", "sequence", "frame" }, frames[0]);
        Assert.Equal(new[] { "contact(Trigger)", "physics", "press", "frame", "sequence", "callback", "repeat", "tween" }, frames[1]);
        Assert.Equal(new[] { "physics", "drag", "frame", "load asked", "sequence", "repeat", "A.disabled", "A.destroyed", "B.created", "B.enabled" }, frames[2]);
        // The pressed object went with its scene, so nothing notes the release. The frame count is
        // now 4, so the new object triggers none of the special steps.
        Assert.Equal(new[] { "started", "sequence", "frame" }, frames[3]);
        t.AssertNoErrors();
    }
}
