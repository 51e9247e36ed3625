using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Sound;

/// <summary>
/// Plays a tone for each sound the game starts, unless it loops (the background music stays silent) or the page is
/// muted, and remembers the names of the sounds started lately for the page contract.
/// </summary>
internal sealed class SoundBoard
{
    /// <summary>How many of the latest sound names are kept.</summary>
    public const int RecentCount = 32;

    private readonly GameHost host;
    private readonly IPageOutput output;
    private readonly Queue<string> recent = new();

    public SoundBoard(GameHost host, IPageOutput output)
    {
        this.host = host;
        this.output = output;
    }

    /// <summary>True while tones are not played.</summary>
    public bool Muted { get; set; }

    /// <summary>The names of the sounds started lately, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>Takes one event of the game's event log.</summary>
    public void Take(GameEvent e)
    {
        if (e.Kind != GameEventKind.SoundPlayed)
        {
            return;
        }
        string name = e.Detail.Length > 0 ? e.Detail : e.Subject;
        if (recent.Count == RecentCount)
        {
            recent.Dequeue();
        }
        recent.Enqueue(name);
        if (!Muted && !Loops(e.Subject))
        {
            var tone = Tone.Of(name);
            output.PlayTone(tone.Frequency, tone.Seconds);
        }
    }

    // The event names the object that played; the first active one of that name is the source that just started.
    private bool Loops(string owner) => host.Find(owner)?.GetComponent<SoundSource>() is { Loop: true };
}
