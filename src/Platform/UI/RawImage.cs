using Sugarplum.Platform.Rendering;

namespace Sugarplum.Platform.UI;

/// <summary>A UI element that shows a texture as it is.</summary>
public sealed class RawImage : UIRect
{
    /// <summary>The texture shown, or none.</summary>
    public Sprite? Texture { get; set; }
}
