namespace Sugarplum.Platform.Device;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    /// <summary>No connection.</summary>
    NotReachable,

    /// <summary>Through the mobile carrier's data network.</summary>
    ViaCarrier,

    /// <summary>Through a local network such as wireless.</summary>
    ViaLocalNetwork,
}
