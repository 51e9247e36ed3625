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
        t.Step(3);
        t.Host.Log.Info("hello");
        t.Host.Events.Record(GameEventKind.LinkOpened, "https://example.org");
        t.Host.Log.Exception("a test", new InvalidOperationException("bad"));

        var first = t.Host.Log.Entries[0];
        Assert.Equal((30_000L, LogLevel.Info, "hello"), (first.Micros, first.Level, first.Text));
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
        Assert.All(printed, line => Assert.DoesNotContain(line, char.IsControl));
        var e = Assert.Single(t.Host.Events.Entries);
        Assert.Equal(("Bell\\u0007", "loop\\n"), (e.Subject, e.Detail));
    }
}
