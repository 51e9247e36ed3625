using SkiaSharp;
using Sugarplum.Platform.Rendering.Display;
using Color = Sugarplum.Platform.Rendering.Color;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Draws a display list with the native capture library: the clear colour, then each item inside its clips.
/// Image items whose file reads are drawn from it; the others as their placeholder with its fitted label.
/// One rasterizer serves one host: it keeps that host's decoded images.
/// </summary>
public sealed class SkiaRasterizer : IScreenRasterizer, IDisposable
{
    private readonly SpriteImageCache images = new();

    /// <inheritdoc />
    public void Draw(DisplayList list, string imageFolder, Span<byte> rgba)
    {
        var info = new SKImageInfo(list.Width, list.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (rgba.Length < info.BytesSize)
        {
            throw new ArgumentException($"A {list.Width} x {list.Height} picture takes {info.BytesSize} bytes.", nameof(rgba));
        }
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(ToSk(list.ClearColor));
            foreach (ref readonly var item in list.Items)
            {
                canvas.Save();
                foreach (ref readonly var clip in list.ClipsOf(item))
                {
                    canvas.SetMatrix(ToSk(clip.Transform));
                    canvas.ClipRect(ToSk(clip.Rect), SKClipOperation.Intersect, true);
                }
                canvas.ResetMatrix();
                DrawItem(canvas, list, item, imageFolder);
                canvas.Restore();
            }
            canvas.Flush();
        }
        // Everything drawn is opaque over the opaque clear colour, so premultiplied bytes are the plain ones.
        bitmap.GetPixelSpan()[..info.BytesSize].CopyTo(rgba);
    }

    /// <inheritdoc />
    public void ReleaseImages() => images.Dispose();

    /// <summary>Releases the decoded images.</summary>
    public void Dispose() => images.Dispose();

    private void DrawItem(SKCanvas canvas, DisplayList list, in DisplayItem item, string imageFolder)
    {
        if (item.Kind == DisplayItemKind.Text)
        {
            DrawLines(canvas, list, item);
            return;
        }
        var rect = ToSk(item.Rect);
        canvas.Save();
        canvas.SetMatrix(ToSk(item.Transform));
        var drawn = rect;
        drawn.Right = rect.Left + rect.Width * item.Fill;
        canvas.ClipRect(drawn, SKClipOperation.Intersect, true);
        var image = item.Kind == DisplayItemKind.Image && item.ImagePath is { } path ? images.Get(Resolve(imageFolder, path)) : null;
        if (image is not null)
        {
            // Image rows run down while local y runs up: mirror about the rectangle's middle.
            canvas.Concat(SKMatrix.CreateTranslation(0f, rect.Top + rect.Bottom).PreConcat(SKMatrix.CreateScale(1f, -1f)));
            using var filter = item.Tint == Color.White ? null : SKColorFilter.CreateColorMatrix(TintMatrix(item.Tint));
            using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        else
        {
            using (var paint = new SKPaint { IsAntialias = true, Color = ToSk(item.Paint), Style = SKPaintStyle.Fill })
            {
                canvas.DrawRect(rect, paint);
            }
            canvas.ResetMatrix();
            DrawLines(canvas, list, item);
        }
        canvas.Restore();
    }

    // Each line centred on its point; the font's own height centres it vertically.
    private static void DrawLines(SKCanvas canvas, DisplayList list, in DisplayItem item)
    {
        if (item.LineCount == 0 || LabelTypeface.Value is not { } face)
        {
            return;
        }
        using var font = new SKFont(face, item.FontSize);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSk(item.TextColor) };
        var metrics = font.Metrics;
        foreach (ref readonly var line in list.LinesOf(item))
        {
            var text = line.Text;
            if (text.Length > 0)
            {
                canvas.DrawText(text, line.X, line.Y - (metrics.Ascent + metrics.Descent) / 2f, SKTextAlign.Center, font, paint);
            }
        }
    }

    private static float[] TintMatrix(Color tint) => new[]
    {
        tint.R, 0f, 0f, 0f, 0f,
        0f, tint.G, 0f, 0f, 0f,
        0f, 0f, tint.B, 0f, 0f,
        0f, 0f, 0f, tint.A, 0f,
    };

    private static string Resolve(string folder, string path) => Path.IsPathRooted(path) ? path : Path.GetFullPath(Path.Combine(folder, path));

    private static SKMatrix ToSk(in Affine2D m) => new(m.A, m.C, m.E, m.B, m.D, m.F, 0f, 0f, 1f);

    // Local y runs up, so the lower edge is Skia's "top".
    private static SKRect ToSk(in DisplayRect r) => new(r.X0, r.Y0, r.X1, r.Y1);

    private static SKColor ToSk(Color c) => new(Rgb.ToByte(c.R), Rgb.ToByte(c.G), Rgb.ToByte(c.B), Rgb.ToByte(c.A));
}
