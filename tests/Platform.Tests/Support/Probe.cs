using Sugarplum.Platform.Core;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Support;

/// <summary>
/// A component that writes each of its calls to the host's trace as "Object.call" and runs an optional action
/// in it, so a test can both watch the order of calls and act from inside one.
/// </summary>
public sealed class Probe : Component
{
    public static readonly HostSlot<List<string>> Trace = new(() => new List<string>());

    public Action<Probe>? WhenCreated, WhenEnabled, WhenDisabled, WhenStarted, WhenFrame, WhenPhysicsStep, WhenPress, WhenDragStep, WhenRelease, WhenDestroyed;
    public Action<Probe, BoxCollider>? WhenContact;

    /// <summary>A label that tells several probes on one object apart ("" for the object's name alone).</summary>
    public string Label = "";

    public static List<string> TraceOf(GameHost host) => Trace.In(host);

    private void Note(string call) => Trace.In(Host).Add($"{Owner.Name}{Label}.{call}");

    protected override void OnCreated() { Note("created"); WhenCreated?.Invoke(this); }
    protected override void OnEnabled() { Note("enabled"); WhenEnabled?.Invoke(this); }
    protected override void OnDisabled() { Note("disabled"); WhenDisabled?.Invoke(this); }
    protected override void OnStarted() { Note("started"); WhenStarted?.Invoke(this); }
    protected override void OnFrame() { Note("frame"); WhenFrame?.Invoke(this); }
    protected override void OnPhysicsStep() { Note("physics"); WhenPhysicsStep?.Invoke(this); }
    protected override void OnPress() { Note("press"); WhenPress?.Invoke(this); }
    protected override void OnDragStep() { Note("drag"); WhenDragStep?.Invoke(this); }
    protected override void OnRelease() { Note("release"); WhenRelease?.Invoke(this); }
    protected override void OnContactBegun(BoxCollider other) { Note($"contact({other.Owner.Name})"); WhenContact?.Invoke(this, other); }
    protected override void OnDestroyed() { Note("destroyed"); WhenDestroyed?.Invoke(this); }
}
