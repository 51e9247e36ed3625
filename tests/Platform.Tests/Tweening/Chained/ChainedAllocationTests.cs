/*
 * Checks that advancing tweens that are already running allocates no memory. One test starts a mix
 * of moves, scales, turns, a jump, a shake and fades with loops, delays, eases and a pause, warms
 * them up, then measures many calls to Advance. Creating tweens may allocate; only the advancing
 * afterwards is held to zero.
 */
using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedAllocationTests
{
    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        var stage = new TweenStage();
        var t = stage.Tweens;
        var o = stage.Child;
        t.Move(o, Vector3.One, 5f).SetLoops(-1, LoopKind.BackAndForth);
        t.MoveX(o, 2f, 5f).SetDelay(0.05f);
        // Restarts every 0.03 s, so the measured second passes through its loop end over and over.
        t.MoveLocalY(o, 2f, 0.03f).SetLoops(-1);
        t.Scale(o, new Vector2(2f, 2f), 5f).SetEase(Ease.OutElastic);
        t.ScaleY(o, 3f, 5f).SetId("held");
        t.Rotate(o, new Vector3(0f, 0f, 200f), 5f).SetLoops(-1, LoopKind.BackAndForth);
        t.RotateLocal(stage.Root, new Vector3(0f, 0f, -90f), 5f).SetEase(Ease.InOutBounce);
        t.JumpLocal(stage.Root, Vector3.One, 1f, 3, 5f);
        t.ShakePosition(stage.Parent, 5f, 1f, 10, 90f);
        t.Fade(stage.Root.GetComponent<SpriteRenderer>(), 0f, 5f);
        t.Fade(stage.Root.GetComponent<ToolkitSprite>(), 0f, 5f);
        t.Fade(stage.Root.GetComponent<UIImage>(), 0f, 5f);
        t.MoveLocalX(stage.Root, 3f, 0.02f);
        // A paused tween stays in the active list, so the measurement also covers stepping past
        // one.
        t.Pause("held");

        // Warm up: every path runs once, and the short tween finishes and is dropped.
        for (int i = 0; i < 10; i++)
        {
            t.Advance();
        }
        // Long enough to finish the 0.02 s move and to get past the 0.05 s delay, so neither event
        // falls inside the measurement.
        stage.Host.RunFor(0.1);

        // Up to three runs of a second each, well inside the five-second tweens.
        long allocated = Allocations.Measure(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                // Moves the clock by hand, 0.01 s a turn, so that only Advance is measured and not
                // a whole host frame.
                stage.Host.Clock.Micros += 10_000;
                t.Advance();
            }
        });

        Assert.Equal(0, allocated);
        // Thirteen tweens were started and the 0.02 s one has ended. The twelve left include the
        // paused one and prove that the measured loop had work to do.
        Assert.Equal(12, t.ActiveCount);
    }
}
