using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Physics;

/// <summary>
/// A box collider: <see cref="Size"/> and <see cref="Center"/> in local units. Overlaps and hits are tested in
/// the screen plane (x, y); an object with a zero x or y scale has no area and is never hit or touched. Its world
/// bounds are kept until its transform, one above it, its size or its centre changes.
/// </summary>
public sealed class BoxCollider : Component
{
    private Vector3 size = Vector3.One;
    private Vector3 center;
    private bool isTrigger;

    [NotCopied]
    internal int Id = -1;

    [NotCopied]
    internal SweepState Sweep = new();

    [NotCopied]
    private bool boundsValid;

    [NotCopied]
    private int boundsVersion;

    [NotCopied]
    private (Vector2 Min, Vector2 Max) bounds;

    /// <summary>Size in local units (only x and y count).</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre in local units.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports contacts and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>Active, enabled and not destroyed.</summary>
    public bool Counts => IsActiveAndEnabled;

    /// <summary>True when the world point (x, y) lies inside the box.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var s = Transform.LossyScale;
        if (s.X == 0f || s.Y == 0f)
        {
            return false;
        }
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z)) - Center;
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }

    /// <summary>The box's world bounding rectangle; empty (Min above Max) for a zero-area box.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            int version = Transform.WorldVersion;
            if (!boundsValid || version != boundsVersion)
            {
                bounds = ComputeWorldBounds();
                boundsVersion = version;
                boundsValid = true;
            }
            return bounds;
        }
    }

    /// <summary>The world z of the box's centre.</summary>
    public float WorldZ => Transform.TransformPoint(Center).Z;

    /// <summary>Sizes the box to the object's sprite, when it has one, as a new collider does.</summary>
    public void FitToSprite()
    {
        var sprite = Owner.GetComponent<SpriteRenderer>()?.Sprite ?? Owner.GetComponent<ToolkitSprite>()?.Sprite;
        if (sprite is not null)
        {
            var size = sprite.UnitSize;
            Size = new Vector3(size.X, size.Y, 1f);
            Center = new Vector3((0.5f - sprite.Pivot.X) * size.X, (0.5f - sprite.Pivot.Y) * size.Y, 0f);
        }
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Host.Physics.MarkChanged(this);

    /// <inheritdoc />
    protected override void OnDisabled() => Host.Physics.Forget(this);

    /// <summary>The object or one above it has moved, turned, scaled or changed parent.</summary>
    internal void PlacementChanged()
    {
        if (Live)
        {
            Host.Physics.MarkChanged(this);
        }
    }

    private void ShapeChanged()
    {
        boundsValid = false;
        // Set up before it is attached, it has nothing to tell yet.
        if (Owner is not null && Live)
        {
            Host.Physics.MarkChanged(this);
        }
    }

    private (Vector2 Min, Vector2 Max) ComputeWorldBounds()
    {
        var s = Transform.LossyScale;
        if (s.X == 0f || s.Y == 0f)
        {
            return (new Vector2(1f, 1f), new Vector2(-1f, -1f));
        }
        var half = size / 2f;
        return WorldRect.Of(Transform, center - half, center + half);
    }
}
