using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Dragging;

/// <summary>
/// The one-finger drag that every drag component of the game shares: multi-touch off before the first frame;
/// on press the grab offset, the cursor and the down event, then the start position; while held the object
/// follows the finger and the move event is raised; on release the cursor and the up event, then
/// <see cref="OnDragReleased"/>, whose default snaps back to the start position. A cancelled finger takes the
/// same steps with no let-go point, so no drop is accepted. Station drag components
/// derive from it, state where they depart from these steps as <see cref="DragOptions"/>, and add their rules
/// in the hooks, which run after the shared steps. A step whose event or hook destroyed the object, or
/// removed the component, ends there.
/// </summary>
[RequiresBoxCollider]
public abstract partial class DragSkeleton : Component
{
    private readonly DragOptions options;

    /// <summary>Only its depth is read: the depth at which the touch point is converted to world space.</summary>
    protected Vector3 screenPoint;

    /// <summary>The object's world position minus the touch point's, taken at press.</summary>
    protected Vector3 offset;

    /// <summary>The object's world position at press: where it snaps back to.</summary>
    protected Vector3 pos;

    /// <summary>Set at construction; kept for scenes and copies, nothing reads it.</summary>
    protected bool flag = true;

    /// <summary>The plain drag's steps: it snaps back to where it was picked up and shows the cursor.</summary>
    protected DragSkeleton() : this(DragOptions.Plain) { }

    /// <summary>A drag whose press and release steps depart from the plain drag's as <paramref name="options"/> say.</summary>
    protected DragSkeleton(DragOptions options) => this.options = options;

    /// <summary>Raised on press, before the start position is taken.</summary>
    public event Action? ActionDownEvent;

    /// <summary>Raised at every drag step, after the object has followed the finger.</summary>
    public event Action? ActionMoveEvent;

    /// <summary>Raised on release, while the object is still where it was let go.</summary>
    public event Action? ActionUpEvent;

    /// <summary>
    /// Where the object stood under the finger when it let go (the release's touch point plus the grab offset),
    /// set at each release before the up event; none when the finger was cancelled, since it let go over no
    /// target at all. A finger that moves and lifts within one frame gets no drag step there, so drop tests read
    /// this rather than the object's position.
    /// </summary>
    protected Vector3? LetGoPosition { get; private set; }

    /// <summary>Runs before the first frame, after multi-touch has been switched off.</summary>
    protected virtual void OnDragStarted() { }

    /// <summary>Runs on press after the shared press steps, once <see cref="pos"/> is taken.</summary>
    protected virtual void OnDragPressed() { }

    /// <summary>Runs at every drag step after the object has followed the finger and the move event.</summary>
    protected virtual void OnDragMoved() { }

    /// <summary>
    /// Runs on release after the cursor and the up event, while the object is still where it was let go;
    /// the default snaps it back. A station that accepts a drop overrides it and calls <see cref="SnapBack"/>
    /// only when it refuses.
    /// </summary>
    protected virtual void OnDragReleased() => SnapBack();

    /// <summary>Returns the object to its world position at press.</summary>
    protected void SnapBack() => Transform.Position = pos;

    protected sealed override void OnStarted()
    {
        Host.Pointer.MultiTouch = false;
        OnDragStarted();
    }

    protected sealed override void OnPress()
    {
        var p = Transform.Position;
        offset = p - TouchPoint();
        ShowCursor();
        ActionDownEvent?.Invoke();
        if (IsGone)
        {
            return;
        }
        if (options.RecordsStartPosition)
        {
            // Read again: a down-event callback may have moved the object, and the snap back follows it.
            pos = Transform.Position;
        }
        OnDragPressed();
    }

    protected sealed override void OnDragStep()
    {
        Transform.Position = TouchPoint() + offset;
        ActionMoveEvent?.Invoke();
        if (IsGone)
        {
            return;
        }
        OnDragMoved();
    }

    protected sealed override void OnRelease() => LetGo(TouchPoint() + offset);

    // A cancelled finger lets go as a release does, over nothing: every drop test refuses, and the station
    // takes its refused path (the object snaps back, its hint comes again).
    protected sealed override void OnCancel() => LetGo(null);

    private void LetGo(Vector3? at)
    {
        LetGoPosition = at;
        ShowCursor();
        ActionUpEvent?.Invoke();
        if (IsGone)
        {
            return;
        }
        OnDragReleased();
    }

    private void ShowCursor()
    {
        if (options.ShowsCursor)
        {
            Host.Pointer.CursorVisible = true;
        }
    }

    /// <summary>The pointer converted to world space at <see cref="screenPoint"/>'s depth.</summary>
    protected Vector3 TouchPoint()
    {
        var pointer = Host.Pointer.Position;
        return Host.MainCamera.ScreenToWorld(new Vector3(pointer.X, pointer.Y, screenPoint.Z));
    }
}
