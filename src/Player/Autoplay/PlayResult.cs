namespace Sugarplum.Player.Autoplay;

/// <summary>How a play ended: a scene's play, a phase of it, or a whole road.</summary>
public readonly record struct PlayResult(PlayOutcome Outcome, string? Reason = null)
{
    /// <summary>The play led on: the scene has asked for the next one.</summary>
    public static PlayResult Left => new(PlayOutcome.Left);

    /// <summary>The play's part of the scene is done; the scene stays for the next phase.</summary>
    public static PlayResult PhaseDone => new(PlayOutcome.PhaseDone);

    /// <summary>The road reached its end.</summary>
    public static PlayResult Complete => new(PlayOutcome.Complete);

    /// <summary>The play cannot go on.</summary>
    public static PlayResult Stuck(string reason) => new(PlayOutcome.Stuck, reason);

    /// <summary>True when the play could not go on.</summary>
    public bool IsStuck => Outcome == PlayOutcome.Stuck;
}
