using Sugarplum.Platform.Rendering;

namespace Sugarplum.Platform.UI;

/// <summary>A UI element that shows a texture as it is.</summary>
public sealed class RawImage : UIRect
{
    /// <summary>The texture shown, or none.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>
    /// On a canvas, whether the image takes a press over it (the world beneath gets none); false for a
    /// decorative image that lets the press through. World-space images never take presses.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;
}
