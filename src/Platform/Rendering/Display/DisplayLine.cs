namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// One line of text to draw centred on (<see cref="X"/>, <see cref="Y"/>) in bitmap pixels (y down): the
/// characters <see cref="Start"/> to <see cref="Start"/> + <see cref="Length"/> of <see cref="Source"/>, then an
/// ellipsis ("\u2026") when <see cref="Ellipsis"/> is set. The line is a range so that laying it out allocates nothing.
/// </summary>
/// <param name="X">Horizontal centre in bitmap pixels.</param>
/// <param name="Y">Vertical centre in bitmap pixels, from the top.</param>
/// <param name="Source">The whole text the line is taken from.</param>
/// <param name="Start">Index of the line's first character in <paramref name="Source"/>.</param>
/// <param name="Length">Number of characters taken.</param>
/// <param name="Ellipsis">True when an ellipsis follows the characters.</param>
public readonly record struct DisplayLine(float X, float Y, string Source, int Start, int Length, bool Ellipsis)
{
    /// <summary>The character that ends a shortened line.</summary>
    public const string EllipsisText = "\u2026";

    /// <summary>The line as it is drawn (allocates; for drawers and tests).</summary>
    public string Text => Source.Substring(Start, Length) + (Ellipsis ? EllipsisText : "");
}
