using Sugarplum.Platform.Device;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private Links? links;
    private Network? network;
    private DeviceFacts? device;

    /// <summary>Opening addresses in the browser or the store.</summary>
    public Links Links => links ??= new Links(this);

    /// <summary>The device's network reachability.</summary>
    public Network Network => network ??= new Network();

    /// <summary>What the platform reports about the app and the device.</summary>
    public DeviceFacts Device => device ??= new DeviceFacts(this);
}
