using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>
/// Moves an object's local position to a target while it hops: each hop rises <c>power</c> above the straight
/// path at its midpoint and comes back down. The hops follow time evenly; the travel follows the ease.
/// </summary>
internal sealed class ChainedJumpTween : Tween
{
    private readonly Vector3 to;
    private readonly float power;
    private readonly int jumps;
    private Vector3 from;

    public ChainedJumpTween(ChainedTweens owner, SceneObject? target, Vector3 to, float power, int jumps, float duration)
        : base(owner, target, null, duration)
    {
        this.to = to;
        this.power = power;
        this.jumps = Math.Max(1, jumps);
    }

    private protected override void Begin() => from = Target!.Transform.LocalPosition;

    private protected override void Apply(float eased, float linear)
    {
        var p = ChainedMath.Lerp(from, to, eased);
        float hops = linear * jumps;
        float u = hops - MathF.Floor(hops);
        // A parabola through 0 at both ends of a hop and 1 at its middle; exactly 0 on landing.
        p.Y += power * 4f * u * (1f - u);
        Target!.Transform.LocalPosition = p;
    }
}
