namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// The one measure of text that every drawer shares: each character (the ellipsis included) advances
/// <see cref="Advance"/> times the font size, and lines stand <see cref="LineHeight"/> times the font size apart.
/// It is a little wider than a plain sans-serif face's average, so a line measured to fit does fit, whatever
/// face the drawer has; and it needs no font, so the page and the PNG break lines in the same places.
/// </summary>
public static class TextMetric
{
    /// <summary>Advance of one character, in font sizes.</summary>
    public const float Advance = 0.62f;

    /// <summary>Distance between the centres of two lines, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The width in pixels of <paramref name="characters"/> characters at <paramref name="size"/> pixels.</summary>
    public static float Width(int characters, float size) => characters * Advance * size;

    /// <summary>The most characters that fit in <paramref name="width"/> pixels at <paramref name="size"/> pixels.</summary>
    public static int Capacity(float width, float size) => size > 0f && width > 0f ? (int)MathF.Floor(width / (Advance * size) + 1e-4f) : 0;
}
