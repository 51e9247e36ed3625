using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// A named object of a scene: an active flag, a parent and ordered children, a transform and components.
/// Once destroyed it reads as gone in every reference and gets no further calls.
/// </summary>
public sealed class SceneObject : IGoneAware
{
    internal readonly List<SceneObject> children = new();
    internal readonly List<Component> components = new();
    private bool activeSelf = true;
    private string name;

    internal SceneObject(GameHost host, string name)
    {
        Host = host;
        this.name = name;
        Transform = new Transform(this);
    }

    /// <summary>The host this object lives in.</summary>
    public GameHost Host { get; }

    /// <summary>The object's name; scenes and game code find objects by it.</summary>
    public string Name
    {
        get => name;
        set
        {
            if (string.Equals(name, value, StringComparison.Ordinal))
            {
                return;
            }
            name = value;
            if (IndexedName is not null)
            {
                Host.Scenes.Renamed(this);
            }
        }
    }

    /// <summary>The object's tag ("Untagged" unless set).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Position, rotation and scale.</summary>
    public Transform Transform { get; }

    /// <summary>The parent, or null for a root object.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>Its place among its parent's children, or among the roots of its kind (kept alive or of the scene).</summary>
    internal int SiblingIndex { get; set; }

    /// <summary>The name the scene manager's index holds it under, or null while it is not in the index.</summary>
    internal string? IndexedName { get; set; }

    /// <summary>True when the object is marked to survive scene loads.</summary>
    public bool KeptAlive { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents only.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o.activeSelf || o.IsGone)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>The children in order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Number of children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The components in the order they were attached.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The child at <paramref name="index"/>, or null when there is none.</summary>
    public SceneObject? GetChild(int index) => index >= 0 && index < children.Count ? children[index] : null;

    /// <summary>The first direct child named <paramref name="name"/>, active or not, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Shows or hides the object; components below it get their enabled or disabled calls.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsGone)
        {
            return;
        }
        bool was = ActiveInHierarchy;
        activeSelf = value;
        if (was != ActiveInHierarchy)
        {
            Host.Scenes.ActiveChanged(this);
        }
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: to the scene's roots), as the last child,
    /// keeping its world position, rotation and scale unless <paramref name="keepWorld"/> is false.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsGone || parent == Parent || parent == this || parent is { IsGone: true } || (parent is not null && parent.IsDescendantOf(this)))
        {
            return;
        }
        var worldPos = Transform.Position;
        var worldRot = Transform.Rotation;
        var worldScale = Transform.LossyScale;
        bool was = ActiveInHierarchy;
        Host.Scenes.UnindexSubtree(this);
        Host.Scenes.Detach(this);
        Parent = parent;
        if (parent is null)
        {
            Host.Scenes.AddRoot(this);
        }
        else
        {
            SiblingIndex = parent.children.Count;
            parent.children.Add(this);
            Host.Scenes.StructureChanged();
        }
        Host.Scenes.IndexSubtree(this);
        Transform.Invalidate();
        if (keepWorld)
        {
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
            var parentScale = parent?.Transform.LossyScale ?? Vector3.One;
            var local = Transform.LocalScale;
            Transform.LocalScale = new Vector3(
                parentScale.X == 0f ? local.X : worldScale.X / parentScale.X,
                parentScale.Y == 0f ? local.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0f ? local.Z : worldScale.Z / parentScale.Z);
        }
        if (was != ActiveInHierarchy)
        {
            Host.Scenes.ActiveChanged(this);
        }
    }

    /// <summary>Attaches a new component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => Host.Scenes.Attach(this, new T());

    /// <summary>Attaches a new component of <paramref name="type"/>.</summary>
    public Component AddComponent(Type type) => Host.Scenes.Attach(this, (Component)Activator.CreateInstance(type)!);

    /// <summary>The first component assignable to <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsGone)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>Every component assignable to <typeparamref name="T"/>, in order.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsGone)
            {
                list.Add(t);
            }
        }
        return list;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        if (GetComponent<T>() is { } own)
        {
            return own;
        }
        foreach (var c in children)
        {
            if (c.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>True when this object lies somewhere below <paramref name="ancestor"/>.</summary>
    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var o = Parent; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <inheritdoc />
    public override string ToString() => IsGone ? $"{Name} (gone)" : Name;

    internal void ClearParent()
    {
        Parent = null;
        Transform.Invalidate();
    }

    internal void SetParentRaw(SceneObject parent)
    {
        Parent = parent;
        SiblingIndex = parent.children.Count;
        parent.children.Add(this);
        Host.Scenes.StructureChanged();
        Transform.Invalidate();
    }

    /// <summary>The world placement of this object has changed: its colliders must be looked at again.</summary>
    internal void WorldPlacementChanged()
    {
        var comps = components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is BoxCollider box)
            {
                box.PlacementChanged();
            }
        }
    }

    internal void SetActiveRaw(bool value) => activeSelf = value;
}
