/*
 * Keeps 50 table tweens running while the inherited Run steps the host a frame at a time. The base
 * constructor loads the scene first, so the constructor body can find each object by name and
 * start its tween.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>50 objects, each with one ping-pong table tween: moves and scales, alternately.</summary>
internal sealed class TableTweenScenario : PerformanceScenario
{
    public const int TweenCount = 50;

    public TableTweenScenario()
        : base(Build)
    {
        var tweens = Host.TableTweens;
        for (int i = 0; i < TweenCount; i++)
        {
            var o = Host.Find("Swinging " + i)!;
            if (i % 2 == 0)
            {
                // Only Y is given, as an absolute target: object 12 starts at y = -2.2 and heads
                // for -1.2.
                tweens.MoveTo(o, new TweenTable { Y = o.Transform.Position.Y + 1f, Time = 0.6f, Loop = TableLoop.PingPong, Ease = Ease.InOutQuad });
            }
            else
            {
                tweens.ScaleTo(o, new TweenTable { X = 1.3f, Y = 1.3f, Time = 0.5f, Loop = TableLoop.PingPong });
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
                var t = Host.Find("Swinging " + i)!.Transform;
                sum += t.Position.X + t.Position.Y + t.LocalScale.X;
            }
            // The cast drops what is below a thousandth, so a smaller change in the sum can go
            // unseen.
            return (long)(sum * 1000);
        }
    }

    private static void Build(SceneBuilder s)
    {
        for (int i = 0; i < TweenCount; i++)
        {
            // Integer division picks the row: object 23 stands in column 3 of row 2, at (-2.7,
            // -0.4).
            s.Object("Swinging " + i, -7.5f + i % 10 * 1.6f, -4f + i / 10 * 1.8f);
        }
    }
}
