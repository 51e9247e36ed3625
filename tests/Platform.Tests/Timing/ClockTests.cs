/*
 * Pins down how game time advances: in whole microseconds per frame, with physics steps every 20
 * ms of that time. The tests step a host by a count of frames, by a span or until a condition
 * holds, then compare the clock and the physics step count with exact numbers. A small component
 * records how many physics steps came before each of its frames.
 */
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Timing;

public class ClockTests
{
    private sealed class StepCounter : Component
    {
        public List<int> PerFrame = new();
        private int steps;
        protected override void OnPhysicsStep() => steps++;
        /// <summary>
        /// Physics runs before this call within a frame, so the count taken here is that of the
        /// current frame, and the reset starts the next one.
        /// </summary>
        protected override void OnFrame()
        {
            PerFrame.Add(steps);
            steps = 0;
        }
    }

    [Fact]
    public void TimeIsKeptInWholeMicrosecondsWithoutDrift()
    {
        var t = new TestHost();
        t.Step(100_000);
        // 100,000 frames of 10,000 microseconds are exactly 1000 s; adding 0.01 as a
        // floating-point number that often would gather rounding errors.
        Assert.Equal(1_000_000_000L, t.Host.Clock.Micros);
        Assert.Equal(1000.0, t.Host.Clock.Seconds);
        Assert.Equal(100_000L, t.Host.Clock.FrameCount);
        Assert.Equal(0.01f, t.Host.Clock.DeltaTime);
    }

    /// <summary>
    /// Frame times round to the nearest microsecond, so 1/60 s becomes 16,667. The last case would
    /// round to 0 and is raised to 1, so that the clock still moves.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 16_667)]
    [InlineData(0.01, 10_000)]
    [InlineData(0.05, 50_000)]
    [InlineData(0.0000001, 1)]
    public void FrameTimeIsConfigurable(double frameTime, long micros)
    {
        var host = new GameHost(new HostOptions { FrameTime = frameTime });
        host.Step();
        host.Step();
        Assert.Equal(micros, host.Clock.FrameMicros);
        Assert.Equal(2 * micros, host.Clock.Micros);
    }

    [Fact]
    public void DefaultFrameIsASixtiethOfASecond() =>
        Assert.Equal(16_667, new GameHost().Clock.FrameMicros);

    /// <summary>
    /// The count is the frame time divided by 20 ms, rounded down: 50 ms brings two steps and keeps
    /// 10 ms over, while 16.667 ms brings none.
    /// </summary>
    [Theory]
    [InlineData(0.01, 0)]
    [InlineData(1.0 / 60, 0)]
    [InlineData(0.02, 1)]
    [InlineData(0.05, 2)]
    [InlineData(0.1, 5)]
    public void TheVeryFirstFrameRunsThePhysicsStepsItsOwnTimeHasBrought(double frameTime, int steps)
    {
        var t = new TestHost(frameTime: frameTime);
        t.Step();
        Assert.Equal(steps, t.Host.Physics.StepCount);
    }

    /// <summary>
    /// Time left over carries into the next frame. With 30 ms frames the clock reads 30, 60, 90 ms,
    /// so 1, 3, 4 steps are due in all; leaving out the first frame, that is 2, then 1.
    /// </summary>
    [Theory]
    [InlineData(0.01, new[] { 1, 0, 1, 0, 1, 0 })]
    [InlineData(0.02, new[] { 1, 1, 1, 1 })]
    [InlineData(0.03, new[] { 2, 1, 2, 1 })]
    [InlineData(0.05, new[] { 3, 2, 3, 2 })]
    [InlineData(0.1, new[] { 5, 5 })]
    public void PhysicsStepsEveryTwentyMillisecondsOfGameTime(double frameTime, int[] stepsPerFrame)
    {
        var t = new TestHost(frameTime: frameTime);
        t.Fixture(s => s.Object("Counter").With<StepCounter>());
        // Steps per frame from the second frame on: the first frame starts the component.
        t.Step();
        var counter = t.Component<StepCounter>("Counter");
        counter.PerFrame.Clear();
        long before = t.Host.Physics.StepCount;
        t.Step(stepsPerFrame.Length);
        Assert.Equal(stepsPerFrame, counter.PerFrame);
        Assert.Equal(stepsPerFrame.Sum(), t.Host.Physics.StepCount - before);
    }

    [Fact]
    public void StepRunForAndRunUntilAdvanceTheClock()
    {
        var t = new TestHost();
        t.Step(3);
        Assert.Equal(30_000, t.Host.Clock.Micros);

        t.RunFor(0.25);
        // 0.25 s adds 25 frames to the three already run.
        Assert.Equal(280_000, t.Host.Clock.Micros);

        Assert.True(t.RunUntil(() => t.Host.Clock.FrameCount == 40, 1));
        Assert.Equal(40, t.Host.Clock.FrameCount);

        // A condition that already holds runs no frame.
        Assert.True(t.RunUntil(() => true, 1));
        Assert.Equal(40, t.Host.Clock.FrameCount);

        // Giving up returns false after the full limit has run: 400,000 + 500,000 microseconds.
        Assert.False(t.RunUntil(() => false, 0.5));
        Assert.Equal(900_000, t.Host.Clock.Micros);
    }

    [Fact]
    public void RunForWithFramesLongerThanTheSpanRunsUntilItHasPassed()
    {
        var t = new TestHost(frameTime: 0.03);
        t.RunFor(0.1);
        // Three frames reach just 0.09 s, so a fourth is run and the clock ends at 0.12 s.
        Assert.Equal(4, t.Host.Clock.FrameCount);
    }

    /// <summary>
    /// Zero, negative and NaN all give 0, fractions round to the nearest microsecond, and values
    /// too large for the clock stop at its maximum instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0L)]
    [InlineData(-1.0, 0L)]
    [InlineData(double.NaN, 0L)]
    [InlineData(0.0000004, 0L)]
    [InlineData(0.0000006, 1L)]
    [InlineData(2.5, 2_500_000L)]
    [InlineData(double.PositiveInfinity, GameClock.MaxMicros)]
    [InlineData(1e300, GameClock.MaxMicros)]
    public void SecondsConvertToWholeMicroseconds(double seconds, long micros) =>
        Assert.Equal(micros, GameClock.ToMicros(seconds));
}
