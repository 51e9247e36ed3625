/*
 * Checks the network state and the device facts a GameHost offers to the game. Reachability is the
 * stored state and IsOnline follows from it, whether a test sets it directly or through GoOffline
 * and GoOnline. The device facts are taken from HostOptions, with defaults where none are given.
 */
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Device;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Device;

public class NetworkAndDeviceTests
{
    [Fact]
    public void A_new_host_is_online_through_a_local_network()
    {
        var host = new GameHost();
        Assert.Equal(Reachability.ViaLocalNetwork, host.Network.Reachability);
        Assert.True(host.Network.IsOnline);
        host.GoOffline();
        Assert.False(host.Network.IsOnline);
        host.GoOnline();
        Assert.True(host.Network.IsOnline);
    }

    [Theory]
    [InlineData(Reachability.NotReachable, false)]
    [InlineData(Reachability.ViaCarrier, true)]
    [InlineData(Reachability.ViaLocalNetwork, true)]
    public void Online_means_reachable_by_any_way(Reachability reachability, bool online)
    {
        var host = new GameHost();
        host.Network.Reachability = reachability;
        Assert.Equal(online, host.Network.IsOnline);
        // The first host may be offline at this point, so a new one being online shows that hosts
        // do not share the state.
        Assert.True(new GameHost().Network.IsOnline);
    }

    [Fact]
    public void Device_facts_come_from_the_host_options()
    {
        var host = new GameHost(new HostOptions { PackageId = "com.example.kitchen", PlatformKind = "iOS" });
        Assert.Equal("com.example.kitchen", host.Device.PackageId);
        Assert.Equal("iOS", host.Device.PlatformKind);
        // An option set for one host must not become the default of the next.
        Assert.Equal("com.sugarplum.game", new GameHost().Device.PackageId);
    }
}
