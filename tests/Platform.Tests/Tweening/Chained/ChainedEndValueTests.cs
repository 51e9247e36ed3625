/*
 * Checks where chained tweens end, what they leave untouched and how an ease shapes the way there.
 * Each test makes a TweenStage, starts tweens on its objects, and moves time forward with RunTo,
 * which takes a time on the stage's clock and not a length. Values are read midway and at the end.
 * Local values are compared exactly at the end, while world positions and angles get a small
 * tolerance.
 */
using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedEndValueTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// A new name needs a case in both switches below: the first throws on a name it does not know,
    /// and the second holds the check of the end value.
    /// </summary>
    public static TheoryData<string> Kinds => new(
        "Move", "MoveX", "MoveY", "MoveXY", "MoveLocal", "MoveLocal2", "MoveLocalX", "MoveLocalY",
        "Scale3", "Scale2", "ScaleUniform", "ScaleX", "ScaleY", "ScaleXY", "Rotate", "RotateLocal");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Transform_tweens_end_on_their_targets_and_leave_other_axes_alone(string kind)
    {
        var stage = new TweenStage();
        var c = stage.Child;
        var t = c.Transform;
        var startWorld = t.Position;
        var startLocal = t.LocalPosition;
        // Three different scales, so a tween on one axis that disturbed another, or mixed two up,
        // would show.
        var startScale = t.LocalScale = new Vector3(0.5f, 0.6f, 0.7f);
        var tweens = stage.Tweens;

        Tween tween = kind switch
        {
            "Move" => tweens.Move(c, new Vector3(3f, 4f, 5f), 0.3f),
            "MoveX" => tweens.MoveX(c, 7f, 0.3f),
            "MoveY" => tweens.MoveY(c, -7f, 0.3f),
            "MoveXY" => tweens.MoveXY(c, new Vector2(3f, 4f), 0.3f),
            "MoveLocal" => tweens.MoveLocal(c, new Vector3(-1f, -2f, -3f), 0.3f),
            "MoveLocal2" => tweens.MoveLocal(c, new Vector2(2.19f, -1.68f), 0.3f),
            "MoveLocalX" => tweens.MoveLocalX(c, 6f, 0.3f),
            "MoveLocalY" => tweens.MoveLocalY(c, -6f, 0.3f),
            "Scale3" => tweens.Scale(c, new Vector3(1.5f, 1.5f, 1.5f), 0.3f),
            "Scale2" => tweens.Scale(c, new Vector2(1f, 1f), 0.3f),
            "ScaleUniform" => tweens.Scale(c, 0.6f, 0.3f),
            "ScaleX" => tweens.ScaleX(c, 2f, 0.3f),
            "ScaleY" => tweens.ScaleY(c, 3f, 0.3f),
            "ScaleXY" => tweens.ScaleXY(c, new Vector2(1.1f, 1.2f), 0.3f),
            "Rotate" => tweens.Rotate(c, new Vector3(0f, 0f, 100f), 0.3f),
            "RotateLocal" => tweens.RotateLocal(c, new Vector3(0f, 0f, -50f), 0.3f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        // Half way through the 0.3 s the tween must still be active, and at exactly 0.3 s it must
        // be gone, without needing a further frame.
        stage.RunTo(0.15);
        Assert.True(tween.IsActive);
        stage.RunTo(0.3);
        Assert.False(tween.IsActive);

        switch (kind)
        {
            case "Move":
                // World positions are worked out through the parent, which can round, so they go
                // through Near; the local cases below expect the exact target.
                Near(new Vector3(3f, 4f, 5f), t.Position);
                break;
            case "MoveX":
                Near(startWorld with { X = 7f }, t.Position);
                break;
            case "MoveY":
                Near(startWorld with { Y = -7f }, t.Position);
                break;
            case "MoveXY":
                Near(new Vector3(3f, 4f, startWorld.Z), t.Position);
                break;
            case "MoveLocal":
                Assert.Equal(new Vector3(-1f, -2f, -3f), t.LocalPosition);
                break;
            case "MoveLocal2":
                // Two numbers: the depth goes to 0.
                Assert.Equal(new Vector3(2.19f, -1.68f, 0f), t.LocalPosition);
                break;
            case "MoveLocalX":
                Assert.Equal(startLocal with { X = 6f }, t.LocalPosition);
                break;
            case "MoveLocalY":
                Assert.Equal(startLocal with { Y = -6f }, t.LocalPosition);
                break;
            case "Scale3":
                Assert.Equal(new Vector3(1.5f), t.LocalScale);
                break;
            case "Scale2":
                // Two numbers: the z scale goes to 0.
                Assert.Equal(new Vector3(1f, 1f, 0f), t.LocalScale);
                break;
            case "ScaleUniform":
                // One number goes to all three axes, z included, unlike the two-number form above.
                Assert.Equal(new Vector3(0.6f), t.LocalScale);
                break;
            case "ScaleX":
                Assert.Equal(startScale with { X = 2f }, t.LocalScale);
                break;
            case "ScaleY":
                Assert.Equal(startScale with { Y = 3f }, t.LocalScale);
                break;
            case "ScaleXY":
                Assert.Equal(new Vector3(1.1f, 1.2f, startScale.Z), t.LocalScale);
                break;
            case "Rotate":
                Assert.Equal(100f, t.EulerAngles.Z, Tolerance);
                break;
            case "RotateLocal":
                // Angles read back as positive: a target of -50 comes out as 360 - 50 = 310.
                Assert.Equal(310f, t.LocalEulerAngles.Z, Tolerance);
                break;
        }
    }

    [Fact]
    public void Fades_end_on_the_alpha_and_keep_the_colour_of_each_drawn_kind()
    {
        var stage = new TweenStage();
        var sprite = stage.Root.GetComponent<SpriteRenderer>()!;
        var toolkit = stage.Root.GetComponent<ToolkitSprite>()!;
        var image = stage.Root.GetComponent<UIImage>()!;

        stage.Tweens.Fade(sprite, 0f, 0.2f).SetEase(Ease.Linear);
        stage.Tweens.Fade(toolkit, 0.25f, 0.2f).SetEase(Ease.Linear);
        stage.Tweens.Fade(image, 1f, 0.2f).SetEase(Ease.Linear);

        stage.RunTo(0.1);
        // At half time a linear fade sits at the mean of its ends: 1 to 0 gives 0.5, 0.8 to 0.25
        // gives 0.525, and 0.5 to 1 gives 0.75.
        Assert.Equal(0.5f, sprite.Color.A, Tolerance);
        Assert.Equal(0.525f, toolkit.Color.A, Tolerance);
        Assert.Equal(0.75f, image.Color.A, Tolerance);

        stage.RunTo(0.2);
        // Whole colours are compared exactly, so a fade that touched red, green or blue would fail
        // here.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.Color);
        Assert.Equal(new Color(0.3f, 0.5f, 0.7f, 0.25f), toolkit.Color);
        Assert.Equal(new Color(0.9f, 0.1f, 0.2f, 1f), image.Color);
        Assert.Equal(0, stage.Tweens.ActiveCount);
    }

    [Fact]
    public void A_fade_keeps_a_tint_set_while_it_runs()
    {
        var stage = new TweenStage();
        var sprite = stage.Root.GetComponent<SpriteRenderer>()!;
        stage.Tweens.Fade(sprite, 0f, 0.2f);
        stage.RunTo(0.05);
        // Changes the tint mid-fade but keeps the current alpha. A fade that wrote back the colour
        // from its start would undo the black.
        sprite.Color = Color.Black.WithAlpha(sprite.Color.A);
        stage.RunTo(0.2);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), sprite.Color);
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_a_new_default_applies_to_tweens_created_after_it()
    {
        var stage = new TweenStage();
        var a = stage.Host.CreateObject("A");
        var b = stage.Host.CreateObject("B");
        Assert.Equal(Ease.OutQuad, stage.Tweens.DefaultEase);

        stage.Tweens.MoveLocalX(a, 1f, 1f);
        // Changed between the two tweens: the first must keep the ease it was created with, even
        // though it runs only after the change.
        stage.Tweens.DefaultEase = Ease.Linear;
        stage.Tweens.MoveLocalX(b, 1f, 1f);

        stage.RunTo(0.5);
        // Out quad at half time is 1 - 0.5² = 0.75, where linear gives 0.5.
        Assert.Equal(0.75f, a.Transform.LocalPosition.X, Tolerance);
        Assert.Equal(0.5f, b.Transform.LocalPosition.X, Tolerance);
        stage.RunTo(1.0);
        Assert.Equal(1f, a.Transform.LocalPosition.X);
        Assert.Equal(1f, b.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_named_ease_shapes_the_progress()
    {
        var stage = new TweenStage();
        var a = stage.Host.CreateObject("A");
        stage.Tweens.MoveLocalX(a, 1f, 1f).SetEase(Ease.InQuad);
        stage.RunTo(0.5);
        // In quad at half time is 0.5² = 0.25, which neither the default ease nor linear would
        // give.
        Assert.Equal(0.25f, a.Transform.LocalPosition.X, Tolerance);
        // An undefined ease is refused when it is set, not later while the tween runs.
        Assert.Throws<ArgumentOutOfRangeException>(() => stage.Tweens.MoveLocalX(a, 1f, 1f).SetEase((Ease)999));
    }

    /// <summary>
    /// Compares by the distance between the points, so the tolerance covers the three axes
    /// together, and reports both values on failure.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }
}
