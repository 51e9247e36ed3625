using Sugarplum.Platform;
using Sugarplum.Platform.Device;
using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.TestKit.Drivers;

/// <summary>Reads and sets what the device services did and report.</summary>
public static class DeviceDrivers
{
    /// <summary>The addresses opened so far, in order.</summary>
    public static List<string> LinksOpened(this GameHost h) => h.Events.Subjects(GameEventKind.LinkOpened);

    /// <summary>The addresses refused so far, in order.</summary>
    public static List<string> LinksRefused(this GameHost h) => h.Events.Subjects(GameEventKind.LinkRefused);

    /// <summary>Takes the device off the network.</summary>
    public static void GoOffline(this GameHost h) => h.Network.Reachability = Reachability.NotReachable;

    /// <summary>Puts the device back on a local network.</summary>
    public static void GoOnline(this GameHost h) => h.Network.Reachability = Reachability.ViaLocalNetwork;
}
