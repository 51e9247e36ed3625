using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Dragging;

/// <summary>
/// The one-finger drag that every drag component of the game shares: multi-touch off before the first frame;
/// on press the grab offset, the cursor and the down event, then the start position; while held the object
/// follows the finger and the move event is raised; on release the cursor, the up event and the snap back to
/// the start position. Station drag components derive from it and add their rules in the hooks, which run
/// after the shared steps; <see cref="SnapsBack"/> decides, at each release, whether the object returns.
/// </summary>
[RequiresBoxCollider]
public abstract class DragSkeleton : Component
{
    private readonly bool recordsStartPosition;

    /// <summary>Only its depth is read: the depth at which the touch point is converted to world space.</summary>
    protected Vector3 screenPoint;

    /// <summary>The object's world position minus the touch point's, taken at press.</summary>
    protected Vector3 offset;

    /// <summary>The object's world position at press: where it snaps back to.</summary>
    protected Vector3 pos;

    /// <summary>Set at construction; kept for scenes and copies, nothing reads it.</summary>
    protected bool flag = true;

    /// <summary>A drag that snaps back to where it was picked up.</summary>
    protected DragSkeleton() : this(recordsStartPosition: true) { }

    /// <summary>A drag that records the start position only when <paramref name="recordsStartPosition"/> is set.</summary>
    protected DragSkeleton(bool recordsStartPosition) => this.recordsStartPosition = recordsStartPosition;

    /// <summary>Raised on press, before the start position is taken.</summary>
    public event Action? ActionDownEvent;

    /// <summary>Raised at every drag step, after the object has followed the finger.</summary>
    public event Action? ActionMoveEvent;

    /// <summary>Raised on release, while the object is still where it was let go.</summary>
    public event Action? ActionUpEvent;

    /// <summary>Asked at each release, after the up event: true returns the object to <see cref="pos"/>.</summary>
    protected virtual bool SnapsBack => true;

    /// <summary>Runs before the first frame, after multi-touch has been switched off.</summary>
    protected virtual void OnDragStarted() { }

    /// <summary>Runs on press after the shared press steps, once <see cref="pos"/> is taken.</summary>
    protected virtual void OnDragPressed() { }

    /// <summary>Runs at every drag step after the object has followed the finger and the move event.</summary>
    protected virtual void OnDragMoved() { }

    /// <summary>Runs on release after the up event and the snap back (when <see cref="SnapsBack"/> held).</summary>
    protected virtual void OnDragReleased() { }

    protected sealed override void OnStarted()
    {
        Host.Pointer.MultiTouch = false;
        OnDragStarted();
    }

    protected sealed override void OnPress()
    {
        var p = Transform.Position;
        offset = p - TouchPoint();
        Host.Pointer.CursorVisible = true;
        ActionDownEvent?.Invoke();
        if (recordsStartPosition)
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
        OnDragMoved();
    }

    protected sealed override void OnRelease()
    {
        Host.Pointer.CursorVisible = true;
        ActionUpEvent?.Invoke();
        if (IsGone)
        {
            return;
        }
        if (SnapsBack)
        {
            Transform.Position = pos;
        }
        OnDragReleased();
    }

    /// <summary>The pointer converted to world space at <see cref="screenPoint"/>'s depth.</summary>
    protected Vector3 TouchPoint()
    {
        var pointer = Host.Pointer.Position;
        return Host.MainCamera.ScreenToWorld(new Vector3(pointer.X, pointer.Y, screenPoint.Z));
    }
}
