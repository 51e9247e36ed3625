namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>How a looping chained tween runs again after each run.</summary>
public enum LoopKind
{
    /// <summary>Every run goes from the start value to the end value again.</summary>
    Restart = 0,

    /// <summary>Runs alternate: forward to the end value, then back to the start value, and so on.</summary>
    BackAndForth = 1,
}
