/*
 * Checks which way round chained rotations turn and which angles are reported on the way. The
 * tests set start angles, run a linear tween on a TweenStage and sample it before the end, since
 * the final angle alone cannot tell a turn of 20 degrees from one of -340. AssertAngle does the
 * comparing for all of them, as angles near 0 and 360 are the same direction.
 */
using System.Numerics;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedRotationTests
{
    [Theory]
    // start z, target z, turn taken (signed), end angle as reported
    [InlineData(350f, 10f, 20f, 10f)]
    [InlineData(10f, 350f, -20f, 350f)]
    [InlineData(10f, 190f, 180f, 190f)]
    [InlineData(190f, 10f, -180f, 10f)]
    [InlineData(0f, -180f, -180f, 180f)]
    [InlineData(0f, 180f, 180f, 180f)]
    [InlineData(90f, -90f, -180f, 270f)]
    [InlineData(0f, 270f, -90f, 270f)]
    [InlineData(0f, -50f, -50f, 310f)]
    [InlineData(0f, 540f, 180f, 180f)]
    [InlineData(30f, 390f, 0f, 30f)]
    [InlineData(100f, -23.67f, -123.67f, 336.33f)]
    public void Local_rotation_turns_the_shortest_way(float from, float to, float turn, float end)
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("Clock_Arrow");
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        stage.Tweens.RotateLocal(o, new Vector3(0f, 0f, to), 1f).SetEase(Ease.Linear);

        stage.RunTo(0.25);
        // The early samples reveal the direction. From 350 to 10 the turn is +20, giving 355 and
        // then 360, where the long way would give 265 and 180. Half turns keep the sign of the
        // difference asked for.
        AssertAngle(from + turn / 4f, o.Transform.LocalEulerAngles.Z);
        stage.RunTo(0.5);
        AssertAngle(from + turn / 2f, o.Transform.LocalEulerAngles.Z);
        stage.RunTo(1.0);
        AssertAngle(end, o.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void Each_axis_takes_its_own_shortest_way()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("A");
        o.Transform.LocalEulerAngles = new Vector3(10f, 350f, 0f);
        stage.Tweens.RotateLocal(o, new Vector3(350f, 20f, 0f), 1f).SetEase(Ease.Linear);
        stage.RunTo(0.5);
        var e = o.Transform.LocalEulerAngles;
        // X goes from 10 down by 20 degrees and is at 0 halfway; Y goes from 350 up by 30 and is
        // at 365, which is 5.
        AssertAngle(0f, e.X);
        AssertAngle(5f, e.Y);
        stage.RunTo(1.0);
        e = o.Transform.LocalEulerAngles;
        AssertAngle(350f, e.X);
        AssertAngle(20f, e.Y);
    }

    [Fact]
    public void World_rotation_turns_from_the_world_angle_under_a_rotated_parent()
    {
        // The child's parent is turned 30 degrees; the child's own angle is 0, so its world angle is 30.
        var stage = new TweenStage();
        var c = stage.Child;
        stage.Tweens.Rotate(c, new Vector3(0f, 0f, 350f), 1f).SetEase(Ease.Linear);
        stage.RunTo(0.5);
        AssertAngle(10f, c.Transform.EulerAngles.Z);
        // The world angle goes from 30 to 350 by -40, so it is 10 halfway. Taking off the parent's
        // 30 leaves -20, reported as 340.
        AssertAngle(340f, c.Transform.LocalEulerAngles.Z);
        stage.RunTo(1.0);
        AssertAngle(350f, c.Transform.EulerAngles.Z);
        AssertAngle(320f, c.Transform.LocalEulerAngles.Z);
    }

    /// <summary>
    /// Measures the distance round the circle, so 359.9995 matches 0: the difference -359.9995 plus
    /// 540 is 180.0005, and less 180 that leaves 0.0005. Adding 540 makes the value positive before
    /// the second remainder, which in C# keeps the sign of its left side.
    /// </summary>
    private static void AssertAngle(float expected, float actual)
    {
        float d = MathF.Abs(((expected - actual) % 360f + 540f) % 360f - 180f);
        Assert.True(d < 1e-3f, $"expected {expected} degrees, got {actual}");
    }
}
