using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>
/// Base of UI elements: a rectangle of <see cref="Size"/> world units centred on the object, drawn over the
/// world and hit before any collider.
/// </summary>
public abstract class UIRect : Component
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>True when the world point (x, y) lies inside the rectangle; never for a zero-scale element.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var s = Transform.LossyScale;
        if (s.X == 0f || s.Y == 0f)
        {
            return false;
        }
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }
}
