/*
 * Covers calls repeated by method name on a component, and one-off callbacks scheduled on the
 * host. A helper component notes each call with the game time, so the tests can compare exact
 * times on 10 ms frames. Repeats belong to their component and end with it, while host callbacks
 * belong to no scene and outlive a scene load.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Timing;

public class RepeatTests
{
    private sealed class Caller : Component
    {
        public readonly List<string> Calls = new();

        private void Note(string what) => Calls.Add($"{what}@{Math.Round(Host.Clock.Seconds, 6)}");

        /// <summary>
        /// Private on purpose beside a public one: the look-up by name has to find both kinds.
        /// </summary>
        private void Tick() => Note("tick");

        public void Tock() => Note("tock");

        /// <summary>
        /// Its wait is shorter than a 10 ms frame, so the second note falls on the frame after the
        /// first.
        /// </summary>
        private IEnumerator<Wait> Twice()
        {
            Note("seq");
            yield return Wait.Seconds(0.005f);
            Note("seq");
        }
    }

    private static (TestHost Host, Caller Caller) Make()
    {
        var t = new TestHost().Fixture(s => s.Object("C").With<Caller>());
        return (t, t.Component<Caller>("C"));
    }

    [Fact]
    public void CallsByNameAfterTheFirstDelayThenEveryInterval()
    {
        var (t, c) = Make();
        t.Step();
        // Asked for at 0.01, so the first call is due at 0.06 and the next ones 0.1 apart. The run
        // ends at 0.31, before the call due at 0.36.
        c.Repeat("Tick", 0.05f, 0.1f);
        t.RunFor(0.3);
        Assert.Equal(new[] { "tick@0.06", "tick@0.16", "tick@0.26" }, c.Calls);
        Assert.True(c.IsRepeating("Tick"));
    }

    [Fact]
    public void FirstDelayZeroCallsOnTheNextFrameNotInsideTheRequest()
    {
        var (t, c) = Make();
        c.Repeat("Tock", 0f, 0.02f);
        Assert.Empty(c.Calls);
        t.Step(3);
        // The request is made at time 0, but the first call waits for the frame at 0.01; the
        // interval counts from there.
        Assert.Equal(new[] { "tock@0.01", "tock@0.03" }, c.Calls);
    }

    [Fact]
    public void CancelByNameStopsOnlyThatMethod()
    {
        var (t, c) = Make();
        c.Repeat("Tick", 0.01f, 0.01f);
        c.Repeat("Tock", 0.01f, 0.01f);
        t.Step(2);
        // Both have run twice by now, so the counts at the end show that one stopped and the other
        // went on.
        c.CancelRepeat("Tick");
        t.Step(2);
        Assert.Equal(2, c.Calls.Count(x => x.StartsWith("tick")));
        Assert.Equal(4, c.Calls.Count(x => x.StartsWith("tock")));
        Assert.False(c.IsRepeating("Tick"));
        Assert.True(c.IsRepeating("Tock"));
    }

    [Fact]
    public void ARepeatedSequenceStartsANewRunEachTime()
    {
        var (t, c) = Make();
        c.Repeat("Twice", 0.01f, 0.01f);
        t.Step(3);
        // A new run starts every 10 ms without replacing the one before: at 0.02 the first run
        // ends and the second begins, and likewise at 0.03. The third run's end would fall at
        // 0.04.
        Assert.Equal(new[] { "seq@0.01", "seq@0.02", "seq@0.02", "seq@0.03", "seq@0.03" }, c.Calls);
    }

    /// <summary>
    /// NaN needs its own case because it compares false with everything, so a plain test for zero
    /// or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void IntervalOfZeroOrLessIsRefusedWithALogLine(float interval)
    {
        var (t, c) = Make();
        c.Repeat("Tick", 0f, interval);
        t.Step(5);
        Assert.Empty(c.Calls);
        Assert.False(c.IsRepeating("Tick"));
        Assert.Contains(t.LogLines, l => l.Contains("Tick") && l.Contains("refused"));
        // Refusing is reported as a log line, not counted as an error.
        t.AssertNoErrors();
    }

    [Fact]
    public void UnknownMethodIsRefusedWithALogLine()
    {
        var (t, c) = Make();
        c.Repeat("NoSuchMethod", 0f, 1f);
        t.Step(2);
        Assert.False(c.IsRepeating("NoSuchMethod"));
        Assert.Contains(t.LogLines, l => l.Contains("NoSuchMethod") && l.Contains("refused"));
        t.AssertNoErrors();
    }

    [Fact]
    public void DestructionEndsRepeatsAndAGoneComponentStartsNone()
    {
        var (t, c) = Make();
        c.Repeat("Tick", 0.01f, 0.01f);
        t.Step(2);
        t.Host.Destroy(c.Owner);
        // The test still holds a reference to the destroyed component; the request is ignored
        // without throwing.
        c.Repeat("Tock", 0.01f, 0.01f);
        t.Step(3);
        Assert.Equal(new[] { "tick@0.01", "tick@0.02" }, c.Calls);
        Assert.False(c.IsRepeating("Tick"));
    }

    [Fact]
    public void HostCallbacksRunOnTheMainLoopAndSurviveSceneLoads()
    {
        var t = new TestHost();
        var ran = new List<double>();
        t.Host.Schedule(0f, () => ran.Add(t.Time));
        t.Host.Schedule(0.05f, () => ran.Add(t.Time));
        Assert.Empty(ran);
        t.Step();
        // Replaces the scene between the two callbacks, so the second must come from the host
        // itself.
        t.Fixture(_ => { });
        t.RunFor(0.1);
        // Without a delay the callback still waits for the first frame, at 0.01; the other runs
        // when the clock reaches 0.05.
        Assert.Equal(new[] { 0.01, 0.05 }, ran);
    }
}
