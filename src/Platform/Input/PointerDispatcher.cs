using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Input;

/// <summary>
/// Delivers the frame's pointer events: a press goes to the topmost UI target under the pointer (its button,
/// or nothing when the target has none), else to the nearest collider along the camera ray; that object then
/// gets a drag step every later frame while the press is held and the release wherever the pointer is. A press
/// inside a scroll list that moves more than <see cref="ScrollThreshold"/> pixels scrolls the list with the
/// finger instead, and its button is not clicked. Each press and release is handed out with the pointer standing
/// where it happened, so a press and a move told in one frame grab the object at the press's point. Once a
/// scene load is pending, no further press or click of the frame reaches the scene that is about to go. A
/// cancelled finger clicks no button, and its object gets the cancel call instead of the release; a full-screen
/// advertisement that comes up cancels the finger that is down (the pointer takes it at the next frame's start,
/// or at once when it came up while this frame's events were being handed out).
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly GameHost host;
    private readonly List<Component> callBuffer = new();
    private SceneObject? pressedObject;
    private UIButton? pressedButton;
    private bool pressedThisFrame;
    private ScrollList? scrolled;
    private Vector2 scrollFrom;
    private float scrollStart;
    private bool scrolling;

    /// <summary>Pixels a finger moves before a press inside a scroll list becomes a scroll.</summary>
    public const float ScrollThreshold = 10f;

    public PointerDispatcher(GameHost host) => this.host = host;

    /// <summary>The object that took the current press, if it is still there.</summary>
    public SceneObject? PressedObject => pressedObject is { IsGone: false } ? pressedObject : null;

    public void Dispatch()
    {
        var pointer = host.Pointer;
        pressedThisFrame = false;
        var events = pointer.FrameEvents;
        var last = pointer.Position;
        try
        {
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (host.AdOnScreen is not null)
                {
                    // A press or release of this frame brought the advertisement up: the rest of the frame's
                    // events landed on it.
                    Cancel();
                    break;
                }
                if (e.Kind == PointerEventKind.Press)
                {
                    pointer.StandAt(e.Position);
                    Press(e.Position);
                }
                else if (e.Kind == PointerEventKind.Release)
                {
                    pointer.StandAt(e.Position);
                    Release(e.Position);
                }
                else if (e.Kind == PointerEventKind.Cancel)
                {
                    pointer.StandAt(e.Position);
                    Cancel();
                }
            }
        }
        finally
        {
            pointer.StandAt(last);
        }
        if (pointer.Held)
        {
            Scroll(pointer.Position);
        }
        if (pointer.Held && !pressedThisFrame && PressedObject is { } held)
        {
            Call(held, ComponentCallbacks.DragStep);
        }
    }

    /// <summary>Forgets a press whose object went away with a scene load; a kept object keeps its press and gets its release.</summary>
    public void Reset()
    {
        if (pressedObject is { IsGone: true })
        {
            pressedObject = null;
        }
        if (pressedButton is { IsGone: true })
        {
            pressedButton = null;
        }
        if (scrolled is { IsGone: true })
        {
            scrolled = null;
        }
    }

    private void Press(Vector2 screen)
    {
        pressedThisFrame = true;
        pressedObject = null;
        pressedButton = null;
        scrolled = null;
        scrolling = false;
        if (host.Scenes.LoadPending)
        {
            // The scene under the finger is on its way out: a second tap on a Next would open a second level.
            return;
        }
        var target = host.UI.TargetAt(screen);
        if (target is not null)
        {
            BeginScroll(target, screen);
            if (UISystem.ButtonFor(target) is { Interactable: true } button)
            {
                pressedButton = button;
                host.UI.CurrentSelection = button.Owner;
            }
            return;
        }
        if (host.Physics.RaycastFromScreen(screen) is { } hit)
        {
            pressedObject = hit.Collider.Owner;
            Call(pressedObject, ComponentCallbacks.Press);
        }
    }

    private void Release(Vector2 screen)
    {
        if (PressedObject is { } o)
        {
            Call(o, ComponentCallbacks.Release);
        }
        pressedObject = null;
        if (!scrolling)
        {
            Scroll(screen);
        }
        scrolled = null;
        if (pressedButton is { IsGone: false } b)
        {
            pressedButton = null;
            if (!host.Scenes.LoadPending && host.UI.ButtonAt(screen) == b)
            {
                b.Click();
            }
        }
        pressedButton = null;
    }

    // A finger the system took clicks nothing, and what it held gets the cancel call: let go over no target.
    // A list it was scrolling stays where the finger left it.
    private void Cancel()
    {
        if (PressedObject is { } o)
        {
            Call(o, ComponentCallbacks.Cancel);
        }
        pressedObject = null;
        pressedButton = null;
        scrolled = null;
    }

    // The list a press inside it would scroll: the nearest one at or above the target that has content to move.
    private void BeginScroll(UIRect target, Vector2 screen)
    {
        for (var o = target.Owner; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollList>() is { Live: true, Content: not null } list)
            {
                scrolled = list;
                scrollFrom = screen;
                scrollStart = list.VerticalPosition;
                return;
            }
        }
    }

    // Past the threshold the content follows the finger, and the press no longer clicks.
    private void Scroll(Vector2 screen)
    {
        if (scrolled is not { Live: true } list)
        {
            return;
        }
        if (!scrolling && Vector2.Distance(screen, scrollFrom) <= ScrollThreshold)
        {
            return;
        }
        scrolling = true;
        pressedButton = null;
        float pixelsPerUnit = list.ScreenMap.AxisY.Length();
        if (list.ScrollRange > 0f && pixelsPerUnit > 0f)
        {
            float moved = (screen.Y - scrollFrom.Y) / pixelsPerUnit;
            list.VerticalPosition = scrollStart - moved / list.ScrollRange;
        }
    }

    private void Call(SceneObject o, ComponentCallbacks flag)
    {
        // A component that only has a release gets it for a cancel too: that is the cancel call's default.
        var wanted = flag == ComponentCallbacks.Cancel ? ComponentCallbacks.Cancel | ComponentCallbacks.Release : flag;
        callBuffer.Clear();
        foreach (var c in o.components)
        {
            if ((c.Callbacks & wanted) != 0 && c is not IPressAfterOthers)
            {
                callBuffer.Add(c);
            }
        }
        foreach (var c in o.components)
        {
            if ((c.Callbacks & wanted) != 0 && c is IPressAfterOthers)
            {
                callBuffer.Add(c);
            }
        }
        for (int i = 0; i < callBuffer.Count; i++)
        {
            var c = callBuffer[i];
            if (!c.Live)
            {
                continue;
            }
            try
            {
                switch (flag)
                {
                    case ComponentCallbacks.Press:
                        c.CallPress();
                        break;
                    case ComponentCallbacks.DragStep:
                        c.CallDragStep();
                        break;
                    case ComponentCallbacks.Release:
                        c.CallRelease();
                        break;
                    case ComponentCallbacks.Cancel:
                        c.CallCancel();
                        break;
                }
            }
            catch (Exception e)
            {
                host.Log.Exception(c, flag.ToString(), e);
            }
        }
        callBuffer.Clear();
    }
}
