namespace Sugarplum.Platform.Device;

/// <summary>The device's network state, a host setting: online through a local network unless a test says otherwise.</summary>
public sealed class Network
{
    internal Network()
    {
    }

    /// <summary>How the device reaches the internet now.</summary>
    public Reachability Reachability { get; set; } = Reachability.ViaLocalNetwork;

    /// <summary>True unless the network is <see cref="Reachability.NotReachable"/>.</summary>
    public bool IsOnline => Reachability != Reachability.NotReachable;
}
