using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Performance.Scenarios;
using Sugarplum.TestKit;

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
        { "dragged collider over 1,500 triggers", 200 },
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
    public void Finding_by_name_among_10000_objects_allocates_nothing_whether_found_or_not()
    {
        var s = new NamedObjectsScenario(10_000);
        string near = NamedObjectsScenario.NameOf(s.Count - 3);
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

    [Theory]
    [InlineData(1_000)]
    [InlineData(10_000)]
    public void Finding_by_type_allocates_nothing_whether_found_or_not(int objects)
    {
        var s = new TypedObjectsScenario(objects);
        var station = s.Host.Scenes.AllObjects().Select(o => o.GetComponent<TypedStation>()).Single(c => c is not null);
        TypedStation? hit = null;
        PressTarget? miss = null;
        TypedSpot? first = null;

        long allocated = Allocated(() =>
        {
            hit = s.Host.Scenes.FindOfType<TypedStation>();
            miss = s.Host.Scenes.FindOfType<PressTarget>();
            first = s.Host.Scenes.FindOfType<TypedSpot>();
        }, 100);

        Assert.Equal(0, allocated);
        Assert.Same(station, hit);
        Assert.Null(miss);
        Assert.Equal(NamedObjectsScenario.NameOf(0), first?.Owner.Name);
    }

    [Fact]
    public void A_step_tests_only_the_dragged_collider_and_only_against_the_triggers_of_its_x_band()
    {
        var s = new DragScenario();
        s.WarmUp();
        int most = 0;
        for (int i = 0; i < 100; i++)
        {
            s.Run();
            most = Math.Max(most, s.Host.Physics.LastPairTests);
        }
        int withoutDragged = s.PairTestsWithoutDragged();

        Assert.True(s.Contacts > 0);
        Assert.Same(s.Dragged, s.Host.PressedObject);
        // None of the triggers moves, so they are never tested against each other.
        Assert.Equal(0, withoutDragged);
        // Its band (its own width and, to the left, that of the widest box: 1.6 units) is shorter than two column
        // pitches (2.2 units), so it holds the left edges of two columns of ten triggers at most.
        Assert.InRange(most, 1, 20);
    }

    private static PerformanceScenario Create(string name) => name switch
    {
        "idle scene with frame calls" => new IdleSceneScenario(),
        "timed sequences" => new SequenceScenario(),
        "dragged collider over triggers" => new DragScenario(),
        "dragged collider over 1,500 triggers" => new DragScenario(1_500),
        "chained tweens" => new ChainedTweenScenario(),
        "table tweens" => new TableTweenScenario(),
        "toolkit button taps" => new ButtonPressScenario(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such scenario."),
    };

    /// <summary>
    /// Bytes allocated on this thread by <paramref name="times"/> runs of <paramref name="operation"/>, as the least
    /// of a few measurements (<see cref="Allocations.Measure"/>).
    /// </summary>
    private static long Allocated(Action operation, int times)
    {
        // One run outside the count, so a first call's own set-up is not charged to the steady state.
        operation();
        return Allocations.Measure(() =>
        {
            for (int i = 0; i < times; i++)
            {
                operation();
            }
        });
    }
}
