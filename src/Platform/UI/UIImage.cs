using Sugarplum.Platform.Rendering;

namespace Sugarplum.Platform.UI;

/// <summary>A UI image: a sprite, a fill amount from 0 to 1 and a colour.</summary>
public sealed class UIImage : UIRect
{
    /// <summary>The sprite shown, or none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the image is filled, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// On a canvas, whether the image takes a press over it (the world beneath gets none); false for a
    /// decorative image that lets the press through. World-space images never take presses.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;
}
