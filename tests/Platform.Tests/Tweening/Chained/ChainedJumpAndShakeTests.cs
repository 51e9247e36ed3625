/*
 * Checks the two tweens whose path leaves the straight line: hops and shakes. The tests follow an
 * object in 0.01 s steps on a TweenStage, looking at the shape of the path on the way and at the
 * exact landing place on the last step. Shakes draw on the host's seed, so one test also compares
 * whole paths between seeds.
 */
using System.Numerics;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

public class ChainedJumpAndShakeTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Start and target are the same, so the ease has no distance to shape. The height must peak at
    /// half time whichever ease is used, even one that overshoots.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.OutBack)]
    public void A_hop_to_its_own_place_rises_by_the_power_half_way_and_lands_exactly(Ease ease)
    {
        var stage = new TweenStage();
        var plate = stage.Host.CreateObject("Plate");
        var home = new Vector3(0.3f, -1.7f, 2f);
        plate.Transform.LocalPosition = home;
        bool landed = false;
        stage.Tweens.JumpLocal(plate, plate.Transform.LocalPosition, 0.5f, 1, 0.1f).SetEase(ease)
            .OnComplete(() => landed = true);

        float highest = float.MinValue;
        for (int i = 0; i < 9; i++)
        {
            stage.Host.Step();
            var p = plate.Transform.LocalPosition;
            Assert.Equal(home.X, p.X, Tolerance);
            Assert.Equal(home.Z, p.Z, Tolerance);
            highest = MathF.Max(highest, p.Y);
            // The fifth step ends at 0.05 s, half of the 0.1 s hop.
            if (i == 4)
            {
                Assert.Equal(home.Y + 0.5f, p.Y, Tolerance);
            }
        }
        // The peak over the nine steps equals the power, so nothing rose above it. The hop is
        // still in the air here and lands on the tenth step.
        Assert.Equal(home.Y + 0.5f, highest, Tolerance);
        Assert.False(landed);
        stage.Host.Step();
        Assert.Equal(home, plate.Transform.LocalPosition);
        Assert.True(landed);
    }

    [Fact]
    public void Several_hops_touch_the_path_between_them_and_land_on_the_target()
    {
        var stage = new TweenStage();
        var o = stage.Host.CreateObject("Weight_Machine");
        stage.Tweens.JumpLocal(o, new Vector3(4f, -1.22f, 0f), 2f, 2, 1f).SetEase(Ease.Linear);

        stage.RunTo(0.25);
        // A quarter of the time is the top of the first of two hops: x is 4 × 0.25 = 1, and y is
        // -1.22 × 0.25 = -0.305 on the straight line plus the power of 2.
        Assert.Equal(new Vector3(1f, -0.305f + 2f, 0f), o.Transform.LocalPosition);
        stage.RunTo(0.5);
        Assert.Equal(2f, o.Transform.LocalPosition.X, Tolerance);
        // Between the hops the height is back to zero, so y is just half of -1.22.
        Assert.Equal(-0.61f, o.Transform.LocalPosition.Y, Tolerance);
        stage.RunTo(0.75);
        Assert.Equal(-0.915f + 2f, o.Transform.LocalPosition.Y, Tolerance);
        stage.RunTo(1.0);
        Assert.Equal(new Vector3(4f, -1.22f, 0f), o.Transform.LocalPosition);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_in_the_plane_and_returns_exactly_to_its_start()
    {
        var stage = new TweenStage();
        var bowl = stage.Child;
        var start = bowl.Transform.Position;
        bool done = false;
        stage.Tweens.ShakePosition(bowl, 0.5f, 0.3f, 20, 90f).OnComplete(() => done = true);

        float farthest = 0f;
        // The 0.5 s shake takes fifty steps; the last one is kept for the exact return below.
        for (int i = 0; i < 49; i++)
        {
            stage.Host.Step();
            var p = bowl.Transform.Position;
            Assert.Equal(start.Z, p.Z, Tolerance);
            farthest = MathF.Max(farthest, Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(start.X, start.Y)));
        }
        // The lower bound catches a shake that hardly moves, the upper one a shake that goes
        // beyond its strength of 0.3.
        Assert.InRange(farthest, 0.05f, 0.3f + Tolerance);
        Assert.False(done);
        stage.Host.Step();
        Assert.Equal(start, bowl.Transform.Position);
        Assert.True(done);
    }

    [Fact]
    public void A_shake_follows_the_host_seed()
    {
        // Builds a new stage for each call, so two paths share nothing but the seed. Thirty steps
        // cover 0.3 s of a 1 s shake, so the points are taken while it is still moving.
        static List<Vector3> Path(int seed)
        {
            var stage = new TweenStage(seed);
            var o = stage.Host.CreateObject("Bowl");
            stage.Tweens.ShakePosition(o, 0.3f, 1f, 10, 90f);
            var path = new List<Vector3>();
            for (int i = 0; i < 30; i++)
            {
                stage.Host.Step();
                path.Add(o.Transform.Position);
            }
            return path;
        }

        Assert.Equal(Path(7), Path(7));
        Assert.NotEqual(Path(7), Path(8));
    }
}
