/*
 * Turns changes in the state of objects and components into lifecycle calls. Refresh compares a
 * component's Live flag with its Enabled flag and its owner's activity, then makes the created,
 * enabled or disabled calls that close the gap; EndComponent makes the closing ones. While
 * deferDepth is above zero, RefreshLive and ActiveChanged do nothing, so a subtree under
 * construction must be activated afterwards. Components that went live wait in pendingStarts for
 * RunPendingStarts, while frame and physics-step calls run over a copy of a cached list.
 */
namespace Sugarplum.Platform.Scenes;

public sealed partial class SceneManager
{
    private readonly List<Component> pendingStarts = new();
    /// <summary>
    /// Shared by the frame and physics-step runs, which both clear it, so neither may run inside
    /// the other.
    /// </summary>
    private readonly List<Component> callBuffer = new();

    // The live components with frame or physics-step calls, in object order, kept until a component with such a
    // call goes live or stops being live or an object moves in the hierarchy: a frame in which nothing of that
    // changed walks no objects, and sprites, colliders and UI switching on and off leave both lists standing.
    private readonly List<Component> frameCalls = new();
    private readonly List<Component> physicsStepCalls = new();
    /// <summary>
    /// A list is current while its version equals its change count. Counts start at 0 and versions
    /// at -1, so the first fill builds the list.
    /// </summary>
    private long frameCallsChanges;
    private long physicsStepCallsChanges;
    private long frameCallsVersion = -1;
    private long physicsStepCallsVersion = -1;

    /// <summary>The order of objects has changed.</summary>
    internal void StructureChanged()
    {
        frameCallsChanges++;
        physicsStepCallsChanges++;
        objectOrderChanges++;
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

    internal void RunPendingStarts()
    {
        // Count is read again on each pass, so a component that goes live during a start call is
        // started in this same run.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            // Entries switched off before their turn are dropped; going live again queues them
            // anew. Enabled, disabled and enabled again leaves two entries, and Started lets only
            // the first through.
            if (c.Live && !c.Started && !c.IsGone)
            {
                // Set before the call, so a start that throws is not repeated.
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
            // Checked at call time, because an earlier call in this run may have disabled or
            // destroyed the component.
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

    /// <summary>
    /// Serves switching off as well as on, since Refresh decides per component. Objects are
    /// collected first, parents before children, so calls may change the hierarchy during the walk.
    /// </summary>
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
        // A component on an object that has never been active gets no created call yet; that waits
        // for its first refresh while active.
        if (!c.Owner.ActiveInHierarchy)
        {
            if (c.Live)
            {
                SetLive(c, false);
                Call(c, static x => x.CallDisabled(), "OnDisabled");
            }
            return;
        }
        if (!c.Created)
        {
            c.Created = true;
            Call(c, static x => x.CallCreated(), "OnCreated");
            // The created call may have destroyed the component or switched its object off.
            if (c.IsGone || !c.Owner.ActiveInHierarchy)
            {
                return;
            }
        }
        // Read after the created call, so a component that disables itself there never gets its
        // enabled call.
        bool shouldLive = c.Enabled;
        if (shouldLive && !c.Live)
        {
            SetLive(c, true);
            Call(c, static x => x.CallEnabled(), "OnEnabled");
            if (!c.Started)
            {
                pendingStarts.Add(c);
            }
        }
        else if (!shouldLive && c.Live)
        {
            SetLive(c, false);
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
            SetLive(c, false);
            Call(c, static x => x.CallDisabled(), "OnDisabled");
        }
        // Set ahead of the destroyed call, so destroying the component again from there returns at
        // once.
        c.IsGone = true;
        c.CancelAllRepeats();
        // A component that never got its created call gets no destroyed call either.
        if (c.Created)
        {
            Call(c, static x => x.CallDestroyed(), "OnDestroyed");
        }
    }

    /// <summary>
    /// Logs an exception instead of passing it on, so one failing component does not stop the calls
    /// to the rest.
    /// </summary>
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

    private void SetLive(Component c, bool live)
    {
        c.Live = live;
        if ((c.Callbacks & ComponentCallbacks.Frame) != 0)
        {
            frameCallsChanges++;
        }
        if ((c.Callbacks & ComponentCallbacks.PhysicsStep) != 0)
        {
            physicsStepCallsChanges++;
        }
    }

    /// <summary>A snapshot of the components to call, so that calls may add, remove and destroy as they like.</summary>
    private void FillCallBuffer(ComponentCallbacks flag)
    {
        bool frame = flag == ComponentCallbacks.Frame;
        var list = frame ? frameCalls : physicsStepCalls;
        // A ref local, so the assignment after the rebuild lands in the field of the chosen list.
        ref long version = ref frame ? ref frameCallsVersion : ref physicsStepCallsVersion;
        long changes = frame ? frameCallsChanges : physicsStepCallsChanges;
        if (version != changes)
        {
            list.Clear();
            foreach (var r in keptRoots)
            {
                CollectCalls(r, flag, list);
            }
            foreach (var r in sceneRoots)
            {
                CollectCalls(r, flag, list);
            }
            version = changes;
        }
        callBuffer.Clear();
        callBuffer.AddRange(list);
    }

    /// <summary>
    /// Adds an object's own components in attachment order, then its children depth first; an
    /// inactive object ends the walk for its whole subtree.
    /// </summary>
    private static void CollectCalls(SceneObject o, ComponentCallbacks flag, List<Component> into)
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
                into.Add(c);
            }
        }
        var kids = o.children;
        for (int i = 0; i < kids.Count; i++)
        {
            CollectCalls(kids[i], flag, into);
        }
    }
}
