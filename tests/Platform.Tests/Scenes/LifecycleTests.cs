/*
 * Checks when the host runs component hooks: created, enabled, started, frame, disabled and
 * destroyed, plus the pointer and physics calls. Probe and the private Added component append
 * their owner's name and the hook to a trace kept for the host, and the tests compare that trace
 * with an exact list. Many tests clear it once the set-up calls are done, so the list holds only
 * what the step under test caused. Others cover colliders that come with a component and removal
 * of components in the middle of a call.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// The attribute makes the host put a BoxCollider on the object when this component is
    /// attached.
    /// </summary>
    [RequiresBoxCollider]
    private sealed class NeedsCollider : Component
    {
    }

    /// <summary>
    /// Has no attribute, so attaching it must bring no collider; it is the counter-case to
    /// NeedsCollider.
    /// </summary>
    private sealed class NeedsColliderToo : Component
    {
    }

    private sealed class Overloads : Component
    {
        public int Frames;
        protected override void OnFrame() => Frames++;
        /// <summary>
        /// Shares its name with a host hook but takes an argument. A call would add to Frames, so
        /// the counter would give away a stray one.
        /// </summary>
        public void OnPress(int times) => Frames += times;
    }

    /// <summary>
    /// Writes to the same trace as Probe with a plus sign after the owner's name, which shows how
    /// calls of two components on one object interleave.
    /// </summary>
    private sealed class Added : Component
    {
        protected override void OnCreated() => Probe.TraceOf(Host).Add(Owner.Name + "+.created");
        protected override void OnEnabled() => Probe.TraceOf(Host).Add(Owner.Name + "+.enabled");
        protected override void OnStarted() => Probe.TraceOf(Host).Add(Owner.Name + "+.started");
        protected override void OnFrame() => Probe.TraceOf(Host).Add(Owner.Name + "+.frame");
    }

    [Fact]
    public void ABuiltSceneRunsEveryCreatedCallBeforeAnyStartedCall()
    {
        var t = new TestHost().Fixture(s =>
        {
            var a = s.Object("A").With<Probe>();
            s.Object("A1", a).With<Probe>();
            s.Object("B").With<Probe>();
            // Attached while the scene is built, from a created call: still before any start.
            s.Object("C").With<Probe>(p => p.WhenCreated = x => x.Owner.AddComponent<Added>());
        });
        var trace = Probe.TraceOf(t.Host);
        // C's created call attaches Added, whose own created and enabled run inside that attach.
        // They therefore come before C.enabled.
        Assert.Equal(new[] { "A.created", "A.enabled", "A1.created", "A1.enabled", "B.created", "B.enabled", "C.created", "C+.created", "C+.enabled", "C.enabled" }, trace);
        trace.Clear();
        t.Step();
        // Starts follow the order in which components were enabled, so C+ comes before C. Frames
        // follow the order of attachment, so C comes before C+.
        Assert.Equal(new[] { "A.started", "A1.started", "B.started", "C+.started", "C.started", "A.frame", "A1.frame", "B.frame", "C.frame", "C+.frame" }, trace);
    }

    [Fact]
    public void AttachingAtRunTimeRunsCreatedAndEnabledInsideTheAttachAndStartsOnTheNextFrame()
    {
        var t = new TestHost().Fixture(s => s.Object("A"));
        var trace = Probe.TraceOf(t.Host);
        t.Step();
        var p = t.Find("A").AddComponent<Probe>();
        // No step has run since the attach, so both calls must have been made before AddComponent
        // returned.
        Assert.Equal(new[] { "A.created", "A.enabled" }, trace);
        Assert.True(p.Enabled);
        Assert.True(p.IsActiveAndEnabled);
        t.Step();
        Assert.Equal(new[] { "A.created", "A.enabled", "A.started", "A.frame" }, trace);
    }

    [Fact]
    public void StartIsHeldBackUntilTheComponentIsFirstEnabled()
    {
        // A component that is disabled from the outset still gets its created call, but neither
        // enabled nor started.
        var t = new TestHost().Fixture(s => s.Object("A").With<Probe>(p => p.Enabled = false));
        var trace = Probe.TraceOf(t.Host);
        t.Step(3);
        Assert.Equal(new[] { "A.created" }, trace);
        var probe = t.Component<Probe>("A");
        Assert.False(probe.IsActiveAndEnabled);

        // Each change of the flag is reported at once, even between frames. Started still comes
        // only once, in the next step and ahead of that step's frame call.
        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        t.Step(2);
        Assert.Equal(new[] { "A.created", "A.enabled", "A.disabled", "A.enabled", "A.started", "A.frame", "A.frame" }, trace);
    }

    [Fact]
    public void ShowingAndHidingAnObjectRunsEnabledAndDisabledEachTime()
    {
        var t = new TestHost().Fixture(s => s.Object("Child", s.Object("Parent")).With<Probe>());
        var trace = Probe.TraceOf(t.Host);
        t.Step();
        trace.Clear();
        var parent = t.Find("Parent");
        // Only a change in the child's effective state causes a call. The second SetActive(true)
        // on the parent changes nothing, and neither does toggling the parent while the child
        // itself is hidden. The child is visible in just the last of the two steps, hence the
        // single frame entry.
        parent.SetActive(false);
        t.Step();
        parent.SetActive(true);
        parent.SetActive(true);
        var child = t.Find("Child");
        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        child.SetActive(true);
        t.Step();
        Assert.Equal(new[] { "Child.disabled", "Child.enabled", "Child.disabled", "Child.enabled", "Child.frame" }, trace);
    }

    [Fact]
    public void AComponentOnAHiddenObjectIsCreatedWhenTheObjectIsFirstShown()
    {
        var t = new TestHost().Fixture(s =>
        {
            // The object is hidden before the component is attached, so even created has to wait.
            s.Object("Hidden").Active(false).With<Probe>();
            s.Object("Deep", s.Object("HiddenParent").Active(false)).With<Probe>();
        });
        var trace = Probe.TraceOf(t.Host);
        t.Step();
        // Attaching to a hidden object at run time waits as well. The label is set after
        // AddComponent returns and still shows up in the later created entry.
        t.Host.Scenes.FindIncludingInactive("Hidden")!.AddComponent<Probe>().Label = "+";
        t.Step();
        Assert.Empty(trace);

        // The waiting calls run inside SetActive, without a step. For Deep it is enough that its
        // parent is shown.
        t.Host.Scenes.FindIncludingInactive("Hidden")!.SetActive(true);
        t.Host.Scenes.FindIncludingInactive("HiddenParent")!.SetActive(true);
        Assert.Equal(new[] { "Hidden.created", "Hidden.enabled", "Hidden+.created", "Hidden+.enabled", "Deep.created", "Deep.enabled" }, trace);
        t.Step();
        Assert.Contains("Deep.started", trace);
    }

    [Fact]
    public void ARequiredBoxColliderIsAddedOnAttachAndWithConfiguresThatCollider()
    {
        var t = new TestHost().Fixture(s =>
        {
            // NeedsCollider has already brought a collider, so the With call configures that one
            // and adds no second.
            s.Object("Built").With<NeedsCollider>().With<BoxCollider>(c => c.IsTrigger = true);
            s.Object("Plain").With<NeedsColliderToo>();
        });
        var built = t.Find("Built");
        Assert.Single(built.GetComponents<BoxCollider>());
        Assert.True(built.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Null(t.Find("Plain").GetComponent<BoxCollider>());

        var plain = t.Find("Plain");
        plain.AddComponent<NeedsCollider>();
        plain.AddComponent<NeedsCollider>();
        Assert.Single(plain.GetComponents<BoxCollider>());
        // Index 0 is NeedsColliderToo. The collider comes next, ahead of the NeedsCollider that
        // asked for it.
        Assert.IsType<BoxCollider>(plain.Components[1]);
    }

    [Fact]
    public void ARequiredColliderAddedToASpriteObjectTakesTheSpritesSize()
    {
        var t = new TestHost().Fixture(s =>
        {
            // The expected sizes use 100 pixels to a unit, so 200 by 300 becomes 2 by 3. The pivot
            // is at the bottom edge, which puts the collider's centre 1.5 above the object.
            // Without a sprite, the collider stays a unit cube around the object.
            s.Object("Bowl").With<SpriteRenderer>(r => r.Sprite = new Sprite("bowl", 200, 300, pivot: new Vector2(0.5f, 0f)));
            s.Object("Jar", 5, 0).With<ToolkitSprite>(k => k.Sprite = new Sprite("jar", 50, 50));
            s.Object("Bare", -5, 0);
        });
        foreach (var name in new[] { "Bowl", "Jar", "Bare" })
        {
            t.Find(name).AddComponent<NeedsCollider>();
        }
        var bowl = t.Component<BoxCollider>("Bowl");
        Assert.Equal((new Vector3(2, 3, 1), new Vector3(0, 1.5f, 0)), (bowl.Size, bowl.Center));
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), t.Component<BoxCollider>("Jar").Size);
        Assert.Equal((Vector3.One, Vector3.Zero), (t.Component<BoxCollider>("Bare").Size, t.Component<BoxCollider>("Bare").Center));

        // A press near the top of the drawn bowl reaches it.
        t.Find("Bowl").AddComponent<Probe>();
        t.Tap("Bowl");
        // The view has 48 pixels to a unit and the world origin at (400, 240), so this is a press
        // at height 2.9, just below the collider's top at 3. A unit cube around the origin would
        // end at 0.5 and miss it.
        t.PressAt(new Vector2(400, 240 + 2.9f * 48)).Release();
        Assert.Equal(2, Probe.TraceOf(t.Host).Count(x => x == "Bowl.press"));
    }

    [Fact]
    public void AHookNameOverloadedByTheGameDoesNotConfuseTheHost()
    {
        var t = new TestHost().Fixture(s => s.Object("O").With<Overloads>().With<BoxCollider>());
        t.Tap("O");
        Assert.Equal(2, t.Component<Overloads>("O").Frames);
        t.AssertNoErrors();
    }

    [Fact]
    public void ComponentsRemovedAtRunTimeGetDisabledAndDestroyedAndNoFurtherCalls()
    {
        var t = new TestHost().Fixture(s => s.Object("A").With<Probe>());
        var trace = Probe.TraceOf(t.Host);
        t.Step();
        var p = t.Component<Probe>("A");
        trace.Clear();
        t.Host.Destroy(p);
        t.Step(2);
        Assert.Equal(new[] { "A.disabled", "A.destroyed" }, trace);
        Assert.True(p.IsGone);
        Assert.Null(t.Find("A").GetComponent<Probe>());
        Assert.Empty(t.Find("A").Components);
        // Enabling a component that is gone must call nothing, so the trace stays at its two
        // entries.
        p.Enabled = true;
        t.Step();
        Assert.Equal(2, trace.Count);
    }

    [Fact]
    public void AComponentNeverCreatedIsNotToldItIsDestroyed()
    {
        var t = new TestHost().Fixture(s => s.Object("Hidden").Active(false).With<Probe>());
        // The object was never shown, so its component got no created call and must get no
        // destroyed call to match.
        t.Host.Destroy(t.Host.Scenes.FindIncludingInactive("Hidden"));
        Assert.Empty(Probe.TraceOf(t.Host));
    }

    /// <summary>
    /// Each name picks a case in the switch below and is also the ending of the trace entries the
    /// test looks for.
    /// </summary>
    public static TheoryData<string> RemovalMoments => new() { "created", "enabled", "started", "frame", "physics", "press", "drag", "release", "destroyed" };

    [Theory]
    [MemberData(nameof(RemovalMoments))]
    public void AComponentRemovingItselfInItsOwnCallSkipsNoOtherComponent(string moment)
    {
        var t = new TestHost();
        t.Fixture(s =>
        {
            var o = s.Object("A").With<BoxCollider>();
            // Labels and callbacks are set after AddComponent returns. That is early enough
            // because created calls wait until the scene is built; at run time created would
            // already have run.
            var first = o.AddComponent<Probe>();
            first.Label = "1";
            // The first of three probes removes itself while the host is going through them. If
            // the list simply closed up during that walk, the second probe would slide into the
            // freed place and be passed over.
            Action<Probe> removeSelf = p => p.Host.Destroy(p);
            switch (moment)
            {
                case "created": first.WhenCreated = removeSelf; break;
                case "enabled": first.WhenEnabled = removeSelf; break;
                case "started": first.WhenStarted = removeSelf; break;
                case "frame": first.WhenFrame = removeSelf; break;
                case "physics": first.WhenPhysicsStep = removeSelf; break;
                case "press": first.WhenPress = removeSelf; break;
                case "drag": first.WhenDragStep = removeSelf; break;
                case "release": first.WhenRelease = removeSelf; break;
                // Here the first probe instead destroys the last probe listed on its owner, so a
                // removal happens while the object is being torn down.
                case "destroyed": first.WhenDestroyed = p => p.Host.Destroy(p.Owner.GetComponents<Probe>()[^1]); break;
            }
            o.AddComponent<Probe>().Label = "2";
            o.AddComponent<Probe>().Label = "3";
        });
        var trace = Probe.TraceOf(t.Host);
        t.Step(2);
        // The step between press and release gives the held pointer a frame in which the drag call
        // can run.
        t.Press("A").Step().Release();
        if (moment == "destroyed")
        {
            t.Host.Destroy(t.Find("A"));
        }
        foreach (var other in new[] { "A2", "A3" })
        {
            Assert.Contains($"{other}.{moment}", trace);
        }
        // Repeated entries such as frame are counted once, so this compares which kinds of call
        // the two remaining probes received.
        Assert.Equal(trace.Distinct().Count(x => x.StartsWith("A2.")), trace.Distinct().Count(x => x.StartsWith("A3.")));
        // The removed probe gets the call once and never again, though the host goes on stepping.
        Assert.Single(trace, "A1." + moment);
        t.AssertNoErrors();
    }
}
