using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Helpers;

/// <summary>Sprite renderers by object name, or of an object in hand.</summary>
public static partial class SceneVerbs
{
    /// <summary>The sprite renderer of the object named <paramref name="name"/>, or null.</summary>
    public static SpriteRenderer? Renderer(this GameHost host, string? name) => host.Named(name)?.GetComponent<SpriteRenderer>();

    /// <summary>Switches the object's sprite renderer on or off.</summary>
    public static void ShowSprite(this GameHost host, string? name, bool shown) => ShowSprite(host.Named(name), shown);

    /// <summary>Switches the sprite renderer of <paramref name="o"/> on or off.</summary>
    public static void ShowSprite(SceneObject? o, bool shown)
    {
        if (o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Enabled = shown;
        }
    }

    /// <summary>Gives the object's renderer <paramref name="sprite"/>; none leaves it as it is.</summary>
    public static void SetSprite(this GameHost host, string? name, Sprite? sprite) => SetSprite(host.Named(name), sprite);

    /// <summary>Gives the renderer of <paramref name="o"/> <paramref name="sprite"/>; none leaves it as it is.</summary>
    public static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        if (sprite is not null && o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
        }
    }

    /// <summary>Colours the object's sprite.</summary>
    public static void Tint(this GameHost host, string? name, Color color) => Tint(host.Named(name), color);

    /// <summary>Colours the sprite of <paramref name="o"/>.</summary>
    public static void Tint(SceneObject? o, Color color)
    {
        if (o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Color = color;
        }
    }
}
