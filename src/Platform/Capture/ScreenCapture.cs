using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering.Display;
using Color = Sugarplum.Platform.Rendering.Color;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// The host's screen. What the current frame shows is collected into the host's <see cref="DisplayList"/>; a
/// capture has the host's <see cref="Rasterizer"/> draw that list into an RGB image of the screen's size, and a
/// snapshot writes the capture as a PNG file. Sprites are drawn from their image files where those exist,
/// else as placeholder rectangles with their names; see <see cref="PlaceholderColors"/> and <see cref="LabelFit"/>.
/// </summary>
public sealed class ScreenCapture
{
    /// <summary>Screen width in pixels.</summary>
    public const int Width = (int)Camera.ScreenWidth;

    /// <summary>Screen height in pixels.</summary>
    public const int Height = (int)Camera.ScreenHeight;

    private readonly GameHost host;
    private readonly DisplayList display = new();
    private DisplayCollector? collector;
    private byte[]? pixels;

    internal ScreenCapture(GameHost host)
    {
        this.host = host;
        Rasterizer = host.Options.Rasterizer;
    }

    /// <summary>
    /// The colour behind everything. The default, a near-black grey, is darker than any placeholder colour, so a
    /// placeholder never reads as background.
    /// </summary>
    public Color ClearColor { get; set; } = new(0.12f, 0.12f, 0.14f);

    /// <summary>The folder that relative sprite image paths are resolved against (the application's folder by default).</summary>
    public string ImageFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>What draws captures: the host options' rasterizer unless set here; none means captures cannot be taken.</summary>
    public IScreenRasterizer? Rasterizer { get; set; }

    /// <summary>Where snapshot files are opened; a test stands in for the disk here.</summary>
    internal Func<string, Stream> CreateFile { get; set; } = SnapshotFile.Create;

    /// <summary>
    /// Collects what the current frame shows into the host's display list and returns it. The same list is filled
    /// again on each call, so it is valid until the next.
    /// </summary>
    public DisplayList CollectDisplayList()
    {
        (collector ??= new DisplayCollector(host)).Collect(display, ClearColor);
        return display;
    }

    /// <summary>
    /// Draws the current frame into a new image of <see cref="Width"/> x <see cref="Height"/> pixels. Throws
    /// <see cref="InvalidOperationException"/> when the host has no rasterizer.
    /// </summary>
    public CapturedImage Capture()
    {
        var rasterizer = Rasterizer ?? throw new InvalidOperationException(
            "The host has no rasterizer to draw captures with: give one in HostOptions.Rasterizer or host.Screen.Rasterizer.");
        var list = CollectDisplayList();
        pixels ??= new byte[Width * Height * 4];
        rasterizer.Draw(list, ImageFolder, pixels);
        return CapturedImage.FromRgba(Width, Height, pixels);
    }

    /// <summary>
    /// Captures the current frame and writes it as a PNG file at <paramref name="path"/>, creating its folder. The
    /// file appears whole or not at all. False, with a notice in the host log, when it cannot be written.
    /// </summary>
    public bool Snapshot(string path)
    {
        try
        {
            SnapshotFile.Write(path, Capture().EncodePng(), CreateFile);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            host.Log.Info($"Snapshot not written to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Releases the decoded sprite images; the next capture reads the files again.</summary>
    public void ReleaseImages() => Rasterizer?.ReleaseImages();
}
