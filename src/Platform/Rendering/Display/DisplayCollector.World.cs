using System.Numerics;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    /// <summary>How many sprites' looks are kept before the table starts again, so that sprites made on the fly cannot pile up.</summary>
    private const int LooksKept = 4096;

    private readonly Dictionary<Sprite, SpriteLook> looks = new(ReferenceEqualityComparer.Instance);

    private void AddWorldSprite(DisplayList list, in CameraView camera, in WorldDrawable d)
    {
        if (d.Tint.A <= 0f)
        {
            // Nothing of it shows, wherever it is.
            return;
        }
        var t = d.Transform;
        if (!TryPlace(t, camera, out var m))
        {
            return;
        }
        if (d.FlipX || d.FlipY)
        {
            // A flip mirrors the sprite about its pivot, the local origin.
            m = m.PreScale(d.FlipX ? -1f : 1f, d.FlipY ? -1f : 1f);
        }
        if (d.Jelly is { } jelly)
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

    /// <summary>The map of an object's local plane to the screen; false when it is behind the camera or flattened.</summary>
    private static bool TryPlace(Transform t, in CameraView camera, out Affine2D m)
    {
        var placement = t.ScreenPlacement ??= new ScreenPlacement();
        int version = t.WorldVersion;
        if (!placement.Renew(version, camera.Camera, camera.Version, camera.HalfHeight))
        {
            if (placement.PointsVersion != version)
            {
                placement.PointsVersion = version;
                placement.Origin = t.TransformPoint(Vector3.Zero);
                placement.EndX = t.TransformPoint(Vector3.UnitX);
                placement.EndY = t.TransformPoint(Vector3.UnitY);
            }
            placement.Shown = TryPlaceFresh(placement, camera, out placement.Map);
        }
        m = placement.Map;
        return placement.Shown;
    }

    private static bool TryPlaceFresh(ScreenPlacement world, in CameraView camera, out Affine2D m)
    {
        var origin = camera.ToScreen(world.Origin);
        if (origin.Z < 0f)
        {
            // Behind the camera.
            m = Affine2D.Identity;
            return false;
        }
        var ax = camera.ToScreen(world.EndX) - origin;
        var ay = camera.ToScreen(world.EndY) - origin;
        return Affine2D.TryFromScreen(new Vector2(origin.X, origin.Y), new Vector2(ax.X, ax.Y), new Vector2(ay.X, ay.Y), Camera.ScreenHeight, out m);
    }

    /// <summary>
    /// Adds a sprite's image or placeholder over the rectangle, or a plain rectangle of the tint when there is no
    /// sprite; nothing when it is filled to nothing or fully transparent.
    /// </summary>
    private void AddQuad(DisplayList list, Scenes.SceneObject owner, in Affine2D m, in DisplayRect rect, Sprite? sprite, Color tint, float fill, int firstClip, int clipCount)
    {
        fill = float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f || tint.A <= 0f)
        {
            return;
        }
        var look = sprite is null ? null : LookOf(sprite);
        var placeholder = look?.PlaceholderColor ?? new Rgb(255, 255, 255);
        var paint = new Color(placeholder.R / 255f * tint.R, placeholder.G / 255f * tint.G, placeholder.B / 255f * tint.B, tint.A);
        var kind = sprite is null ? DisplayItemKind.Rect
            : sprite.ImagePath is { Length: > 0 } ? DisplayItemKind.Image
            : DisplayItemKind.Placeholder;
        var label = look?.LabelFor(m.LengthX * rect.Width, m.LengthY * rect.Height) ?? FittedLabel.None;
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

    private SpriteLook LookOf(Sprite sprite)
    {
        if (!looks.TryGetValue(sprite, out var look))
        {
            if (looks.Count >= LooksKept)
            {
                looks.Clear();
            }
            look = new SpriteLook(sprite);
            looks.Add(sprite, look);
        }
        return look;
    }
}
