using System.Numerics;
using Sugarplum.Platform.Input;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// Where the game's screen sits in the window: the largest rectangle of the screen's aspect that fits below the
/// page's bar, centred, in CSS pixels. The canvas's backing store is that size times the device pixel ratio, so
/// a high-density display draws at its own resolution instead of stretching.
/// </summary>
/// <param name="Left">Left edge in CSS pixels from the window's left.</param>
/// <param name="Top">Top edge in CSS pixels from the window's top.</param>
/// <param name="Width">Width in CSS pixels.</param>
/// <param name="Height">Height in CSS pixels.</param>
/// <param name="PixelRatio">Device pixels per CSS pixel.</param>
internal readonly record struct Letterbox(double Left, double Top, double Width, double Height, double PixelRatio)
{
    /// <summary>The game's screen in screen points.</summary>
    public const int ScreenWidth = (int)Camera.ScreenWidth;

    /// <summary>The game's screen in screen points.</summary>
    public const int ScreenHeight = (int)Camera.ScreenHeight;

    /// <summary>Height of the bar above the game that holds the mute button, in CSS pixels.</summary>
    public const double BarHeight = 32;

    /// <summary>Fits the screen into a window of the given CSS size below the bar.</summary>
    public static Letterbox Fit(double windowWidth, double windowHeight, double pixelRatio)
    {
        double ratio = double.IsFinite(pixelRatio) && pixelRatio > 0 ? pixelRatio : 1;
        double width = Math.Max(1, Finite(windowWidth));
        double height = Math.Max(1, Finite(windowHeight) - BarHeight);
        double scale = Math.Min(width / ScreenWidth, height / ScreenHeight);
        double w = Math.Max(1, ScreenWidth * scale);
        double h = Math.Max(1, ScreenHeight * scale);
        return new Letterbox(Math.Floor((width - w) / 2), BarHeight + Math.Floor((height - h) / 2), w, h, ratio);
    }

    /// <summary>Width of the canvas's backing store in device pixels.</summary>
    public int BackingWidth => Math.Max(1, (int)Math.Round(Width * PixelRatio));

    /// <summary>Height of the canvas's backing store in device pixels.</summary>
    public int BackingHeight => Math.Max(1, (int)Math.Round(Height * PixelRatio));

    /// <summary>
    /// The screen point (origin bottom-left, y up) under a page point. A point beyond the canvas (a captured
    /// pointer dragged out of it) maps beyond the screen; the pointer keeps it on the screen.
    /// </summary>
    public Vector2 ToScreen(double clientX, double clientY) => new(
        (float)((clientX - Left) / Width * ScreenWidth),
        (float)(ScreenHeight - (clientY - Top) / Height * ScreenHeight));

    /// <summary>The page point (CSS pixels from the window's top-left) showing a screen point.</summary>
    public (double X, double Y) ToPage(Vector2 screen) => (
        Left + screen.X / ScreenWidth * Width,
        Top + (ScreenHeight - screen.Y) / ScreenHeight * Height);

    private static double Finite(double value) => double.IsFinite(value) ? value : 0;
}
