namespace Sugarplum.Platform.Tweening.Table;

/// <summary>What a table tween does when it reaches its target.</summary>
public enum TableLoop
{
    /// <summary>Stops on the target and reports completion.</summary>
    None,

    /// <summary>Jumps back to the start value and runs again, forever.</summary>
    Loop,

    /// <summary>Runs to the target and back to the start value, forever.</summary>
    PingPong,
}
