using Sugarplum.Platform.Capture;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// What the display list works out for a sprite once rather than in every frame: its placeholder colour, and
/// its label as last fitted, kept while the box it was fitted to keeps its size.
/// </summary>
internal sealed class SpriteLook
{
    private float fittedWidth = float.NaN;
    private float fittedHeight = float.NaN;
    private FittedLabel label;

    public SpriteLook(Sprite sprite)
    {
        Sprite = sprite;
        PlaceholderColor = PlaceholderColors.Of(sprite.Name);
    }

    public Sprite Sprite { get; }

    public Rgb PlaceholderColor { get; }

    /// <summary>The sprite's name fitted to a box of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public FittedLabel LabelFor(float width, float height)
    {
        if (width != fittedWidth || height != fittedHeight)
        {
            label = LabelFit.Fit(Sprite.Name, width, height);
            fittedWidth = width;
            fittedHeight = height;
        }
        return label;
    }
}
