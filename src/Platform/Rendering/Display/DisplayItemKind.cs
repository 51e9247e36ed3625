namespace Sugarplum.Platform.Rendering.Display;

/// <summary>What a display item draws.</summary>
public enum DisplayItemKind
{
    /// <summary>
    /// A sprite with an image file: the image stretched over the rectangle and multiplied by the tint. A drawer
    /// that has no such image draws the item as a <see cref="Placeholder"/>, whose fields it also carries.
    /// </summary>
    Image = 0,

    /// <summary>A sprite without an image: the rectangle filled with the paint colour, the fitted label on top.</summary>
    Placeholder = 1,

    /// <summary>A plain rectangle filled with the paint colour (a UI image without a sprite, a raw image without a texture).</summary>
    Rect = 2,

    /// <summary>Text only: its lines at the font size, in the text colour.</summary>
    Text = 3,
}
