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

    [Fact]
    public void Contacts_match_testing_every_pair_while_boxes_move_jump_grow_and_arrive()
    {
        // Forty boxes of mixed sizes, a third of them solid, of which a few move a little, jump across the field
        // or change size every step; three arrive one by one and twelve more at once. Each pair must begin exactly
        // as often as testing every pair after every step says it starts to overlap.
        var random = new Random(7);
        var t = new TestHost(frameTime: 0.02);
        var boxes = new List<BoxCollider>();
        Vector3 AnyPlace() => new(random.NextSingle() * 12f - 6f, random.NextSingle() * 6f - 3f, 0f);
        Vector3 AnySize() => new(0.3f + random.NextSingle() * 1.2f, 0.3f + random.NextSingle() * 1.2f, 1f);
        void AddBox()
        {
            var o = t.Host.CreateObject("C" + boxes.Count);
            o.Transform.Position = AnyPlace();
            var box = o.AddComponent<BoxCollider>();
            box.Size = AnySize();
            box.IsTrigger = boxes.Count % 3 != 0;
            o.AddComponent<Probe>();
            boxes.Add(box);
        }
        t.Fixture(_ => { });
        for (int i = 0; i < 40; i++)
        {
            AddBox();
        }

        var overlapping = new HashSet<(int, int)>();
        var begins = new Dictionary<string, int>();
        for (int step = 0; step < 300; step++)
        {
            if (step is 50 or 60 or 70)
            {
                AddBox();
            }
            if (step == 100)
            {
                for (int i = 0; i < 12; i++)
                {
                    AddBox();
                }
            }
            for (int k = 0; k < 4; k++)
            {
                var box = boxes[random.Next(boxes.Count)];
                switch (random.Next(4))
                {
                    case 0: box.Transform.Position = AnyPlace(); break;
                    case 1: box.Size = AnySize(); break;
                    default: box.Transform.Position += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f) * 0.6f; break;
                }
            }
            t.Step();

            var now = new HashSet<(int, int)>();
            var bounds = boxes.Select(b => b.WorldBounds).ToList();
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    var (aMin, aMax) = bounds[i];
                    var (bMin, bMax) = bounds[j];
                    bool touch = (boxes[i].IsTrigger || boxes[j].IsTrigger)
                        && aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
                    if (touch)
                    {
                        now.Add((i, j));
                        if (!overlapping.Contains((i, j)))
                        {
                            foreach (var key in new[] { $"C{i}.contact(C{j})", $"C{j}.contact(C{i})" })
                            {
                                begins[key] = begins.GetValueOrDefault(key) + 1;
                            }
                        }
                    }
                }
            }
            overlapping = now;
        }

        var seen = Probe.TraceOf(t.Host).Where(x => x.Contains(".contact(")).GroupBy(x => x).ToDictionary(g => g.Key, g => g.Count());
        Assert.True(begins.Count > 100);
        Assert.Equal(begins.OrderBy(x => x.Key, StringComparer.Ordinal), seen.OrderBy(x => x.Key, StringComparer.Ordinal));
    }
}
