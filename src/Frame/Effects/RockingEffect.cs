using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Frame.Effects;

/// <summary>
/// The effects that rock or spin an object about z: before the first frame each turns the object by
/// <see cref="PreTurn"/> and starts one endless linear ping-pong turn towards <see cref="TargetZ"/>.
/// </summary>
public abstract class RockingEffect : Component
{
    /// <summary>Degrees the object is turned by before the tween starts.</summary>
    protected abstract float PreTurn { get; }

    /// <summary>The world angle about z the tween turns towards.</summary>
    protected abstract float TargetZ { get; }

    /// <summary>The swing's time in seconds, or none.</summary>
    protected virtual float? SwingTime => null;

    /// <summary>The swing's speed in degrees a second, or none.</summary>
    protected virtual float? SwingSpeed => null;

    protected override void OnStarted()
    {
        ZTurn.By(Transform, PreTurn);
        Host.TableTweens.RotateTo(Owner, new TweenTable
        {
            Z = TargetZ,
            Time = SwingTime,
            Speed = SwingSpeed,
            Ease = Ease.Linear,
            Loop = TableLoop.PingPong,
        });
    }
}
