using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// Touches the screen as a child would: presses where things are drawn (canvas UI at its screen place, the
/// world through the camera), holds, drags along a path at a finger's speed dwelling on what it paints, and
/// scrolls a list before pressing a button it holds out of view.
/// </summary>
public sealed class Finger
{
    private readonly GameHost host;
    private readonly FingerMotion motion;

    public Finger(GameHost host)
    {
        this.host = host;
        motion = new FingerMotion(host);
    }

    /// <summary>Taps the object where it is drawn; false when it is not there.</summary>
    public bool Tap(SceneObject? target)
    {
        if (!IsThere(target))
        {
            return false;
        }
        var screen = ScreenOf(target!);
        motion.Press(screen);
        motion.Release();
        return true;
    }

    /// <summary>True when the object carries a UI button that a press would reach.</summary>
    public static bool IsPressable(SceneObject? target) =>
        target?.GetComponent<UIButton>() is { } button && button.IsActiveAndEnabled && button.Interactable;

    /// <summary>Where the object is drawn on screen, in pixels.</summary>
    public Vector2 ScreenOf(SceneObject target) => FingerMotion.ScreenPointOf(host, target);

    /// <summary>Presses the object where it is drawn, keeps the finger there for <paramref name="seconds"/>, and lifts; false when it is not there.</summary>
    public bool Hold(SceneObject? target, double seconds)
    {
        if (!IsThere(target))
        {
            return false;
        }
        motion.Hold(ScreenOf(target!), seconds);
        return true;
    }

    /// <summary>
    /// Picks the object up where it is drawn and moves over each world point at a finger's speed, dwelling on
    /// each long enough for a physics step to see it, then lifts; false when the object is not there.
    /// </summary>
    public bool DragAlong(SceneObject? target, IEnumerable<Vector3> worldPath)
    {
        if (!IsThere(target))
        {
            return false;
        }
        var path = new List<Vector2> { ScreenOf(target!) };
        path.AddRange(worldPath.Select(motion.ScreenPointOf));
        motion.DragAlong(path);
        return true;
    }

    /// <summary>
    /// Presses the object's UI button where a finger reaches it, on a canvas or in the world, scrolling its list
    /// first when it is out of view; false when it cannot be reached.
    /// </summary>
    public bool PressButton(SceneObject? target) =>
        IsThere(target) && target!.GetComponent<UIButton>() is { } button && motion.PressButton(button);

    private static bool IsThere(SceneObject? target) => target is { IsGone: false, ActiveInHierarchy: true };
}
