using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Input;

/// <summary>
/// A finger on the host's pointer, for tests and the headless player: it presses where things are drawn
/// (canvas UI at its screen place, world objects through the main camera), moves at a finger's speed one
/// frame at a time, dwells on each point of a path long enough for a physics step to see it there, holds, and
/// scrolls a list to bring a button into view before pressing it. Every call runs the frames it needs.
/// </summary>
public sealed class FingerMotion
{
    /// <summary>A child's finger sweeping a screen: pixels a second.</summary>
    public const float DefaultSpeed = 1000f;

    private const int ScrollStrokes = 40;

    private readonly GameHost host;

    /// <summary>A finger on <paramref name="host"/> moving at <paramref name="speed"/> pixels a second.</summary>
    public FingerMotion(GameHost host, float speed = DefaultSpeed)
    {
        this.host = host;
        Speed = speed > 0f && float.IsFinite(speed) ? speed : DefaultSpeed;
    }

    /// <summary>Pixels a second.</summary>
    public float Speed { get; }

    /// <summary>
    /// Frames to stay on a point so that a fixed physics step runs while the finger is there: a whole step and
    /// one frame more, since steps run at the start of a frame and the finger's move lands after them.
    /// </summary>
    public int DwellFrames => (int)Math.Ceiling(PhysicsWorld.StepMicros / (double)host.Clock.FrameMicros) + 1;

    /// <summary>Where the object is drawn: a canvas element's screen place, otherwise its world position through the main camera.</summary>
    public static Vector2 ScreenPointOf(GameHost host, SceneObject o)
    {
        if (o.GetComponent<UIRect>() is { OnCanvas: true } ui)
        {
            return ui.ScreenCentre;
        }
        var p = host.MainCamera.WorldToScreen(o.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The screen pixel of a world point through the main camera.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var p = host.MainCamera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Puts the finger down and runs a frame.</summary>
    public void Press(Vector2 at)
    {
        host.Pointer.Press(at.X, at.Y);
        host.Step();
    }

    /// <summary>Lifts the finger and runs a frame.</summary>
    public void Release()
    {
        host.Pointer.Release();
        host.Step();
    }

    /// <summary>Slides the held finger to <paramref name="to"/> at the finger's speed, a frame per step.</summary>
    public void MoveTo(Vector2 to)
    {
        var from = host.Pointer.Position;
        float perFrame = Speed * (float)(host.Clock.FrameMicros / 1_000_000.0);
        int frames = Math.Max(1, (int)Math.Ceiling(Vector2.Distance(from, to) / perFrame));
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            host.Pointer.Move(p.X, p.Y);
            host.Step();
        }
    }

    /// <summary>Keeps the finger where it is for <paramref name="frames"/> frames.</summary>
    public void Dwell(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
        }
    }

    /// <summary>Presses at <paramref name="at"/>, keeps the finger there for <paramref name="seconds"/> of game time, and lifts it.</summary>
    public void Hold(Vector2 at, double seconds)
    {
        Press(at);
        long until = host.Clock.Micros + GameClock.ToMicros(seconds);
        while (host.Clock.Micros < until)
        {
            host.Step();
        }
        Release();
    }

    /// <summary>
    /// Presses at the first point, slides through the others at the finger's speed dwelling on each (see
    /// <see cref="DwellFrames"/>), and lifts the finger on the last unless <paramref name="release"/> is false.
    /// </summary>
    public void DragAlong(IReadOnlyList<Vector2> path, bool release = true)
    {
        if (path.Count == 0)
        {
            return;
        }
        Press(path[0]);
        Dwell(DwellFrames - 1);
        for (int i = 1; i < path.Count; i++)
        {
            MoveTo(path[i]);
            Dwell(DwellFrames - 1);
        }
        if (release)
        {
            Release();
        }
    }

    /// <summary>
    /// A screen pixel where a press reaches <paramref name="button"/>: its centre when that is in view and on top,
    /// else the first such point of a grid over it; null when none is.
    /// </summary>
    public Vector2? ReachablePointOf(UIButton button)
    {
        if (!button.IsActiveAndEnabled)
        {
            return null;
        }
        var map = button.ScreenMap;
        const int n = 6;
        var centre = map.Origin;
        if (host.UI.ButtonAt(centre) == button)
        {
            return centre;
        }
        for (int yi = 0; yi <= n; yi++)
        {
            for (int xi = 0; xi <= n; xi++)
            {
                var local = new Vector2((xi / (float)n - 0.5f) * 0.9f * button.Size.X, (yi / (float)n - 0.5f) * 0.9f * button.Size.Y);
                var p = map.ToScreen(local);
                if (host.UI.ButtonAt(p) == button)
                {
                    return p;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Scrolls the nearest list above <paramref name="button"/> with finger strokes over its viewport until the
    /// button's centre is in view; false when it has no list or the list cannot bring it there.
    /// </summary>
    public bool ScrollIntoView(UIButton button)
    {
        if (ListAbove(button) is not { } list)
        {
            return false;
        }
        for (int stroke = 0; stroke < ScrollStrokes && !button.IsGone; stroke++)
        {
            var viewport = list.ScreenMap;
            var centre = viewport.Origin;
            float pixelsPerUnit = viewport.AxisY.Length();
            float half = list.Size.Y / 2f * pixelsPerUnit;
            float gap = centre.Y - button.ScreenCentre.Y;
            if (MathF.Abs(gap) <= half * 0.5f && !button.IsClippedAt(button.ScreenCentre))
            {
                return true;
            }
            // A stroke stays inside the viewport: its length is at most most of the viewport's height.
            float length = Math.Clamp(gap, -half * 1.6f, half * 1.6f);
            // A stroke no longer than the scroll threshold would be a tap on whatever lies under it.
            if (MathF.Abs(length) <= PointerDispatcher.ScrollThreshold + 2f)
            {
                return !button.IsClippedAt(button.ScreenCentre);
            }
            var start = new Vector2(centre.X, centre.Y - length / 2f);
            float before = list.VerticalPosition;
            Press(start);
            MoveTo(start + new Vector2(0f, length));
            Release();
            if (list.VerticalPosition == before)
            {
                return !button.IsClippedAt(button.ScreenCentre);
            }
        }
        return !button.IsClippedAt(button.ScreenCentre);
    }

    /// <summary>
    /// Presses and releases <paramref name="button"/> where a finger reaches it, scrolling its list first when it
    /// is out of view; false when it cannot be reached.
    /// </summary>
    public bool PressButton(UIButton button)
    {
        if (ReachablePointOf(button) is null)
        {
            ScrollIntoView(button);
        }
        if (ReachablePointOf(button) is not { } at)
        {
            return false;
        }
        Press(at);
        Release();
        return true;
    }

    private static ScrollList? ListAbove(UIRect element)
    {
        for (var o = element.Owner.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollList>() is { IsActiveAndEnabled: true } list)
            {
                return list;
            }
        }
        return null;
    }
}
