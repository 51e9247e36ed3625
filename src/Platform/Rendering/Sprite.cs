using System.Numerics;

namespace Sugarplum.Platform.Rendering;

/// <summary>
/// A named image of the packaged resources: size in pixels, pixels per world unit and a pivot
/// (0..1 from the bottom-left). <see cref="ImagePath"/> names an image file when the resources have one.
/// </summary>
public sealed class Sprite
{
    /// <summary>Creates a sprite.</summary>
    public Sprite(string name, int width = 100, int height = 100, float pixelsPerUnit = 100f, Vector2? pivot = null, string? imagePath = null)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        ImagePath = imagePath;
    }

    /// <summary>The sprite's name, by which game code loads and compares it.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Pivot as a fraction of the size from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>An image file for the renderer, or null for a placeholder.</summary>
    public string? ImagePath { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 UnitSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <inheritdoc />
    public override string ToString() => Name;
}
