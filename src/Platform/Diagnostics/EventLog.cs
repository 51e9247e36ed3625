namespace Sugarplum.Platform.Diagnostics;

/// <summary>
/// What the game did that a player would see or hear: sounds, particles, links, ads, scene loads. Subjects and
/// details are logged with their control characters escaped, as the host log's lines are.
/// </summary>
public sealed class EventLog
{
    private readonly GameHost host;
    private readonly List<GameEvent> entries = new();

    internal EventLog(GameHost host) => this.host = host;

    /// <summary>Every event so far.</summary>
    public IReadOnlyList<GameEvent> Entries => entries;

    /// <summary>Receives every event as it is recorded.</summary>
    public Action<GameEvent>? Sink { get; set; }

    /// <summary>Records an event.</summary>
    public void Record(GameEventKind kind, string subject, string detail = "")
    {
        var e = new GameEvent(host.Clock.Micros, kind, LogText.Escape(subject), LogText.Escape(detail));
        entries.Add(e);
        Sink?.Invoke(e);
    }

    /// <summary>The subjects of every event of <paramref name="kind"/>, in order.</summary>
    public List<string> Subjects(GameEventKind kind) => entries.Where(e => e.Kind == kind).Select(e => e.Subject).ToList();
}
