using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering;

/// <summary>The world-space bounding rectangle of a local rectangle under a transform.</summary>
public static class WorldRect
{
    /// <summary>Min and max world corners (x, y) of the local rectangle from <paramref name="lo"/> to <paramref name="hi"/>.</summary>
    public static (Vector2 Min, Vector2 Max) Of(Transform t, Vector3 lo, Vector3 hi)
    {
        var a = t.TransformPoint(new Vector3(lo.X, lo.Y, 0f));
        var b = t.TransformPoint(new Vector3(hi.X, lo.Y, 0f));
        var c = t.TransformPoint(new Vector3(lo.X, hi.Y, 0f));
        var d = t.TransformPoint(new Vector3(hi.X, hi.Y, 0f));
        var min = new Vector2(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        var max = new Vector2(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        return (min, max);
    }

    /// <summary>Min and max world corners (x, y) of what <paramref name="sprite"/> covers drawn on <paramref name="t"/> about its pivot.</summary>
    public static (Vector2 Min, Vector2 Max) OfSprite(Transform t, Sprite sprite)
    {
        var size = sprite.UnitSize;
        var lo = new Vector3(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, 0f);
        var hi = new Vector3((1f - sprite.Pivot.X) * size.X, (1f - sprite.Pivot.Y) * size.Y, 0f);
        return Of(t, lo, hi);
    }
}
