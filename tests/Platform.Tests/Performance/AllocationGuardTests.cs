using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Performance.Scenarios;

namespace Sugarplum.Platform.Tests.Performance;

/// <summary>
/// Steady-state frames of the benchmark scenes must not allocate: a frame that allocates makes the collector
/// run in the middle of play, which is what these guards keep out.
/// </summary>
public class AllocationGuardTests
{
    public static TheoryData<string, int> SteadyScenarios => new()
    {
        { "idle scene with frame calls", 200 },
        { "timed sequences", 200 },
        { "dragged collider over triggers", 200 },
        { "chained tweens", 200 },
        { "table tweens", 200 },
        { "toolkit button taps", 100 },
    };

    [Theory]
    [MemberData(nameof(SteadyScenarios))]
    public void Steady_state_operations_allocate_nothing(string scenario, int operations)
    {
        var s = Create(scenario);
        s.WarmUp();
        long signature = s.Signature;

        long allocated = Allocated(s.Run, operations);

        Assert.Equal(0, allocated);
        Assert.NotEqual(signature, s.Signature);
    }

    [Fact]
    public void Finding_by_name_allocates_nothing_whether_found_or_not()
    {
        var s = new IdleSceneScenario();
        string near = IdleSceneScenario.NameOf(IdleSceneScenario.ObjectCount - 3);
        SceneObject? hit = null;
        SceneObject? miss = null;

        long allocated = Allocated(() =>
        {
            hit = s.Host.Find(near);
            miss = s.Host.Find("Node XYZ");
        }, 100);

        Assert.Equal(0, allocated);
        Assert.Equal(near, hit?.Name);
        Assert.Null(miss);
    }

    [Fact]
    public void The_dragged_collider_is_tested_only_against_the_triggers_its_x_range_meets()
    {
        var s = new DragScenario();
        s.WarmUp();
        int most = 0;
        for (int i = 0; i < 100; i++)
        {
            s.Run();
            most = Math.Max(most, s.Host.Physics.LastPairTests);
        }
        int share = most - s.PairTestsWithoutDragged();

        Assert.True(s.Contacts > 0);
        Assert.Same(s.Dragged, s.Host.PressedObject);
        // Its box is narrower than the pitch of the columns plus the gap between them, so its x range meets two
        // columns of ten triggers at most.
        Assert.InRange(share, 1, 20);
    }

    private static PerformanceScenario Create(string name) => name switch
    {
        "idle scene with frame calls" => new IdleSceneScenario(),
        "timed sequences" => new SequenceScenario(),
        "dragged collider over triggers" => new DragScenario(),
        "chained tweens" => new ChainedTweenScenario(),
        "table tweens" => new TableTweenScenario(),
        "toolkit button taps" => new ButtonPressScenario(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such scenario."),
    };

    /// <summary>
    /// Bytes allocated on this thread by <paramref name="times"/> runs of <paramref name="operation"/>: the least
    /// of up to three attempts. The runtime now and then allocates a little on a test thread while other tests
    /// run in parallel (never when they run one by one, nor outside the test runner); an allocation of the
    /// code under test comes back in every attempt.
    /// </summary>
    private static long Allocated(Action operation, int times)
    {
        // One run outside the count, so a first call's own set-up is not charged to the steady state.
        operation();
        long least = long.MaxValue;
        for (int attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < times; i++)
            {
                operation();
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
