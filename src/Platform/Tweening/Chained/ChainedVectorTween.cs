/*
 * Blends a scene object's position or scale from the vector stored by Begin towards a fixed
 * target. The base Tween decides when both overrides run, and Begin must precede Apply, which
 * needs that start. Read and Write must select the same transform property.
 */
using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tweening.Chained;

/// <summary>
/// Drives some or all axes of a position or scale. Axes it does not drive are read back each frame, so
/// another tween may drive them at the same time.
/// </summary>
internal sealed class ChainedVectorTween : Tween
{
    private readonly ChainedVectorProperty property;
    private readonly ChainedAxes axes;
    private readonly Vector3 to;
    private Vector3 from;

    public ChainedVectorTween(ChainedTweens owner, SceneObject? target, ChainedVectorProperty property, ChainedAxes axes, Vector3 to, float duration)
        : base(owner, target, null, duration)
    {
        this.property = property;
        this.axes = axes;
        this.to = to;
    }

    private protected override void Begin() => from = Read();

    private protected override void Apply(float eased, float linear)
    {
        // With only X driven, Y and Z must come from the live transform; taking them from the
        // stored start would undo what another tween has written since Begin.
        var v = axes == ChainedAxes.All ? default : Read();
        if ((axes & ChainedAxes.X) != 0)
        {
            v.X = ChainedMath.Lerp(from.X, to.X, eased);
        }
        if ((axes & ChainedAxes.Y) != 0)
        {
            v.Y = ChainedMath.Lerp(from.Y, to.Y, eased);
        }
        if ((axes & ChainedAxes.Z) != 0)
        {
            v.Z = ChainedMath.Lerp(from.Z, to.Z, eased);
        }
        Write(v);
    }

    private Vector3 Read()
    {
        // Target is not null here: the base calls Begin and Apply only while alive, which requires
        // a target.
        var t = Target!.Transform;
        return property switch
        {
            ChainedVectorProperty.WorldPosition => t.Position,
            ChainedVectorProperty.LocalPosition => t.LocalPosition,
            _ => t.LocalScale,
        };
    }

    private void Write(Vector3 v)
    {
        var t = Target!.Transform;
        switch (property)
        {
            case ChainedVectorProperty.WorldPosition:
                t.Position = v;
                break;
            case ChainedVectorProperty.LocalPosition:
                t.LocalPosition = v;
                break;
            // Scale is the fallback here and in Read, so a new enum member needs a case in both.
            default:
                t.LocalScale = v;
                break;
        }
    }
}
