using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering;

/// <summary>A sprite of the 2D toolkit drawn from a collection and switched by sprite name.</summary>
public sealed class ToolkitSprite : Component
{
    /// <summary>The collection the sprite comes from.</summary>
    public SpriteCollection? Collection { get; set; }

    /// <summary>The sprite shown, or none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draw order: higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Shows the collection's sprite named <paramref name="name"/>; no match leaves the sprite unchanged.</summary>
    public bool SetSprite(string name)
    {
        if (Collection?.Find(name) is { } s)
        {
            Sprite = s;
            return true;
        }
        return false;
    }
}
