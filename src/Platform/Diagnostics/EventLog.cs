namespace Sugarplum.Platform.Diagnostics;

/// <summary>
/// What the game did that a player would see or hear: sounds, particles, links, ads, scene loads. Subjects and
/// details are logged with their control characters escaped, as the host log's lines are. Diagnostics only: it
/// keeps the most recent <see cref="Kept"/> events (<see cref="Sink"/> sees every one), and what leaves the game
/// reaches a head through the host's output, not through here.
/// </summary>
public sealed class EventLog
{
    private readonly GameHost host;
    /// <summary>How many of the latest events the log keeps.</summary>
    public const int Kept = 1024;

    private readonly RecentEntries<GameEvent> entries = new(Kept);

    internal EventLog(GameHost host) => this.host = host;

    /// <summary>The latest events, oldest first.</summary>
    public RecentEntries<GameEvent> Entries => entries;

    /// <summary>Receives every event as it is recorded.</summary>
    public Action<GameEvent>? Sink { get; set; }

    /// <summary>Records an event.</summary>
    public void Record(GameEventKind kind, string subject, string detail = "")
    {
        var e = new GameEvent(host.Clock.Micros, kind, LogText.Escape(subject), LogText.Escape(detail));
        entries.Add(e);
        Sink?.Invoke(e);
    }

    /// <summary>The subjects of the kept events of <paramref name="kind"/>, in order.</summary>
    public List<string> Subjects(GameEventKind kind) => entries.Where(e => e.Kind == kind).Select(e => e.Subject).ToList();
}
