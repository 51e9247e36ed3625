using Sugarplum.Platform.Input;
using Color = Sugarplum.Platform.Rendering.Color;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// The host's screen: renders the current frame of the scene model into an RGB image of the screen's size,
/// and writes PNG snapshots. Sprites are drawn from their image files where those exist, else as placeholder
/// rectangles with their names; see <see cref="PlaceholderColors"/>.
/// </summary>
public sealed class ScreenCapture
{
    /// <summary>Screen width in pixels.</summary>
    public const int Width = (int)Camera.ScreenWidth;

    /// <summary>Screen height in pixels.</summary>
    public const int Height = (int)Camera.ScreenHeight;

    private readonly GameHost host;
    private FrameRenderer? renderer;

    internal ScreenCapture(GameHost host) => this.host = host;

    /// <summary>
    /// The colour behind everything. The default, a near-black grey, is darker than any placeholder colour, so a
    /// placeholder never reads as background.
    /// </summary>
    public Color ClearColor { get; set; } = new(0.12f, 0.12f, 0.14f);

    /// <summary>The folder that relative sprite image paths are resolved against (the application's folder by default).</summary>
    public string ImageFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>Renders the current frame into a new image of <see cref="Width"/> x <see cref="Height"/> pixels.</summary>
    public CapturedImage Capture()
    {
        renderer ??= new FrameRenderer(host);
        using var bitmap = renderer.Render(ClearColor, ImageFolder);
        return CapturedImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Captures the current frame and writes it as a PNG file at <paramref name="path"/>, creating its folder.
    /// False, with a notice in the host log, when the file cannot be written.
    /// </summary>
    public bool Snapshot(string path)
    {
        try
        {
            Capture().WriteSnapshot(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            host.Log.Info($"Snapshot not written to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Releases the decoded sprite images; the next capture reads the files again.</summary>
    public void ReleaseImages()
    {
        renderer?.Dispose();
        renderer = null;
    }
}
