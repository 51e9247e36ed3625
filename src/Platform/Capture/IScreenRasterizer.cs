using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Draws a display list into pixels for <see cref="ScreenCapture"/>. The host is given one through its options
/// (the player and the tests give the native one of the capture library; the browser page gives its own), so
/// that the core platform needs no drawing library. One rasterizer serves one host.
/// </summary>
public interface IScreenRasterizer
{
    /// <summary>
    /// Draws <paramref name="list"/> into <paramref name="rgba"/>: <see cref="DisplayList.Width"/> x
    /// <see cref="DisplayList.Height"/> pixels of four bytes (red, green, blue, alpha 255), the top row first.
    /// Relative image paths are resolved against <paramref name="imageFolder"/>.
    /// </summary>
    void Draw(DisplayList list, string imageFolder, Span<byte> rgba);

    /// <summary>Forgets decoded images; the next draw reads the files again.</summary>
    void ReleaseImages();
}
