namespace Sugarplum.Platform.Timing;

/// <summary>
/// The host's virtual clock. Time is counted in whole microseconds so that long runs never drift.
/// </summary>
public sealed class GameClock
{
    /// <summary>Microseconds per second.</summary>
    public const long MicrosPerSecond = 1_000_000;

    /// <summary>Game time since the host started, in microseconds.</summary>
    public long Micros { get; internal set; }

    /// <summary>Game time since the host started, in seconds.</summary>
    public double Seconds => Micros / (double)MicrosPerSecond;

    /// <summary>Length of one frame in microseconds.</summary>
    public long FrameMicros { get; internal set; }

    /// <summary>Length of one frame in seconds.</summary>
    public float DeltaTime => FrameMicros / (float)MicrosPerSecond;

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; internal set; }

    /// <summary>The longest span the clock counts, about 73 000 years: longer waits (infinity included) end never.</summary>
    public const long MaxMicros = long.MaxValue / 4;

    /// <summary>Converts seconds to whole microseconds, rounding to the nearest; negative values give 0, huge ones <see cref="MaxMicros"/>.</summary>
    public static long ToMicros(double seconds)
    {
        if (!(seconds > 0))
        {
            return 0;
        }
        double micros = Math.Round(seconds * MicrosPerSecond);
        return micros >= MaxMicros ? MaxMicros : (long)micros;
    }
}
