/*
 * Checks the easing curves by their values and by the rules that relate them. Eases.Evaluate maps
 * a time from 0 to 1 onto progress, and Eases.Lerp applies that progress to a range. Fixed numbers
 * pin single points, while sweeps over evenly spaced times check continuity, range, steady rise
 * and symmetry. Tests fed by AllEases pick up new enum members by themselves; those with listed
 * eases hold just for the families named there.
 */
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Platform.Tests.Tweening;

public class EasesTests
{
    /// <summary>
    /// Evaluate returns float while many expected values are worked out in double, so this leaves
    /// room for float rounding.
    /// </summary>
    private const double Tolerance = 1e-5;

    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Fact]
    public void Members_keep_their_stored_numbers()
    {
        // Enum.GetValues sorts by number, so the first check fixes the order of the names and the
        // second fixes the numbers as 0, 1, 2 and on without gaps. A member put in the middle
        // would shift those after it and change what a saved number means.
        string[] expected =
        [
            "Linear", "InQuad", "OutQuad", "InOutQuad", "InCubic", "OutCubic", "InOutCubic",
            "InSine", "OutSine", "InOutSine", "InExpo", "OutExpo", "InOutExpo",
            "InBack", "OutBack", "InOutBack", "InElastic", "OutElastic", "InOutElastic",
            "InBounce", "OutBounce", "InOutBounce",
        ];
        Assert.Equal(expected, Enum.GetValues<Ease>().Select(e => e.ToString()));
        Assert.Equal(Enumerable.Range(0, expected.Length), Enum.GetValues<Ease>().Select(e => (int)e));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void End_points_are_exact_and_outside_values_clamp(Ease ease)
    {
        // The ends are compared without tolerance: a tween that lands on 0.99999 would miss its
        // target. Formulas such as the exponential do not reach 0 or 1 by themselves.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));

        Assert.Equal(0f, Eases.Evaluate(ease, -0.25f));
        Assert.Equal(0f, Eases.Evaluate(ease, float.NegativeInfinity));
        // NaN fails every ordinary comparison, so a plain check for t below 0 or above 1 would let
        // it through; here it has to count as 0.
        Assert.Equal(0f, Eases.Evaluate(ease, float.NaN));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, float.PositiveInfinity));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Curves_have_no_jumps(Ease ease)
    {
        // A wrong constant in a piecewise curve shows as a step at its seam; the steepest curve
        // (in-out elastic) moves well under 0.01 per 1/4096 of its time.
        const int steps = 4096;
        var previous = Eases.Evaluate(ease, 0f);
        for (var i = 1; i <= steps; i++)
        {
            var value = Eases.Evaluate(ease, i / (float)steps);
            Assert.True(Math.Abs(value - previous) < 0.01, $"{ease} jumps by {value - previous} at t = {i / (double)steps}");
            previous = value;
        }
    }

    /// <summary>
    /// Ease, time and expected progress, the last written out from the curve's formula where it is
    /// not a short number. For example InOutQuad at 0.75 is 1 - 2 * 0.25 * 0.25 = 0.875. In-out
    /// curves are sampled at a quarter, the middle of their first half, because at 0.5 they would
    /// all give 0.5.
    /// </summary>
    public static TheoryData<Ease, float, double> KnownValues => new()
    {
        { Ease.Linear, 0.3f, 0.3 },
        { Ease.InQuad, 0.5f, 0.25 },
        { Ease.OutQuad, 0.5f, 0.75 },
        { Ease.InOutQuad, 0.25f, 0.125 },
        { Ease.InOutQuad, 0.75f, 0.875 },
        { Ease.InCubic, 0.5f, 0.125 },
        { Ease.OutCubic, 0.5f, 0.875 },
        { Ease.InOutCubic, 0.25f, 0.0625 },
        { Ease.InSine, 0.5f, 1 - Math.Sqrt(0.5) },
        { Ease.OutSine, 0.5f, Math.Sin(Math.PI / 4) },
        { Ease.InOutSine, 0.25f, (1 - Math.Sqrt(0.5)) / 2 },
        { Ease.InExpo, 0.5f, Math.Pow(2, -5) },
        { Ease.OutExpo, 0.5f, 1 - Math.Pow(2, -5) },
        { Ease.InOutExpo, 0.25f, Math.Pow(2, -5) / 2 },
        { Ease.InBack, 0.5f, 2.70158 * 0.125 - 1.70158 * 0.25 },
        { Ease.OutBack, 0.5f, 1 - (2.70158 * 0.125 - 1.70158 * 0.25) },
        { Ease.InOutBack, 0.25f, 0.25 * (3.5949095 * 0.5 - 2.5949095) / 2 },
        // Quarter-period phase: these land on sin(30 degrees) and sin(150 degrees).
        { Ease.InElastic, 0.5f, -Math.Pow(2, -5) * 0.5 },
        { Ease.OutElastic, 0.1f, 1.25 },
        { Ease.OutElastic, 0.5f, 1 + Math.Pow(2, -5) * 0.5 },
        { Ease.InOutElastic, 0.25f, Math.Pow(2, -5) / 2 * Math.Sin(50 * Math.PI / 180) },
        // One point on each of the four bounce arcs.
        { Ease.OutBounce, 0.2f, 0.3025 },
        { Ease.OutBounce, 0.5f, 0.765625 },
        { Ease.OutBounce, 0.9f, 0.988125 },
        { Ease.OutBounce, 0.95f, 0.98453125 },
        { Ease.InBounce, 0.5f, 0.234375 },
        { Ease.InOutBounce, 0.25f, 0.1171875 },
    };

    [Theory]
    [MemberData(nameof(KnownValues))]
    public void Known_values(Ease ease, float t, double expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), Tolerance);

    /// <summary>
    /// These curves overshoot on purpose, so Evaluate may clamp the time it is given but not its
    /// result.
    /// </summary>
    [Fact]
    public void Back_and_elastic_leave_the_unit_range()
    {
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(Eases.Evaluate(Ease.InOutBack, 0.1f) < 0f);
        Assert.True(Eases.Evaluate(Ease.InOutBack, 0.9f) > 1f);

        // Searches 0.001 to 0.299 for the first overshoot, which reaches 1.25 at t = 0.1. The
        // in-elastic dip is its mirror image, so the search below covers 0.701 to 0.999.
        var peak = Enumerable.Range(1, 299).Max(i => Eases.Evaluate(Ease.OutElastic, i / 1000f));
        Assert.True(peak > 1f, $"out-elastic peaks at {peak} before t = 0.3");
        var dip = Enumerable.Range(701, 299).Min(i => Eases.Evaluate(Ease.InElastic, i / 1000f));
        Assert.True(dip < 0f, $"in-elastic dips to {dip} after t = 0.7");
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InExpo)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InOutExpo)]
    public void Plain_curves_rise_steadily_within_the_unit_range(Ease ease)
    {
        var previous = 0f;
        for (var i = 1; i <= 1000; i++)
        {
            var value = Eases.Evaluate(ease, i / 1000f);
            // The last value is the lower bound, so one check covers both the steady rise and the
            // limits. Equal neighbours are allowed.
            Assert.InRange(value, previous, 1f);
            previous = value;
        }
    }

    [Theory]
    [InlineData(Ease.InBounce)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutBounce)]
    public void Bounces_stay_within_the_unit_range(Ease ease)
    {
        // Bounces fall back between arcs, so here the range is checked and not a rise. The two end
        // points are left to the exact test.
        for (var i = 1; i < 1000; i++)
        {
            Assert.InRange(Eases.Evaluate(ease, i / 1000f), 0f, 1f);
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_is_in_turned_half_round(Ease inEase, Ease outEase)
    {
        for (var i = 1; i < 64; i++)
        {
            // With 64 steps both t and 1 - t are exact in float, so the two curves are read at
            // truly mirrored times.
            var t = i / 64f;
            // For the quadratic pair at t = 0.25 the left side is 1 - 0.75 * 0.75 = 0.4375, and
            // OutQuad gives the same.
            Assert.Equal(1 - Eases.Evaluate(inEase, 1 - t), Eases.Evaluate(outEase, t), Tolerance);
        }
    }

    [Theory]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_curves_are_symmetric_about_the_midpoint(Ease ease)
    {
        Assert.Equal(0.5, Eases.Evaluate(ease, 0.5f), Tolerance);
        for (var i = 1; i < 64; i++)
        {
            var t = i / 64f;
            // Progress at t and at 1 - t must add up to 1: for InOutQuad at 0.25 that is 0.125 +
            // 0.875.
            Assert.Equal(1.0, Eases.Evaluate(ease, t) + Eases.Evaluate(ease, 1 - t), Tolerance);
        }
    }

    /// <summary>
    /// Back and elastic are left out because their in-out forms use other constants. InBack at 0.5,
    /// halved, is about -0.044, while InOutBack at 0.25 is about -0.100.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, Ease.InOutQuad)]
    [InlineData(Ease.InCubic, Ease.InOutCubic)]
    [InlineData(Ease.InSine, Ease.InOutSine)]
    [InlineData(Ease.InExpo, Ease.InOutExpo)]
    [InlineData(Ease.InBounce, Ease.InOutBounce)]
    public void In_out_first_half_is_the_in_curve_at_double_speed(Ease inEase, Ease inOutEase)
    {
        // Stops at 31 / 64, so that 2 * t stays below 1 and inside the first half.
        for (var i = 1; i < 32; i++)
        {
            var t = i / 64f;
            Assert.Equal(Eases.Evaluate(inEase, 2 * t) / 2, Eases.Evaluate(inOutEase, t), Tolerance);
        }
    }

    /// <summary>
    /// The time lies inside the range, so the curve has to be looked up; an end point could be
    /// answered by the clamp alone.
    /// </summary>
    [Fact]
    public void Evaluate_rejects_an_undefined_ease() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Eases.Evaluate((Ease)99, 0.5f));

    /// <summary>
    /// The range of 10 to 20 turns progress into 10 + 10 * progress. OutBack at 0.5 is 1.0876975,
    /// which gives 20.876975 and shows that Lerp lets an overshoot pass the end of the range.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 12.5f)]
    [InlineData(Ease.InQuad, 0.5f, 12.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 17.5f)]
    [InlineData(Ease.OutBack, 0.5f, 20.876975f)]
    public void Lerp_maps_eased_progress_onto_the_range(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Lerp(10f, 20f, ease, t), Tolerance);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Lerp_starts_and_lands_exactly(Ease ease)
    {
        // 0.9 + (3.3 - 0.9) rounds to 3.3000002 in float.
        Assert.Equal(0.9f, Eases.Lerp(0.9f, 3.3f, ease, 0f));
        Assert.Equal(3.3f, Eases.Lerp(0.9f, 3.3f, ease, 1f));
        // A time past the end is clamped, also when the range runs downwards.
        Assert.Equal(-3f, Eases.Lerp(5f, -3f, ease, 2f));
    }
}
