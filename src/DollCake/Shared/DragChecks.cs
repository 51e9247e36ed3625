using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.DollCake.Shared;

/// <summary>The tests that the station drags make on their own object.</summary>
public static class DragChecks
{
    /// <summary>True when the container named <paramref name="container"/> has children and the first has <paramref name="o"/>'s name.</summary>
    public static bool IsFirstChildOf(SceneObject o, string container) =>
        o.Host.Find(container)?.GetChild(0) is { } first && first.Name == o.Name;

    /// <summary>True when (x, y) of <paramref name="p"/> lies strictly inside the drawn bounds of the object named <paramref name="target"/>.</summary>
    public static bool InsideDrawnBounds(GameHost host, Vector3 p, string target)
    {
        if (host.Find(target)?.GetComponent<SpriteRenderer>() is not { Sprite: not null } r)
        {
            return false;
        }
        var (min, max) = r.Bounds;
        return min.X < p.X && p.X < max.X && min.Y < p.Y && p.Y < max.Y;
    }

    /// <summary>True when (x, y) of <paramref name="p"/> lies strictly inside the world box.</summary>
    public static bool InsideBox(Vector3 p, float minX, float maxX, float minY, float maxY) =>
        minX < p.X && p.X < maxX && minY < p.Y && p.Y < maxY;

    /// <summary>Sets the object's box collider's size (keeping its depth) and then its centre.</summary>
    public static void SetCollider(SceneObject o, Vector2 size, Vector2 center)
    {
        if (o.GetComponent<BoxCollider>() is not { } box)
        {
            return;
        }
        box.Size = new Vector3(size, box.Size.Z);
        box.Center = new Vector3(center, box.Center.Z);
    }
}
