using System.Runtime.InteropServices.JavaScript;
using System.Runtime.Versioning;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>
/// What the page's script calls: start, one call per animation frame, the pointer events, the mute button, other
/// tabs' changes of the storage, the page shown again and the page contract's questions. Before <see cref="Start"/> the calls do nothing and the questions have no answer.
/// </summary>
[SupportedOSPlatform("browser")]
internal static partial class PageExports
{
    private static PageSession? session;
    private static PageCanvas? canvas;

    // Set when the canvas was cleared by a resize: the next callback draws even if no game frame is due.
    private static bool redraw;

    [JSExport]
    public static void Start(string query, double windowWidth, double windowHeight, double pixelRatio)
    {
        canvas = new PageCanvas();
        session = new PageSession(PageOptions.FromQuery(query), new BrowserStorage(), new BrowserOutput(), canvas);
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
        redraw = true;
    }

    /// <summary>Runs the game frames due at an animation-frame time and draws the last; returns how many ran.</summary>
    [JSExport]
    public static int Frame(double nowMs)
    {
        if (session is null || canvas is null)
        {
            return 0;
        }
        int ran = session.Frame(nowMs);
        if (ran > 0 || redraw)
        {
            redraw = false;
            canvas.Draw(session.Host.Screen.CollectDisplayList(), session.Host.Pointer.CursorVisible);
        }
        return ran;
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

    /// <summary>Another tab changed the page's storage under a key (null: it cleared the storage).</summary>
    [JSExport]
    public static void StorageChanged(string? key) => session?.StorageChanged(key);

    /// <summary>The page is shown again from the back/forward cache.</summary>
    [JSExport]
    public static void ShownAgain() => session?.ShownAgain();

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

    /// <summary>The bytes the game's objects hold, after a full collection (for the page's memory soak, not for play).</summary>
    [JSExport]
    public static double LiveBytes() => GC.GetTotalMemory(forceFullCollection: true);

    [JSExport]
    public static string Display() => session is null ? "[]" : DisplayReport.Of(session.Host.Screen.CollectDisplayList(), session.Letterbox);
}
