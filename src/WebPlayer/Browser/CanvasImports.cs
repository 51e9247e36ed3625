using System.Runtime.InteropServices.JavaScript;
using System.Runtime.Versioning;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>
/// The page script's drawing functions: one call per frame carries the whole display list, its floats passed as
/// their bytes (the interop shares byte memory without copying; the script reads it as floats in place).
/// </summary>
[SupportedOSPlatform("browser")]
internal static partial class CanvasImports
{
    [JSImport("draw", PageImports.Module)]
    public static partial void Draw([JSMarshalAs<JSType.MemoryView>] Span<byte> flat, int epoch, string[]? added, bool cursorVisible);

    [JSImport("rasterize", PageImports.Module)]
    public static partial void Rasterize(
        [JSMarshalAs<JSType.MemoryView>] Span<byte> flat, int epoch, string[]? added, [JSMarshalAs<JSType.MemoryView>] Span<byte> rgba);
}
