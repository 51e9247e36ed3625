/*
 * Checks that sprites with an image file are drawn from it, and that a missing or unreadable file
 * falls back to the placeholder colour. WriteQuadrants makes a picture whose four pixels all
 * differ, so a wrong flip or a swapped axis changes some sample. Each test writes into its own
 * TempFolder, which must outlive the capture that reads the file.
 */
using SkiaSharp;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit.Drivers;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class ImageSpriteTests
{
    private static readonly Rgb Red = new(255, 0, 0);
    private static readonly Rgb Blue = new(0, 0, 255);
    private static readonly Rgb Green = new(0, 255, 0);
    private static readonly Rgb White = new(255, 255, 255);

    /// <summary>Writes a 2 x 2 PNG: red and blue on the top row, green and white below.</summary>
    private static string WriteQuadrants(TempFolder folder, string name)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(1, 0, SKColors.Blue);
        // SKColors.Green is the darker (0, 128, 0), so full green is spelled out to equal the
        // Green field.
        bitmap.SetPixel(0, 1, new SKColor(0, 255, 0));
        bitmap.SetPixel(1, 1, SKColors.White);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = folder.File(name);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ASpriteWithAnImageFileIsDrawnFromItUprightAndFlipped(bool flipX, bool flipY)
    {
        using var folder = new TempFolder();
        var path = WriteQuadrants(folder, "quad.png");
        var host = Host(s => s.Object("Pic", 0f, 0f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite("Pic", 2f, 2f, image: path);
            r.FlipX = flipX;
            r.FlipY = flipY;
        }));
        var image = host.Screen.Capture();
        // Expected colours start as the file's layout and are swapped the way the sprite is
        // flipped. With both flips the top row goes from red, blue to blue, red, and then gives
        // way to the bottom row: white, green over blue, red.
        Rgb topLeft = Red, topRight = Blue, bottomLeft = Green, bottomRight = White;
        if (flipX)
        {
            (topLeft, topRight, bottomLeft, bottomRight) = (topRight, topLeft, bottomRight, bottomLeft);
        }
        if (flipY)
        {
            (topLeft, topRight, bottomLeft, bottomRight) = (bottomLeft, bottomRight, topLeft, topRight);
        }
        // Between a pixel's centre and the image's corner, filtering gives the pixel itself.
        Assert.Equal(topLeft, image.At(-0.75f, 0.75f));
        Assert.Equal(topRight, image.At(0.75f, 0.75f));
        Assert.Equal(bottomLeft, image.At(-0.75f, -0.75f));
        Assert.Equal(bottomRight, image.At(0.75f, -0.75f));
        // The sprite ends 1 unit from its centre, so 1.2 is already background.
        Assert.Equal(Clear, image.At(1.2f, 0f));
    }

    [Fact]
    public void ARelativeImagePathIsFoundInTheImageFolderAndAMissingFileGivesThePlaceholder()
    {
        using var folder = new TempFolder();
        WriteQuadrants(folder, "quad.png");
        var host = Host(s =>
        {
            s.Object("Found", -2f, 0f).With<SpriteRenderer>(r => { r.Sprite = Sprite("Found", 2f, 2f, image: "quad.png"); r.Color = new Color(1f, 0f, 0f); });
            s.Object("Missing", 2f, 0f).With<SpriteRenderer>(r => r.Sprite = Sprite("Missing", 2f, 2f, image: "none.png"));
        });
        // Set before the capture, so that "quad.png" can be resolved when the sprite is drawn.
        host.Screen.ImageFolder = folder.Path;
        var image = host.Screen.Capture();
        // The tint multiplies the image: white turns red, blue turns black.
        Assert.Equal(Red, image.At(-1.25f, -0.75f));
        // The picture covers x from -3 to -1, so -1.25 is in its right column: white at the
        // bottom, blue at the top. Blue times a (1, 0, 0) tint leaves nothing.
        Assert.Equal(new Rgb(0, 0, 0), image.At(-1.25f, 0.75f));
        // 0.7 left of and 0.6 above the box's centre, away from the written name.
        Assert.Equal(PlaceholderColors.Of("Missing"), image.At(1.3f, 0.6f));
    }

    [Fact]
    public void AFileThatIsNotAnImageGivesThePlaceholder()
    {
        using var folder = new TempFolder();
        var path = folder.File("broken.png");
        // The file exists and has an image's extension, so only decoding it can fail.
        File.WriteAllText(path, "not a picture");
        var host = Host(s => s.Object("Broken", 0f, 0f).With<SpriteRenderer>(r => r.Sprite = Sprite("Broken", image: path)));
        Assert.Equal(PlaceholderColors.Of("Broken"), host.Screen.Capture().At(0.3f, 0.3f));
    }
}
