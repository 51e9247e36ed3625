using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Frame.Effects;

/// <summary>
/// The arrows that point at the next thing to touch: before the first frame each starts one endless ping-pong
/// move from where it stands by <see cref="Offset"/>, ending at depth 0, with out-sine ease.
/// </summary>
public abstract class PointerArrowEffect : Component
{
    /// <summary>How far the arrow swings in x and y.</summary>
    protected abstract Vector2 Offset { get; }

    /// <summary>The swing's time in seconds.</summary>
    protected abstract float SwingTime { get; }

    /// <summary>The swing's speed in units a second, which wins over the time when given.</summary>
    protected virtual float? SwingSpeed => null;

    protected override void OnStarted()
    {
        var p = Transform.Position;
        Host.TableTweens.MoveTo(Owner, new TweenTable
        {
            X = p.X + Offset.X,
            Y = p.Y + Offset.Y,
            Z = 0f,
            Time = SwingTime,
            Speed = SwingSpeed,
            Ease = Ease.OutSine,
            Loop = TableLoop.PingPong,
        });
    }
}
