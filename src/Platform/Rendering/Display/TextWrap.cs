namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// How a UI text fills its rectangle, measured with <see cref="TextMetric"/>: at the size its height gives, or
/// smaller, down to a whole-pixel floor, until its lines fit the height; lines break at '\n' and where a space
/// lets the next word start a new line (the space is dropped), and a word longer than a whole line is split.
/// At the floor the lines that do not fit the height are left out, so a text never runs past its rectangle.
/// </summary>
public sealed class TextWrap
{
    private readonly List<(int Start, int Length)> lines = new();

    /// <summary>The size the lines are written at, in pixels.</summary>
    public float Size { get; private set; }

    /// <summary>The lines, as ranges of the text.</summary>
    public IReadOnlyList<(int Start, int Length)> Lines => lines;

    /// <summary>
    /// Lays <paramref name="text"/> out in <paramref name="width"/> x <paramref name="height"/> pixels, starting at
    /// <paramref name="largest"/> and going no smaller than <paramref name="smallest"/>.
    /// </summary>
    public void Fit(string text, float width, float height, float largest, float smallest)
    {
        lines.Clear();
        Size = smallest;
        if (text.Length == 0 || !(width > 0f) || !(height > 0f) || !float.IsFinite(width) || !float.IsFinite(height))
        {
            return;
        }
        for (float size = MathF.Max(MathF.Floor(largest), smallest); size >= smallest; size -= 1f)
        {
            Size = size;
            Break(text, TextMetric.Capacity(width, size));
            if (lines.Count * TextMetric.LineHeight * size <= height)
            {
                return;
            }
        }
        int room = Math.Max(1, (int)MathF.Floor(height / (TextMetric.LineHeight * Size)));
        if (lines.Count > room)
        {
            lines.RemoveRange(room, lines.Count - room);
        }
    }

    private void Break(string text, int capacity)
    {
        lines.Clear();
        capacity = Math.Max(1, capacity);
        int paragraph = 0;
        while (paragraph <= text.Length)
        {
            int end = text.IndexOf('\n', paragraph);
            int stop = end < 0 ? text.Length : end;
            BreakParagraph(text, paragraph, stop, capacity);
            if (end < 0)
            {
                return;
            }
            paragraph = end + 1;
        }
    }

    private void BreakParagraph(string text, int start, int stop, int capacity)
    {
        if (start == stop)
        {
            lines.Add((start, 0));
            return;
        }
        while (start < stop)
        {
            if (stop - start <= capacity)
            {
                lines.Add((start, stop - start));
                return;
            }
            // The last space within the line's room, where the next word can start a new line.
            int cut = text.LastIndexOf(' ', start + capacity, capacity + 1);
            int end = cut > start ? cut : start + capacity;
            int trimmed = end;
            while (trimmed > start && text[trimmed - 1] == ' ')
            {
                trimmed--;
            }
            lines.Add((start, trimmed - start));
            start = end;
            while (start < stop && text[start] == ' ')
            {
                start++;
            }
        }
    }
}
