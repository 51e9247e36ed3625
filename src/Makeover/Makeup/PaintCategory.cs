using System.Numerics;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Makeup;

/// <summary>A painted makeup category: its tool, the colour layer it reveals, its spot holder and its threshold.</summary>
public sealed record PaintCategory(
    string Tool, Vector2 ReadyPlace, string Layer, string SpotHolder, string Sound, int Threshold,
    Func<New_Makeup_Script, List<Sprite>> Colours, Func<New_Makeup_Script, List<Sprite>?> ToolSprites,
    Action<string> Record)
{
    /// <summary>The completion sets the done flag before the zoom opens out; otherwise right after it.</summary>
    public bool DoneBeforeZoomOut { get; init; }
}
