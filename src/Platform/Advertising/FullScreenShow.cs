using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Advertising;

/// <summary>
/// A full-screen advertisement on screen: the network that shows it, whether it is an interstitial or a rewarded
/// video, when it began and how long the simulation plays it. While one is on screen it covers the whole game
/// and takes every touch (<see cref="GameHost.AdOnScreen"/>).
/// </summary>
/// <param name="Network">The network that shows it.</param>
/// <param name="Format"><see cref="AdFormat.Interstitial"/> or <see cref="AdFormat.RewardedVideo"/>.</param>
/// <param name="StartMicros">Game time of the show's start.</param>
/// <param name="Length">Seconds the simulation plays it for.</param>
public sealed record FullScreenShow(AdNetwork Network, AdFormat Format, long StartMicros, float Length)
{
    /// <summary>What the panel over the game calls it.</summary>
    public string Title => Format == AdFormat.RewardedVideo ? "Rewarded video" : "Interstitial ad";

    /// <summary>Game time at which its length has run.</summary>
    public long EndMicros => StartMicros + GameClock.ToMicros(Length);

    /// <summary>
    /// Whole seconds left at <paramref name="nowMicros"/>, rounded up, so the count reads 5, 4, 3, 2, 1 and the show
    /// ends as it would reach 0; 0 once its length has run (a scripted show stays until its script closes it).
    /// </summary>
    public int SecondsLeft(long nowMicros)
    {
        long left = EndMicros - nowMicros;
        return left <= 0 ? 0 : (int)((left + GameClock.MicrosPerSecond - 1) / GameClock.MicrosPerSecond);
    }

    /// <summary>The share of its length still to play at <paramref name="nowMicros"/>, 0 to 1.</summary>
    public float ShareLeft(long nowMicros)
    {
        long length = EndMicros - StartMicros;
        return length <= 0 ? 0f : Math.Clamp((EndMicros - nowMicros) / (float)length, 0f, 1f);
    }
}
