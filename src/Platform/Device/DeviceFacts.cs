namespace Sugarplum.Platform.Device;

/// <summary>What the platform reports about the app and the device it runs on.</summary>
public sealed class DeviceFacts
{
    private readonly GameHost host;

    internal DeviceFacts(GameHost host) => this.host = host;

    /// <summary>The app's own package identifier.</summary>
    public string PackageId => host.Options.PackageId;

    /// <summary>The platform kind the game runs on.</summary>
    public string PlatformKind => host.Options.PlatformKind;
}
