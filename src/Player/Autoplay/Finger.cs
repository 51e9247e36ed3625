using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// Touches the screen as a child would: presses where things are drawn (canvas UI at its screen place, the
/// world through the camera), holds, drags along a path at a finger's speed dwelling on what it paints, and
/// scrolls a list before pressing a button it holds out of view. A play may also keep the finger down and
/// steer it stroke by stroke (press, move, dwell, lift), stopping a stroke once what it waits for has happened.
/// Like a child in front of an advertisement, it waits for a full-screen one to close before it touches again.
/// </summary>
public sealed class Finger
{
    /// <summary>Game time an advertisement may stay on screen before the finger touches anyway.</summary>
    public const double AdLimitSeconds = 30;

    private readonly GameHost host;
    private readonly FingerMotion motion;

    public Finger(GameHost host)
    {
        this.host = host;
        motion = new FingerMotion(host);
    }

    /// <summary>
    /// Runs until no full-screen advertisement covers the game, since a touch on one reaches nothing; false when one
    /// is still there after <see cref="AdLimitSeconds"/>.
    /// </summary>
    public static bool WaitOutAd(GameHost host) => host.AdOnScreen is null || host.RunUntil(() => host.AdOnScreen is null, AdLimitSeconds);

    /// <summary>Taps the object where it is drawn; false when it is not there.</summary>
    public bool Tap(SceneObject? target)
    {
        if (!IsReady(target))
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
        if (!IsReady(target))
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
        if (!IsReady(target))
        {
            return false;
        }
        var path = new List<Vector2> { ScreenOf(target!) };
        path.AddRange(worldPath.Select(motion.ScreenPointOf));
        motion.DragAlong(path);
        return true;
    }

    /// <summary>Holds the finger on the object until <paramref name="until"/> holds or the limit passes, then lifts it; false when it did not hold in time.</summary>
    public bool Hold(SceneObject? target, Func<bool> until, double limitSeconds)
    {
        if (!Press(target))
        {
            return false;
        }
        bool reached = host.RunUntil(until, limitSeconds);
        Release();
        return reached;
    }

    /// <summary>
    /// Picks the object up where it is drawn, carries it so that its position lands on <paramref name="world"/>
    /// (stopping early once <paramref name="stopWhen"/> holds), and lets go; false when it is not there.
    /// </summary>
    public bool DragTo(SceneObject? target, Vector3 world, Func<bool>? stopWhen = null)
    {
        if (!Press(target))
        {
            return false;
        }
        var grab = target!.Transform.Position;
        MoveBy(new Vector3(world.X - grab.X, world.Y - grab.Y, 0f), stopWhen);
        Release();
        return true;
    }

    /// <summary>Puts the finger down on the object where it is drawn and keeps it there; false when it is not there.</summary>
    public bool Press(SceneObject? target)
    {
        if (!IsReady(target))
        {
            return false;
        }
        motion.Press(ScreenOf(target!));
        return true;
    }

    /// <summary>
    /// Slides the held finger to <paramref name="screen"/> at a finger's speed, a frame at a time, and dwells there
    /// for a physics step; it stops where it is as soon as <paramref name="stopWhen"/> holds.
    /// </summary>
    public void MoveTo(Vector2 screen, Func<bool>? stopWhen = null)
    {
        var from = host.Pointer.Position;
        float perFrame = motion.Speed * (float)(host.Clock.FrameMicros / 1_000_000.0);
        int frames = Math.Max(1, (int)Math.Ceiling(Vector2.Distance(from, screen) / perFrame));
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, screen, i / (float)frames);
            host.Pointer.Move(p.X, p.Y);
            host.Step();
            if (stopWhen?.Invoke() == true)
            {
                return;
            }
        }
        motion.Dwell(motion.DwellFrames - 1);
    }

    /// <summary>Slides the held finger by a world-space distance, as <see cref="MoveTo"/> does.</summary>
    public void MoveBy(Vector3 worldDelta, Func<bool>? stopWhen = null)
    {
        var pointer = host.Pointer.Position;
        var now = host.MainCamera.ScreenToWorld(new Vector3(pointer, 0f));
        MoveTo(ScreenOf(now + worldDelta), stopWhen);
    }

    /// <summary>Keeps the finger where it is for <paramref name="frames"/> frames.</summary>
    public void Dwell(int frames) => motion.Dwell(frames);

    /// <summary>Lifts the finger.</summary>
    public void Release() => motion.Release();

    /// <summary>Where the world point is on screen, in pixels.</summary>
    public Vector2 ScreenOf(Vector3 world) => motion.ScreenPointOf(world);

    /// <summary>
    /// Presses the object's UI button where a finger reaches it, on a canvas or in the world, scrolling its list
    /// first when it is out of view; false when it cannot be reached.
    /// </summary>
    public bool PressButton(SceneObject? target) =>
        IsReady(target) && target!.GetComponent<UIButton>() is { } button && motion.PressButton(button);

    private static bool IsThere(SceneObject? target) => target is { IsGone: false, ActiveInHierarchy: true };

    // Asked after the wait: an advertisement that closes may leave another screen behind it.
    private bool IsReady(SceneObject? target) => WaitOutAd(host) && IsThere(target);
}
