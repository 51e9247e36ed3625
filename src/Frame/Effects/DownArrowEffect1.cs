using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Effects;

/// <summary>A pointer arrow that bobs a tenth of a unit down and back, forever.</summary>
public class DownArrowEffect1 : Component
{
    protected override void OnStarted()
    {
        var p = Transform.Position;
        Host.TableTweens.MoveTo(Owner, new TweenTable
        {
            X = p.X,
            Y = p.Y - 0.1f,
            Z = 0f,
            Time = 0.2f,
            Ease = Ease.OutSine,
            Loop = TableLoop.PingPong,
        });
    }
}
