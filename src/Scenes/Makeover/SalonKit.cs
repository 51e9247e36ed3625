using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>The salon scenes' own short form beside the scene kit: item panels at the right of the screen.</summary>
public static class SalonKit
{
    /// <summary>The item panels' place and size in canvas units: right of the camera button, which stands at canvas x 182.</summary>
    public static readonly Vector2 PanelPlace = new(300f, 0f);

    public static readonly Vector2 PanelSize = new(190f, 440f);

    /// <summary>Items of each panel that start locked, by index.</summary>
    public static readonly int[] LockedIndices = { 4, 5 };

    /// <summary>
    /// An item panel under the canvas at the right of the screen, its items in a grid of
    /// <paramref name="columns"/> sized to fit, the items at <see cref="LockedIndices"/> locked.
    /// </summary>
    public static ItemPanelParts Panel(SceneBuilder s, SceneObject canvas, string name, string prefix, IReadOnlyList<string> sprites,
        Component station, string handler, int columns, Func<string, string>? itemName = null)
    {
        int rows = (sprites.Count + columns - 1) / columns;
        float spacing = 8f;
        float item = Math.Min((PanelSize.X - 20f - spacing) / columns - spacing, (PanelSize.Y - 20f - spacing) / rows - spacing);
        var naming = itemName ?? (n => n);
        return new ItemPanel
        {
            PanelName = name,
            Prefix = prefix,
            Items = sprites,
            ItemName = naming,
            Locked = LockedIndices.Where(i => i < sprites.Count).Select(i => naming(sprites[i])).ToList(),
            PanelSprite = "panel_bg",
            Position = PanelPlace,
            Size = PanelSize,
            ItemSize = new Vector2(item, item),
            Spacing = spacing,
            Columns = columns,
        }.Build(s, canvas, station, handler);
    }
}
