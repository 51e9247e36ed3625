using System.Buffers;
using System.Text;
using System.Text.Json;
using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// A display list as the page contract reports it: one JSON array of the items in drawing order, each with the
/// object it shows, its kind, its sprite's name, its drawn box on the page (CSS pixels, the bounds of its
/// rectangle's corners after its fill) and its text lines.
/// </summary>
internal static class DisplayReport
{
    /// <summary>The report of a list drawn in a letterbox.</summary>
    public static string Of(DisplayList list, Letterbox box)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartArray();
            foreach (ref readonly var item in list.Items)
            {
                w.WriteStartObject();
                w.WriteString("object", item.Owner.Name);
                w.WriteString("kind", item.Kind.ToString());
                w.WriteString("sprite", item.SpriteName);
                var (left, top, right, bottom) = Bounds(item, list.Width, list.Height, box);
                w.WriteNumber("left", Math.Round(left, 2));
                w.WriteNumber("top", Math.Round(top, 2));
                w.WriteNumber("right", Math.Round(right, 2));
                w.WriteNumber("bottom", Math.Round(bottom, 2));
                w.WriteStartArray("lines");
                foreach (var line in list.LinesOf(item))
                {
                    w.WriteStringValue(line.Text);
                }
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static (double Left, double Top, double Right, double Bottom) Bounds(in DisplayItem item, int width, int height, Letterbox box)
    {
        var r = item.Rect;
        float x1 = r.X0 + r.Width * item.Fill;
        Span<System.Numerics.Vector2> corners =
        [
            item.Transform.Map(r.X0, r.Y0), item.Transform.Map(x1, r.Y0), item.Transform.Map(r.X0, r.Y1), item.Transform.Map(x1, r.Y1),
        ];
        double left = double.MaxValue, top = double.MaxValue, right = double.MinValue, bottom = double.MinValue;
        foreach (var c in corners)
        {
            double x = box.Left + c.X / width * box.Width;
            double y = box.Top + c.Y / height * box.Height;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
        }
        return (left, top, right, bottom);
    }
}
