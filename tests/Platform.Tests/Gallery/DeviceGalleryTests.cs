/*
 * Checks how the host's gallery saves PNG pictures into album folders on disk. Save checks the
 * permission, the names and the picture data, takes the smallest free number for the file name,
 * and reports the outcome in a result instead of throwing. Nearly every test gives the host a
 * temporary pictures folder, then compares the result, the files on disk and the GallerySaved
 * events. A failed save must leave no new picture and no event.
 */
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Gallery;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.Gallery;

public class DeviceGalleryTests
{
    private const string Album = "GalleryTest";
    private const string Format = "My img {0}.png";
    /// <summary>
    /// Encoded once and shared by the tests, which just read it; a test that changed the bytes
    /// would affect the others.
    /// </summary>
    private static readonly byte[] Png = new CapturedImage(4, 2, new Rgb(200, 100, 50)).EncodePng();

    /// <summary>
    /// The folder need not exist yet: some tests pass a path that is missing or taken by a file to
    /// see what Save makes of it.
    /// </summary>
    private static GameHost Host(string pictures) => new(new HostOptions { FrameTime = 0.01, PicturesFolder = pictures });

    [Theory]
    [InlineData("", Format)]
    [InlineData("   ", Format)]
    [InlineData(null, Format)]
    [InlineData("a/b", Format)]
    [InlineData("a\\b", Format)]
    [InlineData("..", Format)]
    [InlineData(".", Format)]
    [InlineData("../Escape", Format)]
    [InlineData("/tmp", Format)]
    [InlineData("Album:2", Format)]
    [InlineData("Album\0", Format)]
    [InlineData(" Album", Format)]
    [InlineData(Album, "")]
    [InlineData(Album, null)]
    [InlineData(Album, "My img.png")]
    [InlineData(Album, "{0} and {0}.png")]
    [InlineData(Album, "My img {1}.png")]
    [InlineData(Album, "My img {0:D3}.png")]
    [InlineData(Album, "{0}}.png")]
    [InlineData(Album, "sub/{0}.png")]
    [InlineData(Album, "..\\{0}.png")]
    [InlineData(Album, "../{0}.png")]
    [InlineData(Album, "..{0}.png")]
    [InlineData(Album, "/tmp/{0}.png")]
    [InlineData(Album, "img?{0}.png")]
    [InlineData(Album, "img {0}.")]
    public void NamesThatCouldLeaveTheAlbumOrCannotBeFilesAreRefused(string? album, string? format)
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        // The format needs exactly one plain {0}: a second one, another index, a width such as :D3
        // or a stray brace is refused. Separators, leading dots, a trailing dot and characters
        // such as ? or : are refused too, as they could change the folder or fail as a file name.
        var result = host.Gallery.Save(Png, album, format);
        Assert.False(result.Success);
        // The permission stays Granted, which lets a caller tell a bad name from a missing
        // permission.
        Assert.Equal(GalleryPermission.Granted, result.Permission);
        Assert.Null(result.Path);
        Assert.False(string.IsNullOrWhiteSpace(result.Message));
        // Looks for folders as well as files: the names must be checked before the album folder is
        // created.
        Assert.Empty(Directory.EnumerateFileSystemEntries(pictures.Path));
        Assert.Empty(host.Events.Subjects(GameEventKind.GallerySaved));
    }

    [Fact]
    public void NamesWithALoneSurrogateAreRefusedSinceTwoOfThemWouldShareOneFolder()
    {
        // Written to the file system, each lone half becomes the same replacement character.
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        // These cases stand in the method body because attribute strings are stored as UTF-8,
        // which cannot hold a lone surrogate.
        foreach (var (album, format) in new[] { ("Album\uD800", Format), ("Album\uDC00", Format), ("\uDBFF", Format), (Album, "My img \uD83D{0}.png") })
        {
            var result = host.Gallery.Save(Png, album, format);
            Assert.False(result.Success);
            Assert.Contains("lone surrogate", result.Message);
        }
        Assert.Empty(Directory.EnumerateFileSystemEntries(pictures.Path));
        // A complete surrogate pair is an ordinary character and must still be accepted.
        Assert.True(host.Gallery.Save(Png, "Album \uD83C\uDF70", Format).Success);
    }

    [Theory]
    [InlineData("GalleryTest", "My img {0}.png", "GalleryTest/My img 1.png")]
    [InlineData("Album 2", "{0}", "Album 2/1")]
    [InlineData("a.b", "x.{0}.y.png", "a.b/x.1.y.png")]
    public void PlainNamesAreAccepted(string album, string format, string expected)
    {
        using var pictures = new TempFolder();
        var result = Host(pictures.Path).Gallery.Save(Png, album, format);
        Assert.True(result.Success, result.Message);
        Assert.Equal(new[] { expected }, pictures.Files());
    }

    [Fact]
    public void SavesNeverOverwriteAndCountFromOne()
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        // Different picture data, so the byte comparison below would show if the second save had
        // replaced the first.
        var other = new CapturedImage(3, 3, new Rgb(1, 2, 3)).EncodePng();

        var first = host.Gallery.Save(Png, Album, Format);
        var second = host.Gallery.Save(other, Album, Format);

        Assert.True(first.Success && second.Success);
        Assert.Equal((1, "My img 1.png"), (first.Number, first.FileName));
        Assert.Equal((2, "My img 2.png"), (second.Number, second.FileName));
        Assert.Equal(new[] { "GalleryTest/My img 1.png", "GalleryTest/My img 2.png" }, pictures.Files());
        Assert.Equal(Png, File.ReadAllBytes(first.Path!));
        Assert.Equal(other, File.ReadAllBytes(second.Path!));
        // The event's subject is album and file name joined by a slash, not the full path on disk.
        Assert.Equal(new[] { "GalleryTest/My img 1.png", "GalleryTest/My img 2.png" }, host.Events.Subjects(GameEventKind.GallerySaved));
    }

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2 }, 3)]
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new[] { 1, 3 }, 2)]
    public void TheSmallestFreeNumberIsTakenAndTakenFilesAreLeftAsTheyWere(int[] taken, int expected)
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        // Writes files whose text is "old n", which is how the loop below can tell that none of
        // them was overwritten.
        host.TakeGalleryNumbers(Album, Format, taken);
        var result = host.Gallery.Save(Png, Album, Format);
        Assert.True(result.Success, result.Message);
        Assert.Equal(expected, result.Number);
        Assert.Equal(pictures.File(Album, $"My img {expected}.png"), result.Path);
        foreach (var n in taken)
        {
            Assert.Equal($"old {n}", File.ReadAllText(pictures.File(Album, $"My img {n}.png")));
        }
        var all = taken.Append(expected).Order().Select(n => $"My img {n}.png");
        // Sorted by name in ordinal order to match the listing; by number, 10 would follow 9, but
        // by name it comes before 2.
        Assert.Equal(all.OrderBy(n => n, StringComparer.Ordinal), host.AlbumFiles(Album));
        // Counts the whole pictures folder, so a partial file left over from the write would fail
        // here.
        Assert.Equal(taken.Length + 1, pictures.Files().Count);
    }

    [Fact]
    public void AFolderWithThePicturesNameCountsAsTaken()
    {
        using var pictures = new TempFolder();
        // A directory blocks the name just as a file does, so the search for a free number has to
        // look for both.
        Directory.CreateDirectory(pictures.File(Album, "My img 1.png"));
        var result = Host(pictures.Path).Gallery.Save(Png, Album, Format);
        Assert.Equal(2, result.Number);
    }

    [Theory]
    [InlineData(GalleryPermission.Denied, "permission denied")]
    [InlineData(GalleryPermission.ShouldAsk, "permission not yet given")]
    public void WithoutPermissionNothingIsWritten(GalleryPermission permission, string message)
    {
        using var pictures = new TempFolder();
        // This folder does not exist, so the check below shows that a refused save does not even
        // create the root.
        var albumRoot = pictures.File("root");
        var host = Host(albumRoot);
        host.Gallery.Permission = permission;
        Assert.False(host.Gallery.PermissionGranted);

        var result = host.Gallery.Save(new CapturedImage(800, 480), Album, Format);

        // The result repeats the permission found, so a caller can ask the player for ShouldAsk
        // and give up on Denied.
        Assert.Equal((false, permission, message), (result.Success, result.Permission, result.Message));
        Assert.False(Directory.Exists(albumRoot));
        Assert.Empty(host.Events.Subjects(GameEventKind.GallerySaved));
    }

    [Fact]
    public void PermissionGrantedIsTheDefaultAndCanBeSwitched()
    {
        using var pictures = new TempFolder();
        var gallery = Host(pictures.Path).Gallery;
        Assert.True(gallery.PermissionGranted);
        // The switch has two positions for three states: false means Denied, not ShouldAsk.
        gallery.PermissionGranted = false;
        Assert.Equal(GalleryPermission.Denied, gallery.Permission);
        gallery.PermissionGranted = true;
        Assert.True(gallery.Save(Png, Album, Format).Success);
    }

    [Fact]
    public void AnAlbumFolderThatCannotBeCreatedIsReportedNotThrown()
    {
        using var pictures = new TempFolder();
        var blocker = pictures.File("pictures");
        // A file in the folder's place makes creating the album fail whatever rights the test runs
        // with.
        File.WriteAllText(blocker, "a file where the folder should be");
        var host = Host(blocker);

        var result = host.Gallery.Save(Png, Album, Format);

        Assert.False(result.Success);
        Assert.Equal(GalleryPermission.Granted, result.Permission);
        Assert.StartsWith("the album folder cannot be created", result.Message);
        Assert.Equal(new[] { "pictures" }, pictures.Files());
        Assert.Empty(host.Events.Subjects(GameEventKind.GallerySaved));
    }

    [Fact]
    public void AWriteThatFailsIsReportedAndLeavesTheAlbumAsItWas()
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        host.TakeGalleryNumbers(Album, Format, 1);
        // A folder where the first partial file would go makes the write itself fail.
        Directory.CreateDirectory(pictures.File(Album, ".partial-1.sugarplum"));

        // Number 1 is taken, so this would become picture 2, yet the data goes first to the
        // partial name blocked above. That name must match the gallery's own, or the save succeeds
        // and the test fails.
        var result = host.Gallery.Save(Png, Album, Format);

        Assert.False(result.Success);
        Assert.Equal(GalleryPermission.Granted, result.Permission);
        Assert.Null(result.Path);
        Assert.StartsWith("the picture could not be written", result.Message);
        // Files lists files and not folders, so the blocking directory does not appear; "My img
        // 2.png" must be missing.
        Assert.Equal(new[] { "GalleryTest/My img 1.png" }, pictures.Files());
        Assert.Equal("old 1", File.ReadAllText(pictures.File(Album, "My img 1.png")));
        Assert.Empty(host.Events.Subjects(GameEventKind.GallerySaved));
    }

    [Fact]
    public void MissingPictureDataIsReported()
    {
        using var pictures = new TempFolder();
        var gallery = Host(pictures.Path).Gallery;
        // The cast picks the overload, since a bare null would fit both the byte array and the
        // image.
        Assert.False(gallery.Save((byte[]?)null, Album, Format).Success);
        Assert.False(gallery.Save(Array.Empty<byte>(), Album, Format).Success);
        Assert.False(gallery.Save((CapturedImage?)null, Album, Format).Success);
        Assert.Empty(pictures.Files());
    }

    [Fact]
    public void ACapturedImageIsSavedAsAPngOfItsPixels()
    {
        using var pictures = new TempFolder();
        var host = Host(pictures.Path);
        var image = new CapturedImage(800, 480, new Rgb(9, 8, 7));
        image.SetPixel(0, 0, new Rgb(255, 0, 0));

        var result = host.Gallery.Save(image, Album, Format);

        // Read back from disk and decoded. One odd pixel in the first corner and a plain one in
        // the opposite corner would reveal a flipped or cropped picture.
        var saved = CapturedImage.FromPng(File.ReadAllBytes(result.Path!))!;
        Assert.Equal((800, 480), (saved.Width, saved.Height));
        Assert.Equal(new Rgb(255, 0, 0), saved.GetPixel(0, 0));
        Assert.Equal(new Rgb(9, 8, 7), saved.GetPixel(799, 479));
    }

    [Fact]
    public void WithoutAPicturesFolderTheAlbumsGoToANewTemporaryFolder()
    {
        var host = new GameHost();
        var folder = host.Gallery.PicturesFolder;
        try
        {
            Assert.StartsWith(Path.Combine(Path.GetTempPath(), "sugarplum-pictures-"), folder);
            // Each host gets a folder of its own, or the numbering of one run would depend on
            // pictures left by another.
            Assert.NotEqual(folder, new GameHost().Gallery.PicturesFolder);
            var result = host.Gallery.Save(Png, Album, Format);
            Assert.Equal(Path.Combine(folder, Album, "My img 1.png"), result.Path);
        }
        finally
        {
            // The folder may not exist if an assertion failed before the save, and deleting a
            // missing folder would throw and hide that failure.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
