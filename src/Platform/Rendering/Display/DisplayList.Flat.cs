/*
 * Packs a collected frame into one float array: a header, then items, clips and lines, each record
 * at a fixed stride. WriteFlat makes the buffer fit, fills the three sections through the small
 * Write helpers and ends with the header, which tells where each section starts. Texts are written
 * as numbers handed out by Strings, so the array is readable only together with that table.
 */
namespace Sugarplum.Platform.Rendering.Display;

public sealed partial class DisplayList
{
    /// <summary>
    /// Writes the list into <paramref name="buffer"/> in the layout of <see cref="FlatLayout"/>, replacing the
    /// buffer with a larger one when it is too small, and returns the number of floats written. Strings new to
    /// <see cref="Strings"/> are numbered on the way.
    /// </summary>
    public int WriteFlat(ref float[] buffer)
    {
        // Comes before the first IdOf, since the ids below belong to the frame it begins.
        Strings.BeginFrame();
        int length = FlatLayout.LengthOf(itemCount, clipCount, lineCount);
        if (buffer is null || buffer.Length < length)
        {
            // At least doubles an outgrown buffer: 1000 floats with 1200 needed become 2000, while
            // a null buffer gets exactly the length. Nothing is copied over, as the frame is
            // written from scratch.
            buffer = new float[Math.Max(length, (buffer?.Length ?? 0) * 2)];
        }
        var f = buffer.AsSpan(0, length);
        int itemsAt = FlatLayout.HeaderLength;
        int clipsAt = itemsAt + itemCount * FlatLayout.ItemStride;
        int linesAt = clipsAt + clipCount * FlatLayout.ClipStride;

        for (int i = 0; i < itemCount; i++)
        {
            WriteItem(f.Slice(itemsAt + i * FlatLayout.ItemStride, FlatLayout.ItemStride), items[i]);
        }
        for (int i = 0; i < clipCount; i++)
        {
            // Clip and line records are not cleared first, so a slot added to their strides must
            // be set here or a reused buffer shows its former value.
            var r = f.Slice(clipsAt + i * FlatLayout.ClipStride, FlatLayout.ClipStride);
            WriteAffine(r[FlatLayout.ClipTransform..], clips[i].Transform);
            WriteRect(r[FlatLayout.ClipRect..], clips[i].Rect);
        }
        for (int i = 0; i < lineCount; i++)
        {
            var r = f.Slice(linesAt + i * FlatLayout.LineStride, FlatLayout.LineStride);
            ref readonly var line = ref lines[i];
            r[FlatLayout.LineCentre] = line.X;
            r[FlatLayout.LineCentre + 1] = line.Y;
            // The id is that of the whole source, so the lines of a wrapped text need no strings
            // of their own.
            r[FlatLayout.LineString] = Strings.IdOf(line.Source);
            r[FlatLayout.LineCharacters] = line.Start;
            r[FlatLayout.LineCharacters + 1] = line.Length;
            r[FlatLayout.LineEllipsis] = line.Ellipsis ? 1f : 0f;
        }

        // Written last because Strings.Count is settled only once the items and lines have asked
        // for their ids.
        var h = f[..FlatLayout.HeaderLength];
        h.Clear();
        h[FlatLayout.HeaderVersion] = FlatLayout.Version;
        h[FlatLayout.HeaderSize] = Width;
        h[FlatLayout.HeaderSize + 1] = Height;
        h[FlatLayout.HeaderClear] = ClearColor.R;
        h[FlatLayout.HeaderClear + 1] = ClearColor.G;
        h[FlatLayout.HeaderClear + 2] = ClearColor.B;
        WriteSection(h[FlatLayout.HeaderItems..], itemCount, FlatLayout.ItemStride, itemsAt);
        WriteSection(h[FlatLayout.HeaderClips..], clipCount, FlatLayout.ClipStride, clipsAt);
        WriteSection(h[FlatLayout.HeaderLines..], lineCount, FlatLayout.LineStride, linesAt);
        h[FlatLayout.HeaderStrings] = Strings.Epoch;
        h[FlatLayout.HeaderStrings + 1] = Strings.Count;
        return length;
    }

    private void WriteItem(Span<float> r, in DisplayItem item)
    {
        // The buffer is reused, so slots not set below read 0 instead of an older value.
        r.Clear();
        r[FlatLayout.ItemKind] = (float)item.Kind;
        WriteAffine(r[FlatLayout.ItemTransform..], item.Transform);
        WriteRect(r[FlatLayout.ItemRect..], item.Rect);
        r[FlatLayout.ItemFill] = item.Fill;
        WriteColor(r[FlatLayout.ItemTint..], item.Tint);
        WriteColor(r[FlatLayout.ItemPaint..], item.Paint);
        // Channels run from 0 to 255 here, unlike the 0 to 1 of the tint, paint and text colours.
        r[FlatLayout.ItemPlaceholder] = item.PlaceholderColor.R;
        r[FlatLayout.ItemPlaceholder + 1] = item.PlaceholderColor.G;
        r[FlatLayout.ItemPlaceholder + 2] = item.PlaceholderColor.B;
        // -1 stands for no string; an empty image path counts as none.
        r[FlatLayout.ItemSpriteName] = item.SpriteName is { } name ? Strings.IdOf(name) : -1f;
        r[FlatLayout.ItemImagePath] = item.ImagePath is { } path ? Strings.IdOf(path) : -1f;
        r[FlatLayout.ItemFontSize] = item.FontSize;
        WriteColor(r[FlatLayout.ItemTextColor..], item.TextColor);
        // These are record indexes, not float offsets: line k of the item starts at the lines
        // offset plus (FirstLine + k) times LineStride.
        r[FlatLayout.ItemLines] = item.FirstLine;
        r[FlatLayout.ItemLines + 1] = item.LineCount;
        r[FlatLayout.ItemClips] = item.FirstClip;
        r[FlatLayout.ItemClips + 1] = item.ClipCount;
    }

    /// <summary>
    /// The offset counts floats from the start of the buffer, header included.
    /// </summary>
    private static void WriteSection(Span<float> h, int count, int stride, int offset)
    {
        h[0] = count;
        h[1] = stride;
        h[2] = offset;
    }

    private static void WriteAffine(Span<float> r, in Affine2D m)
    {
        r[0] = m.A;
        r[1] = m.B;
        r[2] = m.C;
        r[3] = m.D;
        r[4] = m.E;
        r[5] = m.F;
    }

    /// <summary>
    /// Stores two opposite corners, not an origin and a size.
    /// </summary>
    private static void WriteRect(Span<float> r, in DisplayRect rect)
    {
        r[0] = rect.X0;
        r[1] = rect.Y0;
        r[2] = rect.X1;
        r[3] = rect.Y1;
    }

    private static void WriteColor(Span<float> r, in Color c)
    {
        r[0] = c.R;
        r[1] = c.G;
        r[2] = c.B;
        r[3] = c.A;
    }
}
