using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Input;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    private void AddWorldSprite(DisplayList list, Camera camera, in WorldDrawable d)
    {
        var t = d.Transform;
        var origin = camera.WorldToScreen(t.TransformPoint(Vector3.Zero));
        if (origin.Z < 0f)
        {
            // Behind the camera.
            return;
        }
        var ax = camera.WorldToScreen(t.TransformPoint(Vector3.UnitX)) - origin;
        var ay = camera.WorldToScreen(t.TransformPoint(Vector3.UnitY)) - origin;
        if (!Affine2D.TryFromScreen(new Vector2(origin.X, origin.Y), new Vector2(ax.X, ax.Y), new Vector2(ay.X, ay.Y), Camera.ScreenHeight, out var m))
        {
            return;
        }
        if (d.FlipX || d.FlipY)
        {
            // A flip mirrors the sprite about its pivot, the local origin.
            m = m.PreScale(d.FlipX ? -1f : 1f, d.FlipY ? -1f : 1f);
        }
        if (t.Owner.GetComponent<JellyEffect>() is { } jelly)
        {
            // The wobble is a look only: it scales what is drawn, never the object's own scale.
            var wobble = jelly.VisualScale;
            m = m.PreScale(wobble.X, wobble.Y);
        }
        var size = d.Sprite.UnitSize;
        var pivot = d.Sprite.Pivot;
        var rect = new DisplayRect(-pivot.X * size.X, -pivot.Y * size.Y, (1f - pivot.X) * size.X, (1f - pivot.Y) * size.Y);
        AddQuad(list, t.Owner, m, rect, d.Sprite, d.Tint, 1f, 0, 0);
    }

    /// <summary>
    /// Adds a sprite's image or placeholder over the rectangle, or a plain rectangle of the tint when there is no
    /// sprite; nothing when it is filled to nothing or fully transparent.
    /// </summary>
    private static void AddQuad(DisplayList list, Scenes.SceneObject owner, in Affine2D m, in DisplayRect rect, Sprite? sprite, Color tint, float fill, int firstClip, int clipCount)
    {
        fill = float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f || tint.A <= 0f)
        {
            return;
        }
        var placeholder = sprite is null ? new Rgb(255, 255, 255) : PlaceholderColors.Of(sprite.Name);
        var paint = new Color(placeholder.R / 255f * tint.R, placeholder.G / 255f * tint.G, placeholder.B / 255f * tint.B, tint.A);
        var kind = sprite is null ? DisplayItemKind.Rect
            : sprite.ImagePath is { Length: > 0 } ? DisplayItemKind.Image
            : DisplayItemKind.Placeholder;
        var label = sprite is null ? FittedLabel.None : LabelFit.Fit(sprite.Name, m.LengthX * rect.Width, m.LengthY * rect.Height);
        int firstLine = list.NextLine;
        AddLabelLines(list, sprite?.Name, label, m.Map((rect.X0 + rect.X1) / 2f, (rect.Y0 + rect.Y1) / 2f));
        list.Add(new DisplayItem
        {
            Kind = kind,
            Transform = m,
            Rect = rect,
            Fill = fill,
            Tint = tint,
            Paint = paint,
            PlaceholderColor = sprite is null ? default : placeholder,
            Sprite = sprite,
            FontSize = label.Size,
            TextColor = LabelColor(paint),
            FirstLine = firstLine,
            LineCount = label.LineCount,
            FirstClip = firstClip,
            ClipCount = clipCount,
            Owner = owner,
        });
    }
}
