using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Effects;

/// <summary>
/// A steady spin: a back-and-forth turn towards an angle so far away that its first reversal comes after more
/// than an hour of play.
/// </summary>
public class Rotation : Component
{
    protected override void OnStarted()
    {
        ZTurn.By(Transform, 5f);
        Host.TableTweens.RotateTo(Owner, new TweenTable
        {
            Z = -1000000f,
            Speed = 200f,
            Ease = Ease.Linear,
            Loop = TableLoop.PingPong,
        });
    }
}
