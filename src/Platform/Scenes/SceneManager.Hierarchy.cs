using Sugarplum.Platform.Physics;

namespace Sugarplum.Platform.Scenes;

public sealed partial class SceneManager
{
    /// <summary>Creates an empty object at run time under <paramref name="parent"/> (null: a scene root).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(host, name);
        if (parent is null || parent.IsGone)
        {
            o.SiblingIndex = sceneRoots.Count;
            sceneRoots.Add(o);
            StructureChanged();
        }
        else
        {
            o.SetParentRaw(parent);
        }
        Names.Add(o);
        return o;
    }

    /// <summary>
    /// Marks <paramref name="o"/> (moved to the roots if needed) to survive scene loads with its subtree. A missing
    /// object (null, as a look-up of something the scene lacks gives, or destroyed) has nothing to keep.
    /// </summary>
    public void KeepAlive(SceneObject? o)
    {
        if (o is null || o.IsGone || o.KeptAlive)
        {
            return;
        }
        if (o.Parent is not null)
        {
            o.SetParent(null);
        }
        UnindexSubtree(o);
        Detach(o);
        o.KeptAlive = true;
        AddRoot(o);
        IndexSubtree(o);
    }

    /// <summary>Destroys <paramref name="o"/> and its subtree at once.</summary>
    public void Destroy(SceneObject? o)
    {
        if (o is null || o.IsGone)
        {
            return;
        }
        var subtree = new List<SceneObject>();
        Collect(o, subtree);
        UnindexSubtree(o);
        Detach(o);
        o.ClearParent();
        foreach (var x in subtree)
        {
            x.IsGone = true;
        }
        foreach (var x in subtree)
        {
            foreach (var c in x.components.ToArray())
            {
                EndComponent(c);
            }
        }
    }

    /// <summary>Removes and destroys one component.</summary>
    public void Destroy(Component? c)
    {
        if (c is null || c.IsGone)
        {
            return;
        }
        EndComponent(c);
        Types.Remove(c);
        c.Owner.components.Remove(c);
    }

    /// <summary>
    /// Copies <paramref name="template"/> with its subtree and components' field values. The copy is named
    /// after the template with " (Clone)" and placed under <paramref name="parent"/> (null: a root) with the
    /// template's local values.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null) => InstantiatePlaced(template, parent, null);

    /// <summary>Copies a template and, when <paramref name="place"/> is given, puts the copy there before any of its calls run.</summary>
    internal SceneObject InstantiatePlaced(SceneObject template, SceneObject? parent, (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)? place)
    {
        deferDepth++;
        SceneObject copy;
        try
        {
            copy = ObjectCloner.Clone(this, template, parent);
            copy.Name = template.Name + " (Clone)";
            if (place is { } p)
            {
                copy.Transform.Position = p.Position;
                copy.Transform.Rotation = p.Rotation;
            }
        }
        finally
        {
            deferDepth--;
        }
        if (deferDepth == 0)
        {
            ActivateSubtree(copy);
        }
        return copy;
    }

    internal T Attach<T>(SceneObject o, T c) where T : Component
    {
        if (o.IsGone)
        {
            // Attaching to a destroyed object gives a component that is gone from the start.
            c.Owner = o;
            c.IsGone = true;
            return c;
        }
        var info = ComponentTypeInfo.For(c.GetType());
        if (info.RequiresBoxCollider && c is not BoxCollider && o.GetComponent<BoxCollider>() is null)
        {
            // Like a collider the engine adds on its own, it takes the size of the sprite the object shows.
            Attach(o, new BoxCollider()).FitToSprite();
        }
        c.Owner = o;
        c.Callbacks = info.Callbacks;
        o.components.Add(c);
        Types.Add(c);
        if (c is BoxCollider box)
        {
            host.Physics.Register(box);
        }
        if (deferDepth == 0)
        {
            Refresh(c);
        }
        return c;
    }

    internal void Detach(SceneObject o)
    {
        var list = o.Parent is { } p ? p.children : o.KeptAlive ? keptRoots : sceneRoots;
        int i = o.SiblingIndex;
        if (i >= list.Count || list[i] != o)
        {
            i = list.IndexOf(o);
        }
        if (i >= 0)
        {
            list.RemoveAt(i);
            Renumber(list, i);
            StructureChanged();
        }
    }

    internal void AddRoot(SceneObject o)
    {
        var list = o.KeptAlive ? keptRoots : sceneRoots;
        o.SiblingIndex = list.Count;
        list.Add(o);
        StructureChanged();
    }

    internal void Renamed(SceneObject o)
    {
        Names.Remove(o);
        Names.Add(o);
    }
}
