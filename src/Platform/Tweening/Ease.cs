namespace Sugarplum.Platform.Tweening;

/// <summary>
/// The shape of a tween's progress over its duration. The numeric values are stable
/// (Linear is 0, the rest follow in declaration order), so an ease may be stored as a number.
/// </summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear = 0,

    /// <summary>Quadratic, accelerating from rest.</summary>
    InQuad,

    /// <summary>Quadratic, decelerating to rest.</summary>
    OutQuad,

    /// <summary>Quadratic, accelerating to the midpoint and decelerating after it.</summary>
    InOutQuad,

    /// <summary>Cubic, accelerating from rest.</summary>
    InCubic,

    /// <summary>Cubic, decelerating to rest.</summary>
    OutCubic,

    /// <summary>Cubic, accelerating to the midpoint and decelerating after it.</summary>
    InOutCubic,

    /// <summary>Quarter sine wave, accelerating from rest.</summary>
    InSine,

    /// <summary>Quarter sine wave, decelerating to rest.</summary>
    OutSine,

    /// <summary>Half sine wave, accelerating to the midpoint and decelerating after it.</summary>
    InOutSine,

    /// <summary>Exponential, starting almost still and accelerating sharply.</summary>
    InExpo,

    /// <summary>Exponential, fast at first and settling sharply.</summary>
    OutExpo,

    /// <summary>Exponential on both halves.</summary>
    InOutExpo,

    /// <summary>Pulls back below the start before moving to the end.</summary>
    InBack,

    /// <summary>Overshoots past the end and comes back to it.</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Growing oscillation around the start before snapping to the end.</summary>
    InElastic,

    /// <summary>Snaps past the end and oscillates into it.</summary>
    OutElastic,

    /// <summary>Elastic oscillation on both halves.</summary>
    InOutElastic,

    /// <summary>Bounces off the start with growing hops before reaching the end.</summary>
    InBounce,

    /// <summary>Falls to the end and bounces on it with shrinking hops.</summary>
    OutBounce,

    /// <summary>Bounce on both halves.</summary>
    InOutBounce,
}
