using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.TestKit.Drivers;
using Sugarplum.WebPlayer.Device;
using Sugarplum.WebPlayer.Tests.Support;

namespace Sugarplum.WebPlayer.Tests.Page;

public sealed class PageDeviceTests
{
    private readonly RecordingOutput output = new();

    [Theory]
    [InlineData("https://example.com/sugarplum/privacy", true)]
    [InlineData("http://example.com/store/apps/details?id=com.sugarplum.game", true)]
    [InlineData("market://details?id=com.sugarplum.game", false)]
    public void Web_addresses_the_game_opens_go_to_a_new_tab_and_store_addresses_go_nowhere(string url, bool inTab)
    {
        var host = new GameHost();
        var device = new PageDevice(output);

        Assert.True(host.Links.Open(url));
        Assert.False(host.Links.Open("javascript:alert(1)"));
        foreach (var e in host.Events.Entries)
        {
            device.Take(e);
        }

        Assert.Equal(inTab ? [url] : [], output.Tabs);
    }

    [Fact]
    public void Each_picture_saved_to_the_gallery_is_offered_as_a_download_under_its_gallery_name()
    {
        using var pictures = new TempFolder();
        var host = new GameHost(new HostOptions { PicturesFolder = pictures.Path });
        var device = new PageDevice(output);
        byte[] first = [1, 2, 3], second = [4, 5];

        host.Gallery.Save(first, "GalleryTest", "My img {0}.png");
        host.Gallery.Save(second, "GalleryTest", "My img {0}.png");
        host.Gallery.PermissionGranted = false;
        host.Gallery.Save(first, "GalleryTest", "My img {0}.png");
        foreach (var e in host.Events.Entries)
        {
            device.Take(e);
        }

        Assert.Equal(["My img 1.png", "My img 2.png"], output.Downloads.Select(d => d.Name));
        Assert.Equal(second, output.Downloads[1].Bytes);
    }
}
