namespace Sugarplum.Platform.Rendering;

/// <summary>A named set of sprites of the 2D toolkit, looked up by sprite name.</summary>
public sealed class SpriteCollection
{
    /// <summary>Creates a collection.</summary>
    public SpriteCollection(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Sprites = sprites.ToList();
    }

    /// <summary>The collection's name.</summary>
    public string Name { get; }

    /// <summary>The sprites.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The sprite named exactly <paramref name="name"/>, or null.</summary>
    public Sprite? Find(string? name)
    {
        foreach (var s in Sprites)
        {
            if (s.Name == name)
            {
                return s;
            }
        }
        return null;
    }
}
