using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// What a scene's main camera shows: the world rectangle around (<see cref="X"/>, <see cref="Y"/>) reaching
/// <see cref="HalfHeight"/> units up and down and as far sideways as the screen's shape makes it. A scene picks
/// its view so that every place its game sends an object away to lies outside and every place where the
/// player plays lies inside.
/// </summary>
public readonly record struct SceneView(float X, float Y, float HalfHeight)
{
    /// <summary>The camera's own view: 16.67 x 10 units around the origin, 48 pixels a unit.</summary>
    public static readonly SceneView Full = new(0f, 0f, 5f);

    /// <summary>Half the view's width in world units.</summary>
    public float HalfWidth => HalfHeight * Platform.Input.Camera.ScreenWidth / Platform.Input.Camera.ScreenHeight;

    /// <summary>Screen pixels a world unit covers.</summary>
    public float PixelsPerUnit => Platform.Input.Camera.ScreenHeight / (2f * HalfHeight);

    /// <summary>The world point (z 0) drawn under the canvas point <paramref name="canvas"/> (canvas units, centre origin).</summary>
    public Vector3 UnderCanvas(Vector2 canvas) => new(X + canvas.X / PixelsPerUnit, Y + canvas.Y / PixelsPerUnit, 0f);

    /// <summary>The main camera with this view: tagged "MainCamera", 10 units in front of the world.</summary>
    public SceneObject Camera(SceneBuilder s)
    {
        float halfHeight = HalfHeight;
        return s.Object("Main Camera", X, Y, -10f).Tagged("MainCamera").With<Camera>(c => c.OrthographicSize = halfHeight);
    }

    /// <summary>A background sprite stretched over exactly this view, behind everything at draw order <paramref name="order"/>.</summary>
    public SceneObject Backdrop(SceneBuilder s, string name, string sprite, int order = -10)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, new Vector3(X, Y, 5f), order);
        var size = o.GetComponent<SpriteRenderer>()!.Sprite!.UnitSize;
        return o.Scaled(2f * HalfWidth / size.X, 2f * HalfHeight / size.Y);
    }
}
