using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>
/// A screen-space canvas on a UI root object. Everything beneath it is placed in canvas units: the reference
/// resolution is 800 x 480 units over the whole screen, the origin at the screen's centre, y up; an element's
/// place is its position relative to the canvas object (the local positions of its ancestors summed with their
/// scales). Canvas UI is drawn over the world and hit in screen space whatever the main camera's position and
/// zoom. The canvas object's own position, rotation and scale do not move the screen.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Width of the reference resolution in canvas units.</summary>
    public const float ReferenceWidth = 800f;

    /// <summary>Height of the reference resolution in canvas units.</summary>
    public const float ReferenceHeight = 480f;

    private static Vector2 UnitsToPixels => new(Camera.ScreenWidth / ReferenceWidth, Camera.ScreenHeight / ReferenceHeight);

    /// <summary>The screen pixel of a point in canvas units.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) =>
        new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f) + canvas * UnitsToPixels;

    /// <summary>The point in canvas units of a screen pixel.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) =>
        (screen - new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f)) / UnitsToPixels;

    /// <summary>The world point's place on this canvas, in canvas units.</summary>
    public Vector2 CanvasPointOf(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The world point's screen pixel through this canvas.</summary>
    public Vector2 ScreenPointOf(Vector3 world) => CanvasToScreen(CanvasPointOf(world));

    /// <summary>The nearest enabled canvas on the object or its ancestors, or null for world-space UI.</summary>
    public static Canvas? Above(SceneObject? o)
    {
        // Indexed rather than enumerated: the display list asks this of every element in every frame.
        for (var x = o; x is not null; x = x.Parent)
        {
            var components = x.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas { IsGone: false, Enabled: true } canvas)
                {
                    return canvas;
                }
            }
        }
        return null;
    }
}
