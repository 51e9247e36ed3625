namespace Sugarplum.Player.Autoplay;

/// <summary>What a play reports when it ends: a scene's play leaves the scene or finishes its phase, a road completes, and either may be stuck.</summary>
public enum PlayOutcome
{
    /// <summary>The scene is being left for the next one.</summary>
    Left,

    /// <summary>This phase is played; the scene stays.</summary>
    PhaseDone,

    /// <summary>The road reached its end.</summary>
    Complete,

    /// <summary>Nothing pressable leads on, or the scene did not get there in time.</summary>
    Stuck,
}
