/*
 * Checks when contact calls begin, who receives them and what makes them begin again. Most tests
 * start from TwoBoxes, move or switch an object between frames, and count the calls that the
 * probes left in the host's trace. Physics advances in steps of 20 ms whatever the frame time, so
 * the frame time a test picks decides whether a frame holds one step, several or none. One begun
 * contact gives two calls, one from each side, so a count of 4 means two begins.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Physics;

public class ContactTests
{
    /// <summary>"Mover" (a trigger with a probe) starts away from "Spot" (a collider with a probe).</summary>
    private static TestHost TwoBoxes(double frameTime = 0.02, Action<SceneBuilder>? more = null) => new TestHost(frameTime: frameTime).Fixture(s =>
    {
        s.Object("Mover", -5, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
        s.Object("Spot", 0, 0).With<BoxCollider>().With<Probe>();
        more?.Invoke(s);
    });

    /// <summary>
    /// Kept in call order and gathered since the host began, so a count covers earlier steps of the
    /// test as well.
    /// </summary>
    private static List<string> Contacts(TestHost t) => Probe.TraceOf(t.Host).Where(x => x.Contains(".contact(")).ToList();

    /// <summary>
    /// Sets y and z to 0 too, so the object lands on the line where Spot stands.
    /// </summary>
    private static void Put(TestHost t, string name, float x) => t.Find(name).Transform.Position = new Vector3(x, 0, 0);

    [Fact]
    public void BothGetContactBegunOnceAndNotAgainWhileOverlapping()
    {
        var t = TwoBoxes();
        t.Step();
        Put(t, "Mover", 0.5f);
        t.Step();
        // Sorted in descending order, which puts Spot before Mover, so the check does not depend
        // on who is called first.
        Assert.Equal(new[] { "Spot.contact(Mover)", "Mover.contact(Spot)" }, Contacts(t).OrderByDescending(x => x));
        Put(t, "Mover", 0.2f);
        t.Step(10);
        Assert.Equal(2, Contacts(t).Count);
    }

    [Fact]
    public void ASpotIsTouchedOnceWhenSeveralPhysicsStepsShareAFrame()
    {
        // 50 ms frames: two or three steps each, all of which see the mover over the spot.
        var t = TwoBoxes(frameTime: 0.05);
        t.Step();
        // The move is made before the frame, so the frame's first physics step already sees the
        // overlap and the later ones must not begin it again.
        Put(t, "Mover", 0.5f);
        t.Step();
        Assert.Equal(new[] { "Mover.contact(Spot)", "Spot.contact(Mover)" }, Contacts(t).Order());
        Put(t, "Mover", 0.4f);
        t.Step(3);
        Assert.Equal(2, Contacts(t).Count);
    }

    [Fact]
    public void LeavingAndComingBackBeginsAgain()
    {
        var t = TwoBoxes();
        Put(t, "Mover", 0.5f);
        t.Step(2);
        Put(t, "Mover", 5f);
        t.Step(2);
        Put(t, "Mover", -0.5f);
        t.Step(2);
        // Two calls for the first visit and two for the second, which enters from the other side.
        Assert.Equal(4, Contacts(t).Count);
    }

    /// <summary>
    /// Neither box moves here, so the second begin can come only from the spot ceasing to count and
    /// then counting again.
    /// </summary>
    [Theory]
    [InlineData("collider off and on")]
    [InlineData("object hidden and shown")]
    [InlineData("collider off and on between steps")]
    [InlineData("scaled flat and back")]
    public void SwitchingBackOnWhileOverlappingBeginsAgain(string how)
    {
        var t = TwoBoxes();
        Put(t, "Mover", 0.5f);
        t.Step(2);
        var box = t.Component<BoxCollider>("Spot");
        var spot = t.Find("Spot");
        void Off()
        {
            if (how.StartsWith("object")) spot.SetActive(false);
            else if (how.StartsWith("scaled")) spot.Transform.LocalScale = new Vector3(1f, 0f, 1f);
            else box.Enabled = false;
        }
        void On()
        {
            if (how.StartsWith("object")) spot.SetActive(true);
            else if (how.StartsWith("scaled")) spot.Transform.LocalScale = Vector3.One;
            else box.Enabled = true;
        }
        Off();
        // In this case no step runs between off and on, so no step ever sees the collider off, and
        // the contact must still begin again.
        if (how.EndsWith("between steps"))
        {
            On();
        }
        else
        {
            t.Step(2);
            On();
        }
        t.Step(2);
        Assert.Equal(4, Contacts(t).Count);
    }

    [Fact]
    public void NoContactWithoutATriggerOnAZeroAreaBoxOrOnTheSameObject()
    {
        var t = new TestHost(frameTime: 0.02).Fixture(s =>
        {
            // The two solids and the flat box lie in the same place. The solids lack a trigger
            // between them, and the flat box is a trigger but has no height.
            s.Object("Solid1").With<BoxCollider>().With<Probe>();
            s.Object("Solid2").With<BoxCollider>().With<Probe>();
            s.Object("Flat").Scaled(1, 0, 1).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
            // Two boxes on one object, one of them a trigger, overlap completely and still must
            // not touch each other.
            s.Object("Far", 10, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>().With<BoxCollider>();
        });
        t.Step(3);
        Assert.Empty(Contacts(t));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("object hidden")]
    public void AColliderSwitchedOffInAContactCallStopsCountingAtOnce(string how)
    {
        // Two spots under the mover begin in the same step; the first spot takes the mover out in its contact call, so
        // the second pair never begins, and no later step of the same frame (50 ms: two or three steps) sees the mover.
        var t = new TestHost(frameTime: 0.05).Fixture(s =>
        {
            s.Object("Mover", -5, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
            // The mover's own call is already in the trace when this runs, so the first pair is
            // complete with both calls even though the mover is taken out halfway through the
            // step.
            s.Object("Spot1", 0, 0).With<BoxCollider>().With<Probe>(p => p.WhenContact = (x, other) =>
            {
                var mover = other.Owner;
                switch (how)
                {
                    case "switched off": other.Enabled = false; break;
                    case "destroyed": x.Host.Destroy(mover); break;
                    case "object hidden": mover.SetActive(false); break;
                }
            });
            s.Object("Spot2", 0.1f, 0).With<BoxCollider>().With<Probe>();
        });
        t.Step();
        var mover = t.Find("Mover");
        Put(t, "Mover", 0f);
        t.Step();
        var contacts = Contacts(t);
        Assert.Equal(new[] { "Mover.contact(Spot1)", "Spot1.contact(Mover)" }, contacts);
        // The point lies under the mover's left side. A ray that hits nothing passes as well,
        // since null is not equal to "Mover".
        Assert.NotEqual("Mover", t.Host.Physics.Raycast(new Vector2(-0.45f, 0), -100, 100)?.Collider.Owner.Name);
        t.Step(3);
        Assert.Equal(2, Contacts(t).Count);
        // Five frames of 50 ms make 250 ms, enough for twelve steps of 20 ms, which shows that
        // later steps did run without the mover.
        Assert.True(t.Host.Physics.StepCount >= 12);
    }

    [Fact]
    public void ContactsCountWhetherOrNotTheObjectIsHeld()
    {
        var t = TwoBoxes(frameTime: 0.01, more: s => s.Object("Spot3", 0, 3).With<BoxCollider>().With<Probe>());
        t.Component<Probe>("Mover").WhenDragStep = p =>
        {
            var at = p.Host.MainCamera.ScreenToWorld(new Vector3(p.Host.Pointer.Position, 10));
            p.Transform.Position = at;
        };
        t.Drag("Mover", t.ScreenPointOf("Spot"), frames: 4);
        Assert.Equal(new[] { "Mover.contact(Spot)", "Spot.contact(Mover)" }, Contacts(t));
        // Moved by code after the drag has ended, so this contact begins with the pointer no
        // longer holding the mover.
        t.Find("Mover").Transform.Position = new Vector3(0, 3, 0);
        t.Step(3);
        Assert.Contains("Mover.contact(Spot3)", Contacts(t));
    }

    [Fact]
    public void ContactsFollowMovesMadeBetweenSteps()
    {
        var t = TwoBoxes(frameTime: 0.01);
        // Half a unit in each 10 ms frame makes one unit between physics steps. Fifty frames carry
        // the mover 25 units, from x = -5 across the spot and far beyond, for a single begin.
        t.Find("Mover").GetComponent<Probe>()!.WhenFrame = p => p.Transform.Position += new Vector3(0.5f, 0, 0);
        t.RunFor(0.5);
        Assert.Equal(2, Contacts(t).Count);
    }
}
