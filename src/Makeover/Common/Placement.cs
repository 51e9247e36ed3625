using System.Numerics;

namespace Sugarplum.Makeover.Common;

/// <summary>A place and a scale (x, y) looked up by item id; ids are compared exactly.</summary>
public sealed class Placement
{
    private readonly Dictionary<string, (Vector2 Place, Vector2 Scale)> rows = new(StringComparer.Ordinal);

    /// <summary>Adds a row shared by several ids.</summary>
    public Placement Add(Vector2 place, Vector2 scale, params string[] ids)
    {
        foreach (var id in ids)
        {
            rows[id] = (place, scale);
        }
        return this;
    }

    /// <summary>Adds a row whose scale is the same on x and y.</summary>
    public Placement Add(string id, float x, float y, float scale) => Add(new Vector2(x, y), new Vector2(scale, scale), id);

    public (Vector2 Place, Vector2 Scale)? Of(string? id) => id is not null && rows.TryGetValue(id, out var row) ? row : null;
}
