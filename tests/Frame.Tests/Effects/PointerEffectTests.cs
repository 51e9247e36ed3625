/*
 * Checks the small looping motions that draw attention to arrows and buttons: swings, pulses,
 * rocking and spinning. A test puts one effect on an object named "Arrow", steps once to start it,
 * then either looks at a moment when a turning point is due or samples a value in each frame and
 * judges its extremes. Angles are read through SignedZ so that they run continuously through zero.
 */
using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Effects;

public class PointerEffectTests
{
    /// <summary>
    /// A null init leaves the component with its own defaults. The name "Arrow" is fixed because
    /// Sample looks the object up by it.
    /// </summary>
    private static TestHost One<T>(Vector3 at, Action<T>? init = null) where T : Component, new() =>
        new TestHost().Fixture(s => s.Object("Arrow", null, at).With(init));

    /// <summary>Samples a value every frame for <paramref name="seconds"/>.</summary>
    private static List<float> Sample(TestHost t, double seconds, Func<SceneObject, float> read)
    {
        var arrow = t.Find("Arrow");
        var values = new List<float>();
        double end = t.Time + seconds;
        while (t.Time < end)
        {
            t.Step();
            values.Add(read(arrow));
        }
        return values;
    }

    /// <summary>
    /// Turns angles above 180 into negative ones, so 355 becomes -5. Without this the minimum of a
    /// rocking motion would come out near 0 and the maximum near 360.
    /// </summary>
    private static float SignedZ(SceneObject o)
    {
        float z = o.Transform.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    [Theory]
    [InlineData(typeof(RightArrow), -0.1f)]
    [InlineData(typeof(LeftArrowEffect), 0.1f)]
    public void SideArrowsSwingATenthAndBackInAFifthOfASecondEachWay(Type effect, float swing)
    {
        // The effect is known only as a Type here, so the object is built directly and not through
        // the generic One.
        var t = new TestHost().Fixture(s => s.Object("Arrow", 2f, 1f, 0f).AddComponent(effect));
        t.Step();
        t.RunFor(0.2);
        Assert.Equal(2f + swing, t.Find("Arrow").Transform.Position.X, 2);
        t.RunFor(0.2);
        Assert.Equal(2f, t.Find("Arrow").Transform.Position.X, 2);
        // One second holds two and a half swings of 0.4 s there and back, so both extremes are
        // bound to occur in the samples.
        var xs = Sample(t, 1, o => o.Transform.Position.X);
        Assert.Equal(Math.Min(2f, 2f + swing), xs.Min(), 2);
        Assert.Equal(Math.Max(2f, 2f + swing), xs.Max(), 2);
        Assert.All(Sample(t, 0.5, o => o.Transform.Position.Y), y => Assert.Equal(1f, y));
    }

    [Fact]
    public void AnArrowAtAnotherDepthSwingsTowardsDepthZeroAndTakesLonger()
    {
        var t = One<RightArrow>(new Vector3(2f, 1f, 5f)).Step();
        // At depth zero 0.4 s is a whole swing there and back. From depth 5 the arrow is still on
        // its way by then, with x and z both strictly between start and target.
        t.RunFor(0.4);
        var p = t.Find("Arrow").Transform.Position;
        Assert.InRange(p.Z, 0.01f, 4.99f);
        Assert.InRange(p.X, 1.9f, 1.999f);
    }

    /// <summary>
    /// The two effects differ in size and pace: from y = 2 the first goes down to 1 in 0.5 s, the
    /// second to 1.9 in 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(typeof(DownArrowEffect), 1f, 0.5)]
    [InlineData(typeof(DownArrowEffect1), 0.1f, 0.2)]
    public void DownArrowsSwingDownAndBack(Type effect, float drop, double swingSeconds)
    {
        var t = new TestHost().Fixture(s => s.Object("Arrow", -1f, 2f, 0f).AddComponent(effect));
        t.Step();
        t.RunFor(swingSeconds);
        Assert.Equal(2f - drop, t.Find("Arrow").Transform.Position.Y, 2);
        t.RunFor(swingSeconds);
        Assert.Equal(2f, t.Find("Arrow").Transform.Position.Y, 2);
    }

    [Fact]
    public void ScaleBtnEffectPulsesXAndYATenthLarger()
    {
        var t = One<ScaleBtnEffect>(Vector3.Zero);
        // Unequal scales tell adding from multiplying: 0.1 is added to both axes, giving 2.1 and
        // 1.1, where a factor would make x 2.2. Set before the first step, so the pulse begins
        // from it.
        t.Find("Arrow").Transform.LocalScale = new Vector3(2f, 1f, 1f);
        t.Step();
        var arrow = t.Find("Arrow");
        t.RunFor(0.5);
        Assert.Equal(2.1f, arrow.Transform.LocalScale.X, 2);
        Assert.Equal(1.1f, arrow.Transform.LocalScale.Y, 2);
        Assert.All(Sample(t, 2, o => o.Transform.LocalScale.Z), z => Assert.Equal(1f, z));
        // x and y keep their difference of 1 throughout, so they pulse in step.
        Assert.All(Sample(t, 2, o => o.Transform.LocalScale.X - o.Transform.LocalScale.Y), d => Assert.Equal(1f, d, 3));
    }

    [Fact]
    public void ButtonEffectRocksBetweenPlusAndMinusFiveDegrees()
    {
        var t = One<ButtonEffect>(Vector3.Zero).Step();
        // One frame in, the angle is already near +5, so the rocking starts from that side and not
        // from zero.
        Assert.InRange(SignedZ(t.Find("Arrow")), 4.5f, 5.001f);
        var angles = Sample(t, 2, SignedZ);
        // Frames rarely land on a turn, so the samples come within a frame's travel of the limits.
        Assert.InRange(angles.Min(), -5.01f, -4.5f);
        Assert.InRange(angles.Max(), 4.5f, 5.01f);
    }

    [Theory]
    [InlineData(20f, 0.5f)]
    [InlineData(8f, 0.25f)]
    public void RotstionRocksBetweenItsValues(float value, float time)
    {
        var t = One<Rotstion>(Vector3.Zero, r =>
        {
            r.rotationvalue = value;
            r.time = time;
        }).Step();
        var angles = Sample(t, 2, SignedZ);
        Assert.Equal(-value, angles.Min(), 1);
        Assert.Equal(value, angles.Max(), 1);
    }

    [Fact]
    public void RotstionWithZeroDoesNotMove()
    {
        // Nothing is set on the component, so this runs on its default values.
        var t = One<Rotstion>(Vector3.Zero).Step();
        Assert.All(Sample(t, 1, SignedZ), a => Assert.Equal(0f, a, 3));
        t.AssertNoErrors();
    }

    [Fact]
    public void RotationSpinsSteadilyBackwards()
    {
        var t = One<Rotation>(Vector3.Zero).Step();
        var angles = Sample(t, 1, SignedZ);
        float turned = 0f;
        for (int i = 1; i < angles.Count; i++)
        {
            float d = angles[i] - angles[i - 1];
            // Undoes the jump where SignedZ wraps round: going from -179 to 179 reads as +358 and
            // is turned into the true -2.
            d = d > 180f ? d - 360f : d < -180f ? d + 360f : d;
            Assert.True(d < 0f);
            turned += d;
        }
        // 200 degrees a second at 0.01 s a frame is -2 a frame. The number of steps is one less
        // than the number of samples, so 100 samples give -198.
        Assert.Equal(-200f * (angles.Count - 1) * 0.01f, turned, 0);
    }
}
