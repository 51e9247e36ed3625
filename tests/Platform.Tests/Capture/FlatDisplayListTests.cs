/*
 * Checks the flat form of the display list, in which WriteFlat packs a header, items, lines and
 * clips into one float array and replaces strings by indices into the list's string table. One
 * test reads the array back through the FlatLayout offsets and compares it with the typed list,
 * another requires that steady frames allocate nothing, and the last follows the string table past
 * its limit. The first two share the scene built by Busy. A reader of the array needs the string
 * table's epoch as well as the indices, because the numbering starts again when the table is
 * emptied.
 */
using System.Numerics;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

public class FlatDisplayListTests
{
    /// <summary>Sprites (one flipped, one wobbling, one with a long name), a canvas with a scroll list and a text.</summary>
    private static void Busy(SceneBuilder s)
    {
        for (int i = 0; i < 40; i++)
        {
            // Ten columns and four rows, 1.5 units apart: piece 13 stands in column 3 of row 1, at
            // (-2.5, -1.5). The sorting orders cycle through 0, 1 and 2, so list order differs
            // from the order of creation.
            s.Box("Piece_number_" + i, -7f + (i % 10) * 1.5f, -3f + (i / 10) * 1.5f, order: i % 3);
        }
        s.Object("Flip", 2f, 3f).With<SpriteRenderer>(r => { r.Sprite = Sprite("Flip"); r.FlipX = true; r.Color = new Color(1f, 0.5f, 0.5f, 0.7f); });
        s.Box("Jelly", -2f, 3f).With<JellyEffect>(j => j.Damping = 0f);
        var ui = s.Object("UI").With<Canvas>();
        var holder = s.Object("List", ui, new Vector3(200f, 100f, 0f));
        var list = holder.AddComponent<ScrollList>();
        list.Size = new Vector2(120f, 80f);
        var content = s.Object("Items", holder);
        for (int i = 0; i < 4; i++)
        {
            // The items sit 40 apart at 30, -10, -50 and -90 in a viewport reaching from -40 to
            // 40, and their fills run from 0.5 to 0.8, so the records differ from one another.
            s.Object("Item" + i, content, new Vector3(0f, 30f - 40f * i, 0f)).With<UIImage>(im =>
            {
                im.Size = new Vector2(100f, 36f);
                im.Sprite = Sprite("list_item_" + i, 1f, 0.36f);
                im.FillAmount = 0.5f + 0.1f * i;
            });
        }
        list.Content = content;
        list.ContentHeight = 160f;
        s.Object("Score", ui, new Vector3(-300f, 200f, 0f)).With<UIText>(t => { t.Text = "12\nstars"; t.Size = new Vector2(100f, 40f); });
    }

    [Fact]
    public void TheFlatFormHoldsEveryItemClipAndLineAsTheTypedListDoes()
    {
        var host = Host(Busy);
        host.RunFor(0.05);
        var list = host.Screen.CollectDisplayList();
        // The array starts too small on purpose. WriteFlat takes it by reference so that it can
        // put a larger one in its place, and returns how many floats are in use, which may be
        // fewer than the array holds.
        float[] f = new float[8];
        int length = list.WriteFlat(ref f);

        Assert.Equal(FlatLayout.LengthOf(list.Count, list.Clips.Length, list.Lines.Length), length);
        Assert.True(f.Length >= length);
        Assert.Equal(new float[] { 1f, 800f, 480f }, f[..3]);
        Assert.Equal(list.ClearColor.B, f[FlatLayout.HeaderClear + 2]);
        // The header describes the items by three numbers: count, floats per record and the offset
        // of the first record. Lines and clips keep their offset in the same third place, which is
        // where the loops below start from.
        Assert.Equal(new float[] { list.Count, FlatLayout.ItemStride, FlatLayout.HeaderLength }, f[FlatLayout.HeaderItems..(FlatLayout.HeaderItems + 3)]);
        Assert.Equal(new float[] { list.Strings.Epoch, list.Strings.Count }, f[FlatLayout.HeaderStrings..(FlatLayout.HeaderStrings + 2)]);
        // Makes sure the scene really has clips and lines; otherwise the line loop would check
        // nothing.
        Assert.True(list.Clips.Length > 0 && list.Lines.Length > 0);

        int items = (int)f[FlatLayout.HeaderItems + 2];
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var r = f.AsSpan(items + i * FlatLayout.ItemStride, FlatLayout.ItemStride);
            Assert.Equal((float)item.Kind, r[FlatLayout.ItemKind]);
            var m = item.Transform;
            Assert.Equal(new[] { m.A, m.B, m.C, m.D, m.E, m.F }, r.Slice(FlatLayout.ItemTransform, 6).ToArray());
            Assert.Equal(new[] { item.Rect.X0, item.Rect.Y0, item.Rect.X1, item.Rect.Y1 }, r.Slice(FlatLayout.ItemRect, 4).ToArray());
            Assert.Equal(item.Fill, r[FlatLayout.ItemFill]);
            Assert.Equal(item.Paint.A, r[FlatLayout.ItemPaint + 3]);
            Assert.Equal(item.Tint.R, r[FlatLayout.ItemTint]);
            Assert.Equal(item.PlaceholderColor.G, r[FlatLayout.ItemPlaceholder + 1]);
            // A negative index stands for no string, so an item without a sprite name must read
            // back as null.
            Assert.Equal(item.SpriteName, r[FlatLayout.ItemSpriteName] < 0 ? null : list.Strings[(int)r[FlatLayout.ItemSpriteName]]);
            Assert.Equal(item.FontSize, r[FlatLayout.ItemFontSize]);
            Assert.Equal(item.TextColor.A, r[FlatLayout.ItemTextColor + 3]);
            // The four numbers from ItemLines on are two ranges, first and count for lines and
            // then for clips, counted in records and not in floats.
            Assert.Equal(new float[] { item.FirstLine, item.LineCount, item.FirstClip, item.ClipCount }, r.Slice(FlatLayout.ItemLines, 4).ToArray());
        }
        int lines = (int)f[FlatLayout.HeaderLines + 2];
        for (int i = 0; i < list.Lines.Length; i++)
        {
            var r = f.AsSpan(lines + i * FlatLayout.LineStride, FlatLayout.LineStride);
            // A line holds no text of its own: after X and Y come the string's index, the start
            // and length of the part shown, and a flag that is 1 when an ellipsis follows. The
            // text is rebuilt from these and must equal the typed line's.
            var source = list.Strings[(int)r[2]];
            var text = source.Substring((int)r[3], (int)r[4]) + (r[5] == 1f ? "\u2026" : "");
            Assert.Equal((list.Lines[i].X, list.Lines[i].Y, list.Lines[i].Text), (r[0], r[1], text));
        }
        int clips = (int)f[FlatLayout.HeaderClips + 2];
        var clip = list.Clips[0];
        Assert.Equal(new[] { clip.Transform.A, clip.Transform.B, clip.Transform.C, clip.Transform.D, clip.Transform.E, clip.Transform.F, clip.Rect.X0, clip.Rect.Y0, clip.Rect.X1, clip.Rect.Y1 },
            f.AsSpan(clips, FlatLayout.ClipStride).ToArray());
    }

    [Fact]
    public void CollectingAndFlatteningASteadyFrameAllocatesNothing()
    {
        var host = Host(Busy);
        float[] f = new float[16];
        for (int i = 0; i < 30; i++)
        {
            // These frames run before measuring so that the array, the list's storage and the
            // string table have already grown to the size this scene needs.
            host.Step();
            host.Screen.CollectDisplayList().WriteFlat(ref f);
        }
        long allocated = Allocations.Measure(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                // The jelly keeps moving, so its box changes from frame to frame.
                host.Clock.Micros += 16_667;
                host.Screen.CollectDisplayList().WriteFlat(ref f);
            }
        });
        Assert.Equal(0, allocated);
        // The forty pieces alone would not exceed 40, so this also shows that the other objects
        // were part of what was measured.
        Assert.True(host.Screen.CollectDisplayList().Count > 40);
    }

    [Fact]
    public void StringsAreNumberedOnceAndTheTableStartsAgainPastItsLimit()
    {
        var host = Host(s => s.Object("Counter").With<UIText>(t => t.Size = new Vector2(4f, 1f)));
        var text = host.Find("Counter")!.GetComponent<UIText>()!;
        float[] f = new float[16];
        text.Text = "0";
        var list = host.Screen.CollectDisplayList();
        list.WriteFlat(ref f);
        int count = list.Strings.Count;
        // Flattening the same list again must find its strings already numbered and leave the
        // count as it was.
        list.WriteFlat(ref f);
        Assert.Equal(count, list.Strings.Count);
        Assert.Equal(0, list.Strings.Epoch);

        // Each pass brings a string the table has not seen. With the "0" from before, that makes
        // Limit + 1 strings, which the table still holds in its first epoch.
        for (int i = 1; i <= DisplayStrings.Limit; i++)
        {
            text.Text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            host.Screen.CollectDisplayList().WriteFlat(ref f);
        }
        Assert.Equal((0, DisplayStrings.Limit + 1), (list.Strings.Epoch, list.Strings.Count));
        // The table is already past its limit, so this write empties it first. The epoch goes from
        // 0 to 1, and "again" is the only string left.
        text.Text = "again";
        host.Screen.CollectDisplayList().WriteFlat(ref f);
        Assert.Equal(1, list.Strings.Epoch);
        Assert.Equal(1, list.Strings.Count);
        Assert.Equal(new float[] { 1f, 1f }, f[FlatLayout.HeaderStrings..(FlatLayout.HeaderStrings + 2)]);
        int line = (int)f[FlatLayout.HeaderLines + 2];
        // The line's index must point into the new table, since an index from the earlier epoch
        // would name a string that is gone.
        Assert.Equal("again", list.Strings[(int)f[line + 2]]);
    }
}
