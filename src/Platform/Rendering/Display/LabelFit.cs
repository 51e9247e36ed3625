namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// How a placeholder's name fits its box, measured with <see cref="TextMetric"/>: on one line at
/// <see cref="LargestSize"/>, else on one line in smaller type down to <see cref="SmallestSize"/>, else on two
/// lines (as large as they fit), else on two lines at the smallest size with the second cut short by an ellipsis.
/// Lines break after "_" or "-", at a space (which is dropped) or where a lower-case letter meets a capital;
/// a word is split only when the name has no such place. A box too small for two characters at the smallest
/// size shows no label. Sizes are whole pixels.
/// </summary>
public static class LabelFit
{
    /// <summary>The size a label is written at when it fits.</summary>
    public const float LargestSize = 12f;

    /// <summary>The smallest size a label is written at.</summary>
    public const float SmallestSize = 8f;

    /// <summary>Room kept free at the box's left and right edges, in pixels.</summary>
    public const float Margin = 2f;

    /// <summary>Lays out <paramref name="text"/> in a box of <paramref name="boxWidth"/> x <paramref name="boxHeight"/> pixels.</summary>
    public static FittedLabel Fit(string text, float boxWidth, float boxHeight)
    {
        int n = text.Length;
        float width = boxWidth - 2f * Margin;
        if (n == 0 || !(width > 0f) || !(boxHeight > 0f) || !float.IsFinite(width) || !float.IsFinite(boxHeight))
        {
            return FittedLabel.None;
        }

        float one = Whole(MathF.Min(LargestSize, MathF.Min(width / TextMetric.Width(n, 1f), boxHeight / TextMetric.LineHeight)));
        if (one >= SmallestSize)
        {
            return new FittedLabel(one, 1, 0, n, 0, 0, false);
        }

        bool twoLines = 2f * TextMetric.LineHeight * SmallestSize <= boxHeight;
        if (twoLines && BalancedBreak(text, out int end1, out int start2))
        {
            int longest = Math.Max(end1, n - start2);
            float two = Whole(MathF.Min(LargestSize, MathF.Min(width / TextMetric.Width(longest, 1f), boxHeight / (2f * TextMetric.LineHeight))));
            if (two >= SmallestSize)
            {
                return new FittedLabel(two, 2, 0, end1, start2, n - start2, false);
            }
        }

        int capacity = TextMetric.Capacity(width, SmallestSize);
        if (capacity < 2 || TextMetric.LineHeight * SmallestSize > boxHeight)
        {
            return FittedLabel.None;
        }
        if (!twoLines)
        {
            return new FittedLabel(SmallestSize, 1, 0, capacity - 1, 0, 0, true);
        }
        LongestFirstLine(text, capacity, out end1, out start2);
        int rest = n - start2;
        return rest <= capacity
            ? new FittedLabel(SmallestSize, 2, 0, end1, start2, rest, false)
            : new FittedLabel(SmallestSize, 2, 0, end1, start2, capacity - 1, true);
    }

    /// <summary>
    /// True when the text can break before index <paramref name="i"/>: line 1 then ends before
    /// <paramref name="end1"/> and line 2 starts at <paramref name="start2"/>, both non-empty.
    /// </summary>
    internal static bool BreakBefore(string text, int i, out int end1, out int start2)
    {
        end1 = i;
        start2 = i;
        char before = text[i - 1];
        char at = text[i];
        if (at == ' ')
        {
            while (end1 > 0 && text[end1 - 1] == ' ')
            {
                end1--;
            }
            while (start2 < text.Length && text[start2] == ' ')
            {
                start2++;
            }
        }
        else if (before == ' ' || !(before is '_' or '-' || (char.IsLower(before) && char.IsUpper(at))))
        {
            return false;
        }
        return end1 > 0 && start2 < text.Length;
    }

    // The break that makes the longer line shortest (the first of equals); a word is split in the middle only
    // when the text has no break.
    private static bool BalancedBreak(string text, out int end1, out int start2)
    {
        int n = text.Length;
        int best = int.MaxValue;
        end1 = 0;
        start2 = 0;
        for (int i = 1; i < n; i++)
        {
            if (BreakBefore(text, i, out int e, out int s) && Math.Max(e, n - s) < best)
            {
                best = Math.Max(e, n - s);
                (end1, start2) = (e, s);
            }
        }
        if (best != int.MaxValue)
        {
            return true;
        }
        if (n < 2)
        {
            return false;
        }
        end1 = start2 = (n + 1) / 2;
        return true;
    }

    // The longest first line of at most capacity characters that ends at a break; when none does, the first
    // capacity characters.
    private static void LongestFirstLine(string text, int capacity, out int end1, out int start2)
    {
        end1 = Math.Min(capacity, text.Length);
        start2 = end1;
        for (int i = 1; i < text.Length; i++)
        {
            if (BreakBefore(text, i, out int e, out int s) && e <= capacity)
            {
                (end1, start2) = (e, s);
            }
        }
    }

    private static float Whole(float size) => MathF.Floor(size + 1e-4f);
}
