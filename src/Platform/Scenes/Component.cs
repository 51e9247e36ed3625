using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Platform.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The host calls the virtual hooks: created (once, when the
/// object is first active), enabled and disabled (each time the component becomes live or stops being live),
/// started (once, before its first frame, held back until it is first enabled), and per frame, per physics
/// step, pointer and contact calls while it is live.
/// </summary>
public abstract class Component : IGoneAware
{
    private bool enabled = true;
    private List<RepeatingCall>? repeats;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner's transform.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>The host that runs this component.</summary>
    public GameHost Host => Owner.Host;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>True while the component is in the lists of the scene manager's index by type.</summary>
    internal bool TypeIndexed { get; set; }

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal ComponentCallbacks Callbacks { get; set; }

    /// <summary>Whether the component takes part; switching it fires the enabled or disabled call.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (!IsGone)
            {
                Host.Scenes.RefreshLive(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsGone && enabled && Owner.ActiveInHierarchy;

    /// <summary>The first component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Starts a timed sequence owned by this component: it runs at once up to its first wait.</summary>
    public void StartSequence(IEnumerator<Wait> routine)
    {
        if (!IsGone)
        {
            Host.Scheduler.StartSequence(this, routine);
        }
    }

    /// <summary>
    /// Calls the method named <paramref name="methodName"/> after <paramref name="firstDelay"/> seconds and then
    /// every <paramref name="interval"/> seconds until cancelled or destroyed. An interval of 0 or less is refused.
    /// </summary>
    public void Repeat(string methodName, float firstDelay, float interval)
    {
        if (IsGone)
        {
            return;
        }
        if (!(interval > 0f))
        {
            Host.Log.Info($"Repeating call {GetType().Name}.{methodName} refused: interval {interval} must be above 0.");
            return;
        }
        var call = MethodCache.Bind(this, methodName);
        if (call is null)
        {
            Host.Log.Info($"Repeating call refused: {GetType().Name} has no method {methodName}.");
            return;
        }
        var repeat = new RepeatingCall(this, methodName, call, GameClock.ToMicros(interval));
        (repeats ??= new()).Add(repeat);
        Host.Scheduler.AddRepeat(repeat, GameClock.ToMicros(firstDelay));
    }

    /// <summary>
    /// Calls this component's argument-less method named <paramref name="methodName"/> (public or not), as a scene
    /// binding does; a method returning a timed sequence is started as one. False when there is no such method.
    /// An exception from the method is logged, not thrown.
    /// </summary>
    public bool CallMethod(string methodName)
    {
        if (IsGone)
        {
            return false;
        }
        try
        {
            return MethodCache.Invoke(this, methodName);
        }
        catch (System.Reflection.TargetInvocationException e)
        {
            Host.Log.Exception(this, methodName, e.InnerException ?? e);
            return true;
        }
    }

    /// <summary>Cancels every repeating call of this component to <paramref name="methodName"/>.</summary>
    public void CancelRepeat(string methodName)
    {
        if (repeats is null)
        {
            return;
        }
        for (int i = repeats.Count - 1; i >= 0; i--)
        {
            if (repeats[i].MethodName == methodName)
            {
                repeats[i].Cancelled = true;
                repeats.RemoveAt(i);
            }
        }
    }

    /// <summary>True while a repeating call to <paramref name="methodName"/> is pending.</summary>
    public bool IsRepeating(string methodName) => repeats?.Exists(r => r.MethodName == methodName) == true;

    /// <summary>Called once when the component first comes alive on an active object.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Called each time the component becomes enabled on an active object.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Called each time the component stops being enabled on an active object.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Called once before the component's first frame, after it is first enabled.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Called once per frame while live.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Called once per fixed physics step while live.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Called when the pointer is pressed over the object's collider.</summary>
    protected virtual void OnPress() { }

    /// <summary>Called every frame while a press that began on this object is held.</summary>
    protected virtual void OnDragStep() { }

    /// <summary>Called when a press that began on this object is released, wherever the pointer is.</summary>
    protected virtual void OnRelease() { }

    /// <summary>
    /// Called instead of the release when the press that began on this object is cancelled (the system took the
    /// finger: a gesture, a palm, a call): the finger let go over no target at all. The default is the release;
    /// a component that judges where it was let go, or acts as a click on release, overrides it.
    /// </summary>
    protected virtual void OnCancel() => OnRelease();

    /// <summary>Called once when a collider of this object begins to overlap <paramref name="other"/>.</summary>
    protected virtual void OnContactBegun(BoxCollider other) { }

    /// <summary>Called when the component or its object is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    internal void CancelAllRepeats()
    {
        if (repeats is null)
        {
            return;
        }
        foreach (var r in repeats)
        {
            r.Cancelled = true;
        }
        repeats.Clear();
    }

    internal void SetEnabledSilently(bool value) => enabled = value;

    internal void CallCreated() => OnCreated();
    internal void CallEnabled() => OnEnabled();
    internal void CallDisabled() => OnDisabled();
    internal void CallStarted() => OnStarted();
    internal void CallFrame() => OnFrame();
    internal void CallPhysicsStep() => OnPhysicsStep();
    internal void CallPress() => OnPress();
    internal void CallDragStep() => OnDragStep();
    internal void CallRelease() => OnRelease();
    internal void CallCancel() => OnCancel();
    internal void CallContactBegun(BoxCollider other) => OnContactBegun(other);
    internal void CallDestroyed() => OnDestroyed();
}
