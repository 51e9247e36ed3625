using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// A group of spots laid in a grid over an area: trigger box colliders named from <see cref="Pattern"/>
/// ("WM_Box{0}" numbered from <see cref="First"/>), row by row from the top-left, optionally each with a patch
/// sprite as its first child. The area is a rectangle in the parent's local units, or the world rectangle that
/// an object's sprite draws. Written as <c>SpotGrid.Over(...) with { Pattern = ..., Rows = ... }</c>.
/// </summary>
public sealed record SpotGrid
{
    private SpotGrid(Vector2 centre, Vector2 size, bool world)
    {
        Centre = centre;
        Size = size;
        World = world;
    }

    /// <summary>Centre of the area.</summary>
    public Vector2 Centre { get; }

    /// <summary>Width and height of the area.</summary>
    public Vector2 Size { get; }

    /// <summary>The area is in world units (a drawn area) rather than the parent's local units.</summary>
    public bool World { get; }

    /// <summary>Spot names: the pattern formatted with the spot's number.</summary>
    public string Pattern { get; init; } = "Spot{0}";

    /// <summary>Number of the first spot.</summary>
    public int First { get; init; } = 1;

    /// <summary>Rows of the grid; 0 derives them from <see cref="Count"/>.</summary>
    public int Rows { get; init; }

    /// <summary>Columns of the grid; 0 derives them from <see cref="Count"/> and the area's shape.</summary>
    public int Columns { get; init; }

    /// <summary>Number of spots; 0 fills every cell. Fewer than the cells leaves the last cells empty.</summary>
    public int Count { get; init; }

    /// <summary>Size of each spot's collider in local units.</summary>
    public Vector2 SpotSize { get; init; } = new(0.3f, 0.3f);

    /// <summary>A tag for every spot, or none.</summary>
    public string? Tag { get; init; }

    /// <summary>The sprite of a first-child patch under each spot, or none for bare spots.</summary>
    public string? PatchSprite { get; init; }

    /// <summary>The patch's name, formatted with the spot's number like <see cref="Pattern"/>.</summary>
    public string PatchPattern { get; init; } = "Patch{0}";

    /// <summary>Whether the patches start active.</summary>
    public bool PatchActive { get; init; }

    /// <summary>Draw order of the patches.</summary>
    public int PatchOrder { get; init; }

    /// <summary>An area centred at (x, y) of the parent, <paramref name="width"/> by <paramref name="height"/> local units.</summary>
    public static SpotGrid Over(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height), world: false);

    /// <summary>The world rectangle that <paramref name="drawn"/>'s sprite covers (its position alone when it draws nothing).</summary>
    public static SpotGrid OverDrawn(SceneObject drawn)
    {
        var (min, max) = drawn.GetComponent<SpriteRenderer>() is { } r
            ? r.Bounds
            : (new Vector2(drawn.Transform.Position.X, drawn.Transform.Position.Y), new Vector2(drawn.Transform.Position.X, drawn.Transform.Position.Y));
        return new SpotGrid((min + max) / 2f, max - min, world: true);
    }

    /// <summary>The grid's shape: rows and columns.</summary>
    public (int Rows, int Columns) Shape()
    {
        int rows = Rows, cols = Columns;
        if (rows > 0 && cols > 0)
        {
            return (rows, cols);
        }
        int count = Math.Max(1, Count);
        if (cols <= 0 && rows > 0)
        {
            cols = (count + rows - 1) / rows;
        }
        else if (cols <= 0)
        {
            float aspect = Size.Y > 0f ? Size.X / Size.Y : 1f;
            cols = Math.Clamp((int)MathF.Round(MathF.Sqrt(count * aspect)), 1, count);
        }
        if (rows <= 0)
        {
            rows = (count + cols - 1) / cols;
        }
        return (rows, cols);
    }

    /// <summary>Builds the spots under <paramref name="parent"/>, in number order.</summary>
    public List<SceneObject> Build(SceneBuilder s, SceneObject parent)
    {
        var (rows, cols) = Shape();
        int count = Count > 0 ? Math.Min(Count, rows * cols) : rows * cols;
        var cell = new Vector2(Size.X / cols, Size.Y / rows);
        var topLeft = new Vector2(Centre.X - Size.X / 2f, Centre.Y + Size.Y / 2f);
        var spots = new List<SceneObject>(count);
        for (int i = 0; i < count; i++)
        {
            int number = First + i;
            var at = new Vector2(topLeft.X + (i % cols + 0.5f) * cell.X, topLeft.Y - (i / cols + 0.5f) * cell.Y);
            var spot = s.Object(string.Format(Pattern, number), parent);
            if (World)
            {
                spot.Transform.Position = new Vector3(at, parent.Transform.Position.Z);
            }
            else
            {
                spot.Transform.LocalPosition = new Vector3(at, 0f);
            }
            if (Tag is not null)
            {
                spot.Tag = Tag;
            }
            spot.With<BoxCollider>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector3(SpotSize, 1f);
            });
            if (PatchSprite is not null)
            {
                SceneKit.SpriteObject(s, string.Format(PatchPattern, number), PatchSprite, Vector3.Zero, PatchOrder, spot).Active(PatchActive);
            }
            spots.Add(spot);
        }
        return spots;
    }
}
