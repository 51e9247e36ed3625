using System.Numerics;
using Sugarplum.Platform.Capture;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    /// <summary>Smallest and largest size of a UI text, which is sized from its rectangle's height.</summary>
    private const float SmallestTextSize = 6f;

    private const float LargestTextSize = 48f;

    private readonly TextWrap wrap = new();

    /// <summary>A UI text's size: three fifths of its rectangle's height on the screen.</summary>
    internal static float TextSizeFor(float heightPixels) => Math.Clamp(heightPixels * 0.6f, SmallestTextSize, LargestTextSize);

    private static void AddLabelLines(DisplayList list, string? text, in FittedLabel label, Vector2 centre)
    {
        if (text is null || label.LineCount == 0)
        {
            return;
        }
        if (label.LineCount == 1)
        {
            list.AddLine(new DisplayLine(centre.X, centre.Y, text, label.Start1, label.Length1, label.Ellipsis));
            return;
        }
        float half = TextMetric.LineHeight * label.Size / 2f;
        list.AddLine(new DisplayLine(centre.X, centre.Y - half, text, label.Start1, label.Length1, false));
        list.AddLine(new DisplayLine(centre.X, centre.Y + half, text, label.Start2, label.Length2, label.Ellipsis));
    }

    /// <summary>
    /// Adds the lines of a UI text wrapped to its rectangle of <paramref name="width"/> x <paramref name="height"/>
    /// pixels, as a block centred on <paramref name="centre"/>; gives their size and returns their count.
    /// </summary>
    private int AddTextLines(DisplayList list, string text, float width, float height, Vector2 centre, out float size)
    {
        wrap.Fit(text, width, height, TextSizeFor(height), SmallestTextSize);
        size = wrap.Size;
        var lines = wrap.Lines;
        float spacing = TextMetric.LineHeight * size;
        float y = centre.Y - (lines.Count - 1) * spacing / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            list.AddLine(new DisplayLine(centre.X, y, text, lines[i].Start, lines[i].Length, false));
            y += spacing;
        }
        return lines.Count;
    }

    /// <summary>Black or white, whichever reads better on <paramref name="under"/>, with its alpha.</summary>
    private static Color LabelColor(Color under)
    {
        float luminance = (0.299f * Rgb.ToByte(under.R) + 0.587f * Rgb.ToByte(under.G) + 0.114f * Rgb.ToByte(under.B)) / 255f;
        float alpha = Rgb.ToByte(under.A) / 255f;
        return luminance > 0.5f ? new Color(0f, 0f, 0f, alpha) : new Color(1f, 1f, 1f, alpha);
    }
}
