using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering;

/// <summary>Draws a sprite at its object's transform with a colour, a draw order and flips.</summary>
public sealed class SpriteRenderer : Component
{
    [NotCopied]
    private bool boundsValid;

    [NotCopied]
    private int boundsVersion;

    [NotCopied]
    private Sprite? boundsSprite;

    [NotCopied]
    private (Vector2 Min, Vector2 Max) bounds;

    /// <summary>The sprite drawn, or none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draw order: higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirror horizontally.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirror vertically.</summary>
    public bool FlipY { get; set; }

    /// <summary>
    /// The drawn sprite's world rectangle (min and max corners in x and y), or a point when there is no sprite; kept
    /// until the sprite, the transform or one above it changes.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            int version = Transform.WorldVersion;
            if (!boundsValid || version != boundsVersion || !ReferenceEquals(boundsSprite, Sprite))
            {
                bounds = ComputeBounds();
                boundsVersion = version;
                boundsSprite = Sprite;
                boundsValid = true;
            }
            return bounds;
        }
    }

    private (Vector2 Min, Vector2 Max) ComputeBounds()
    {
        if (Sprite is null)
        {
            var p = Transform.Position;
            return (new Vector2(p.X, p.Y), new Vector2(p.X, p.Y));
        }
        return WorldRect.OfSprite(Transform, Sprite);
    }
}
