using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Toolkit;

/// <summary>
/// A 2D toolkit button: a press on its object's collider calls <see cref="PressMethod"/>, and the release
/// <see cref="ReleaseMethod"/>, by name on every component of <see cref="Target"/> that has an argument-less
/// method of that name (public or not), in component order. A handler returning a timed sequence is started
/// as one on its component. The button presses after the object's other components, so press recorders on
/// the object have run when the handler reads them. The button, the renderer and the collider are switched
/// on and off separately; the button's own <see cref="Component.Enabled"/> flag gates its calls. The release
/// call answers a press the button took itself: a button switched on while the finger is already down calls
/// nothing when that finger lifts, and a cancelled finger calls nothing.
/// </summary>
[RequiresBoxCollider]
public sealed class ToolkitButton : Component, IPressAfterOthers
{
    // Run-time bookkeeping: a copy binds its own target's methods.
    [NotCopied]
    private NamedCallCache? calls;

    // The press under way reached this button; only then does its release call anything.
    [NotCopied]
    private bool holding;

    /// <summary>The object whose components are called; nothing is called while it is empty or gone.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The method called on press; empty or unmatched calls nothing.</summary>
    public string? PressMethod { get; set; }

    /// <summary>The method called on release; empty or unmatched calls nothing.</summary>
    public string? ReleaseMethod { get; set; }

    /// <summary>How many component and name pairs have been looked up by reflection so far.</summary>
    internal int Lookups => calls?.Lookups ?? 0;

    /// <inheritdoc />
    protected override void OnPress()
    {
        holding = true;
        CallTarget(PressMethod);
    }

    /// <inheritdoc />
    protected override void OnRelease()
    {
        if (!holding)
        {
            return;
        }
        holding = false;
        CallTarget(ReleaseMethod);
    }

    /// <summary>A cancelled finger clicks nothing: the press is forgotten and the release method is not called.</summary>
    protected override void OnCancel() => holding = false;

    /// <inheritdoc />
    protected override void OnDisabled() => holding = false;

    internal void CallTarget(string? name)
    {
        if (string.IsNullOrEmpty(name) || Target is not { IsGone: false } target)
        {
            return;
        }
        (calls ??= new NamedCallCache()).CallAll(Host, target, name);
    }
}
