namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>How a station play ended.</summary>
public readonly record struct PlayResult(PlayOutcome Outcome, string? Reason = null)
{
    /// <summary>The play led on: the scene has asked for the next one.</summary>
    public static PlayResult Left => new(PlayOutcome.Left);

    /// <summary>The play's part of the scene is done; the scene stays for the next phase.</summary>
    public static PlayResult PhaseDone => new(PlayOutcome.PhaseDone);

    /// <summary>The play cannot go on.</summary>
    public static PlayResult Stuck(string reason) => new(PlayOutcome.Stuck, reason);
}
