namespace Sugarplum.Platform.Capture;

/// <summary>One 24-bit pixel: red, green and blue, 0 to 255 each.</summary>
/// <param name="R">Red.</param>
/// <param name="G">Green.</param>
/// <param name="B">Blue.</param>
public readonly record struct Rgb(byte R, byte G, byte B)
{
    /// <summary>The pixel nearest to a colour of the scene model, ignoring its alpha.</summary>
    public static Rgb From(Rendering.Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B));

    /// <summary>The largest difference between this pixel and <paramref name="other"/> over the three channels.</summary>
    public int DistanceTo(Rgb other) =>
        Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B)));

    /// <inheritdoc />
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    /// <summary>The byte nearest to a channel from 0 to 1 (clamped).</summary>
    public static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
