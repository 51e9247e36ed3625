using SkiaSharp;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;
using Color = Sugarplum.Platform.Rendering.Color;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Draws the scene model as it stands into a bitmap of the screen's size: the clear colour, the world's sprites
/// in draw order, then world-space UI and then canvas UI, each in object order, clipped to the viewports of
/// the scroll lists above them. Sprites with a readable image file are drawn from it; others as
/// placeholder rectangles in a colour from their name, with the name written on them.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const float LabelSize = 12f;

    private readonly GameHost host;
    private readonly SpriteImageCache images = new();
    private readonly List<WorldDrawable> world = new();
    private readonly List<UIRect> ui = new();

    public FrameRenderer(GameHost host) => this.host = host;

    /// <summary>Renders the current frame; the caller owns the bitmap.</summary>
    public SKBitmap Render(Color clear, string imageFolder)
    {
        Collect();
        var bitmap = new SKBitmap(new SKImageInfo(ScreenCapture.Width, ScreenCapture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(ToSk(clear with { A = 1f }));
            var camera = host.MainCamera;
            foreach (var d in world)
            {
                DrawWorldSprite(canvas, camera, d, imageFolder);
            }
            foreach (var element in ui)
            {
                if (!element.OnCanvas)
                {
                    DrawUI(canvas, element, imageFolder);
                }
            }
            foreach (var element in ui)
            {
                if (element.OnCanvas)
                {
                    DrawUI(canvas, element, imageFolder);
                }
            }
            canvas.Flush();
        }
        world.Clear();
        ui.Clear();
        return bitmap;
    }

    /// <summary>Releases the decoded images.</summary>
    public void Dispose() => images.Dispose();

    private void Collect()
    {
        world.Clear();
        ui.Clear();
        int order = 0;
        foreach (var o in host.Scenes.AllObjects())
        {
            if (o.IsGone || !o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.Components)
            {
                if (c.IsGone || !c.Enabled)
                {
                    continue;
                }
                switch (c)
                {
                    case SpriteRenderer { Sprite: { } s } r:
                        world.Add(new WorldDrawable(o.Transform, s, r.Color, r.FlipX, r.FlipY, r.SortingOrder, o.Transform.Position.Z, order++));
                        break;
                    case ToolkitSprite { Sprite: { } s } t:
                        world.Add(new WorldDrawable(o.Transform, s, t.Color, false, false, t.SortingOrder, o.Transform.Position.Z, order++));
                        break;
                    case UIRect u:
                        ui.Add(u);
                        break;
                }
            }
        }
        world.Sort();
    }

    private void DrawWorldSprite(SKCanvas canvas, Camera camera, WorldDrawable d, string imageFolder)
    {
        if (!ScreenMapping.TryLocalToBitmap(camera, d.Transform, cullBehindCamera: true, out var m))
        {
            return;
        }
        if (d.FlipX || d.FlipY)
        {
            // A flip mirrors the sprite about its pivot, the local origin.
            m = m.PreConcat(SKMatrix.CreateScale(d.FlipX ? -1f : 1f, d.FlipY ? -1f : 1f));
        }
        if (d.Transform.Owner.GetComponent<Effects.JellyEffect>() is { } jelly)
        {
            // The wobble is a look only: it scales what is drawn, never the object's own scale.
            var wobble = jelly.VisualScale;
            m = m.PreConcat(SKMatrix.CreateScale(wobble.X, wobble.Y));
        }
        var size = d.Sprite.UnitSize;
        var pivot = d.Sprite.Pivot;
        var rect = new SKRect(-pivot.X * size.X, -pivot.Y * size.Y, (1f - pivot.X) * size.X, (1f - pivot.Y) * size.Y);
        DrawQuad(canvas, m, rect, d.Sprite, d.Tint, 1f, imageFolder);
    }

    private void DrawUI(SKCanvas canvas, UIRect element, string imageFolder)
    {
        if (element.Size.X <= 0f || element.Size.Y <= 0f || !ScreenMapping.TryToBitmap(element.ScreenMap, out var m))
        {
            return;
        }
        var rect = new SKRect(-element.Size.X / 2f, -element.Size.Y / 2f, element.Size.X / 2f, element.Size.Y / 2f);
        canvas.Save();
        if (!ClipToViewports(canvas, element))
        {
            canvas.Restore();
            return;
        }
        switch (element)
        {
            case UIImage image:
                DrawQuad(canvas, m, rect, image.Sprite, image.Color, image.FillAmount, imageFolder);
                break;
            case RawImage raw:
                DrawQuad(canvas, m, rect, raw.Texture, Color.White, 1f, imageFolder);
                break;
            case UIText text:
                DrawUIText(canvas, m, rect, text.Text);
                break;
            // Buttons take presses only; what they look like is the images on their objects.
        }
        canvas.Restore();
    }

    // Every scroll list whose content holds the element clips it to its viewport; false when one is flattened to nothing.
    private static bool ClipToViewports(SKCanvas canvas, UIRect element)
    {
        for (var p = element.Owner.Parent; p is not null; p = p.Parent)
        {
            if (ScrollList.Clipping(p, element.Owner) is not { } list)
            {
                continue;
            }
            if (!ScreenMapping.TryToBitmap(list.ScreenMap, out var lm))
            {
                return false;
            }
            var half = list.Size / 2f;
            canvas.SetMatrix(lm);
            canvas.ClipRect(new SKRect(-half.X, -half.Y, half.X, half.Y), SKClipOperation.Intersect, true);
        }
        canvas.ResetMatrix();
        return true;
    }

    /// <summary>
    /// Draws a sprite's image, or its placeholder, over the local rectangle (y up, so Top is the lower edge);
    /// no sprite gives a plain rectangle of the tint. A fill below 1 keeps only the left part.
    /// </summary>
    private void DrawQuad(SKCanvas canvas, SKMatrix m, SKRect rect, Sprite? sprite, Color tint, float fill, string imageFolder)
    {
        fill = float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f || tint.A <= 0f)
        {
            return;
        }
        canvas.Save();
        canvas.SetMatrix(m);
        var clip = rect;
        clip.Right = rect.Left + rect.Width * fill;
        canvas.ClipRect(clip, SKClipOperation.Intersect, true);
        var image = sprite?.ImagePath is { Length: > 0 } path ? images.Get(Resolve(imageFolder, path)) : null;
        if (image is not null)
        {
            // Image rows run down while local y runs up: mirror about the rectangle's middle.
            canvas.Concat(SKMatrix.CreateTranslation(0f, rect.Top + rect.Bottom).PreConcat(SKMatrix.CreateScale(1f, -1f)));
            using var filter = tint == Color.White ? null : SKColorFilter.CreateColorMatrix(TintMatrix(tint));
            using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        else
        {
            var baseColor = sprite is null ? new Rgb(255, 255, 255) : PlaceholderColors.Of(sprite.Name);
            var fillColor = new SKColor(
                Rgb.ToByte(baseColor.R / 255f * tint.R),
                Rgb.ToByte(baseColor.G / 255f * tint.G),
                Rgb.ToByte(baseColor.B / 255f * tint.B),
                Rgb.ToByte(tint.A));
            using (var paint = new SKPaint { IsAntialias = true, Color = fillColor, Style = SKPaintStyle.Fill })
            {
                canvas.DrawRect(rect, paint);
            }
            if (sprite is not null)
            {
                var centre = m.MapPoint(rect.MidX, rect.MidY);
                canvas.ResetMatrix();
                DrawCentredText(canvas, sprite.Name, centre, LabelSize, LabelColor(fillColor));
            }
        }
        canvas.Restore();
    }

    private static void DrawUIText(SKCanvas canvas, SKMatrix m, SKRect rect, string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        var centre = m.MapPoint(rect.MidX, rect.MidY);
        var top = m.MapPoint(rect.MidX, rect.Bottom);
        float heightPixels = SKPoint.Distance(centre, top) * 2f;
        DrawCentredText(canvas, text, centre, Math.Clamp(heightPixels * 0.6f, 6f, 48f), SKColors.Black);
    }

    private static void DrawCentredText(SKCanvas canvas, string text, SKPoint centre, float size, SKColor color)
    {
        if (LabelTypeface.Value is not { } face || text.Length == 0)
        {
            return;
        }
        using var font = new SKFont(face, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var lines = text.Split('\n');
        var metrics = font.Metrics;
        float spacing = font.Spacing;
        // Baseline of the first line so that the block of lines is centred on the point.
        float y = centre.Y - (lines.Length - 1) * spacing / 2f - (metrics.Ascent + metrics.Descent) / 2f;
        foreach (var line in lines)
        {
            canvas.DrawText(line, centre.X, y, SKTextAlign.Center, font, paint);
            y += spacing;
        }
    }

    private static SKColor LabelColor(SKColor under)
    {
        float luminance = (0.299f * under.Red + 0.587f * under.Green + 0.114f * under.Blue) / 255f;
        var c = luminance > 0.5f ? SKColors.Black : SKColors.White;
        return c.WithAlpha(under.Alpha);
    }

    private static float[] TintMatrix(Color tint) => new[]
    {
        tint.R, 0f, 0f, 0f, 0f,
        0f, tint.G, 0f, 0f, 0f,
        0f, 0f, tint.B, 0f, 0f,
        0f, 0f, 0f, tint.A, 0f,
    };

    private static string Resolve(string folder, string path) => Path.IsPathRooted(path) ? path : Path.GetFullPath(Path.Combine(folder, path));

    private static SKColor ToSk(Color c) => new(Rgb.ToByte(c.R), Rgb.ToByte(c.G), Rgb.ToByte(c.B), Rgb.ToByte(c.A));
}
