using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>The cake stations' own short form beside the scene kit's: an object the finger picks up.</summary>
internal static class StationKit
{
    /// <summary>A sprite object with a box collider fitted to its sprite, ready for a drag component.</summary>
    public static SceneObject Solid(SceneBuilder s, string name, string sprite, Vector3 position, int order, SceneObject? parent = null)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, position, order, parent);
        o.AddComponent<BoxCollider>().FitToSprite();
        return o;
    }
}
