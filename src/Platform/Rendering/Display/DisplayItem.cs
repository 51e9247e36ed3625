using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// One thing a frame shows. <see cref="Transform"/> maps the item's local plane (y up) to bitmap pixels (origin at
/// the top left, y down) and already holds the sprite's flips and a jelly's wobble. Only the part
/// <see cref="DisplayRect.X0"/> to X0 + width x <see cref="Fill"/> of <see cref="Rect"/> is drawn, inside every clip
/// of the item. Colours are 0 to 1 per channel.
/// </summary>
public readonly record struct DisplayItem
{
    /// <summary>What the item draws.</summary>
    public DisplayItemKind Kind { get; init; }

    /// <summary>From the local plane to bitmap pixels.</summary>
    public Affine2D Transform { get; init; }

    /// <summary>The item's rectangle in its local plane.</summary>
    public DisplayRect Rect { get; init; }

    /// <summary>The drawn share of the rectangle from its left edge, above 0 and at most 1.</summary>
    public float Fill { get; init; }

    /// <summary>The renderer's or image's colour and alpha; an image is multiplied by it.</summary>
    public Color Tint { get; init; }

    /// <summary>The colour a placeholder or plain rectangle is filled with: the placeholder colour (or white) times the tint.</summary>
    public Color Paint { get; init; }

    /// <summary>The untinted placeholder colour of the sprite's name (images and placeholders).</summary>
    public Rgb PlaceholderColor { get; init; }

    /// <summary>The sprite drawn, or none for a plain rectangle or a text.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Font size in bitmap pixels of the item's lines; 0 when it has none.</summary>
    public float FontSize { get; init; }

    /// <summary>The colour of the item's lines.</summary>
    public Color TextColor { get; init; }

    /// <summary>Index of the item's first line in <see cref="DisplayList.Lines"/>.</summary>
    public int FirstLine { get; init; }

    /// <summary>Number of lines: a placeholder's fitted label (0 to 2) or a text's lines.</summary>
    public int LineCount { get; init; }

    /// <summary>Index of the item's first clip in <see cref="DisplayList.Clips"/>.</summary>
    public int FirstClip { get; init; }

    /// <summary>Number of clips, one per scroll list whose content holds the item.</summary>
    public int ClipCount { get; init; }

    /// <summary>The scene object the item shows.</summary>
    public SceneObject Owner { get; init; }

    /// <summary>The sprite's name, or null.</summary>
    public string? SpriteName => Sprite?.Name;

    /// <summary>The sprite's image path as declared (relative paths unresolved), or null.</summary>
    public string? ImagePath => Sprite?.ImagePath is { Length: > 0 } p ? p : null;
}
