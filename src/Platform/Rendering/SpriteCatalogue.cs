namespace Sugarplum.Platform.Rendering;

/// <summary>The packaged sprites, loaded by name; a lookup that finds nothing returns null.</summary>
public sealed class SpriteCatalogue
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a sprite and returns it.</summary>
    public Sprite Add(Sprite sprite)
    {
        sprites[sprite.Name] = sprite;
        return sprite;
    }

    /// <summary>Adds a placeholder sprite of the given name and size and returns it.</summary>
    public Sprite Add(string name, int width = 100, int height = 100) => Add(new Sprite(name, width, height));

    /// <summary>The sprite named exactly <paramref name="name"/>, or null.</summary>
    public Sprite? Find(string? name) => name is not null && sprites.TryGetValue(name, out var s) ? s : null;

    /// <summary>Every sprite.</summary>
    public IEnumerable<Sprite> All => sprites.Values;
}
