/*
 * Checks that a physics step finds the right contacts while testing few pairs. The tests build a
 * scene on a TestHost, step it, and read back the contact calls that Probe components left in the
 * host's trace, along with the counters Physics.LastPairTests and Physics.LastChanged. Four tests
 * use fixed scenes with results worked out by hand; two make hundreds of random changes and
 * compare the calls with a plain loop over the pairs. The trace runs from the start of the host,
 * so an expected list covers the whole test up to that point.
 */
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
    /// <summary>
    /// Sorted, so that expected lists need not follow the call order. Repeats stay in, so a contact
    /// begun twice makes the list too long.
    /// </summary>
    private static List<string> Contacts(TestHost t) => Probe.TraceOf(t.Host).Where(x => x.Contains(".contact(")).OrderBy(x => x).ToList();

    /// <summary>
    /// T1 and T2 overlap from the start and stand still, so once their contact has begun the pair
    /// should cost no more tests, even while a third collider is dragged across both.
    /// </summary>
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
                // The camera looks from z = -10, so a depth of 10 puts the dragged object back on
                // the plane z = 0.
                p.WhenDragStep = x => x.Transform.Position = x.Host.MainCamera.ScreenToWorld(new Vector3(x.Host.Pointer.Position, 10));
                p.WhenPhysicsStep = x => tests.Add(x.Host.Physics.LastPairTests);
            });
        });
        t.Step(6);
        Assert.Equal(new[] { "T1.contact(T2)", "T2.contact(T1)" }, Contacts(t));
        // The first reading is left out because new colliders may still be tested then. After it
        // nothing moves, so a count above zero would mean a standing pair was tested again.
        Assert.All(tests.Skip(1), n => Assert.Equal(0, n));

        tests.Clear();
        // Dragging from x = -4 to x = 4 carries the mover into both triggers and out on the far
        // side.
        var beyond = t.Host.MainCamera.WorldToScreen(new Vector3(4, 0, 0));
        t.Drag("Mover", new Vector2(beyond.X, beyond.Y), frames: 40);

        // Only the list of counts was cleared, not the trace, so the T1 and T2 calls here are the
        // ones from before the drag. A second pair of them would show that their contact had begun
        // again.
        Assert.Equal(new[]
        {
            "Mover.contact(T1)", "Mover.contact(T2)",
            "T1.contact(Mover)", "T1.contact(T2)",
            "T2.contact(Mover)", "T2.contact(T1)",
        }, Contacts(t));
        // Only the mover against the two triggers, never the triggers against each other.
        Assert.All(tests, n => Assert.InRange(n, 0, 2));
        // Without a step that tested both triggers, the range check above could pass on zeros
        // alone.
        Assert.Contains(2, tests);
        // With the drag over the mover stands still too, and the pair tests must fall back to
        // none.
        t.Step(4);
        Assert.Equal(0, t.Host.Physics.LastPairTests);
    }

    /// <summary>
    /// Each case changes one thing that decides whether a pair touches: the collider's own place,
    /// its parent's place, its size, its centre, its trigger flag or its scale. A change the step
    /// failed to notice would leave the old answer, no contact, in force.
    /// </summary>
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
            // In the two overlapping cases A already lies over B at x = 0.5 but cannot touch it,
            // either because neither box is a trigger or because A has no width. In the others it
            // waits at x = -3.
            s.Object("A", overlapping ? 0.5f : -3f, 0, 0, holder)
                .Scaled(change == "scale back from zero" ? 0f : 1f, 1, 1)
                .With<BoxCollider>(c => c.IsTrigger = change != "trigger switched on").With<Probe>();
            s.Object("B", 0, 0).With<BoxCollider>().With<Probe>();
        });
        t.Step(6);
        // Makes sure the contact found at the end comes from the change and not from the setup.
        Assert.Empty(Contacts(t));

        var a = t.Component<BoxCollider>("A");
        switch (change)
        {
            case "position set": a.Transform.Position = new Vector3(0.5f, 0, 0); break;
            // A's own transform is not written here; it is carried from x = -3 to -0.5 by its
            // parent, so watching local positions alone would miss the move.
            case "parent moved": t.Find("Holder").Transform.Position = new Vector3(2.5f, 0, 0); break;
            // Grown about its centre at -3, A spans x from -6 to 0 and so reaches past B's left
            // side.
            case "size grown": a.Size = new Vector3(6f, 1f, 1f); break;
            case "centre shifted": a.Center = new Vector3(3f, 0, 0); break;
            // The bounds stay exactly as they were, so comparing bounds would not reveal this
            // change.
            case "trigger switched on": a.IsTrigger = true; break;
            case "scale back from zero": a.Transform.LocalScale = Vector3.One; break;
        }
        t.Step(6);

        // The contact must have begun once, and once it has begun the settled pair must not be
        // tested any more.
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
        // The jump puts the mover over S1, S2 and S3 together, so the three contacts begin in one
        // step and their order can be compared.
        t.Find("Mover").Transform.Position = Vector3.Zero;
        t.Step(2);

        // Reads the trace directly, since Contacts would sort away the order under test.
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
        // Frames of 20 ms hold one physics step each, so the loop below can check the overlaps
        // after every step. With longer frames, a step would pass unchecked.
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
            // Boxes 0, 3, 6 and so on are solid. Two solids such as C0 and C3 may overlap without
            // a contact, which the loop below has to allow for.
            box.IsTrigger = boxes.Count % 3 != 0;
            o.AddComponent<Probe>();
            boxes.Add(box);
        }
        t.Fixture(_ => { });
        for (int i = 0; i < 40; i++)
        {
            AddBox();
        }

        // Pairs that touched after the previous step, by index. Indexes will do here because boxes
        // are added at the end and none is removed.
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
                // Values 2 and 3 both fall to the default, so half of the changes are shifts of at
                // most 0.3 along an axis, which often keep an overlap going; the rest are jumps
                // and new sizes.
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
                    // The comparisons are strict, so boxes that share just an edge do not touch.
                    var (aMin, aMax) = bounds[i];
                    var (bMin, bMax) = bounds[j];
                    bool touch = (boxes[i].IsTrigger || boxes[j].IsTrigger)
                        && aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
                    if (touch)
                    {
                        now.Add((i, j));
                        // Counts a begin only where the pair was apart a step ago. A pair that
                        // parts and meets again therefore counts twice, and each begin is expected
                        // as two calls, one from either side.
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
        // Guards against a run with so few contacts that the comparison would prove little.
        Assert.True(begins.Count > 100);
        Assert.Equal(begins.OrderBy(x => x.Key, StringComparer.Ordinal), seen.OrderBy(x => x.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void Contacts_match_testing_every_pair_while_colliders_are_switched_off_and_on_hidden_destroyed_and_carried()
    {
        // Thirty boxes, half of them under four holders that move and hide; every step a few boxes or holders are
        // moved, switched off or on, hidden or shown, flattened to no area or resized, and now and then a box is
        // destroyed and a new one made. A
        // switch lasts at least one step. Each pair must begin exactly as often as testing every pair of the boxes
        // that count, after every step, says it starts to overlap.
        var random = new Random(23);
        var t = new TestHost(frameTime: 0.02).Fixture(_ => { });
        var holders = Enumerable.Range(0, 4).Select(i => t.Host.CreateObject("H" + i)).ToList();
        var boxes = new List<BoxCollider>();
        int made = 0;
        Vector3 AnyPlace() => new(random.NextSingle() * 8f - 4f, random.NextSingle() * 4f - 2f, 0f);
        void AddBox()
        {
            var o = t.Host.CreateObject("C" + made, random.Next(2) == 0 ? holders[random.Next(holders.Count)] : null);
            o.Transform.Position = AnyPlace();
            var box = o.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.4f + random.NextSingle(), 0.4f + random.NextSingle(), 1f);
            // Goes by the number ever made, not by the list's length, which stays level when a box
            // is replaced. The same number keeps the names in the trace unique.
            box.IsTrigger = made % 3 != 0;
            o.AddComponent<Probe>();
            boxes.Add(box);
            made++;
        }
        for (int i = 0; i < 30; i++)
        {
            AddBox();
        }

        // Keyed by the colliders themselves, since removing a box shifts the indexes of those
        // after it.
        var overlapping = new HashSet<(BoxCollider, BoxCollider)>();
        var begins = new Dictionary<string, int>();
        for (int step = 0; step < 400; step++)
        {
            // What has been switched since the last step. Off and on again between two steps
            // begins a contact anew, but the loop below looks only after the step and would not
            // see it, so a second switch of the same thing is refused.
            var switched = new HashSet<object>();
            for (int k = 0; k < 4; k++)
            {
                var box = boxes[random.Next(boxes.Count)];
                var holder = holders[random.Next(holders.Count)];
                switch (random.Next(10))
                {
                    case 8: box.Owner.Transform.LocalScale = box.Owner.Transform.LocalScale.X == 0f ? Vector3.One : new Vector3(0f, 1f, 1f); break;
                    case 9: box.Size = new Vector3(random.NextSingle() * 4f, random.NextSingle() * 4f, 1f); break;
                    // When Add returns false the guard fails and the default case runs instead, so
                    // a refused switch becomes a small shift.
                    case 0 when switched.Add(box): box.Enabled = !box.Enabled; break;
                    case 1 when switched.Add(box.Owner): box.Owner.SetActive(!box.Owner.ActiveSelf); break;
                    case 2 when switched.Add(holder): holder.SetActive(!holder.ActiveSelf); break;
                    case 3: holder.Transform.Position += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f); break;
                    // Happens only on steps divisible by five. The box leaves the list at once and
                    // a new one takes its place, so the count stays at thirty and the old pairs
                    // drop out of the next set.
                    case 4 when step % 5 == 0:
                        t.Host.Destroy(box.Owner);
                        boxes.Remove(box);
                        AddBox();
                        break;
                    default: box.Transform.Position += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f) * 0.8f; break;
                }
            }
            t.Step();

            var now = new HashSet<(BoxCollider, BoxCollider)>();
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    if (FreshPlacement.Touch(boxes[i], boxes[j]))
                    {
                        now.Add((boxes[i], boxes[j]));
                        if (!overlapping.Contains((boxes[i], boxes[j])))
                        {
                            string a = boxes[i].Owner.Name, b = boxes[j].Owner.Name;
                            foreach (var key in new[] { $"{a}.contact({b})", $"{b}.contact({a})" })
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

    /// <summary>
    /// LastChanged shows how many colliders a step took up, LastPairTests how many pairs it went on
    /// to test.
    /// </summary>
    [Fact]
    public void A_step_looks_only_at_the_colliders_that_changed_since_the_last()
    {
        var t = new TestHost(frameTime: 0.02).Fixture(s =>
        {
            var holder = s.Object("Holder", 0, 0);
            for (int i = 0; i < 3; i++)
            {
                s.Object("Held" + i, i, 0, 0, holder).With<BoxCollider>(c => c.IsTrigger = true);
            }
            for (int i = 0; i < 50; i++)
            {
                // Five rows of ten, at x = 0 to 9 and y = 3 to 7, as the division i / 10 drops the
                // remainder.
                s.Object("Still" + i, i % 10, 3 + i / 10).With<BoxCollider>(c => c.IsTrigger = true);
            }
            // Far below the others, so it touches none of them, yet its width of 40 affects which
            // pairs are looked at.
            s.Object("Wide", 0, -20).With<BoxCollider>(c => c.Size = new Vector3(40f, 1f, 1f));
        });
        t.Step(3);
        Assert.Equal(0, t.Host.Physics.LastChanged);

        t.Find("Still7").Transform.Position += new Vector3(0.01f, 0, 0);
        t.Step();
        Assert.Equal(1, t.Host.Physics.LastChanged);

        t.Find("Holder").Transform.Position += new Vector3(0, 0.5f, 0);
        t.Step();
        // Moving the holder counts its three held colliders; the holder has no collider of its
        // own.
        Assert.Equal(3, t.Host.Physics.LastChanged);
        t.Step();
        Assert.Equal(0, t.Host.Physics.LastChanged);

        // The widest box sets how far to the left each band reaches; once it is gone, the bands narrow again.
        t.Find("Still7").Transform.Position += new Vector3(0.01f, 0, 0);
        t.Step();
        Assert.True(t.Host.Physics.LastPairTests > 40);
        t.Host.Destroy(t.Find("Wide"));
        t.Find("Still7").Transform.Position += new Vector3(0.01f, 0, 0);
        t.Step();
        // Nine boxes stand in the nearest columns, four more at x = 7 and five at x = 8. Ten tests
        // leave room for such neighbours, but not for the whole field of fifty.
        Assert.InRange(t.Host.Physics.LastPairTests, 1, 10);
    }
}
