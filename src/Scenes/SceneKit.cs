using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes;

/// <summary>Short forms shared by the scene builders: the main camera, sprite objects and UI buttons.</summary>
public static class SceneKit
{
    /// <summary>
    /// The packaged sprite named <paramref name="name"/>, registering the game's sprites first when the host has
    /// none of them. A name no catalogue holds gets a placeholder of 100 x 100 pixels at 100 a unit, added to the
    /// host's sprites, so that scene content never holds a missing sprite: bounds, fitted colliders and the
    /// game's own look-ups by that name all see it.
    /// </summary>
    public static Sprite Sprite(SceneBuilder s, string name) => Sprite(s, name, 100, 100);

    /// <summary>As <see cref="Sprite(SceneBuilder, string)"/>, with the placeholder sized where bounds matter.</summary>
    public static Sprite Sprite(SceneBuilder s, string name, int width, int height)
    {
        if (s.Host.Sprites.Find(name) is { } found)
        {
            return found;
        }
        GameSprites.Register(s.Host.Sprites);
        return s.Host.Sprites.Find(name) ?? s.Host.Sprites.Add(name, width, height);
    }

    /// <summary>The main camera with the camera's own view (<see cref="SceneView.Full"/>): tagged "MainCamera", at (0, 0, -10).</summary>
    public static SceneObject MainCamera(SceneBuilder s) => SceneView.Full.Camera(s);

    /// <summary>A screen-space UI root: what is built beneath it is placed in canvas units (800 x 480, centre origin).</summary>
    public static SceneObject Canvas(SceneBuilder s, string name = "Canvas") => s.Object(name).With<Canvas>();

    /// <summary>An object drawing <paramref name="sprite"/> at a local position with a draw order.</summary>
    public static SceneObject SpriteObject(SceneBuilder s, string name, string sprite, Vector3 position, int order = 0, SceneObject? parent = null)
    {
        var o = s.Object(name, parent, position);
        var image = Sprite(s, sprite);
        o.With<SpriteRenderer>(r =>
        {
            r.Sprite = image;
            r.SortingOrder = order;
        });
        return o;
    }

    /// <summary>A UI image of <paramref name="size"/> local units (canvas units under a canvas) showing <paramref name="sprite"/>.</summary>
    public static SceneObject Image(SceneBuilder s, string name, string sprite, Vector3 position, Vector2 size, SceneObject? parent = null)
    {
        var o = s.Object(name, parent, position);
        var image = Sprite(s, sprite);
        o.With<UIImage>(i =>
        {
            i.Sprite = image;
            i.Size = size;
        });
        return o;
    }

    /// <summary>A UI button with an image; <paramref name="bind"/> binds its handlers.</summary>
    public static SceneObject Button(SceneBuilder s, string name, string sprite, Vector3 position, Vector2 size, Action<UIButton> bind, SceneObject? parent = null)
    {
        var o = Image(s, name, sprite, position, size, parent);
        o.With<UIButton>(b =>
        {
            b.Size = size;
            bind(b);
        });
        return o;
    }

    /// <summary>A text element.</summary>
    public static SceneObject Text(SceneBuilder s, string name, string text, Vector3 position, Vector2 size, SceneObject? parent = null) =>
        s.Object(name, parent, position).With<UIText>(t =>
        {
            t.Text = text;
            t.Size = size;
        });
}
