/*
 * Checks which calls a game host makes on its output, with which arguments and in which order.
 * Three tests drive a TestHost and read the lists its output has recorded. The last builds a
 * GameHost around FailingOutput, whose methods all throw, and reads the log instead. The tests
 * never step the host themselves, so each call has to arrive during the action that causes it.
 */
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Outward;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Outward;

/// <summary>Sounds, opened addresses and saved pictures leave the game through the host's output as they happen.</summary>
public class GameOutputTests
{
    private static TestHost WithSounds() => new TestHost().Fixture(s =>
    {
        s.Object("Bell").With<SoundSource>(a => a.Clip = new SoundClip("ding", 0.5f));
        s.Object("Music").With<SoundSource>(a => { a.Clip = new SoundClip("tune", 30f); a.Loop = true; });
        // With no clip set, the start is expected under the object's own name, "Mute", and as not
        // looping.
        s.Object("Mute").With<SoundSource>();
    });

    [Fact]
    public void EachStartNamesItsClipAndWhetherItLoopsAndEachStopNamesItsClip()
    {
        var t = WithSounds();

        t.Component<SoundSource>("Music").Play();
        t.Component<SoundSource>("Bell").Play();
        // Playing again with no frame in between counts as a second start and reports no stop for
        // the first.
        t.Component<SoundSource>("Bell").Play();
        t.Component<SoundSource>("Mute").Play();
        t.Component<SoundSource>("Music").Stop();
        // Fetched before its owner is destroyed, so that Play can still be called on it
        // afterwards. The expected lists hold neither a third "ding" for that call nor a stop for
        // the destroyed Bell.
        var gone = t.Component<SoundSource>("Bell");
        t.Host.Destroy(gone.Owner);
        gone.Play();

        Assert.Equal([("tune", true), ("ding", false), ("ding", false), ("Mute", false)], t.Output.SoundsStarted);
        Assert.Equal(["tune"], t.Output.SoundsStopped);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("market://details?id=com.sugarplum.game", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("http:/example.com", false)]
    public void OnlyAnAcceptedAddressLeavesTheGame(string url, bool opened)
    {
        var t = new TestHost();

        Assert.Equal(opened, t.Host.Links.Open(url));

        Assert.Equal(opened ? [url] : [], t.Output.AddressesOpened);
    }

    [Fact]
    public void ASavedPictureLeavesWithItsAlbumItsGalleryNameAndItsBytesAndARefusedOneDoesNot()
    {
        using var t = new TestHost();
        byte[] png = [1, 2, 3];

        t.Host.Gallery.Save(png, "Album", "Shot {0}.png");
        // Refused for its name, which climbs out of the folder; the save further down has a good
        // name and is refused for want of permission.
        t.Host.Gallery.Save(png, "Album", "../Shot {0}.png");
        t.Host.Gallery.PermissionGranted = false;
        t.Host.Gallery.Save(png, "Album", "Shot {0}.png");

        var saved = Assert.Single(t.Output.PicturesSaved);
        Assert.Equal(("Album", "Shot 1.png"), (saved.Album, saved.FileName));
        Assert.Equal(png, saved.Png);
    }

    [Fact]
    public void AHeadWhoseOutputFailsHasItsFaultLoggedAndTheGameGoesOnAsIfTheDeviceHadDoneIt()
    {
        // A real folder lets the save itself succeed, which leaves the output as the one thing
        // that fails.
        using var pictures = new TempFolder();
        var host = new GameHost(new HostOptions { Output = new FailingOutput(), PicturesFolder = pictures.Path });

        Assert.True(host.Links.Open("https://example.com"));
        Assert.True(host.Gallery.Save([1], "Album", "Shot {0}.png").Success);

        // One error for the opened address and one for the saved picture, while both callers above
        // still got their success.
        Assert.Equal(2, host.Log.ErrorCount);
        Assert.All(host.Log.Errors, e => Assert.Contains("the game output", e.Text, StringComparison.Ordinal));
    }

    private sealed class FailingOutput : IGameOutput
    {
        public void SoundStarted(string clip, bool loops) => throw new IOException("no speaker");

        public void SoundStopped(string clip) => throw new IOException("no speaker");

        public void AddressOpened(string url) => throw new IOException("no browser");

        public void PictureSaved(string album, string fileName, ReadOnlyMemory<byte> png) => throw new IOException("no disk");
    }
}
