using System.Numerics;

namespace Sugarplum.Platform.Input;

/// <summary>
/// The pointer as the game reads it: position in screen pixels (origin bottom-left, y up), the primary button
/// held, gone down this frame, come up this frame. The player or a test drives it; what it is told between
/// two frames takes effect at the start of the next frame, in order. Finger ids below 0 are ignored.
/// It reports only what a touch screen can: a press at a non-finite point is ignored, a move to one keeps the
/// last point, and every other point is clamped to the screen, so a mouse dragged off the window holds what it
/// carries at the edge. While the frame's press or release is being handed out, <see cref="Position"/> is
/// where that event happened; otherwise it is the frame's last point. A finger can also be cancelled (the
/// system took it): it is no longer held, but it did not come up, so nothing takes it for a tap. Between two
/// frames only a finger's latest move after its last press or release is kept, since a frame uses no other, so a
/// stalled game holds a few events per finger however many moves arrive.
/// </summary>
public sealed class Pointer
{
    private readonly List<PointerEvent> queued = new();
    private readonly List<PointerEvent> thisFrame = new();
    private int primaryFinger = -1;

    internal Pointer()
    {
    }

    /// <summary>Position in screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The primary button is held.</summary>
    public bool Held { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The primary button came up in this frame.</summary>
    public bool CameUp { get; private set; }

    /// <summary>The primary finger was cancelled in this frame: it let go without coming up.</summary>
    public bool Cancelled { get; private set; }

    /// <summary>When off, a second finger on the screen starts nothing while the first is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>Whether the system pointer cursor is shown.</summary>
    public bool CursorVisible { get; set; } = true;

    /// <summary>Touches of fingers other than the primary one that were accepted (multi-touch on).</summary>
    public int ExtraTouches { get; private set; }

    /// <summary>Puts finger <paramref name="finger"/> down at (<paramref name="x"/>, <paramref name="y"/>) pixels.</summary>
    public void Press(float x, float y, int finger = 0) => Queue(PointerEventKind.Press, x, y, finger);

    /// <summary>Moves finger <paramref name="finger"/> to (<paramref name="x"/>, <paramref name="y"/>) pixels.</summary>
    public void Move(float x, float y, int finger = 0) => Queue(PointerEventKind.Move, x, y, finger);

    /// <summary>Lifts finger <paramref name="finger"/>.</summary>
    public void Release(int finger = 0) => queued.Add(new PointerEvent(PointerEventKind.Release, default, finger));

    /// <summary>
    /// Takes finger <paramref name="finger"/> away without lifting it (a cancelled touch): what it held is let go
    /// over no target and no button it pressed is clicked.
    /// </summary>
    public void Cancel(int finger = 0) => queued.Add(new PointerEvent(PointerEventKind.Cancel, default, finger));

    /// <summary>Where a touch screen would report (<paramref name="x"/>, <paramref name="y"/>): clamped to it; null for a point no screen has.</summary>
    private static Vector2? OnScreen(float x, float y) =>
        float.IsFinite(x) && float.IsFinite(y)
            ? new Vector2(Math.Clamp(x, 0f, Camera.ScreenWidth), Math.Clamp(y, 0f, Camera.ScreenHeight))
            : null;

    /// <summary>How many events wait for the next frame.</summary>
    internal int QueuedCount => queued.Count;

    /// <summary>The accepted primary-finger events of this frame, in order.</summary>
    internal IReadOnlyList<PointerEvent> FrameEvents => thisFrame;

    /// <summary>Puts the pointer where the event being handed out happened, or back at the frame's last point.</summary>
    internal void StandAt(Vector2 at) => Position = at;

    // A driver feeding a point no screen has (NaN from a broken conversion, a mouse far off the window) must
    // not leave a dragged object where no ray reaches it again.
    private void Queue(PointerEventKind kind, float x, float y, int finger)
    {
        if (OnScreen(x, y) is not { } at)
        {
            return;
        }
        var e = new PointerEvent(kind, at, finger);
        if (kind == PointerEventKind.Move && LastQueuedOf(finger) is int last && queued[last].Kind == PointerEventKind.Move)
        {
            queued[last] = e;
            return;
        }
        queued.Add(e);
    }

    private int? LastQueuedOf(int finger)
    {
        for (int i = queued.Count - 1; i >= 0; i--)
        {
            if (queued[i].Finger == finger)
            {
                return i;
            }
        }
        return null;
    }

    /// <summary>
    /// Something came over the whole screen and took every finger, as a device's system does: what was told since
    /// the last frame is dropped, and a finger that is down is cancelled in the next frame, so what it held is let
    /// go over no target and nothing takes it for a tap, whenever it is lifted. It is up from then on, until it is
    /// pressed again.
    /// </summary>
    internal void TakeAllFingers()
    {
        queued.Clear();
        if (primaryFinger >= 0)
        {
            queued.Add(new PointerEvent(PointerEventKind.Cancel, default, primaryFinger));
        }
    }

    internal void BeginFrame()
    {
        WentDown = false;
        CameUp = false;
        Cancelled = false;
        thisFrame.Clear();
        for (int i = 0; i < queued.Count; i++)
        {
            var e = queued[i];
            if (e.Finger < 0)
            {
                // Below 0 is the "no finger" marker: such an id could take the press without ever releasing it.
                continue;
            }
            switch (e.Kind)
            {
                case PointerEventKind.Press:
                    if (primaryFinger < 0)
                    {
                        primaryFinger = e.Finger;
                        Held = true;
                        WentDown = true;
                        Position = e.Position;
                        thisFrame.Add(e);
                    }
                    else if (e.Finger != primaryFinger && MultiTouch)
                    {
                        ExtraTouches++;
                    }
                    break;
                case PointerEventKind.Move:
                    if (e.Finger == primaryFinger || primaryFinger < 0)
                    {
                        Position = e.Position;
                        thisFrame.Add(e);
                    }
                    break;
                case PointerEventKind.Release:
                case PointerEventKind.Cancel:
                    if (e.Finger == primaryFinger)
                    {
                        primaryFinger = -1;
                        Held = false;
                        CameUp |= e.Kind == PointerEventKind.Release;
                        Cancelled |= e.Kind == PointerEventKind.Cancel;
                        thisFrame.Add(e with { Position = Position });
                    }
                    break;
            }
        }
        queued.Clear();
    }
}
