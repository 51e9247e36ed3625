/*
 * Checks control of chained tweens by id, by object and by handle: pausing, playing and killing.
 * The tests run tweens on a TweenStage, mostly linear and 1 s long, so a position equals the time
 * the tween has really run. Time spent paused must not count, whether the tween is in its delay or
 * its run. Pause, Play and Kill return how many tweens they touched, and the tests check that too.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedIdTests
{
    private const float Tolerance = 1e-4f;

    // Four tweens of 1 s, linear, from x 0 to x 1, with these ids.
    private static readonly string?[] Ids = ["f", "bar", "f", null];

    /// <summary>
    /// A repeated id reaches both tweens that carry it, and an unknown id reaches none. Null also
    /// matches none, although the fourth tween has a null id.
    /// </summary>
    [Theory]
    [InlineData("f", 2, new[] { true, false, true, false })]
    [InlineData("bar", 1, new[] { false, true, false, false })]
    [InlineData("m_anim", 0, new[] { false, false, false, false })]
    [InlineData(null, 0, new[] { false, false, false, false })]
    public void Pausing_an_id_holds_every_tween_carrying_it_and_playing_resumes_them(string? id, int count, bool[] held)
    {
        var stage = new TweenStage();
        var objects = new SceneObject[Ids.Length];
        var done = new double[Ids.Length];
        for (int i = 0; i < Ids.Length; i++)
        {
            // Each callback needs its own copy of the index. The loop variable is shared by the
            // lambdas and would be 4 when they run, past the end of the array.
            int k = i;
            objects[i] = stage.Host.CreateObject("T" + i);
            stage.Tweens.MoveLocalX(objects[i], 1f, 1f).SetEase(Ease.Linear).SetId(Ids[i])
                .OnComplete(() => done[k] = stage.Now);
        }

        stage.RunTo(0.4);
        Assert.Equal(count, stage.Tweens.Pause(id));
        stage.RunTo(0.9);
        for (int i = 0; i < Ids.Length; i++)
        {
            // At 0.9 the held tweens still show the 0.4 they had when paused, and the others have
            // moved on.
            Assert.Equal(held[i] ? 0.4f : 0.9f, objects[i].Transform.LocalPosition.X, Tolerance);
        }

        Assert.Equal(count, stage.Tweens.Play(id));
        stage.RunTo(2.0);
        for (int i = 0; i < Ids.Length; i++)
        {
            // Paused for 0.5 s: the held tweens end that much later, from where they were held.
            Assert.Equal(held[i] ? 1.5 : 1.0, done[i], 6);
            Assert.Equal(1f, objects[i].Transform.LocalPosition.X);
        }
    }

    [Fact]
    public void A_paused_tween_keeps_its_elapsed_time_across_several_pauses()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        var tween = stage.Tweens.MoveLocalX(o, 1f, 1f).SetEase(Ease.Linear).SetId("a");

        stage.RunTo(0.3);
        stage.Tweens.Pause("a");
        // Paused is not ended: the tween stays active and only stops playing.
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        stage.RunTo(5.0);
        Assert.Equal(0.3f, o.Transform.LocalPosition.X, Tolerance);
        stage.Tweens.Play("a");
        stage.RunTo(5.2);
        Assert.Equal(0.5f, o.Transform.LocalPosition.X, Tolerance);
        // This pause goes through the tween's handle instead of its id. The running time adds up
        // over both pauses: 0.3 + 0.2 + 0.5 = 1 s, so the tween ends at 6.5.
        tween.Pause();
        stage.RunTo(6.0);
        tween.Play();
        stage.RunTo(6.5);
        Assert.Equal(1f, o.Transform.LocalPosition.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Pausing_during_the_delay_holds_the_delay_too()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        stage.Tweens.MoveLocalX(o, 1f, 0.2f).SetEase(Ease.Linear).SetDelay(0.5f).SetId("late");
        stage.RunTo(0.3);
        stage.Tweens.Pause("late");
        stage.RunTo(1.0);
        stage.Tweens.Play("late");
        // 0.2 s of delay left, then 0.1 s into the run.
        stage.RunTo(1.3);
        // The delay ends at 1.2, and 0.1 s of a 0.2 s run is half way. A delay that started over
        // at 1.0 would leave x at 0 here.
        Assert.Equal(0.5f, o.Transform.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void Killing_ends_tweens_where_they_are_without_their_callbacks()
    {
        var stage = new TweenStage();
        var a = stage.Host.CreateObject("A");
        var b = stage.Host.CreateObject("B");
        int callbacks = 0;
        stage.Tweens.MoveLocalX(a, 1f, 1f).SetEase(Ease.Linear).SetId("k").OnComplete(() => callbacks++);
        stage.Tweens.ScaleX(a, 3f, 1f).SetEase(Ease.Linear).OnComplete(() => callbacks++);
        stage.Tweens.MoveLocalX(b, 1f, 1f).SetEase(Ease.Linear).SetId("k").OnComplete(() => callbacks++);
        var survivor = stage.Tweens.MoveLocalY(b, 1f, 1f).OnComplete(() => callbacks++);

        stage.RunTo(0.5);
        // The order matters for the counts: the id takes one tween from each object, which leaves
        // only the scale tween for KillAll on a.
        Assert.Equal(2, stage.Tweens.Kill("k"));
        Assert.Equal(1, stage.Tweens.KillAll(a));
        Assert.Equal(1, stage.Tweens.ActiveCount);
        stage.RunTo(2.0);

        Assert.Equal(0.5f, a.Transform.LocalPosition.X, Tolerance);
        // The scale went from 1 towards 3 and was stopped half way, at 2.
        Assert.Equal(2f, a.Transform.LocalScale.X, Tolerance);
        Assert.Equal(0.5f, b.Transform.LocalPosition.X, Tolerance);
        Assert.Equal(1f, b.Transform.LocalPosition.Y);
        Assert.False(survivor.IsActive);
        // Only the survivor's callback ran; the three killed tweens stay silent even after their
        // end times have passed.
        Assert.Equal(1, callbacks);
    }
}
