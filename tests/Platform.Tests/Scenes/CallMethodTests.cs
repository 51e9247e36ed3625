/*
 * Checks calling a component's method by its name, using a small component whose handlers are
 * private. A plain handler runs at once, while one that returns a sequence of waits goes on over
 * later frames. The result of CallMethod tells whether a handler was found on a live component,
 * not whether it succeeded.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class CallMethodTests
{
    private sealed class Station : Component
    {
        public int Calls;
        public List<double> SequenceTimes = new();

        private void hint_btn() => Calls++;

        private void broken() => throw new InvalidOperationException("scene content missing");

        /// <summary>
        /// Notes the clock on both sides of the wait, so the difference between the two entries is
        /// the time the sequence was held.
        /// </summary>
        private IEnumerator<Wait> wait1()
        {
            SequenceTimes.Add(Host.Clock.Seconds);
            yield return Wait.Seconds(0.5f);
            SequenceTimes.Add(Host.Clock.Seconds);
        }
    }

    [Fact]
    public void AMethodIsCalledByNameAndASequenceHandlerStartsARun()
    {
        var t = new TestHost();
        Station? station = null;
        t.Fixture(s => station = s.Object("Station").AddComponent<Station>());

        Assert.True(station!.CallMethod("hint_btn"));
        Assert.True(station.CallMethod("wait1"));
        Assert.False(station.CallMethod("no_such_handler"));
        // One second is longer than the half-second wait, so the second time is recorded before
        // the asserts.
        t.RunFor(1);

        Assert.Equal(1, station.Calls);
        Assert.Equal(2, station.SequenceTimes.Count);
        Assert.Equal(0.5, station.SequenceTimes[1] - station.SequenceTimes[0], 6);
        t.AssertNoErrors();
    }

    [Fact]
    public void AnExceptionIsLoggedWithTheMethodsOwnMessageAndNothingIsCalledOnAGoneComponent()
    {
        var t = new TestHost();
        Station? station = null;
        t.Fixture(s => station = s.Object("Station").AddComponent<Station>());

        // True although the handler throws: the exception ends up in the error log and does not
        // reach the caller.
        Assert.True(station!.CallMethod("broken"));
        var error = Assert.Single(t.Errors);
        Assert.Contains("scene content missing", error.Text);
        // A call by reflection wraps what the method throws in this exception type, so the log
        // must show the inner one.
        Assert.DoesNotContain("TargetInvocationException", error.Text);

        t.Host.Destroy(station.Owner);
        Assert.False(station.CallMethod("hint_btn"));
        Assert.Equal(0, station.Calls);
    }
}
