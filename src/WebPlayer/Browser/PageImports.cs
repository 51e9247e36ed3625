/*
 * Declares the script functions behind storage, tones, tabs, downloads, console lines and canvas
 * placement; the JSImport source generator supplies the bodies. BrowserStorage and BrowserOutput
 * wrap most of them, while PageExports calls Place itself on a resize. The script module has to be
 * loaded under the name in Module before the first call, and CanvasImports relies on the same
 * name.
 */
using System.Runtime.InteropServices.JavaScript;
using System.Runtime.Versioning;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>The functions the page's script gives the game (wwwroot/main.js, module "sugarplum").</summary>
[SupportedOSPlatform("browser")]
internal static partial class PageImports
{
    /// <summary>The module name the script registers its functions under.</summary>
    public const string Module = "sugarplum";

    [JSImport("storageGet", Module)]
    public static partial string? StorageGet(string key);

    [JSImport("storageSet", Module)]
    public static partial void StorageSet(string key, string value);

    [JSImport("storageRemove", Module)]
    public static partial void StorageRemove(string key);

    [JSImport("tone", Module)]
    public static partial void Tone(string key, double frequency, double seconds);

    [JSImport("stopTone", Module)]
    public static partial void StopTone(string key);

    [JSImport("openTab", Module)]
    public static partial void OpenTab(string url);

    /// <summary>
    /// The span is passed as a view that is valid only during the call, so the script must copy
    /// bytes it needs later.
    /// </summary>
    [JSImport("download", Module)]
    public static partial void Download(string fileName, [JSMarshalAs<JSType.MemoryView>] Span<byte> bytes);

    [JSImport("console", Module)]
    public static partial void Console(int level, string line);

    [JSImport("place", Module)]
    public static partial void Place(double left, double top, double width, double height, int backingWidth, int backingHeight);
}
