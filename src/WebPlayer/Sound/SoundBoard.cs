using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Sound;

/// <summary>
/// Plays a tone for each sound the game starts, unless it loops (the background music stays silent) or the page is
/// muted, stops the tones of a sound the game stops, and remembers the names of the sounds started lately for the
/// page contract.
/// </summary>
internal sealed class SoundBoard
{
    /// <summary>How many of the latest sound names are kept.</summary>
    public const int RecentCount = 32;

    private readonly IPageOutput output;
    private readonly Queue<string> recent = new();

    public SoundBoard(IPageOutput output) => this.output = output;

    /// <summary>True while tones are not played.</summary>
    public bool Muted { get; set; }

    /// <summary>The names of the sounds started lately, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>A sound of the game started.</summary>
    public void Started(string clip, bool loops)
    {
        if (recent.Count == RecentCount)
        {
            recent.Dequeue();
        }
        recent.Enqueue(clip);
        if (!Muted && !loops)
        {
            var tone = Tone.Of(clip);
            output.PlayTone(clip, tone.Frequency, tone.Seconds);
        }
    }

    /// <summary>A sound of the game was stopped: its tone, if one still sounds, stops too.</summary>
    public void Stopped(string clip) => output.StopTone(clip);
}
