/*
 * Gives tests reference values for placement, bounds and contact by walking from an object up to
 * its root. Point does the basic step, and Rect sends four corners through it. The two Bounds
 * overloads supply those corners from a collider or a sprite, and Touch compares the bounds of two
 * colliders.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Support;

/// <summary>
/// World values worked out from the local values up the parent chain on every call, keeping nothing: what a cached
/// value must always equal, to the bit.
/// </summary>
public static class FreshPlacement
{
    public static Vector3 Point(SceneObject o, Vector3 local)
    {
        var t = o.Transform;
        // Scale, then rotate, then move. With scale 2, a quarter turn about Z and position
        // (5,0,0), the point (1,0,0) becomes (2,0,0), then (0,2,0), then (5,2,0).
        var inParent = t.LocalPosition + Vector3.Transform(t.LocalScale * local, t.LocalRotation);
        return o.Parent is { } p ? Point(p, inParent) : inParent;
    }

    /// <summary>
    /// LocalPosition is already in the parent's space, so the walk starts at the parent and the
    /// object's own scale and rotation play no part.
    /// </summary>
    public static Vector3 Position(SceneObject o) => o.Parent is { } p ? Point(p, o.Transform.LocalPosition) : o.Transform.LocalPosition;

    /// <summary>
    /// The parent stands on the left because the right-hand quaternion is applied first.
    /// </summary>
    public static Quaternion Rotation(SceneObject o) => o.Parent is { } p ? Rotation(p) * o.Transform.LocalRotation : o.Transform.LocalRotation;

    public static Vector3 Scale(SceneObject o) => o.Parent is { } p ? Scale(p) * o.Transform.LocalScale : o.Transform.LocalScale;

    public static (Vector2 Min, Vector2 Max) Rect(SceneObject o, Vector3 lo, Vector3 hi)
    {
        // All four corners are needed, since rotation or negative scale can make any of them the
        // extreme: a 2 by 1 box turned a quarter covers 1 by 2.
        var corners = new[]
        {
            Point(o, new Vector3(lo.X, lo.Y, 0f)), Point(o, new Vector3(hi.X, lo.Y, 0f)),
            Point(o, new Vector3(lo.X, hi.Y, 0f)), Point(o, new Vector3(hi.X, hi.Y, 0f)),
        };
        return (new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    public static (Vector2 Min, Vector2 Max) Bounds(BoxCollider box)
    {
        var s = Scale(box.Owner);
        if (s.X == 0f || s.Y == 0f)
        {
            // Minimum above maximum marks an empty box, which Touch rejects.
            return (new Vector2(1f, 1f), new Vector2(-1f, -1f));
        }
        var half = box.Size / 2f;
        return Rect(box.Owner, box.Center - half, box.Center + half);
    }

    public static (Vector2 Min, Vector2 Max) Bounds(SpriteRenderer r)
    {
        if (r.Sprite is not { } sprite)
        {
            var p = Position(r.Owner);
            return (new Vector2(p.X, p.Y), new Vector2(p.X, p.Y));
        }
        // The pivot is a fraction of the size: width 2 with pivot 0.25 spans -0.5 to 1.5.
        var size = sprite.UnitSize;
        return Rect(r.Owner,
            new Vector3(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, 0f),
            new Vector3((1f - sprite.Pivot.X) * size.X, (1f - sprite.Pivot.Y) * size.Y, 0f));
    }

    /// <summary>True when the two boxes count and overlap, and at least one is a trigger.</summary>
    public static bool Touch(BoxCollider a, BoxCollider b)
    {
        if (a.Owner == b.Owner || !(a.IsTrigger || b.IsTrigger) || !a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
        {
            return false;
        }
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        // The first two tests drop empty boxes; X is enough because Bounds inverts both axes
        // together. The rest are strict, so boxes spanning 0 to 1 and 1 to 2 share an edge but do
        // not touch.
        return aMin.X <= aMax.X && bMin.X <= bMax.X && aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }
}
