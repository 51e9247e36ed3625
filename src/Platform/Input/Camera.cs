using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Input;

/// <summary>
/// An orthographic camera looking along +z from its object's position. The main camera converts between
/// screen pixels (800 x 480, origin bottom-left) and world units; the zoom factor scales the view.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Screen width in pixels.</summary>
    public const float ScreenWidth = 800f;

    /// <summary>Screen height in pixels.</summary>
    public const float ScreenHeight = 480f;

    private float zoom = 1f;

    /// <summary>Half the view's height in world units at zoom 1.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The zoom factor: 2 shows half as much of the world. Values at or below 0 are ignored.</summary>
    public float Zoom
    {
        get => zoom;
        set
        {
            if (value > 0f)
            {
                zoom = value;
            }
        }
    }

    /// <summary>Half the view's height in world units at the current zoom.</summary>
    public float HalfHeight => OrthographicSize / zoom;

    /// <summary>Half the view's width in world units at the current zoom.</summary>
    public float HalfWidth => HalfHeight * ScreenWidth / ScreenHeight;

    /// <summary>
    /// Converts a screen point (pixels, z = depth in front of the camera) to world space; depth 0 gives a point
    /// at the camera's own z.
    /// </summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var c = Transform.Position;
        return new Vector3(
            c.X + (screen.X / ScreenWidth - 0.5f) * 2f * HalfWidth,
            c.Y + (screen.Y / ScreenHeight - 0.5f) * 2f * HalfHeight,
            c.Z + screen.Z);
    }

    /// <summary>Converts a world point to screen pixels; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var c = Transform.Position;
        return new Vector3(
            ((world.X - c.X) / (2f * HalfWidth) + 0.5f) * ScreenWidth,
            ((world.Y - c.Y) / (2f * HalfHeight) + 0.5f) * ScreenHeight,
            world.Z - c.Z);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Host.Cameras.Add(this);

    /// <inheritdoc />
    protected override void OnDisabled() => Host.Cameras.Remove(this);
}
