/*
 * Checks what the kitchen counter allocates, first over idle frames and then over one serving;
 * each test warms up a scenario of its own before measuring, so first-run costs stay out.
 */
using Sugarplum.Kitchen.Tests.Performance.Scenarios;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Performance;

public class KitchenAllocationTests
{
    [Fact]
    public void FramesWithFourCustomersWaitingAllocateNothing()
    {
        var s = new KitchenCounterScenario();
        s.WarmUp();
        long allocated = Allocations.Measure(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                s.Frame();
            }
        });
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void EveryServingCycleLandsItsDish()
    {
        var s = new KitchenCounterScenario();
        s.WarmUp();
        int before = s.Served;
        long allocated = Allocations.Measure(s.Serve, 1);
        // Without this, a tap that missed would pass as a cheap cycle.
        Assert.Equal(before + 1, s.Served);
        Assert.InRange(allocated, 0, 16 * 1024);
    }
}
