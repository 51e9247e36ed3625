using System.Collections;
using System.Numerics;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// A mode's packaged sprites as a table of rows: name, width and height in pixels, pixels per unit (100 unless
/// given) and pivot (the centre unless given). Written as a collection initializer so the scene content reads as
/// the list it is.
/// </summary>
public sealed class SpriteTable : IEnumerable<Sprite>
{
    private readonly List<Sprite> rows = new();

    /// <summary>A row of 100 pixels a unit, pivot at the centre.</summary>
    public void Add(string name, int width, int height) => rows.Add(new Sprite(name, width, height));

    /// <summary>A row with its own pixels per unit.</summary>
    public void Add(string name, int width, int height, float pixelsPerUnit) => rows.Add(new Sprite(name, width, height, pixelsPerUnit));

    /// <summary>A row with its own pixels per unit and pivot (0..1 from the bottom-left).</summary>
    public void Add(string name, int width, int height, float pixelsPerUnit, float pivotX, float pivotY) =>
        rows.Add(new Sprite(name, width, height, pixelsPerUnit, new Vector2(pivotX, pivotY)));

    /// <summary>Rows of one size, one per name: a catalogue of item sprites drawn alike.</summary>
    public void Add(IEnumerable<string> names, int width, int height)
    {
        foreach (var name in names)
        {
            Add(name, width, height);
        }
    }

    /// <summary>Adds every row that <paramref name="catalogue"/> does not hold yet; a row already there is kept.</summary>
    public void Register(SpriteCatalogue catalogue)
    {
        foreach (var sprite in rows)
        {
            if (catalogue.Find(sprite.Name) is null)
            {
                catalogue.Add(sprite);
            }
        }
    }

    /// <inheritdoc />
    public IEnumerator<Sprite> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
