using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>
/// Base of UI elements: a rectangle of <see cref="Size"/> local units centred on the object, drawn over the
/// world and hit before any collider. Beneath a <see cref="Canvas"/> it is placed in canvas units on the screen;
/// otherwise it stands in the world and is seen through the main camera. A scroll list above it clips it to
/// the list's viewport, for drawing and hits alike.
/// </summary>
public abstract class UIRect : Component
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The canvas the element is placed on, or null when it stands in the world.</summary>
    public Canvas? Canvas => IsGone ? null : Canvas.Above(Owner);

    /// <summary>True when the element is placed on a canvas.</summary>
    public bool OnCanvas => Canvas is not null;

    /// <summary>The map from the element's local plane to screen pixels, through its canvas or the main camera.</summary>
    public UIScreenMap ScreenMap => ScreenMapThrough(Canvas);

    /// <summary>The display list's last placement of this element, kept while nothing it depends on changed.</summary>
    internal Rendering.Display.ScreenPlacement? Placement { get; set; }

    /// <summary>The map through <paramref name="canvas"/>, the element's own canvas, or the main camera when null.</summary>
    internal UIScreenMap ScreenMapThrough(Canvas? canvas)
    {
        var t = Transform;
        var o = t.TransformPoint(Vector3.Zero);
        var x = t.TransformPoint(Vector3.UnitX);
        var y = t.TransformPoint(Vector3.UnitY);
        if (canvas is not null)
        {
            var so = canvas.ScreenPointOf(o);
            return new UIScreenMap(so, canvas.ScreenPointOf(x) - so, canvas.ScreenPointOf(y) - so);
        }
        var camera = Host.MainCamera;
        var wo = Flat(camera.WorldToScreen(o));
        return new UIScreenMap(wo, Flat(camera.WorldToScreen(x)) - wo, Flat(camera.WorldToScreen(y)) - wo);
    }

    /// <summary>The screen pixel of the element's centre.</summary>
    public Vector2 ScreenCentre => ScreenMap.Origin;

    /// <summary>True when the screen pixel lies inside the rectangle (edges included); never for a zero-scale element.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        ScreenMap.TryToLocal(screen, out var local) && MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;

    /// <summary>True when the screen pixel lies inside the rectangle and inside the viewport of every scroll list above it.</summary>
    public bool IsHitAt(Vector2 screen) => ContainsScreenPoint(screen) && !IsClippedAt(screen);

    /// <summary>True when a scroll list whose content holds the element hides the screen pixel.</summary>
    public bool IsClippedAt(Vector2 screen)
    {
        for (var p = Owner.Parent; p is not null; p = p.Parent)
        {
            if (ScrollList.Clipping(p, Owner) is { } list && !list.ContainsScreenPoint(screen))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True when the world point (x, y) lies inside the rectangle; never for a zero-scale element.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var s = Transform.LossyScale;
        if (s.X == 0f || s.Y == 0f)
        {
            return false;
        }
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
