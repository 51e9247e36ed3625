namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>What a station play reports when it ends.</summary>
public enum PlayOutcome
{
    /// <summary>The scene is being left for the next one.</summary>
    Left,

    /// <summary>This phase is played; the scene stays.</summary>
    PhaseDone,

    /// <summary>Nothing pressable leads on, or the scene did not get there in time.</summary>
    Stuck,
}
