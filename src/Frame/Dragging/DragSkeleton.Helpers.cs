using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Frame.Dragging;

/// <summary>The tests and actions that several station drags share; each skips quietly when its object is missing.</summary>
public abstract partial class DragSkeleton
{
    /// <summary>
    /// True when the active object named <paramref name="containerName"/> has a child and this object's name is
    /// that first child's name: how a station recognises a piece it placed from a template.
    /// </summary>
    protected bool IsFirstChildOf(string containerName) =>
        Host.Find(containerName)?.GetChild(0) is { } first && first.Name == Owner.Name;

    /// <summary>
    /// True when (x, y) of <paramref name="point"/> lies strictly inside the world rectangle drawn by the sprite of
    /// the active object named <paramref name="objectName"/>; z is ignored. False when it or its renderer is missing.
    /// </summary>
    protected bool IsInsideDrawnBounds(string objectName, Vector3 point)
    {
        if (Host.Find(objectName)?.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return false;
        }
        var (min, max) = renderer.Bounds;
        return min.X < point.X && point.X < max.X && min.Y < point.Y && point.Y < max.Y;
    }

    /// <summary>
    /// True when (x, y) of <paramref name="point"/> lies strictly inside the box; an edge is outside, and no point
    /// (a cancelled finger's let-go) is inside nothing.
    /// </summary>
    protected static bool IsInsideWorldBox(Vector3? point, float minX, float maxX, float minY, float maxY) =>
        point is { } p && minX < p.X && p.X < maxX && minY < p.Y && p.Y < maxY;

    /// <summary>The scene's one enabled <typeparamref name="T"/> (the first in find order), or null.</summary>
    protected T? StationOf<T>() where T : class => Host.Scenes.FindOfType<T>();

    /// <summary>Takes this drag off its object: no further drag step or release reaches it, the object stays put.</summary>
    protected void RemoveSelf() => Host.Destroy(this);

    /// <summary>Sets this object's box collider to a size and a centre (depth 0), when it still has one.</summary>
    protected void SetCollider(Vector2 size, Vector2 centre)
    {
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Size = new Vector3(size, 0f);
            box.Center = new Vector3(centre, 0f);
        }
    }
}
