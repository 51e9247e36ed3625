using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.WebPlayer.Drawing;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>
/// The page's canvas: draws each frame's display list, and draws captures (the salon's photo) from the same list
/// on a canvas of the screen's size. Both share one feed, since the page keeps one string table.
/// </summary>
[SupportedOSPlatform("browser")]
internal sealed class PageCanvas : IScreenRasterizer
{
    private readonly DisplayFeed feed = new();

    /// <summary>Draws a frame with the system cursor shown or hidden over the canvas.</summary>
    public void Draw(DisplayList list, bool cursorVisible)
    {
        feed.Take(list);
        CanvasImports.Draw(MemoryMarshal.AsBytes(feed.Flat), feed.Epoch, feed.NewStrings, cursorVisible);
    }

    /// <inheritdoc />
    public void Draw(DisplayList list, string imageFolder, Span<byte> rgba)
    {
        feed.Take(list);
        CanvasImports.Rasterize(MemoryMarshal.AsBytes(feed.Flat), feed.Epoch, feed.NewStrings, rgba);
    }

    /// <inheritdoc />
    public void ReleaseImages()
    {
    }
}
