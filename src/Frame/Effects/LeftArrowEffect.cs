using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Effects;

/// <summary>A pointer arrow that bobs a tenth of a unit to the right and back, forever.</summary>
public class LeftArrowEffect : Component
{
    protected override void OnStarted()
    {
        var p = Transform.Position;
        Host.TableTweens.MoveTo(Owner, new TweenTable
        {
            X = p.X + 0.1f,
            Y = p.Y,
            Z = 0f,
            Time = 0.5f,
            Speed = 0.5f,
            Ease = Ease.OutSine,
            Loop = TableLoop.PingPong,
        });
    }
}
