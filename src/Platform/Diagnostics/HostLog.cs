using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Diagnostics;

/// <summary>
/// The game's debug lines and the platform's notices, in order, stamped with game time. Tests read it; the
/// player can print it through <see cref="Sink"/>. Control characters in a line are escaped (a line break reads
/// "\n"), so every entry is one printable line whatever text it quotes. It keeps the most recent
/// <see cref="Kept"/> lines; <see cref="Sink"/> sees every one.
/// </summary>
public sealed class HostLog
{
    private readonly GameHost host;
    /// <summary>How many of the latest lines the log keeps.</summary>
    public const int Kept = 1024;

    private readonly RecentEntries<LogEntry> entries = new(Kept);

    internal HostLog(GameHost host) => this.host = host;

    /// <summary>The latest lines, oldest first.</summary>
    public RecentEntries<LogEntry> Entries => entries;

    /// <summary>Receives every line as it is written.</summary>
    public Action<LogEntry>? Sink { get; set; }

    /// <summary>The text of every info line, in order.</summary>
    public IEnumerable<string> Lines => entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Text);

    /// <summary>How many error lines were ever written, the ones no longer kept included.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The kept error lines (exceptions caught at call boundaries).</summary>
    public IEnumerable<LogEntry> Errors => entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>Writes a debug line.</summary>
    public void Info(string text) => Add(LogLevel.Info, text);

    /// <summary>Records an exception that a call of <paramref name="c"/> let out.</summary>
    public void Exception(Component c, string call, Exception e) =>
        Add(LogLevel.Error, $"{c.GetType().Name} on '{c.Owner.Name}' threw in {call}: {Unwrap(e)}");

    /// <summary>Records an exception caught while doing <paramref name="what"/>.</summary>
    public void Exception(string what, Exception e) => Add(LogLevel.Error, $"Exception in {what}: {Unwrap(e)}");

    // Handlers called by name go through reflection, which wraps what they threw.
    private static Exception Unwrap(Exception e)
    {
        while (e is System.Reflection.TargetInvocationException { InnerException: { } inner })
        {
            e = inner;
        }
        return e;
    }

    private void Add(LogLevel level, string text)
    {
        var entry = new LogEntry(host.Clock.Micros, level, LogText.Escape(text));
        entries.Add(entry);
        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }
        Sink?.Invoke(entry);
    }
}
