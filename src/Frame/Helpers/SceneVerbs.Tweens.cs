using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.Helpers;

/// <summary>Small chained tweens by object name.</summary>
public static partial class SceneVerbs
{
    /// <summary>A local move to (x, y, 0); the ease is the chained library's default unless one is given.</summary>
    public static void MoveLocal(this GameHost host, string? name, float x, float y, float seconds, Ease? ease = null)
    {
        if (host.Named(name) is { } o)
        {
            var tween = host.Tweens.MoveLocal(o, new Vector3(x, y, 0f), seconds);
            if (ease is { } e)
            {
                tween.SetEase(e);
            }
        }
    }

    /// <summary>Turns the local rotation to (0, 0, z) by the shortest way.</summary>
    public static void TurnLocal(this GameHost host, string? name, float z, float seconds, Ease? ease = null)
    {
        if (host.Named(name) is { } o)
        {
            var tween = host.Tweens.RotateLocal(o, new Vector3(0f, 0f, z), seconds);
            if (ease is { } e)
            {
                tween.SetEase(e);
            }
        }
    }
}
