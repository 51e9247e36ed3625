/*
 * Pins down how chained tweens end and how they share a value. The tests build their own
 * TweenStage, start tweens through its Tweens property and move the clock with RunTo, which takes
 * absolute times, so successive calls must go forward. The first four take the target away by
 * destroying it, removing its renderer, passing a missing one or loading a scene. The other four
 * let tweens overlap or act from completions. Results are read from transforms, ActiveCount,
 * IsActive and the host's error log.
 */
using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedLifetimeTests
{
    /// <summary>
    /// Used for values read in mid-flight; landing values are compared exactly, because a tween
    /// must set its target itself and not a rounded sum.
    /// </summary>
    private const float Tolerance = 1e-4f;

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_silently_and_never_touches_it()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        bool called = false;
        var tween = stage.Tweens.MoveLocalX(o, 1f, 1f).OnComplete(() => called = true);
        // Its delay reaches past the destroy at 0.3 s, so this one dies while still waiting. The
        // scale must therefore still read 1 at the end.
        var delayed = stage.Tweens.ScaleX(o, 5f, 0.1f).SetDelay(0.5f).OnComplete(() => called = true);

        stage.RunTo(0.3);
        // No ease is set on the move, so the value reached at 0.3 s is recorded here and not
        // worked out.
        var frozen = o.Transform.LocalPosition;
        stage.Host.Destroy(o);
        // No frame runs between Destroy and these two checks, so the tweens must count as over at
        // once and not at the next update.
        Assert.False(tween.IsActive);
        Assert.Equal(0, stage.Tweens.ActiveCount);
        stage.RunTo(2.0);

        Assert.Equal(frozen, o.Transform.LocalPosition);
        Assert.Equal(1f, o.Transform.LocalScale.X);
        Assert.False(called);
        Assert.False(delayed.IsActive);
        Assert.Empty(stage.Host.Log.Errors);
    }

    [Fact]
    public void A_fade_of_a_removed_renderer_ends_silently()
    {
        var stage = new TweenStage();
        var sprite = stage.Root.GetComponent<SpriteRenderer>()!;
        bool called = false;
        stage.Tweens.Fade(sprite, 0f, 0.5f).OnComplete(() => called = true);
        stage.RunTo(0.1);
        float alpha = sprite.Color.A;
        // The renderer goes but its object stays. The fade is tied to the component it changes, so
        // a living owner does not keep it running.
        stage.Host.Destroy(sprite);
        stage.RunTo(1.0);
        Assert.Equal(alpha, sprite.Color.A);
        Assert.False(called);
        Assert.True(stage.Root.Transform.LocalPosition == Vector3.Zero);
    }

    [Fact]
    public void Tweens_of_missing_or_gone_objects_are_over_at_once_and_accept_their_settings()
    {
        var stage = new TweenStage();
        var gone = stage.Host.CreateObject("Gone");
        stage.Host.Destroy(gone);
        bool called = false;

        // Covers a name that is not found, a destroyed object and plain nulls, across several
        // kinds of tween. The MoveLocal has duration 0, which on a living object would write its
        // target within the call.
        var tweens = new[]
        {
            stage.Tweens.Move(stage.Host.Find("Missing"), Vector3.One, 1f),
            stage.Tweens.MoveLocal(gone, Vector3.One, 0f),
            stage.Tweens.Fade((SpriteRenderer?)null, 0f, 1f),
            stage.Tweens.JumpLocal(null, Vector3.One, 1f, 1, 0.1f),
            stage.Tweens.ShakePosition(gone, 1f, 1f),
        };
        foreach (var t in tweens)
        {
            // Callers chain settings without checking the target, so a tween that is over from the
            // start must still take them all. Endless loops and a delay must not revive it, and
            // Kill must be harmless.
            t.SetEase(Ease.OutBack).SetDelay(1f).SetLoops(-1).SetId("x").OnComplete(() => called = true).Kill();
            Assert.False(t.IsActive);
        }
        stage.RunTo(2.0);
        // Still zero, so neither the zero-length move nor the shake wrote to the destroyed object.
        Assert.Equal(Vector3.Zero, gone.Transform.LocalPosition);
        Assert.False(called);
        Assert.Equal(0, stage.Tweens.ActiveCount);
    }

    [Fact]
    public void A_scene_load_ends_the_tweens_of_its_objects_but_not_of_kept_ones()
    {
        var stage = new TweenStage();
        var kept = stage.Host.CreateObject("Kept");
        // Has to come before LoadFixture, which ends the tweens of objects that are not kept.
        stage.Host.Scenes.KeepAlive(kept);
        stage.Tweens.MoveLocalX(stage.Root, 1f, 1f);
        var keptTween = stage.Tweens.MoveLocalX(kept, 1f, 1f);

        stage.RunTo(0.2);
        stage.Host.Scenes.LoadFixture(s => s.Object("Other"));
        // Two tweens were running; the one on Root went with its scene and the one on the kept
        // object is left.
        Assert.Equal(1, stage.Tweens.ActiveCount);
        stage.RunTo(1.0);
        Assert.False(keptTween.IsActive);
        Assert.Equal(1f, kept.Transform.LocalPosition.X);
    }

    [Fact]
    public void Tweens_on_the_same_value_all_run_and_the_later_created_wins_each_frame()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("DustBin");
        var rise = stage.Tweens.MoveLocalX(o, 10f, 1f).SetEase(Ease.Linear);
        var fall = stage.Tweens.MoveLocalX(o, -10f, 0.5f).SetEase(Ease.Linear);

        stage.RunTo(0.25);
        // At 0.25 s the rise alone would give 2.5, and the fall gives -10 * 0.25 / 0.5 = -5. Both
        // started from 0, and the later created one writes last.
        Assert.Equal(-5f, o.Transform.LocalPosition.X, Tolerance);
        stage.RunTo(0.5);
        Assert.Equal(-10f, o.Transform.LocalPosition.X);
        Assert.False(fall.IsActive);
        // The earlier one kept running all along and governs once the later one is done.
        stage.RunTo(0.75);
        // 10 * 0.75 = 7.5 shows that the rise still counts from its own start of 0, not from the
        // -10 the other left behind.
        Assert.Equal(7.5f, o.Transform.LocalPosition.X, Tolerance);
        stage.RunTo(1.0);
        Assert.Equal(10f, o.Transform.LocalPosition.X);
        Assert.False(rise.IsActive);
    }

    [Fact]
    public void A_delayed_later_tween_takes_over_from_where_the_earlier_one_has_put_the_value()
    {
        var stage = new TweenStage();
        var board = stage.Host.CreateObject("Board");
        stage.Tweens.RotateLocal(board, new Vector3(0f, 0f, -50f), 0.5f).SetEase(Ease.Linear);
        stage.Tweens.RotateLocal(board, Vector3.Zero, 0.5f).SetEase(Ease.Linear).SetDelay(0.2f);

        stage.RunTo(0.2);
        // The first turn runs at -100 degrees a second, so after 0.2 s it stands at -20, reported
        // as 340. The second tween takes its start from this value in the same frame.
        Assert.Equal(340f, board.Transform.LocalEulerAngles.Z, Tolerance);
        stage.RunTo(0.45);
        // Halfway from 340 up to 360 over 0.5 s. The first tween is still running and would give
        // 315, but the later one overrides it.
        Assert.Equal(350f, board.Transform.LocalEulerAngles.Z, Tolerance);
        stage.RunTo(0.5);
        // 340 + 20 * 0.6 = 352. The first tween lands on 310 in this frame, and that must not
        // show.
        Assert.Equal(352f, board.Transform.LocalEulerAngles.Z, Tolerance);
        stage.RunTo(0.7);
        Assert.Equal(0f, board.Transform.LocalEulerAngles.Z);
        Assert.Equal(0, stage.Tweens.ActiveCount);
    }

    [Fact]
    public void A_completion_sees_the_final_value_and_a_throwing_one_is_logged_without_stopping_the_frame()
    {
        var stage = new TweenStage();
        var a = stage.Host.CreateObject("A");
        var b = stage.Host.CreateObject("B");
        var seen = new List<float>();
        // Created before the tween of b, so its completion runs first and its exception is thrown
        // while the other is still due.
        stage.Tweens.MoveLocalX(a, 2f, 0.3f).OnComplete(() =>
        {
            seen.Add(a.Transform.LocalPosition.X);
            throw new InvalidOperationException("boom");
        });
        stage.Tweens.MoveLocalX(b, 3f, 0.3f).OnComplete(() => seen.Add(b.Transform.LocalPosition.X));

        stage.RunTo(0.3);
        // The 3 proves that the second completion ran in the same frame after the first had
        // thrown. Both saw landed values.
        Assert.Equal([2f, 3f], seen);
        var error = Assert.Single(stage.Host.Log.Errors);
        Assert.Contains("boom", error.Text);
    }

    [Fact]
    public void A_tween_started_by_a_completion_runs_on()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("Egg");
        stage.Tweens.MoveLocalX(o, 1f, 0.1f).SetEase(Ease.Linear)
            .OnComplete(() => stage.Tweens.MoveLocalY(o, 1f, 0.1f).SetEase(Ease.Linear));
        stage.RunTo(0.15);
        // The completion fires at 0.1 s and the new tween counts from there, so at 0.15 s it is
        // halfway.
        Assert.Equal(new Vector3(1f, 0.5f, 0f), o.Transform.LocalPosition);
        stage.RunTo(0.2);
        Assert.Equal(new Vector3(1f, 1f, 0f), o.Transform.LocalPosition);
    }
}
