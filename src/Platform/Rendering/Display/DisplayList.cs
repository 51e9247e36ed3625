using Sugarplum.Platform.Input;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// What one frame shows, in drawing order: the clear colour, then items back to front (world sprites by draw
/// order under the camera, then world-space UI, then canvas UI). Items refer to their lines and clips by index
/// ranges. The host fills the same list again for each request, reusing its buffers, so collecting a frame
/// allocates nothing once the buffers have grown to the scene's size.
/// </summary>
public sealed partial class DisplayList
{
    private DisplayItem[] items = new DisplayItem[64];
    private DisplayClip[] clips = new DisplayClip[8];
    private DisplayLine[] lines = new DisplayLine[64];
    private int itemCount;
    private int clipCount;
    private int lineCount;

    /// <summary>Bitmap width in pixels.</summary>
    public int Width => (int)Camera.ScreenWidth;

    /// <summary>Bitmap height in pixels.</summary>
    public int Height => (int)Camera.ScreenHeight;

    /// <summary>The opaque colour behind every item.</summary>
    public Color ClearColor { get; private set; } = Color.Black;

    /// <summary>Number of items.</summary>
    public int Count => itemCount;

    /// <summary>The item at <paramref name="index"/> in drawing order.</summary>
    public ref readonly DisplayItem this[int index]
    {
        get
        {
            if ((uint)index >= (uint)itemCount)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, $"The list holds {itemCount} items.");
            }
            return ref items[index];
        }
    }

    /// <summary>Every item in drawing order.</summary>
    public ReadOnlySpan<DisplayItem> Items => items.AsSpan(0, itemCount);

    /// <summary>Every clip; items refer to them by range.</summary>
    public ReadOnlySpan<DisplayClip> Clips => clips.AsSpan(0, clipCount);

    /// <summary>Every line of text; items refer to them by range.</summary>
    public ReadOnlySpan<DisplayLine> Lines => lines.AsSpan(0, lineCount);

    /// <summary>The strings of the flat form.</summary>
    public DisplayStrings Strings { get; } = new();

    /// <summary>The clips of <paramref name="item"/>.</summary>
    public ReadOnlySpan<DisplayClip> ClipsOf(in DisplayItem item) => clips.AsSpan(item.FirstClip, item.ClipCount);

    /// <summary>The lines of <paramref name="item"/>.</summary>
    public ReadOnlySpan<DisplayLine> LinesOf(in DisplayItem item) => lines.AsSpan(item.FirstLine, item.LineCount);

    /// <summary>Empties the list for a new frame over <paramref name="clear"/> (made opaque).</summary>
    internal void Reset(Color clear)
    {
        ClearColor = clear with { A = 1f };
        // Let go of last frame's objects and texts.
        Array.Clear(items, 0, itemCount);
        Array.Clear(lines, 0, lineCount);
        itemCount = 0;
        clipCount = 0;
        lineCount = 0;
    }

    internal void Add(in DisplayItem item) => Append(ref items, ref itemCount, item);

    /// <summary>Adds a clip and returns its index.</summary>
    internal int AddClip(in DisplayClip clip)
    {
        Append(ref clips, ref clipCount, clip);
        return clipCount - 1;
    }

    /// <summary>The index the next line will take.</summary>
    internal int NextLine => lineCount;

    internal void AddLine(in DisplayLine line) => Append(ref lines, ref lineCount, line);

    private static void Append<T>(ref T[] buffer, ref int count, in T value)
    {
        if (count == buffer.Length)
        {
            Array.Resize(ref buffer, buffer.Length * 2);
        }
        buffer[count++] = value;
    }
}
