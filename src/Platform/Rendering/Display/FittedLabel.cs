namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// A label laid out in its box: no line, one or two, each a range of the label's text; the last ends with an
/// ellipsis when <see cref="Ellipsis"/> is set.
/// </summary>
/// <param name="Size">Font size in pixels; 0 when the box holds no label.</param>
/// <param name="LineCount">0, 1 or 2.</param>
/// <param name="Start1">First character of line 1.</param>
/// <param name="Length1">Characters of line 1.</param>
/// <param name="Start2">First character of line 2.</param>
/// <param name="Length2">Characters of line 2.</param>
/// <param name="Ellipsis">True when the last line ends with an ellipsis.</param>
public readonly record struct FittedLabel(float Size, int LineCount, int Start1, int Length1, int Start2, int Length2, bool Ellipsis)
{
    /// <summary>No label.</summary>
    public static FittedLabel None => default;

    /// <summary>The lines as drawn, joined by '\n' (allocates; for tests and tools).</summary>
    public string Describe(string text) => LineCount switch
    {
        0 => "",
        1 => text.Substring(Start1, Length1) + (Ellipsis ? DisplayLine.EllipsisText : ""),
        _ => text.Substring(Start1, Length1) + "\n" + text.Substring(Start2, Length2) + (Ellipsis ? DisplayLine.EllipsisText : ""),
    };
}
