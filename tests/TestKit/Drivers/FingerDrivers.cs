using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.TestKit.Drivers;

/// <summary>
/// What the modes' tests do with a finger: hold a toolkit button, drag along a path at a finger's speed
/// dwelling on each point for the physics steps, press a UI button wherever its scroll list has put it, and
/// tap an object where it is drawn, on a canvas or in the world.
/// </summary>
public static class FingerDrivers
{
    /// <summary>A finger on the test's host moving at <paramref name="speed"/> pixels a second.</summary>
    public static FingerMotion Finger(this TestHost t, float speed = FingerMotion.DefaultSpeed)
    {
        t.Host.MakeCurrent();
        return new FingerMotion(t.Host, speed);
    }

    /// <summary>Presses on the named object where it is drawn, holds it for <paramref name="seconds"/> of game time, and lifts.</summary>
    public static TestHost HoldButton(this TestHost t, string name, double seconds)
    {
        t.Finger().Hold(t.ScreenPointOf(name), seconds);
        return t;
    }

    /// <summary>Drags through screen points at a finger's speed, dwelling on each, and lifts on the last.</summary>
    public static TestHost DragAlong(this TestHost t, IEnumerable<Vector2> screenPath, bool release = true)
    {
        t.Finger().DragAlong(screenPath.ToList(), release);
        return t;
    }

    /// <summary>
    /// Picks up the named object where it is drawn and moves the finger over each world point in turn (the object
    /// follows with its grab offset), dwelling on each, then lifts the finger unless <paramref name="release"/>
    /// is false.
    /// </summary>
    public static TestHost DragObjectAlong(this TestHost t, string name, IEnumerable<Vector3> worldPath, bool release = true)
    {
        var finger = t.Finger();
        var path = new List<Vector2> { t.ScreenPointOf(name) };
        path.AddRange(worldPath.Select(finger.ScreenPointOf));
        finger.DragAlong(path, release);
        return t;
    }

    /// <summary>
    /// Presses on the named object where it is drawn and brings the centre of its box collider over each world
    /// point in turn (see <see cref="BringBoxTo"/>), then lifts the finger unless <paramref name="release"/> is false.
    /// </summary>
    public static TestHost RubOver(this TestHost t, string name, IEnumerable<Vector3> worldPoints, bool release = true, int dwell = DefaultDwell)
    {
        var held = t.Find(name);
        t.PressAt(t.ScreenPointOf(held));
        foreach (var point in worldPoints)
        {
            t.BringBoxTo(held, point, dwell);
        }
        if (release)
        {
            t.Release();
        }
        return t;
    }

    /// <summary>
    /// Moves the pressed finger so that the centre of the held object's box collider (its position when it has
    /// none) lies on <paramref name="world"/>, and stays <paramref name="dwell"/> frames so that a physics step
    /// sees it there. The finger's point is worked out again every frame: the camera may move and zoom while the
    /// object is held. A point off the screen is out of the finger's reach (a tool that the game has taken back
    /// runs away from it): the finger stays where it is for that frame.
    /// </summary>
    public static TestHost BringBoxTo(this TestHost t, SceneObject held, Vector3 world, int dwell = DefaultDwell)
    {
        for (int i = 0; i < dwell; i++)
        {
            var camera = t.Host.MainCamera;
            var box = held.GetComponent<BoxCollider>();
            var centre = box is null ? held.Transform.Position : held.Transform.TransformPoint(box.Center);
            var touch = camera.ScreenToWorld(new Vector3(t.Host.Pointer.Position, 0f));
            var to = camera.WorldToScreen(touch + new Vector3(world.X - centre.X, world.Y - centre.Y, 0f));
            if (IsOnScreen(new Vector2(to.X, to.Y)))
            {
                t.MoveTo(new Vector2(to.X, to.Y));
            }
            else
            {
                t.Step();
            }
        }
        return t;
    }

    /// <summary>True for a point a finger can touch: on the screen, its edges included.</summary>
    internal static bool IsOnScreen(Vector2 p) =>
        p.X is >= 0f and <= Camera.ScreenWidth && p.Y is >= 0f and <= Camera.ScreenHeight;

    /// <summary>Frames a dragged object stays on each point: long enough for a physics step to see it there.</summary>
    public const int DefaultDwell = 3;

    /// <summary>
    /// Presses the named UI button where a finger reaches it, first scrolling its list with finger strokes when
    /// it is out of view; fails the test when it cannot be reached (hidden, covered, disabled).
    /// </summary>
    public static TestHost PressUIButton(this TestHost t, string name)
    {
        var button = t.Find(name).GetComponent<UIButton>()
            ?? throw new TestHostAssertionException($"Object \"{name}\" has no UI button.");
        if (!t.Finger().PressButton(button))
        {
            var over = t.Host.UI.ButtonAt(button.ScreenCentre);
            throw new TestHostAssertionException(over is null || over == button
                ? $"Button \"{name}\" cannot be reached by a finger (switched off, out of view or flattened)."
                : $"Button \"{name}\" is covered by button \"{over.Owner.Name}\".");
        }
        return t;
    }

    /// <summary>The named object's pressable screen point (in view of its list and on top), or null.</summary>
    public static Vector2? ReachablePointOf(this TestHost t, string name) =>
        t.Find(name).GetComponent<UIButton>() is { } b ? t.Finger().ReachablePointOf(b) : null;
}
