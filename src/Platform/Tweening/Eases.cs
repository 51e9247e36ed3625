namespace Sugarplum.Platform.Tweening;

/// <summary>
/// The easing curves. Each maps progress t in [0, 1] to eased progress, returning exactly 0 at t = 0
/// and exactly 1 at t = 1, so a tween always starts at its start value and lands on its end value.
/// Back and elastic curves leave [0, 1] in between.
/// </summary>
public static class Eases
{
    // Overshoot of the back curves; the in-out form scales it so each half overshoots by about 10%.
    private const double BackOvershoot = 1.70158;
    private const double BackOvershootInOut = BackOvershoot * 1.525;

    // Elastic oscillation periods (in units of the curve's time); amplitude is 1.
    private const double ElasticPeriod = 0.3;
    private const double ElasticPeriodInOut = 0.45;

    private const double HalfPi = Math.PI / 2;

    /// <summary>
    /// The eased progress of <paramref name="ease"/> at <paramref name="t"/>. t is clamped to [0, 1];
    /// NaN counts as 0.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="ease"/> is not a defined member.</exception>
    public static float Evaluate(Ease ease, float t)
    {
        if ((uint)ease > (uint)Ease.InOutBounce)
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }

        // The end points are answered here rather than by the formulas: expo and elastic only approach
        // them, and rounding would leave others a hair off.
        if (!(t > 0f))
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // Doubles inside keep the exponentials and the in-out mirror images accurate to float precision.
        return (float)Interior(ease, t);
    }

    /// <summary>
    /// The value between <paramref name="from"/> and <paramref name="to"/> at progress <paramref name="t"/>
    /// shaped by <paramref name="ease"/>: <c>from + (to - from) * Evaluate(ease, t)</c>, returning exactly
    /// <paramref name="to"/> when the eased progress is 1.
    /// </summary>
    public static float Lerp(float from, float to, Ease ease, float t)
    {
        var e = Evaluate(ease, t);
        // from + (to - from) can round away from to; a finished tween must sit exactly on its target.
        return e == 1f ? to : from + (to - from) * e;
    }

    private static double Interior(Ease ease, double t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5 ? 4 * t * t * t : 1 - 4 * Cube(1 - t),
        Ease.InSine => 1 - Math.Cos(t * HalfPi),
        Ease.OutSine => Math.Sin(t * HalfPi),
        Ease.InOutSine => (1 - Math.Cos(t * Math.PI)) / 2,
        Ease.InExpo => Math.Pow(2, 10 * t - 10),
        Ease.OutExpo => 1 - Math.Pow(2, -10 * t),
        Ease.InOutExpo => t < 0.5 ? Math.Pow(2, 20 * t - 10) / 2 : 1 - Math.Pow(2, 10 - 20 * t) / 2,
        Ease.InBack => InBack(t, BackOvershoot),
        Ease.OutBack => 1 - InBack(1 - t, BackOvershoot),
        Ease.InOutBack => t < 0.5
            ? InBack(2 * t, BackOvershootInOut) / 2
            : 1 - InBack(2 - 2 * t, BackOvershootInOut) / 2,
        Ease.InElastic => InElastic(t, ElasticPeriod),
        Ease.OutElastic => 1 - InElastic(1 - t, ElasticPeriod),
        Ease.InOutElastic => t < 0.5
            ? InElastic(2 * t, ElasticPeriodInOut) / 2
            : 1 - InElastic(2 - 2 * t, ElasticPeriodInOut) / 2,
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
        _ => t,
    };

    private static double Cube(double x) => x * x * x;

    private static double InBack(double t, double s) => t * t * ((s + 1) * t - s);

    // Amplitude 1, so the phase shift is a quarter period: the curve leaves 0 with zero slope of the sine.
    private static double InElastic(double t, double period) =>
        -Math.Pow(2, 10 * (t - 1)) * Math.Sin((t - 1 - period / 4) * (2 * Math.PI / period));

    private static double OutBounce(double t)
    {
        const double n = 7.5625;
        const double d = 2.75;
        if (t < 1 / d)
        {
            return n * t * t;
        }

        if (t < 2 / d)
        {
            t -= 1.5 / d;
            return n * t * t + 0.75;
        }

        if (t < 2.5 / d)
        {
            t -= 2.25 / d;
            return n * t * t + 0.9375;
        }

        t -= 2.625 / d;
        return n * t * t + 0.984375;
    }
}
