using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.WebPlayer.Drawing;

/// <summary>
/// A display list on its way to the page: its flat form in a buffer kept from frame to frame, and the strings the
/// page has not been sent yet (all of them again when the list's string table started over).
/// </summary>
internal sealed class DisplayFeed
{
    private float[] buffer = new float[4096];
    private int sentEpoch = -1;
    private int sentCount;

    /// <summary>The flat form of the last list taken.</summary>
    public Span<float> Flat => buffer.AsSpan(0, Length);

    /// <summary>How many floats of the buffer the last list filled.</summary>
    public int Length { get; private set; }

    /// <summary>The string table's epoch of the last list taken.</summary>
    public int Epoch { get; private set; }

    /// <summary>The strings numbered from the page's count on, or null when the page has them all.</summary>
    public string[]? NewStrings { get; private set; }

    /// <summary>Flattens a list for the page.</summary>
    public void Take(DisplayList list)
    {
        Length = list.WriteFlat(ref buffer);
        var strings = list.Strings;
        if (strings.Epoch != sentEpoch)
        {
            sentEpoch = strings.Epoch;
            sentCount = 0;
        }
        Epoch = strings.Epoch;
        if (strings.Count == sentCount)
        {
            NewStrings = null;
            return;
        }
        NewStrings = new string[strings.Count - sentCount];
        for (int i = 0; i < NewStrings.Length; i++)
        {
            NewStrings[i] = strings[sentCount + i];
        }
        sentCount = strings.Count;
    }
}
