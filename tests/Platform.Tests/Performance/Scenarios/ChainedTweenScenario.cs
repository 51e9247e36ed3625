using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>200 objects, each with one endless chained tween: moves going back and forth and restarting scales, alternately.</summary>
internal sealed class ChainedTweenScenario : PerformanceScenario
{
    public const int TweenCount = 200;

    public ChainedTweenScenario()
        : base(Build)
    {
        var tweens = Host.Tweens;
        for (int i = 0; i < TweenCount; i++)
        {
            var o = Host.Find("Tweened " + i)!;
            if (i % 2 == 0)
            {
                tweens.Move(o, o.Transform.Position + new Vector3(2f, 1f, 0f), 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopKind.BackAndForth);
            }
            else
            {
                tweens.Scale(o, 1.5f, 0.4f + i % 5 * 0.1f).SetLoops(-1).SetEase(Ease.InOutSine);
            }
        }
    }

    /// <summary>Where the tweened objects are and how large, in thousandths of a unit.</summary>
    public override long Signature
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < TweenCount; i++)
            {
                var t = Host.Find("Tweened " + i)!.Transform;
                sum += t.Position.X + t.Position.Y + t.LocalScale.X;
            }
            return (long)(sum * 1000);
        }
    }

    private static void Build(SceneBuilder s)
    {
        for (int i = 0; i < TweenCount; i++)
        {
            s.Object("Tweened " + i, -8f + i % 20 * 0.8f, -4.5f + i / 20 * 0.9f);
        }
    }
}
