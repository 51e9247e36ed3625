/*
 * Reads the object's local scale once at start and hands the host one endless ping-pong tween.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Frame.Effects;

/// <summary>A button that pulses a tenth larger and back, forever.</summary>
public class ScaleBtnEffect : Component
{
    protected override void OnStarted()
    {
        var s = Transform.LocalScale;
        // The 0.1 is added, not multiplied: scale 2 swings towards 2.1, not 2.2.
        Host.TableTweens.ScaleTo(Owner, new TweenTable
        {
            X = s.X + 0.1f,
            Y = s.Y + 0.1f,
            Time = 0.5f,
            Ease = Ease.OutElastic,
            Loop = TableLoop.PingPong,
        });
    }
}
