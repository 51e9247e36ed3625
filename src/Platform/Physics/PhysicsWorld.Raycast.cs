using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider under the screen point along the main camera's ray of <paramref name="length"/>:
    /// lowest z first, then highest draw order, then later in object order.
    /// </summary>
    public RayHit? RaycastFromScreen(Vector2 screen, float length = float.PositiveInfinity)
    {
        var cam = host.MainCamera;
        var origin = cam.ScreenToWorld(new Vector3(screen, 0f));
        return Raycast(new Vector2(origin.X, origin.Y), origin.Z, origin.Z + length);
    }

    /// <summary>The nearest collider containing the world point (x, y) whose depth lies in [minZ, maxZ].</summary>
    public RayHit? Raycast(Vector2 world, float minZ, float maxZ)
    {
        BoxCollider? best = null;
        float bestZ = 0f;
        int bestOrder = 0;
        int bestIndex = -1;
        // Reads the kept order in place: nothing below moves an object.
        var orderBuffer = host.Scenes.ObjectOrder();
        for (int i = 0; i < orderBuffer.Count; i++)
        {
            var o = orderBuffer[i];
            var comps = o.components;
            for (int k = 0; k < comps.Count; k++)
            {
                if (comps[k] is not BoxCollider box || !box.Live)
                {
                    continue;
                }
                float z = box.WorldZ;
                if (z < minZ || z > maxZ || !box.ContainsWorldPoint(world))
                {
                    continue;
                }
                int order = DrawOrder(o);
                if (best is null || z < bestZ || (z == bestZ && (order > bestOrder || (order == bestOrder && i >= bestIndex))))
                {
                    best = box;
                    bestZ = z;
                    bestOrder = order;
                    bestIndex = i;
                }
            }
        }
        return best is null ? null : new RayHit(best, new Vector3(world, bestZ));
    }

    internal static int DrawOrder(SceneObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr)
        {
            return sr.SortingOrder;
        }
        if (o.GetComponent<ToolkitSprite>() is { } ts)
        {
            return ts.SortingOrder;
        }
        return 0;
    }
}
