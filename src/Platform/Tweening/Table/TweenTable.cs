using System.Runtime.CompilerServices;

namespace Sugarplum.Platform.Tweening.Table;

/// <summary>
/// The settings of one table tween. Every setting is optional: an axis left out keeps its value, no time
/// means 1 s, no ease means <see cref="Tweening.Ease.OutExpo"/>. Two tables are equal when every setting is
/// equal and both name the very same completion delegate; an equal table started again on the same object
/// and kind is dropped.
/// </summary>
public sealed record TweenTable
{
    /// <summary>Target on x (position, scale, or degrees about x); none keeps the current value.</summary>
    public float? X { get; init; }

    /// <summary>Target on y; none keeps the current value.</summary>
    public float? Y { get; init; }

    /// <summary>Target on z; none keeps the current value.</summary>
    public float? Z { get; init; }

    /// <summary>Seconds one run lasts; 1 when neither this nor <see cref="Speed"/> is given.</summary>
    public float? Time { get; init; }

    /// <summary>
    /// Units (or degrees) per second. When given and above 0 it wins over <see cref="Time"/>: the duration is
    /// the distance to the target divided by it.
    /// </summary>
    public float? Speed { get; init; }

    /// <summary>Seconds to wait before starting; the start value is read when the wait ends.</summary>
    public float? Delay { get; init; }

    /// <summary>The curve; none means <see cref="Tweening.Ease.OutExpo"/>.</summary>
    public Ease? Ease { get; init; }

    /// <summary>What happens at the target.</summary>
    public TableLoop Loop { get; init; }

    /// <summary>Move and rotate in the parent's space instead of the world's. Scale is always local.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Called once when a tween that does not loop lands on its target.</summary>
    public Action? OnComplete { get; init; }

    /// <summary>Equal settings and the same completion delegate instance.</summary>
    public bool Equals(TweenTable? other) =>
        other is not null
        && X == other.X
        && Y == other.Y
        && Z == other.Z
        && Time == other.Time
        && Speed == other.Speed
        && Delay == other.Delay
        && Ease == other.Ease
        && Loop == other.Loop
        && IsLocal == other.IsLocal
        && ReferenceEquals(OnComplete, other.OnComplete);

    /// <summary>A hash consistent with <see cref="Equals(TweenTable?)"/>.</summary>
    public override int GetHashCode() => HashCode.Combine(
        HashCode.Combine(X, Y, Z),
        HashCode.Combine(Time, Speed, Delay),
        HashCode.Combine(Ease, Loop, IsLocal),
        OnComplete is null ? 0 : RuntimeHelpers.GetHashCode(OnComplete));
}
