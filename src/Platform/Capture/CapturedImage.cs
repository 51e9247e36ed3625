namespace Sugarplum.Platform.Capture;

/// <summary>
/// A 24-bit RGB picture without alpha, such as a capture of the screen. Pixels are addressed like the
/// screen: x from the left, y from the bottom. The pixels live in managed memory, so nothing needs releasing.
/// </summary>
public sealed class CapturedImage
{
    // Rows are kept top row first, the order PNG files and drawing libraries use.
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
    public byte[] EncodePng() => PngEncoder.Encode(Width, Height, rgb);

    /// <summary>
    /// An image of <paramref name="width"/> x <paramref name="height"/> from RGBA pixels, the top row first, as
    /// a rasterizer draws them; alpha is dropped.
    /// </summary>
    public static CapturedImage FromRgba(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
        {
            throw new ArgumentException($"{width} x {height} RGBA pixels take {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        }
        var image = new CapturedImage(width, height);
        var target = image.rgb.AsSpan();
        for (int s = 0, d = 0; d < target.Length; s += 4, d += 3)
        {
            target[d] = rgba[s];
            target[d + 1] = rgba[s + 1];
            target[d + 2] = rgba[s + 2];
        }
        return image;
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
