using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Effects;

/// <summary>A button that rocks between +5 and -5 degrees, forever.</summary>
public class ButtonEffect : Component
{
    protected override void OnStarted()
    {
        ZTurn.By(Transform, 5f);
        Host.TableTweens.RotateTo(Owner, new TweenTable
        {
            Z = -5f,
            Speed = 45f,
            Ease = Ease.Linear,
            Loop = TableLoop.PingPong,
        });
    }
}
