namespace Sugarplum.Platform.Timing;

/// <summary>
/// What a timed sequence yields to pause itself. A wait of zero (or less) lasts until the next frame.
/// </summary>
public readonly struct Wait
{
    internal readonly long Micros;

    private Wait(long micros) => Micros = micros;

    /// <summary>Pause for <paramref name="seconds"/> of game time (at least until the next frame).</summary>
    public static Wait Seconds(float seconds) => new(GameClock.ToMicros(seconds));

    /// <summary>Pause until the next frame.</summary>
    public static Wait NextFrame => default;
}
