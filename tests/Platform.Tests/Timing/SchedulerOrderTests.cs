using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Timing;

public class SchedulerOrderTests
{
    private readonly record struct Run(long Frame, long Due, int Scheduled, long MadeIn);

    [Fact]
    public void Hundreds_of_callbacks_rescheduling_themselves_run_in_the_order_they_came_due()
    {
        // More than the scheduler first makes room for, with due times that fall between frames and ties, and each
        // callback scheduling the next so that freed places are taken again while others still wait.
        var t = new TestHost(frameTime: 0.01);
        var host = t.Host;
        var runs = new List<Run>();
        int scheduled = 0;

        void Add(int generation, int salt)
        {
            float delay = salt * 37 % 13 * 0.004f;
            long due = host.Clock.Micros + Math.Max(1, GameClock.ToMicros(delay));
            int mine = scheduled++;
            long madeIn = host.Clock.FrameCount;
            host.Schedule(delay, () =>
            {
                runs.Add(new Run(host.Clock.FrameCount, due, mine, madeIn));
                if (generation < 3)
                {
                    Add(generation + 1, salt + mine);
                }
            });
        }

        for (int i = 0; i < 200; i++)
        {
            Add(0, i);
        }
        t.Step(40);

        Assert.Equal(800, runs.Count);
        Assert.All(runs, r =>
        {
            // The first frame whose time has reached the due time, and never the frame that scheduled it.
            long firstReached = (r.Due + host.Clock.FrameMicros - 1) / host.Clock.FrameMicros;
            Assert.Equal(Math.Max(r.MadeIn + 1, firstReached), r.Frame);
        });
        var expected = runs.OrderBy(r => r.Frame).ThenBy(r => r.Due).ThenBy(r => r.Scheduled).ToList();
        Assert.Equal(expected, runs);
    }
}
