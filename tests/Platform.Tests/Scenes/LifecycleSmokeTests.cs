/*
 * Drives a GameHost directly, with small private components that write down when their hooks run.
 * Each test loads a fixture, moves the host on with Step or RunFor, and then reads the recorded
 * calls or times. Together they check hook order, pointer presses, timed sequences and reparenting
 * under a flattened parent.
 */
using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Tests.Scenes;

public class LifecycleSmokeTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// One list is shared by all recorders, so the entries of A and B show the order in which
        /// the host called them.
        /// </summary>
        public static readonly HostSlot<List<string>> Calls = new(() => new List<string>());
        protected override void OnCreated() => Calls.Value.Add(Owner.Name + ":created");
        protected override void OnEnabled() => Calls.Value.Add(Owner.Name + ":enabled");
        protected override void OnStarted() => Calls.Value.Add(Owner.Name + ":started");
        protected override void OnFrame() => Calls.Value.Add(Owner.Name + ":frame");
        protected override void OnPress() => Calls.Value.Add(Owner.Name + ":press");
        protected override void OnRelease() => Calls.Value.Add(Owner.Name + ":release");
    }

    private sealed class Waiter : Component
    {
        public List<double> Times = new();
        /// <summary>
        /// The sequence notes the time three times: at its start, after a two-second wait, and one
        /// frame later.
        /// </summary>
        protected override void OnStarted() => StartSequence(Run());
        private IEnumerator<Wait> Run()
        {
            Times.Add(Host.Clock.Seconds);
            yield return Wait.Seconds(2);
            Times.Add(Host.Clock.Seconds);
            yield return Wait.NextFrame;
            Times.Add(Host.Clock.Seconds);
        }
    }

    [Fact]
    public void CreatedCallsPrecedeStartsAndPressesReachColliders()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        host.Scenes.LoadFixture(s =>
        {
            s.Object("A").With<Recorder>().With<BoxCollider>();
            s.Object("B", 3, 0).With<Recorder>();
        });
        host.Step();
        var calls = Recorder.Calls.Value;
        Assert.Equal(new[] { "A:created", "A:enabled", "B:created", "B:enabled", "A:started", "B:started", "A:frame", "B:frame" }, calls);
        // Empties the same list the recorders write to, so the checks below see only calls made
        // from the press onwards.
        calls.Clear();
        // This screen point falls on A at the world origin. B stands three units away and has no
        // collider, so it must hear nothing.
        host.Pointer.Press(400, 240);
        host.Step();
        host.Pointer.Release();
        host.Step();
        Assert.Contains("A:press", calls);
        Assert.Contains("A:release", calls);
        Assert.DoesNotContain("B:press", calls);
    }

    [Fact]
    public void SequenceWaitsOnTheVirtualClock()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        Waiter? w = null;
        host.Scenes.LoadFixture(s => w = s.Object("W").AddComponent<Waiter>());
        // Three seconds leave room for the two-second wait and the extra 0.01 second frame.
        host.RunFor(3);
        Assert.Equal(3, w!.Times.Count);
        Assert.Equal(w.Times[0] + 2, w.Times[1], 6);
        Assert.Equal(w.Times[1] + 0.01, w.Times[2], 6);
    }

    [Fact]
    public void WorldPositionSurvivesReparentUnderZeroZScale()
    {
        var host = new GameHost();
        SceneObject? child = null;
        host.Scenes.LoadFixture(s =>
        {
            var p = s.Object("P", 1, 2, 0).Scaled(2, 2, 0);
            child = s.Object("C", 5, 5, -1);
            child.SetParent(p);
        });
        // Only x and y can be kept, since the parent's zero z scale flattens world z. Local z just
        // has to remain a number.
        Assert.Equal(new Vector2(5, 5), new Vector2(child!.Transform.Position.X, child.Transform.Position.Y));
        Assert.False(float.IsNaN(child.Transform.LocalPosition.Z));
    }
}
