using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Physics;

/// <summary>
/// A step tests only the pairs with a collider that moved or changed; a pair of two that stayed as they were keeps
/// its contact from the last step. These check that nothing that changes a pair is taken for standing still.
/// </summary>
public class BroadPhaseTests
{
    private static List<string> Contacts(TestHost t) => Probe.TraceOf(t.Host).Where(x => x.Contains(".contact(")).OrderBy(x => x).ToList();

    [Fact]
    public void Touching_static_triggers_are_not_tested_again_while_a_dragged_collider_begins_with_each_it_enters()
    {
        var tests = new List<int>();
        var t = new TestHost().Fixture(s =>
        {
            s.Object("T1", 0, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
            s.Object("T2", 0.5f, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
            s.Object("Mover", -4, 0).With<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.5f, 1f)).With<Probe>(p =>
            {
                p.WhenDragStep = x => x.Transform.Position = x.Host.MainCamera.ScreenToWorld(new Vector3(x.Host.Pointer.Position, 10));
                p.WhenPhysicsStep = x => tests.Add(x.Host.Physics.LastPairTests);
            });
        });
        t.Step(6);
        Assert.Equal(new[] { "T1.contact(T2)", "T2.contact(T1)" }, Contacts(t));
        Assert.All(tests.Skip(1), n => Assert.Equal(0, n));

        tests.Clear();
        var beyond = t.Host.MainCamera.WorldToScreen(new Vector3(4, 0, 0));
        t.Drag("Mover", new Vector2(beyond.X, beyond.Y), frames: 40);

        Assert.Equal(new[]
        {
            "Mover.contact(T1)", "Mover.contact(T2)",
            "T1.contact(Mover)", "T1.contact(T2)",
            "T2.contact(Mover)", "T2.contact(T1)",
        }, Contacts(t));
        // Only the mover against the two triggers, never the triggers against each other.
        Assert.All(tests, n => Assert.InRange(n, 0, 2));
        Assert.Contains(2, tests);
        t.Step(4);
        Assert.Equal(0, t.Host.Physics.LastPairTests);
    }

    [Theory]
    [InlineData("position set")]
    [InlineData("parent moved")]
    [InlineData("size grown")]
    [InlineData("centre shifted")]
    [InlineData("trigger switched on")]
    [InlineData("scale back from zero")]
    public void A_static_collider_changed_by_code_begins_contact_with_a_static_collider_it_now_overlaps(string change)
    {
        // "A" (under "Holder") and "B" have both stood still for a few steps, apart or unable to touch, when
        // code changes "A" so that the two now touch.
        bool overlapping = change is "trigger switched on" or "scale back from zero";
        var t = new TestHost().Fixture(s =>
        {
            var holder = s.Object("Holder", 0, 0);
            s.Object("A", overlapping ? 0.5f : -3f, 0, 0, holder)
                .Scaled(change == "scale back from zero" ? 0f : 1f, 1, 1)
                .With<BoxCollider>(c => c.IsTrigger = change != "trigger switched on").With<Probe>();
            s.Object("B", 0, 0).With<BoxCollider>().With<Probe>();
        });
        t.Step(6);
        Assert.Empty(Contacts(t));

        var a = t.Component<BoxCollider>("A");
        switch (change)
        {
            case "position set": a.Transform.Position = new Vector3(0.5f, 0, 0); break;
            case "parent moved": t.Find("Holder").Transform.Position = new Vector3(2.5f, 0, 0); break;
            case "size grown": a.Size = new Vector3(6f, 1f, 1f); break;
            case "centre shifted": a.Center = new Vector3(3f, 0, 0); break;
            case "trigger switched on": a.IsTrigger = true; break;
            case "scale back from zero": a.Transform.LocalScale = Vector3.One; break;
        }
        t.Step(6);

        Assert.Equal(new[] { "A.contact(B)", "B.contact(A)" }, Contacts(t));
        Assert.Equal(0, t.Host.Physics.LastPairTests);
    }

    [Fact]
    public void Contacts_begun_in_one_step_are_called_in_the_order_the_colliders_were_made()
    {
        // Made right to left, so that an order by position would differ.
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Mover", -5, 0).With<BoxCollider>(c => c.IsTrigger = true).With<Probe>();
            s.Object("S1", 0.3f, 0).With<BoxCollider>().With<Probe>();
            s.Object("S2", 0f, 0).With<BoxCollider>().With<Probe>();
            s.Object("S3", -0.3f, 0).With<BoxCollider>().With<Probe>();
        });
        t.Step(2);
        t.Find("Mover").Transform.Position = Vector3.Zero;
        t.Step(2);

        var calls = Probe.TraceOf(t.Host).Where(x => x.Contains(".contact(")).ToList();
        Assert.Equal(new[]
        {
            "Mover.contact(S1)", "S1.contact(Mover)",
            "Mover.contact(S2)", "S2.contact(Mover)",
            "Mover.contact(S3)", "S3.contact(Mover)",
        }, calls);
    }
}
