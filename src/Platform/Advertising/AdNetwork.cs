namespace Sugarplum.Platform.Advertising;

/// <summary>The simulated advertising networks of the host.</summary>
public enum AdNetwork
{
    /// <summary>The network of interstitials, banners, the shared rewarded video and native ads (<see cref="GameHost.Corra"/>).</summary>
    Corra,

    /// <summary>The network of placements shown by id (<see cref="GameHost.Velto"/>).</summary>
    Velto,
}
