/*
 * Checks when chained tweens begin, repeat and complete. A TweenStage runs 10 ms frames, and RunTo
 * stops at chosen times, often one frame before an event and then on it. The tests go through
 * delays, counted and endless loops, and tweens of zero length. For zero length, Start creates a
 * tween from a kind name and AssertEndValue checks the matching target on the stage's Root, so the
 * two must agree on names and values.
 */
using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedTimingTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_it_begins()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        var tween = stage.Tweens.MoveLocalX(o, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        stage.RunTo(0.2);
        Assert.Equal(0f, o.Transform.LocalPosition.X);
        // Moved by someone else while the tween waits: that is where it starts from.
        o.Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        // The delay ends in this frame with no running time used yet, so the value is still the
        // start of 4 and has not been pulled back to 0.
        stage.RunTo(0.5);
        Assert.Equal(4f, o.Transform.LocalPosition.X);
        stage.RunTo(1.0);
        // Half of the way from 4 to 10. A start value read when the tween was created would give
        // 5.
        Assert.Equal(7f, o.Transform.LocalPosition.X, Tolerance);
        stage.RunTo(1.5);
        Assert.Equal(10f, o.Transform.LocalPosition.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delayed_scale_ends_at_the_delay_plus_its_duration()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        o.Transform.LocalScale = Vector3.Zero;
        var done = new List<double>();
        stage.Tweens.Scale(o, new Vector2(0.6f, 0.6f), 0.3f).SetDelay(3f).OnComplete(() => done.Add(stage.Now));

        // The tween begins here and writes its start value, so the scale is still zero.
        stage.RunTo(3.0);
        Assert.Equal(Vector3.Zero, o.Transform.LocalScale);
        stage.RunTo(3.29);
        // 3.29 is one frame before delay plus duration; the delay must lengthen the whole tween
        // and not eat into its 0.3 s.
        Assert.Empty(done);
        stage.RunTo(3.3);
        Assert.Equal(new Vector3(0.6f, 0.6f, 0f), o.Transform.LocalScale);
        // One entry means one completion, and its time shows that it ran in the landing frame
        // itself.
        Assert.Equal([3.3], done);
    }

    [Theory]
    // count, kind, value at the end, value a quarter into the last run
    [InlineData(1, LoopKind.Restart, 1f, 0.25f)]
    [InlineData(2, LoopKind.Restart, 1f, 0.25f)]
    [InlineData(3, LoopKind.Restart, 1f, 0.25f)]
    [InlineData(0, LoopKind.BackAndForth, 1f, 0.25f)]
    [InlineData(2, LoopKind.BackAndForth, 0f, 0.75f)]
    [InlineData(3, LoopKind.BackAndForth, 1f, 0.25f)]
    [InlineData(4, LoopKind.BackAndForth, 0f, 0.75f)]
    [InlineData(5, LoopKind.BackAndForth, 1f, 0.25f)]
    public void Loops_run_the_given_number_of_times(int count, LoopKind kind, float end, float quarterIntoLast)
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        // A count of 0 still plays one run, like a count of 1.
        int runs = Math.Max(1, count);
        int completions = 0;
        var tween = stage.Tweens.MoveLocalX(o, 1f, 0.2f).SetEase(Ease.Linear).SetLoops(count, kind)
            .OnComplete(() => completions++);

        // Goes to a quarter of the last run: for three runs 0.2 * 2 + 0.05 = 0.45 s. With
        // BackAndForth the even-numbered runs go from 1 to 0, so after 2 or 4 runs the value here
        // is 0.75 and the end is 0.
        stage.RunTo(0.2 * (runs - 1) + 0.05);
        Assert.Equal(quarterIntoLast, o.Transform.LocalPosition.X, Tolerance);
        // One frame before the end the tween must still be active, so runs that finished earlier
        // have not completed it.
        stage.RunTo(0.2 * runs - 0.01);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);

        stage.RunTo(0.2 * runs);
        Assert.Equal(end, o.Transform.LocalPosition.X);
        Assert.False(tween.IsActive);
        // Running on for half a second would expose a further loop or a second completion.
        stage.RunTo(0.2 * runs + 0.5);
        Assert.Equal(1, completions);
        Assert.Equal(end, o.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart)]
    [InlineData(LoopKind.BackAndForth)]
    public void Endless_loops_keep_going_and_never_complete(LoopKind kind)
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("F_Indication");
        bool completed = false;
        // The loops are linear over 0.64, so a quarter of a run is 0.16 and a quarter of the way
        // back is 0.48. Sampling after 300 runs would also show timing that drifts from loop to
        // loop.
        var tween = stage.Tweens.MoveLocal(o, new Vector3(0f, 0.64f, 0f), 0.2f).SetEase(Ease.Linear)
            .SetLoops(-1, kind).OnComplete(() => completed = true);

        // Run 300 of 0.2 s, a quarter in: a forward run in either kind.
        stage.RunTo(60.05);
        Assert.Equal(0.16f, o.Transform.LocalPosition.Y, Tolerance);
        // A quarter into run 301: forward again for Restart, backward for BackAndForth.
        stage.RunTo(60.25);
        Assert.Equal(kind == LoopKind.Restart ? 0.16f : 0.48f, o.Transform.LocalPosition.Y, Tolerance);
        Assert.True(tween.IsPlaying);
        Assert.False(completed);
        Assert.Equal(1, stage.Tweens.ActiveCount);
    }

    /// <summary>
    /// These names select a case in both Start and AssertEndValue, so a new one needs an entry in
    /// each.
    /// </summary>
    public static TheoryData<string> ZeroKinds => new("MoveLocal", "Scale", "RotateLocal", "Fade", "JumpLocal");

    [Theory]
    [MemberData(nameof(ZeroKinds))]
    public void Duration_zero_applies_in_the_call_and_completes_in_the_frame(string kind)
    {
        var stage = new TweenStage();
        var o = stage.Root;
        // Turned away from 0 so that the RotateLocal case, whose target is 0, has something to
        // change.
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        int completions = 0;

        // OnComplete is attached after the tween call has already applied the end value.
        // Completion therefore has to wait for the frame, or this callback would be missed.
        var tween = Start(stage, kind, 0f).OnComplete(() => completions++);

        AssertEndValue(stage, kind);
        Assert.Equal(0, completions);
        stage.Host.Step();
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
        stage.Host.RunFor(0.1);
        Assert.Equal(1, completions);
        AssertEndValue(stage, kind);
    }

    [Theory]
    [MemberData(nameof(ZeroKinds))]
    public void Duration_zero_with_a_delay_applies_when_the_delay_ends(string kind)
    {
        var stage = new TweenStage();
        var o = stage.Root;
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var sprite = o.GetComponent<SpriteRenderer>()!;
        // A tuple compares item by item, so one snapshot shows that none of the properties these
        // kinds change has moved.
        var before = (o.Transform.LocalPosition, o.Transform.LocalScale, o.Transform.LocalEulerAngles, sprite.Color);
        var done = new List<double>();

        Start(stage, kind, 0f).SetDelay(0.42f).OnComplete(() => done.Add(stage.Now));

        // Without a delay the call itself would have applied the target. Once SetDelay has
        // returned, the old values must be in place, even before a frame has run.
        Assert.Equal(before, (o.Transform.LocalPosition, o.Transform.LocalScale, o.Transform.LocalEulerAngles, sprite.Color));
        stage.RunTo(0.41);
        Assert.Equal(before, (o.Transform.LocalPosition, o.Transform.LocalScale, o.Transform.LocalEulerAngles, sprite.Color));
        Assert.Empty(done);
        stage.RunTo(0.42);
        AssertEndValue(stage, kind);
        Assert.Equal([0.42], done);
    }

    /// <summary>
    /// The targets differ from what Root starts with, which keeps an untouched value from passing
    /// as a finished one. Fade takes the alpha, and the jump takes a height of 2 that must leave no
    /// trace at the end.
    /// </summary>
    private static Tween Start(TweenStage stage, string kind, float duration) => kind switch
    {
        "MoveLocal" => stage.Tweens.MoveLocal(stage.Root, new Vector3(1f, 2f, 3f), duration),
        "Scale" => stage.Tweens.Scale(stage.Root, new Vector2(0f, 0f), duration),
        "RotateLocal" => stage.Tweens.RotateLocal(stage.Root, new Vector3(0f, 0f, 0f), duration),
        "Fade" => stage.Tweens.Fade(stage.Root.GetComponent<SpriteRenderer>(), 0.3f, duration),
        "JumpLocal" => stage.Tweens.JumpLocal(stage.Root, new Vector3(-1f, 0f, 0f), 2f, 1, duration),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Compares without tolerance, because a landed tween must hold its exact target. It is used
    /// straight after the call as well as after frames have run.
    /// </summary>
    private static void AssertEndValue(TweenStage stage, string kind)
    {
        var t = stage.Root.Transform;
        switch (kind)
        {
            case "MoveLocal":
                Assert.Equal(new Vector3(1f, 2f, 3f), t.LocalPosition);
                break;
            case "Scale":
                Assert.Equal(Vector3.Zero, t.LocalScale);
                // The target has two components, yet the whole vector is compared, so z has to be
                // 0 as well.
                break;
            case "RotateLocal":
                Assert.Equal(0f, t.LocalEulerAngles.Z);
                break;
            case "Fade":
                Assert.Equal(0.3f, stage.Root.GetComponent<SpriteRenderer>()!.Color.A);
                break;
            case "JumpLocal":
                Assert.Equal(new Vector3(-1f, 0f, 0f), t.LocalPosition);
                break;
        }
    }
}
