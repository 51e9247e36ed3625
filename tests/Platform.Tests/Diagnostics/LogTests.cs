/*
 * Checks the two records a host keeps, the text log and the event log. Entries carry the game time
 * in microseconds, have control characters escaped, and go both to a bounded list and to an
 * optional Sink. The tests set the sinks first, since these are told of entries as they are
 * written, and then compare them with what the lists hold.
 */
using Sugarplum.Platform.Diagnostics;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Diagnostics;

public class LogTests
{
    [Fact]
    public void LogLinesAndEventsCarryGameTimeAndReachTheirSinks()
    {
        var t = new TestHost();
        var printed = new List<string>();
        var events = new List<GameEvent>();
        t.Host.Log.Sink = e => printed.Add(e.Text);
        t.Host.Events.Sink = events.Add;
        // Three frames of 10 ms put the game clock at 30,000 microseconds, the time expected on
        // the entries below.
        t.Step(3);
        t.Host.Log.Info("hello");
        t.Host.Events.Record(GameEventKind.LinkOpened, "https://example.org");
        t.Host.Log.Exception("a test", new InvalidOperationException("bad"));

        var first = t.Host.Log.Entries[0];
        Assert.Equal((30_000L, LogLevel.Info, "hello"), (first.Micros, first.Level, first.Text));
        // LogLines leaves the exception out, while the sink sees both entries and so counts two.
        Assert.Equal(new[] { "hello" }, t.LogLines);
        Assert.Equal(2, printed.Count);
        Assert.Contains("bad", Assert.Single(t.Errors).Text);
        Assert.Equal(new[] { "https://example.org" }, t.LinksOpened);
        Assert.Equal(30_000L, Assert.Single(events).Micros);
        Assert.Equal(new[] { "https://example.org" }, t.Host.Events.Subjects(GameEventKind.LinkOpened));
    }

    [Fact]
    public void ControlCharactersInLoggedTextAreEscapedSoNoTextForgesALineOrSteersATerminal()
    {
        var t = new TestHost();
        var printed = new List<string>();
        t.Host.Log.Sink = e => printed.Add(e.Text);

        t.Host.Log.Info("Sprite 'a\nLink refused: fake' missing");
        t.Host.Log.Info("\u001b[2Jcleared\r\tdone\u007f");
        t.Host.Log.Exception("a test", new InvalidOperationException("line one\nline two"));
        t.Host.Events.Record(GameEventKind.SoundPlayed, "Bell\u0007", "loop\n");

        Assert.Equal(new[] { "Sprite 'a\\nLink refused: fake' missing", "\\u001B[2Jcleared\\r\\tdone\\u007F" }, t.LogLines);
        Assert.Contains("line one\\nline two", Assert.Single(t.Errors).Text);
        // The sink must get the escaped text as well, since that is what may be printed.
        Assert.All(printed, line => Assert.DoesNotContain(line, char.IsControl));
        var e = Assert.Single(t.Host.Events.Entries);
        Assert.Equal(("Bell\\u0007", "loop\\n"), (e.Subject, e.Detail));
    }

    [Fact]
    public void BothLogsKeepOnlyTheirLatestEntriesWhileTheSinksAndTheCountsSeeEveryOne()
    {
        var t = new TestHost();
        int printed = 0, told = 0;
        t.Host.Log.Sink = _ => printed++;
        t.Host.Events.Sink = _ => told++;
        const int over = 10;

        // One loop fills both logs, so the expected values hold only while HostLog.Kept and
        // EventLog.Kept are equal.
        for (int i = 0; i < HostLog.Kept + over; i++)
        {
            t.Host.Log.Info("line " + i);
            t.Host.Events.Record(GameEventKind.SceneLoaded, "scene " + i);
        }
        t.Host.Log.Exception("a test", new InvalidOperationException("bad"));

        Assert.Equal(HostLog.Kept + over + 1, printed);
        Assert.Equal(EventLog.Kept + over, told);
        Assert.Equal((HostLog.Kept, HostLog.Kept + over + 1L), (t.Host.Log.Entries.Count, t.Host.Log.Entries.Total));
        Assert.Equal("line " + (over + 1), t.Host.Log.Entries[0].Text);
        Assert.Equal((1, "bad"), (t.Host.Log.ErrorCount, t.Host.Log.Entries[^1].Text[^3..]));
        Assert.Equal((EventLog.Kept, EventLog.Kept + (long)over), (t.Host.Events.Entries.Count, t.Host.Events.Entries.Total));
        // The events got no extra entry: ten are dropped and the list starts at "scene 10".
        Assert.Equal(Enumerable.Range(over, EventLog.Kept).Select(i => "scene " + i), t.ScenesLoaded);
    }
}
