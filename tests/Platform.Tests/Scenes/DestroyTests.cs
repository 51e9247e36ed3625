/*
 * Checks that destroying an object takes effect during the call for everything below it, and that
 * whatever still holds a reference can go on using it without error. Probe traces show which calls
 * were made and in what order. The other tests destroy objects from inside a frame call and during
 * a press, where the host is still busy with them.
 */
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class DestroyTests
{
    [Fact]
    public void DestroyTakesEffectAtOnceForTheWholeSubtree()
    {
        var t = new TestHost().Fixture(s =>
        {
            var root = s.Object("Root");
            var p = s.Object("P", root).With<Probe>().With<BoxCollider>();
            s.Object("Kid", p).With<Probe>();
            s.Object("Other", root).With<Probe>();
        });
        var trace = Probe.TraceOf(t.Host);
        t.Step();
        var p = t.Find("P");
        var kid = t.Find("Kid");
        // References are taken before the destroy, because the finds no longer return these
        // objects afterwards.
        var probe = kid.GetComponent<Probe>()!;
        trace.Clear();

        t.Host.Destroy(p);

        Assert.True(p.IsGone);
        Assert.True(kid.IsGone);
        Assert.True(probe.IsGone);
        Assert.False(kid.ActiveInHierarchy);
        Assert.Null(t.TryFind("P"));
        Assert.Null(t.TryFind("Kid"));
        Assert.Null(t.Host.Scenes.FindIncludingInactive("Kid"));
        Assert.Equal(new[] { "Other" }, t.Find("Root").Children.Select(c => c.Name));
        Assert.Null(t.Host.Physics.RaycastFromScreen(t.ScreenPointOf(p)));
        Assert.DoesNotContain(t.Host.Scenes.FindAllOfType<Probe>(), x => x.Owner == kid);
        // The parent goes before its child, and on each object the disabled call comes before the
        // destroyed one.
        Assert.Equal(new[] { "P.disabled", "P.destroyed", "Kid.disabled", "Kid.destroyed" }, trace);

        // Adding to a gone object still returns a component, one that is already gone and was
        // never attached.
        var late = p.AddComponent<Probe>();
        Assert.True(late.IsGone);
        Assert.Null(p.GetComponent<Probe>());

        trace.Clear();
        // Destroying again, passing null, and switching a gone object or component must do
        // nothing: after two frames the trace holds only entries from Other.
        t.Host.Destroy(p);
        t.Host.Destroy((SceneObject?)null);
        p.SetActive(false);
        probe.Enabled = false;
        t.Step(2);
        Assert.All(trace, x => Assert.StartsWith("Other.", x));
    }

    [Fact]
    public void CodeThatDestroysItsOwnObjectRunsToTheEndOfItsCall()
    {
        var after = new List<string>();
        var t = new TestHost().Fixture(s =>
        {
            // The statement after the destroy still runs, so the call is not cut short, but the
            // second probe on the same object gets no frame call.
            s.Object("Self").With<Probe>(p => p.WhenFrame = x =>
            {
                x.Host.Destroy(x.Owner);
                after.Add($"{x.Owner.Name} gone={x.IsGone}");
            }).With<Probe>(p => p.Label = "2");
            s.Object("Next").With<Probe>();
        });
        var trace = Probe.TraceOf(t.Host);
        t.Step(2);
        Assert.Equal(new[] { "Self gone=True" }, after);
        Assert.DoesNotContain("Self2.frame", trace);
        Assert.Equal(2, trace.Count(x => x == "Next.frame"));
        t.AssertNoErrors();
    }

    [Fact]
    public void AnObjectDestroyedEarlierInTheFrameGetsNoCallLaterInIt()
    {
        var t = new TestHost().Fixture(s =>
        {
            // Killer is made first and so is called first, which means Victim is gone before its
            // turn in the same frame.
            s.Object("Killer").With<Probe>(p => p.WhenFrame = x => x.Host.Destroy(x.Host.Find("Victim")));
            s.Object("Victim").With<Probe>();
        });
        t.Step(2);
        Assert.DoesNotContain("Victim.frame", Probe.TraceOf(t.Host));
        Assert.Contains("Victim.destroyed", Probe.TraceOf(t.Host));
    }

    [Fact]
    public void DestroyingThePressedObjectEndsItsPressQuietly()
    {
        var t = new TestHost().Fixture(s => s.Object("Held").With<BoxCollider>().With<Probe>());
        t.Step();
        t.Press("Held");
        // The point is worked out while the object lives, so that the pointer can later be
        // released exactly where it stood.
        var point = t.ScreenPointOf("Held");
        Assert.Same(t.Find("Held"), t.Host.PressedObject);
        t.Host.Destroy(t.Find("Held"));
        Assert.Null(t.Host.PressedObject);
        t.MoveTo(point).Release();
        Assert.DoesNotContain("Held.release", Probe.TraceOf(t.Host));
        Assert.DoesNotContain("Held.drag", Probe.TraceOf(t.Host));
        t.AssertNoErrors();
    }
}
