using SkiaSharp;
using Sugarplum.Platform.Capture;
using Sugarplum.TestKit.Drivers;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class SnapshotTests
{
    [Fact]
    public void PngKeepsTheSizeAndPixelsAndHasNoAlpha()
    {
        var host = Host(s => s.Box("Crate", 1f, 1f));
        var capture = host.Screen.Capture();
        var png = capture.EncodePng();

        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        Assert.Equal(2, png[25]); // IHDR colour type 2: 8-bit RGB
        using var decoded = SKBitmap.Decode(png);
        Assert.Equal((800, 480), (decoded.Width, decoded.Height));
        // The bitmap's row 0 is the top of the screen.
        var p = decoded.GetPixel(400 + 58, 480 - 1 - (240 + 38));
        Assert.Equal(capture.GetPixel(400 + 58, 240 + 38), new Rgb(p.Red, p.Green, p.Blue));

        var again = CapturedImage.FromPng(png)!;
        for (int y = 0; y < 480; y += 7)
        {
            for (int x = 0; x < 800; x += 11)
            {
                Assert.Equal(capture.GetPixel(x, y), again.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void FromPngRefusesBytesThatAreNotAnImage()
    {
        Assert.Null(CapturedImage.FromPng("not a picture"u8));
        Assert.Null(CapturedImage.FromPng(ReadOnlySpan<byte>.Empty));
    }

    [Fact]
    public void SnapshotWritesAPngAndReportsAPathItCannotWrite()
    {
        using var folder = new TempFolder();
        var host = Host(s => s.Box("Crate", 0f, 0f));
        var path = folder.File("shots", "scene.png");
        Assert.True(host.Screen.Snapshot(path));
        var written = CapturedImage.FromPng(File.ReadAllBytes(path))!;
        Assert.Equal(PlaceholderColors.Of("Crate"), written.At(0.3f, 0.3f));

        File.WriteAllText(folder.File("file"), "");
        Assert.False(host.Screen.Snapshot(folder.File("file", "scene.png")));
        Assert.Contains(host.Log.Lines, l => l.StartsWith("Snapshot not written", StringComparison.Ordinal));
    }

    /// <summary>A file on a disk that fills up: writes beyond <paramref name="room"/> bytes, or the flush, fail as a full disk does.</summary>
    private sealed class FullDisk(string path, int room, bool failFlush = false) : Stream
    {
        private readonly FileStream file = new(path, FileMode.CreateNew);
        private int written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => written;
        public override long Position { get => written; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            int fits = Math.Min(count, room - written);
            file.Write(buffer, offset, Math.Max(0, fits));
            written += Math.Max(0, fits);
            if (fits < count)
            {
                throw new IOException("No space left on device");
            }
        }

        public override void Flush()
        {
            file.Flush();
            if (failFlush)
            {
                throw new IOException("No space left on device");
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }
            base.Dispose(disposing);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, false)]
    [InlineData(int.MaxValue, true)]
    public void ASnapshotOnAFullDiskLeavesNoFileBehindAndKeepsTheLastWhole(int room, bool failFlush)
    {
        using var folder = new TempFolder();
        var host = Host(s => s.Box("Crate", 0f, 0f));
        var kept = folder.File("kept.png");
        Assert.True(host.Screen.Snapshot(kept));
        var before = File.ReadAllBytes(kept);

        host.Find("Crate")!.Transform.LocalPosition = new System.Numerics.Vector3(3f, 0f, 0f);
        host.Screen.CreateFile = path => new FullDisk(path, room, failFlush);
        Assert.False(host.Screen.Snapshot(kept));
        Assert.False(host.Screen.Snapshot(folder.File("new.png")));

        Assert.Equal(new[] { "kept.png" }, folder.Files());
        Assert.Equal(before, File.ReadAllBytes(kept));
        Assert.Equal(2, host.Log.Lines.Count(l => l.StartsWith("Snapshot not written", StringComparison.Ordinal) && l.EndsWith("No space left on device", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACaptureNeedsARasterizer()
    {
        var host = new GameHost(new Platform.Core.HostOptions { FrameTime = 0.01 });
        Assert.Throws<InvalidOperationException>(() => host.Screen.Capture());
        using var folder = new TempFolder();
        Assert.False(host.Screen.Snapshot(folder.File("scene.png")));
        Assert.Empty(folder.Files());
    }

    [Fact]
    public void PngFilesKeepEveryPixelOfANoisyPicture()
    {
        // Noise makes every row pick a different filter, so each is checked against the decoder.
        var random = new Random(7);
        var image = new CapturedImage(37, 23);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                var smooth = (byte)((x * 7 + y * 3) % 256);
                image.SetPixel(x, y, random.Next(3) == 0
                    ? new Rgb((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256))
                    : new Rgb(smooth, (byte)(255 - smooth), (byte)(y * 11)));
            }
        }
        var again = CapturedImage.FromPng(image.EncodePng())!;
        Assert.Equal((37, 23), (again.Width, again.Height));
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                Assert.Equal(image.GetPixel(x, y), again.GetPixel(x, y));
            }
        }
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(800, 0)]
    [InlineData(0, 480)]
    public void PixelsOutsideTheImageAreRefused(int x, int y)
    {
        var image = new CapturedImage(800, 480);
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetPixel(x, y));
    }
}
