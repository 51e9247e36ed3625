using System.Numerics;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, with world values derived through
/// the parent chain. A zero scale on any axis is allowed and never produces NaN: converting a world value back
/// into such a parent's space keeps the current local value on that axis. World values are kept from the last
/// time they were read until this transform or one above it changes, so that standing objects cost nothing.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Kept valid only while every transform above is valid too, so a change can stop at the first transform
    // that nobody has read since it last changed: everything below it is stale already.
    private bool worldValid;
    private int version;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 lossyScale;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The display list's screen placement of this object, kept while nothing moved.</summary>
    internal Rendering.Display.ScreenPlacement? ScreenPlacement { get; set; }

    /// <summary>The object this transform places.</summary>
    public SceneObject Owner { get; }

    private Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Rotation relative to the parent as Euler angles in degrees, each reported in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.Normalize(localEuler);
        set
        {
            localEuler = value;
            localRotation = EulerMath.ToQuaternion(value);
            Invalidate();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localEuler = EulerMath.ToEuler(localRotation);
            Invalidate();
        }
    }

    /// <summary>Scale relative to the parent; a z of 0 is normal for flat objects.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return worldPosition;
        }
        set => LocalPosition = Parent is { } p ? p.InverseTransformPoint(value, localPosition) : value;
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is { } p ? Quaternion.Inverse(p.Rotation) * value : value;
    }

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Parent is null ? EulerMath.Normalize(localEuler) : EulerMath.ToEuler(Rotation);
        set
        {
            if (Parent is null)
            {
                LocalEulerAngles = value;
            }
            else
            {
                Rotation = EulerMath.ToQuaternion(value);
            }
        }
    }

    /// <summary>The scale in world space, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            EnsureWorld();
            return lossyScale;
        }
    }

    /// <summary>
    /// Changes each time the world values of this transform change; a value computed from them stays right while
    /// this reads the same.
    /// </summary>
    internal int WorldVersion
    {
        get
        {
            // Read values count as valid, so that the next change moves the version on.
            EnsureWorld();
            return version;
        }
    }

    /// <summary>Converts a point from this object's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = localPosition + Vector3.Transform(localScale * local, localRotation);
        return Parent is { } p ? p.TransformPoint(inParent) : inParent;
    }

    /// <summary>Converts a world point into this object's local space (0 on an axis of zero scale).</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformPoint(world, Vector3.Zero);

    internal Vector3 InverseTransformPoint(Vector3 world, Vector3 fallback)
    {
        var inParent = Parent is { } p ? p.InverseTransformPoint(world) : world;
        var unrotated = Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation));
        return new Vector3(
            SafeDivide(unrotated.X, localScale.X, fallback.X),
            SafeDivide(unrotated.Y, localScale.Y, fallback.Y),
            SafeDivide(unrotated.Z, localScale.Z, fallback.Z));
    }

    internal void CopyLocalFrom(Transform other)
    {
        localPosition = other.localPosition;
        localEuler = other.localEuler;
        localRotation = other.localRotation;
        localScale = other.localScale;
        Invalidate();
    }

    /// <summary>Marks the world values of this transform and everything below it as changed.</summary>
    internal void Invalidate()
    {
        if (!worldValid)
        {
            return;
        }
        worldValid = false;
        version++;
        Owner.WorldPlacementChanged();
        var kids = Owner.children;
        for (int i = 0; i < kids.Count; i++)
        {
            kids[i].Transform.Invalidate();
        }
    }

    private void EnsureWorld()
    {
        if (worldValid)
        {
            return;
        }
        // The same arithmetic as walking the chain on every read, so cached and fresh values agree to the bit.
        if (Parent is { } p)
        {
            p.EnsureWorld();
            worldPosition = p.TransformPoint(localPosition);
            worldRotation = p.worldRotation * localRotation;
            lossyScale = p.lossyScale * localScale;
        }
        else
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        worldValid = true;
    }

    /// <summary>Moves the object by a world offset.</summary>
    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    private static float SafeDivide(float value, float scale, float fallback) => scale == 0f ? fallback : value / scale;
}
