/*
 * Checks that a HostSlot, though declared static, keeps a separate value for each host. Value
 * works on the host current on the calling thread, which here is the one created there last, while
 * In reads the slot of a named host. The tests therefore create a TestHost before they touch
 * Value. Slots that hold scene objects or components must also read null once what they hold is
 * destroyed or its scene is replaced.
 */
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Core;

public class HostSlotTests
{
    private static readonly HostSlot<int> Number = new(() => 7);
    private static readonly HostSlot<List<int>> Items = new(() => new List<int>());
    private static readonly HostSlot<SceneObject?> Chosen = new();
    private static readonly HostSlot<Probe?> ChosenProbe = new();

    /// <summary>
    /// Counts frames through the static slot, so its total comes out right only if Value means the
    /// stepping host while OnFrame runs.
    /// </summary>
    private sealed class Counter : Component
    {
        protected override void OnFrame() => Number.Value++;
    }

    [Fact]
    public void HostsOnParallelThreadsNeverSeeEachOthersValues()
    {
        // Mismatches are collected in a thread-safe bag and asserted after the loop, where they
        // show as one readable list instead of exceptions wrapped by Parallel.For.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            var t = new TestHost();
            t.Fixture(s => s.Object("Counter").With<Counter>());
            for (int k = 0; k < 2000; k++)
            {
                // The ranges of two hosts cannot overlap, since k stays below 2000: host 3 writes
                // 300000 to 301999. A foreign value is therefore recognised at once.
                Number.Value = i * 100_000 + k;
                Items.Value.Add(i);
                Thread.Yield();
                if (Number.Value != i * 100_000 + k)
                {
                    failures.Add($"host {i} read {Number.Value} after writing {i * 100_000 + k}");
                }
            }
            // The count restarts from zero, and each host runs a different number of frames, so
            // host 2 must end at exactly 302.
            Number.Value = 0;
            t.Step(300 + i);
            if (Number.In(t.Host) != 300 + i)
            {
                failures.Add($"host {i} counted {Number.In(t.Host)} frames");
            }
            if (Items.In(t.Host).Count != 2000 || Items.In(t.Host).Any(x => x != i))
            {
                failures.Add($"host {i} list holds values of another host");
            }
        });
        Assert.Empty(failures);
    }

    [Fact]
    public void NewHostStartsEverySlotAtItsInitialValue()
    {
        var first = new TestHost();
        Number.Value = 99;
        Items.Value.Add(1);
        first.Fixture(s => Chosen.Value = s.Object("Kept"));

        var second = new TestHost();
        Assert.Equal(7, Number.Value);
        Assert.Empty(Items.Value);
        Assert.Null(Chosen.Value);
        // The initial value comes from a factory that runs per host; one list shared by both hosts
        // would leak items between them.
        Assert.NotSame(Items.In(first.Host), Items.In(second.Host));
        Assert.Equal(99, Number.In(first.Host));
    }

    [Fact]
    public void SlotHoldingADestroyedObjectOrComponentReadsNull()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("A").With<Probe>();
            s.Object("B").With<Probe>();
        });
        Chosen.Value = t.Find("A");
        ChosenProbe.Value = t.Component<Probe>("B");

        t.Host.Destroy(t.Find("A"));
        // This destroys just the component. Object B lives on, which is why the slot can take it
        // below.
        t.Host.Destroy(t.Component<Probe>("B"));

        Assert.Null(Chosen.Value);
        Assert.Null(Chosen.In(t.Host));
        Assert.Null(ChosenProbe.Value);
        Chosen.Value = t.Find("B");
        Assert.Same(t.Find("B"), Chosen.Value);
    }

    [Fact]
    public void SlotHoldingAnObjectOfTheOldSceneReadsNullAfterALoad()
    {
        var t = new TestHost().Fixture(s => Chosen.Value = s.Object("Old"));
        Assert.NotNull(Chosen.Value);
        // The host stays the same, so the null below comes from the old scene's object being gone
        // and not from a fresh slot.
        t.Fixture(s => s.Object("New"));
        Assert.Null(Chosen.Value);
    }
}
