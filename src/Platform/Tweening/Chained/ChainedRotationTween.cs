using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>Turns an object's world or local Euler angles to a target, each axis the shortest way.</summary>
internal sealed class ChainedRotationTween : Tween
{
    private readonly bool local;
    private readonly Vector3 to;
    private Vector3 from;
    private Vector3 turn;

    public ChainedRotationTween(ChainedTweens owner, SceneObject? target, bool local, Vector3 to, float duration)
        : base(owner, target, null, duration)
    {
        this.local = local;
        this.to = to;
    }

    private protected override void Begin()
    {
        var t = Target!.Transform;
        from = local ? t.LocalEulerAngles : t.EulerAngles;
        turn = ChainedMath.ShortestTurn(from, to);
    }

    private protected override void Apply(float eased, float linear)
    {
        // The end is set as given rather than as from + turn, which is the same rotation but may round.
        var angles = eased == 1f ? to : eased == 0f ? from : from + turn * eased;
        var t = Target!.Transform;
        if (local)
        {
            t.LocalEulerAngles = angles;
        }
        else
        {
            t.EulerAngles = angles;
        }
    }
}
