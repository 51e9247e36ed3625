using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Input;

/// <summary>
/// Delivers the frame's pointer events: a press goes to the topmost UI button under the pointer, else to the
/// nearest collider along the camera ray; that object then gets a drag step every later frame while the press
/// is held and the release wherever the pointer is.
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly GameHost host;
    private readonly List<Component> callBuffer = new();
    private SceneObject? pressedObject;
    private UIButton? pressedButton;
    private bool pressedThisFrame;

    public PointerDispatcher(GameHost host) => this.host = host;

    /// <summary>The object that took the current press, if it is still there.</summary>
    public SceneObject? PressedObject => pressedObject is { IsGone: false } ? pressedObject : null;

    public void Dispatch()
    {
        var pointer = host.Pointer;
        pressedThisFrame = false;
        var events = pointer.FrameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind == PointerEventKind.Press)
            {
                Press(e.Position);
            }
            else if (e.Kind == PointerEventKind.Release)
            {
                Release(e.Position);
            }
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
    }

    private void Press(Vector2 screen)
    {
        pressedThisFrame = true;
        pressedObject = null;
        pressedButton = null;
        var button = ButtonAt(screen, out bool blocked);
        if (button is not null)
        {
            pressedButton = button;
            host.UI.CurrentSelection = button.Owner;
            return;
        }
        if (blocked)
        {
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
        if (pressedButton is { IsGone: false } b)
        {
            pressedButton = null;
            if (ButtonAt(screen, out _) == b)
            {
                b.Click();
            }
        }
        pressedButton = null;
    }

    /// <summary>The topmost live UI button containing the point; <paramref name="blocked"/> when that top element cannot be clicked.</summary>
    private UIButton? ButtonAt(Vector2 screen, out bool blocked)
    {
        var top = host.UI.ButtonAt(screen);
        blocked = top is { Interactable: false };
        return blocked ? null : top;
    }

    private void Call(SceneObject o, ComponentCallbacks flag)
    {
        callBuffer.Clear();
        foreach (var c in o.components)
        {
            if ((c.Callbacks & flag) != 0 && c is not IPressAfterOthers)
            {
                callBuffer.Add(c);
            }
        }
        foreach (var c in o.components)
        {
            if ((c.Callbacks & flag) != 0 && c is IPressAfterOthers)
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
