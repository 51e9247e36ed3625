using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Common;

/// <summary>
/// Shows the girl's earlier choices again on the later salon stations. Every catalogue sprite matching the
/// chosen name is put on the layer (the last match wins); a name that matches nothing leaves the scene's own
/// sprite, and for a placed layer its place too.
/// </summary>
public static class LookRestore
{
    /// <summary>The sprite layers, in order.</summary>
    public static void Layers(GameHost host, params LookLayer[] layers)
    {
        foreach (var layer in layers)
        {
            Apply(host, layer, null, null);
        }
    }

    /// <summary>A layer that also takes its local place and scale from <paramref name="placement"/>, keyed by <paramref name="key"/>, whenever a sprite was set.</summary>
    public static void Placed(GameHost host, LookLayer layer, Placement placement, string? key) => Apply(host, layer, placement, key);

    private static void Apply(GameHost host, LookLayer layer, Placement? placement, string? key)
    {
        if (layer.Catalogue is not { } catalogue || layer.Chosen is not { } chosen)
        {
            return;
        }
        var target = host.Find(layer.Target);
        var renderer = target?.GetComponent<SpriteRenderer>();
        for (int i = 0; i < catalogue.Count; i++)
        {
            if (catalogue[i] is not { } sprite || sprite.Name != chosen)
            {
                continue;
            }
            if (renderer is not null)
            {
                renderer.Sprite = sprite;
            }
            if (target is not null && placement?.Of(key) is { } row)
            {
                target.Transform.LocalPosition = new System.Numerics.Vector3(row.Place, 0f);
                target.Transform.LocalScale = new System.Numerics.Vector3(row.Scale, 0f);
            }
        }
    }
}
