namespace Sugarplum.Platform.Advertising;

/// <summary>How long the player's simulated networks take, in seconds of game time.</summary>
public static class SimulatedAdTimes
{
    /// <summary>From a load to its fill (interstitials, banners, rewarded videos, native ads).</summary>
    public const float FillDelay = 0.5f;

    /// <summary>How long a shown interstitial stays on screen before it closes.</summary>
    public const float InterstitialLength = 3f;

    /// <summary>How long a shown rewarded video plays before it earns its reward and closes.</summary>
    public const float RewardedVideoLength = 5f;

    /// <summary>From a Velto initialisation, or the end of a placement's show, until the placement is ready.</summary>
    public const float PlacementReadyDelay = 1f;

    /// <summary>How long a shown Velto placement plays before it finishes.</summary>
    public const float PlacementLength = 5f;
}
