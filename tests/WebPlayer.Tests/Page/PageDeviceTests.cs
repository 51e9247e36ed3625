using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.TestKit.Drivers;
using Sugarplum.WebPlayer.Device;
using Sugarplum.WebPlayer.Page;
using Sugarplum.WebPlayer.Sound;
using Sugarplum.WebPlayer.Tests.Support;

namespace Sugarplum.WebPlayer.Tests.Page;

/// <summary>What the game opens and saves reaches the page through the host's output, after the frame.</summary>
public sealed class PageDeviceTests
{
    private readonly RecordingOutput output = new();
    private readonly PageOutward outward;

    public PageDeviceTests() => outward = new PageOutward(new SoundBoard(output), new PageDevice(output), output);

    private GameHost Host(string? pictures = null) => new(new HostOptions { PicturesFolder = pictures, Output = outward });

    [Theory]
    [InlineData("https://example.com/sugarplum/privacy", true)]
    [InlineData("http://example.com/store/apps/details?id=com.sugarplum.game", true)]
    [InlineData("market://details?id=com.sugarplum.game", false)]
    public void Web_addresses_the_game_opens_go_to_a_new_tab_after_the_frame_and_store_addresses_go_nowhere(string url, bool inTab)
    {
        var host = Host();

        Assert.True(host.Links.Open(url));
        Assert.False(host.Links.Open("javascript:alert(1)"));
        Assert.Empty(output.Tabs);
        outward.PassOn();

        Assert.Equal(inTab ? [url] : [], output.Tabs);
    }

    [Fact]
    public void Each_picture_saved_to_the_gallery_is_offered_as_a_download_under_its_gallery_name()
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        byte[] first = [1, 2, 3], second = [4, 5];

        host.Gallery.Save(first, "GalleryTest", "My img {0}.png");
        host.Gallery.Save(second, "GalleryTest", "My img {0}.png");
        host.Gallery.PermissionGranted = false;
        host.Gallery.Save(first, "GalleryTest", "My img {0}.png");
        // The download is the picture as the game saved it, not what the folder holds later.
        File.WriteAllBytes(Path.Combine(pictures.Path, "GalleryTest", "My img 2.png"), [9]);
        outward.PassOn();

        Assert.Equal(["My img 1.png", "My img 2.png"], output.Downloads.Select(d => d.Name));
        Assert.Equal(second, output.Downloads[1].Bytes);
    }
}
