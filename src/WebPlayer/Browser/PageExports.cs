using System.Runtime.InteropServices.JavaScript;
using System.Runtime.Versioning;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>
/// What the page's script calls: start, one call per animation frame, the pointer events, the mute button and the
/// page contract's questions. Before <see cref="Start"/> the calls do nothing and the questions have no answer.
/// </summary>
[SupportedOSPlatform("browser")]
internal static partial class PageExports
{
    private static PageSession? session;

    [JSExport]
    public static void Start(string query, double windowWidth, double windowHeight, double pixelRatio)
    {
        session = new PageSession(PageOptions.FromQuery(query), new BrowserStorage(), new BrowserOutput());
        Resize(windowWidth, windowHeight, pixelRatio);
    }

    [JSExport]
    public static void Resize(double windowWidth, double windowHeight, double pixelRatio)
    {
        if (session is null)
        {
            return;
        }
        var box = Letterbox.Fit(windowWidth, windowHeight, pixelRatio);
        session.Letterbox = box;
        PageImports.Place(box.Left, box.Top, box.Width, box.Height, box.BackingWidth, box.BackingHeight);
    }

    [JSExport]
    public static void Frame(double nowMs)
    {
        if (session is null)
        {
            return;
        }
        session.Frame(nowMs);
        FrameDrawer.Draw(session);
    }

    [JSExport]
    public static void PointerDown(int pointerId, bool isPrimary, double clientX, double clientY) =>
        session?.Pointer.Down(pointerId, isPrimary, clientX, clientY);

    [JSExport]
    public static void PointerMove(int pointerId, double clientX, double clientY) => session?.Pointer.Move(pointerId, clientX, clientY);

    [JSExport]
    public static void PointerUp(int pointerId, double clientX, double clientY) => session?.Pointer.Up(pointerId, clientX, clientY);

    [JSExport]
    public static void PointerCancel(int pointerId) => session?.Pointer.Cancel(pointerId);

    [JSExport]
    public static bool ToggleMute() => session?.ToggleMute() ?? false;

    [JSExport]
    public static bool Muted() => session?.Sounds.Muted ?? false;

    [JSExport]
    public static string? SceneName() => session?.Host.Scenes.ActiveSceneName;

    [JSExport]
    public static int SceneIndex() => session?.Host.Scenes.ActiveSceneIndex ?? -1;

    [JSExport]
    public static double FrameCount() => session?.Host.Clock.FrameCount ?? 0;

    [JSExport]
    public static double[]? PointOf(string name) => session?.PagePointOf(name) is { } p ? [p.X, p.Y] : null;

    [JSExport]
    public static string[] RecentSounds() => session?.Sounds.Recent.ToArray() ?? [];

    [JSExport]
    public static string? Settings() => session?.Settings.Document;
}
