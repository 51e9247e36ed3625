using Sugarplum.Platform.Physics;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// The loaded objects of a host: the kept-alive roots (in the order they were kept) and the active scene's
/// roots. Loads scenes at the end of a frame, runs the lifecycle calls and answers look-ups by name and type.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost host;
    private readonly List<SceneObject> keptRoots = new();
    private readonly List<SceneObject> sceneRoots = new();
    private readonly List<Component> pendingStarts = new();
    private readonly List<Component> callBuffer = new();
    private SceneEntry? pendingLoad;
    private int deferDepth;

    internal SceneManager(GameHost host) => this.host = host;

    /// <summary>The scenes that can be loaded.</summary>
    public BuildList BuildList { get; private set; } = new();

    /// <summary>Build index of the active scene (-1 before the first load or for a fixture).</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>Name of the active scene ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Number of scene loads so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene has been built, with its entry.</summary>
    public event Action<SceneEntry>? SceneLoaded;

    /// <summary>The kept-alive roots, then the scene's roots.</summary>
    public IEnumerable<SceneObject> Roots => keptRoots.Concat(sceneRoots);

    /// <summary>Registers the game's scenes.</summary>
    public void Register(BuildList list) => BuildList = list;

    /// <summary>Asks for the scene at <paramref name="index"/> to load when the current frame ends.</summary>
    public void LoadScene(int index)
    {
        var entry = BuildList.ByIndex(index);
        if (entry is null)
        {
            host.Log.Info($"Scene with build index {index} is not in the build list; nothing loads.");
            return;
        }
        pendingLoad = entry;
    }

    /// <summary>Asks for the scene named <paramref name="name"/> to load when the current frame ends.</summary>
    public void LoadScene(string name)
    {
        var entry = BuildList.ByName(name);
        if (entry is null)
        {
            host.Log.Info($"Scene '{name}' is not in the build list; nothing loads.");
            return;
        }
        pendingLoad = entry;
    }

    /// <summary>True while a load has been asked for and the frame has not ended yet.</summary>
    public bool LoadPending => pendingLoad is not null;

    /// <summary>Loads the scene at <paramref name="index"/> at once (outside a frame: start-up and tests).</summary>
    public void LoadNow(int index)
    {
        var entry = BuildList.ByIndex(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, "Not in the build list.");
        Load(entry);
    }

    /// <summary>Loads the scene named <paramref name="name"/> at once.</summary>
    public void LoadNow(string name)
    {
        var entry = BuildList.ByName(name) ?? throw new ArgumentException($"Scene '{name}' is not in the build list.", nameof(name));
        Load(entry);
    }

    /// <summary>Replaces the scene with one built by <paramref name="build"/>, at once; it has build index -1.</summary>
    public void LoadFixture(Action<SceneBuilder> build, string name = "Fixture") => Load(new SceneEntry(-1, name, build));

    /// <summary>The first active object named <paramref name="name"/>: kept-alive ones first, then the scene, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var r in keptRoots)
        {
            if (FindIn(r, name) is { } hit)
            {
                return hit;
            }
        }
        foreach (var r in sceneRoots)
        {
            if (FindIn(r, name) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/> but also returns inactive objects.</summary>
    public SceneObject? FindIncludingInactive(string name)
    {
        foreach (var o in AllObjects())
        {
            if (o.Name == name)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object, in the same order as <see cref="Find"/>.</summary>
    public T? FindOfType<T>() where T : class
    {
        foreach (var o in AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.components)
            {
                if (c is T t && c.Enabled && !c.IsGone)
                {
                    return t;
                }
            }
        }
        return null;
    }

    /// <summary>Every enabled component of type <typeparamref name="T"/> on active objects, in object order.</summary>
    public List<T> FindAllOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects())
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in o.components)
            {
                if (c is T t && c.Enabled && !c.IsGone)
                {
                    list.Add(t);
                }
            }
        }
        return list;
    }

    /// <summary>Every loaded object, active or not, in object order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        foreach (var list in new[] { keptRoots, sceneRoots })
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                stack.Push(list[i]);
            }
            while (stack.Count > 0)
            {
                var o = stack.Pop();
                yield return o;
                for (int i = o.children.Count - 1; i >= 0; i--)
                {
                    stack.Push(o.children[i]);
                }
            }
        }
    }

    /// <summary>Creates an empty object at run time under <paramref name="parent"/> (null: a scene root).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(host, name);
        if (parent is null || parent.IsGone)
        {
            sceneRoots.Add(o);
        }
        else
        {
            o.SetParentRaw(parent);
        }
        return o;
    }

    /// <summary>Marks <paramref name="o"/> (moved to the roots if needed) to survive scene loads with its subtree.</summary>
    public void KeepAlive(SceneObject o)
    {
        if (o.IsGone || o.KeptAlive)
        {
            return;
        }
        if (o.Parent is not null)
        {
            o.SetParent(null);
        }
        sceneRoots.Remove(o);
        keptRoots.Add(o);
        o.KeptAlive = true;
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

    internal void RefreshLive(Component c)
    {
        if (deferDepth == 0)
        {
            Refresh(c);
        }
    }

    internal void ActiveChanged(SceneObject o)
    {
        if (deferDepth == 0)
        {
            ActivateSubtree(o);
        }
    }

    internal void Detach(SceneObject o)
    {
        if (o.Parent is { } p)
        {
            p.children.Remove(o);
        }
        else if (!sceneRoots.Remove(o))
        {
            keptRoots.Remove(o);
        }
    }

    internal void AddRoot(SceneObject o)
    {
        if (o.KeptAlive)
        {
            keptRoots.Add(o);
        }
        else
        {
            sceneRoots.Add(o);
        }
    }

    internal void RunPendingStarts()
    {
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            if (c.Live && !c.Started && !c.IsGone)
            {
                c.Started = true;
                try
                {
                    c.CallStarted();
                }
                catch (Exception e)
                {
                    host.Log.Exception(c, "OnStarted", e);
                }
            }
        }
        pendingStarts.Clear();
    }

    internal void RunFrameCalls()
    {
        FillCallBuffer(ComponentCallbacks.Frame);
        for (int i = 0; i < callBuffer.Count; i++)
        {
            var c = callBuffer[i];
            if (c.Live && !c.IsGone)
            {
                try
                {
                    c.CallFrame();
                }
                catch (Exception e)
                {
                    host.Log.Exception(c, "OnFrame", e);
                }
            }
        }
        callBuffer.Clear();
    }

    internal void RunPhysicsStepCalls()
    {
        FillCallBuffer(ComponentCallbacks.PhysicsStep);
        for (int i = 0; i < callBuffer.Count; i++)
        {
            var c = callBuffer[i];
            // Physics steps run before the frame's start calls: a component not started yet waits for its start.
            if (c.Live && c.Started && !c.IsGone)
            {
                try
                {
                    c.CallPhysicsStep();
                }
                catch (Exception e)
                {
                    host.Log.Exception(c, "OnPhysicsStep", e);
                }
            }
        }
        callBuffer.Clear();
    }

    internal void ApplyPendingLoad()
    {
        if (pendingLoad is { } entry)
        {
            pendingLoad = null;
            Load(entry);
        }
    }

    /// <summary>Object order index walk used by hit testing: kept roots first, then the scene, depth first.</summary>
    internal void FillObjectOrder(List<SceneObject> into)
    {
        into.Clear();
        foreach (var r in keptRoots)
        {
            Collect(r, into);
        }
        foreach (var r in sceneRoots)
        {
            Collect(r, into);
        }
    }

    private void Load(SceneEntry entry)
    {
        // Destroyed calls may make new objects; they belong to the old scene and go with it.
        while (sceneRoots.Count > 0)
        {
            Destroy(sceneRoots[0]);
        }
        pendingLoad = null;
        host.OnSceneUnloaded();
        ActiveSceneIndex = entry.Index;
        ActiveSceneName = entry.Name;
        LoadCount++;
        deferDepth++;
        try
        {
            entry.Build(new SceneBuilder(host));
        }
        catch (Exception e)
        {
            host.Log.Exception($"building scene '{entry.Name}'", e);
        }
        finally
        {
            deferDepth--;
        }
        foreach (var r in sceneRoots.ToArray())
        {
            ActivateSubtree(r);
        }
        foreach (var r in keptRoots.ToArray())
        {
            ActivateSubtree(r);
        }
        host.Events.Record(Diagnostics.GameEventKind.SceneLoaded, entry.Name, entry.Index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SceneLoaded?.Invoke(entry);
    }

    private void ActivateSubtree(SceneObject root)
    {
        var list = new List<SceneObject>();
        Collect(root, list);
        foreach (var o in list)
        {
            // A snapshot: a call may remove its own component or add others (an added one refreshes itself).
            foreach (var c in o.components.ToArray())
            {
                Refresh(c);
            }
        }
    }

    private void Refresh(Component c)
    {
        if (c.IsGone)
        {
            return;
        }
        if (!c.Owner.ActiveInHierarchy)
        {
            if (c.Live)
            {
                c.Live = false;
                Call(c, static x => x.CallDisabled(), "OnDisabled");
            }
            return;
        }
        if (!c.Created)
        {
            c.Created = true;
            Call(c, static x => x.CallCreated(), "OnCreated");
            if (c.IsGone || !c.Owner.ActiveInHierarchy)
            {
                return;
            }
        }
        bool shouldLive = c.Enabled;
        if (shouldLive && !c.Live)
        {
            c.Live = true;
            Call(c, static x => x.CallEnabled(), "OnEnabled");
            if (!c.Started)
            {
                pendingStarts.Add(c);
            }
        }
        else if (!shouldLive && c.Live)
        {
            c.Live = false;
            Call(c, static x => x.CallDisabled(), "OnDisabled");
        }
    }

    private void EndComponent(Component c)
    {
        if (c.IsGone)
        {
            return;
        }
        if (c.Live)
        {
            c.Live = false;
            Call(c, static x => x.CallDisabled(), "OnDisabled");
        }
        c.IsGone = true;
        c.CancelAllRepeats();
        if (c.Created)
        {
            Call(c, static x => x.CallDestroyed(), "OnDestroyed");
        }
    }

    private void Call(Component c, Action<Component> call, string what)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            host.Log.Exception(c, what, e);
        }
    }

    private void FillCallBuffer(ComponentCallbacks flag)
    {
        callBuffer.Clear();
        foreach (var r in keptRoots)
        {
            CollectCalls(r, flag);
        }
        foreach (var r in sceneRoots)
        {
            CollectCalls(r, flag);
        }
    }

    private void CollectCalls(SceneObject o, ComponentCallbacks flag)
    {
        if (!o.ActiveSelf)
        {
            return;
        }
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Live && (c.Callbacks & flag) != 0)
            {
                callBuffer.Add(c);
            }
        }
        var kids = o.children;
        for (int i = 0; i < kids.Count; i++)
        {
            CollectCalls(kids[i], flag);
        }
    }

    private static SceneObject? FindIn(SceneObject o, string name)
    {
        if (!o.ActiveSelf)
        {
            return null;
        }
        if (o.Name == name)
        {
            return o;
        }
        var kids = o.children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (FindIn(kids[i], name) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        for (int i = 0; i < o.children.Count; i++)
        {
            Collect(o.children[i], into);
        }
    }
}
