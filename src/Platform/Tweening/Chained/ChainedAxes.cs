namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>The axes of a vector that a chained tween drives; the others are left as they are each frame.</summary>
[Flags]
internal enum ChainedAxes
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
