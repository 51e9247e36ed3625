/*
 * Covers captured images as PNG data and files: encoding and decoding, writing snapshots, and what
 * happens when either fails. Capture throws if the host has no rasterizer, whereas Snapshot
 * returns false, and the failed writes tested here also leave a line in the host's log.
 * CapturedImage counts rows from the bottom while PNG rows run from the top, so the round trips
 * also check that rows are turned over both ways.
 */
using SkiaSharp;
using Sugarplum.Platform.Capture;
using FailingStream = Sugarplum.Platform.Tests.Settings.FailingStream;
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
        // Byte 25 follows the 8-byte signature, the chunk's length and type (8), the width and
        // height (8) and the bit depth (1).
        Assert.Equal(2, png[25]); // IHDR colour type 2: 8-bit RGB
        using var decoded = SKBitmap.Decode(png);
        Assert.Equal((800, 480), (decoded.Width, decoded.Height));
        // The bitmap's row 0 is the top of the screen.
        var p = decoded.GetPixel(400 + 58, 480 - 1 - (240 + 38));
        // A crate at (1, 1) has its centre at pixel (448, 288), so (458, 278) is 10 pixels right
        // of it and 10 below. In the decoded bitmap that is row 201.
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
        // Bad or empty input gives null rather than an exception, so callers must check the
        // result.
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

        // A plain file now stands where the next path needs a folder, so the picture cannot be
        // created there.
        File.WriteAllText(folder.File("file"), "");
        Assert.False(host.Screen.Snapshot(folder.File("file", "scene.png")));
        Assert.Contains(host.Log.Lines, l => l.StartsWith("Snapshot not written", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ASnapshotOnAFullDiskLeavesNoFileBehindAndKeepsTheLastWhole(int room)
    {
        using var folder = new TempFolder();
        var host = Host(s => s.Box("Crate", 0f, 0f));
        var kept = folder.File("kept.png");
        // Written before CreateFile is replaced, so a whole earlier picture exists for the failing
        // write to endanger.
        Assert.True(host.Screen.Snapshot(kept));
        var before = File.ReadAllBytes(kept);

        // Moving the crate makes the next picture differ from the kept one; otherwise an overwrite
        // could pass unnoticed.
        host.Find("Crate")!.Transform.LocalPosition = new System.Numerics.Vector3(3f, 0f, 0f);
        // The failing stream wraps a real file, so something is created on disk and has to be
        // cleared away after the failure.
        host.Screen.CreateFile = path => new FailingStream(File.Create(path), room);
        Assert.False(host.Screen.Snapshot(kept));
        Assert.False(host.Screen.Snapshot(folder.File("new.png")));

        // The full listing also catches leftovers under any other name, not just a partial
        // "new.png".
        Assert.Equal(new[] { "kept.png" }, folder.Files());
        Assert.Equal(before, File.ReadAllBytes(kept));
        // One line for each of the two failed snapshots, ending with the stream's own error text.
        Assert.Equal(2, host.Log.Lines.Count(l => l.StartsWith("Snapshot not written", StringComparison.Ordinal) && l.EndsWith("No space left on device", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACaptureNeedsARasterizer()
    {
        var host = new GameHost(new Platform.Core.HostOptions { FrameTime = 0.01 });
        Assert.Throws<InvalidOperationException>(() => host.Screen.Capture());
        using var folder = new TempFolder();
        Assert.False(host.Screen.Snapshot(folder.File("scene.png")));
        // The refused snapshot must not leave even an empty file.
        Assert.Empty(folder.Files());
    }

    [Fact]
    public void PngFilesKeepEveryPixelOfANoisyPicture()
    {
        // Noise makes every row pick a different filter, so each is checked against the decoder.
        var random = new Random(7);
        // The fixed seed gives the same picture on every run, and the odd, unequal sides would
        // expose swapped width and height.
        var image = new CapturedImage(37, 23);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                // The ramp wraps: the far corner gives 36 * 7 + 22 * 3 = 318, stored as 62. About
                // one pixel in three is replaced by noise.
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
        // Valid positions run from 0 to 799 and 0 to 479; each case is one step past a different
        // edge.
        var image = new CapturedImage(800, 480);
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetPixel(x, y));
    }
}
