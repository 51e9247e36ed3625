namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// Turns the page's animation-frame times into whole game frames of a fixed length: the time since the last
/// callback (times the speed factor) is added up, and each full frame's worth is one step. At most
/// <see cref="MaxFramesPerCallback"/> steps (times the speed factor) run per callback and the rest is dropped, so a
/// tab that was hidden for minutes resumes where it was instead of racing through them.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Most steps one callback runs at speed 1.</summary>
    public const int MaxFramesPerCallback = 4;

    // A display's refresh wobbles around the game's frame: a callback this little short of a whole frame runs it,
    // and the debt is paid from the next one, so 60 Hz does not stutter between none and two frames.
    private const double SlackMs = 2;

    private readonly double frameMs;
    private readonly double speed;
    private double lastMs = double.NaN;
    private double owedMs;

    /// <param name="frameSeconds">The game's frame length.</param>
    /// <param name="speed">Game time per page time (1 normally; tests run faster).</param>
    public FramePacer(double frameSeconds, double speed = 1)
    {
        frameMs = frameSeconds * 1000;
        this.speed = speed;
        MaxFrames = Math.Max(1, (int)Math.Ceiling(MaxFramesPerCallback * speed));
    }

    /// <summary>Most steps one callback runs.</summary>
    public int MaxFrames { get; }

    /// <summary>How many frames to run for a callback at <paramref name="nowMs"/>; the first callback runs one.</summary>
    public int FramesDue(double nowMs)
    {
        if (double.IsNaN(lastMs) || !double.IsFinite(nowMs))
        {
            lastMs = double.IsFinite(nowMs) ? nowMs : lastMs;
            return 1;
        }
        // A clock that steps back (another tab's timeline, a suspended device) owes nothing.
        owedMs += Math.Max(0, nowMs - lastMs) * speed;
        lastMs = nowMs;
        // Counted in double and capped before it becomes an int: a clock that jumps by more frames than an int
        // holds would otherwise wrap to a negative count and no frame would ever run again.
        double due = Math.Floor((owedMs + SlackMs) / frameMs);
        if (!(due <= MaxFrames))
        {
            owedMs = 0;
            return MaxFrames;
        }
        owedMs -= due * frameMs;
        return (int)due;
    }
}
