using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes;

/// <summary>The scene kit's canvas UI: the canvas, images, buttons and texts.</summary>
public static partial class SceneKit
{
    /// <summary>A screen-space UI root: what is built beneath it is placed in canvas units (800 x 480, centre origin).</summary>
    public static SceneObject Canvas(SceneBuilder s, string name = "Canvas") => s.Object(name).With<Canvas>();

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

    /// <summary>A UI image at (x, y) of <paramref name="width"/> by <paramref name="height"/> units under <paramref name="parent"/>.</summary>
    public static SceneObject Image(SceneBuilder s, string name, string sprite, float x, float y, float width, float height, SceneObject parent) =>
        Image(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), parent);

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

    /// <summary>A UI button at (x, y) under <paramref name="parent"/> whose click calls <paramref name="handler"/> of <paramref name="target"/>.</summary>
    public static SceneObject Button(SceneBuilder s, string name, string sprite, float x, float y, float width, float height,
        SceneObject parent, Component target, string handler) =>
        Button(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), b => b.OnClick(target, handler), parent);

    /// <summary>A text element.</summary>
    public static SceneObject Text(SceneBuilder s, string name, string text, Vector3 position, Vector2 size, SceneObject? parent = null) =>
        s.Object(name, parent, position).With<UIText>(t =>
        {
            t.Text = text;
            t.Size = size;
        });
}
