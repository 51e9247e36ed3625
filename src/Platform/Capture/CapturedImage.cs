using SkiaSharp;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// A 24-bit RGB picture without alpha, such as a capture of the screen. Pixels are addressed like the
/// screen: x from the left, y from the bottom. The pixels live in managed memory, so nothing needs releasing.
/// </summary>
public sealed class CapturedImage
{
    // Rows are kept top row first, the order PNG files and Skia bitmaps use.
    private readonly byte[] rgb;

    /// <summary>Creates an image of the given size filled with <paramref name="fill"/> (black when omitted).</summary>
    public CapturedImage(int width, int height, Rgb fill = default)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive width and height.");
        }
        Width = width;
        Height = height;
        rgb = new byte[width * height * 3];
        if (fill != default)
        {
            for (int i = 0; i < rgb.Length; i += 3)
            {
                rgb[i] = fill.R;
                rgb[i + 1] = fill.G;
                rgb[i + 2] = fill.B;
            }
        }
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixel at (x, y), y counted from the bottom row.</summary>
    public Rgb GetPixel(int x, int y)
    {
        int i = Offset(x, y);
        return new Rgb(rgb[i], rgb[i + 1], rgb[i + 2]);
    }

    /// <summary>Sets the pixel at (x, y), y counted from the bottom row.</summary>
    public void SetPixel(int x, int y, Rgb value)
    {
        int i = Offset(x, y);
        rgb[i] = value.R;
        rgb[i + 1] = value.G;
        rgb[i + 2] = value.B;
    }

    /// <summary>The image as a PNG file (8-bit RGB, no alpha).</summary>
    public byte[] EncodePng()
    {
        using var bitmap = ToBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("The PNG encoder gave no data.");
        return data.ToArray();
    }

    /// <summary>Writes the image as a PNG file at <paramref name="path"/>, creating its folder; IO errors are thrown.</summary>
    public void WriteSnapshot(string path)
    {
        var png = EncodePng();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        File.WriteAllBytes(path, png);
    }

    /// <summary>Decodes a PNG (or any image Skia reads); alpha is dropped. Null when the bytes are not an image.</summary>
    public static CapturedImage? FromPng(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info);
        return bitmap is null ? null : FromBitmap(bitmap);
    }

    /// <summary>Copies an RGBA bitmap's colour channels.</summary>
    internal static CapturedImage FromBitmap(SKBitmap bitmap)
    {
        if (bitmap.ColorType != SKColorType.Rgba8888)
        {
            using var converted = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            if (!bitmap.CopyTo(converted, SKColorType.Rgba8888))
            {
                throw new InvalidOperationException("The bitmap could not be converted to RGBA.");
            }
            return FromBitmap(converted);
        }
        var image = new CapturedImage(bitmap.Width, bitmap.Height);
        var source = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        for (int row = 0; row < bitmap.Height; row++)
        {
            int s = row * rowBytes;
            int d = row * bitmap.Width * 3;
            for (int x = 0; x < bitmap.Width; x++, s += 4, d += 3)
            {
                image.rgb[d] = source[s];
                image.rgb[d + 1] = source[s + 1];
                image.rgb[d + 2] = source[s + 2];
            }
        }
        return image;
    }

    private SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque));
        var target = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        for (int row = 0; row < Height; row++)
        {
            int s = row * Width * 3;
            int d = row * rowBytes;
            for (int x = 0; x < Width; x++, s += 3, d += 4)
            {
                target[d] = rgb[s];
                target[d + 1] = rgb[s + 1];
                target[d + 2] = rgb[s + 2];
                target[d + 3] = 255;
            }
        }
        return bitmap;
    }

    private int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} x {Height} image.");
        }
        return ((Height - 1 - y) * Width + x) * 3;
    }
}
