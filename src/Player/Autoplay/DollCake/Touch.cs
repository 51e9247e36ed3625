using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// A child's finger on the doll-cake screens: taps, drags that move at a finger's speed, holds, and strokes
/// that dwell on each point long enough for a physics step to see the object there.
/// </summary>
public sealed class Touch
{
    /// <summary>How far the finger moves per second, in screen pixels.</summary>
    public const float Speed = 900f;

    // A physics step is 20 ms; two frames at 60 per second always hold at least one.
    private const int DwellFrames = 2;

    private readonly GameHost host;
    private readonly Finger finger;
    private Vector2 at;

    public Touch(GameHost host, Finger finger)
    {
        this.host = host;
        this.finger = finger;
    }

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 At => at;

    /// <summary>Where <paramref name="world"/> is on screen.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var s = host.MainCamera.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Taps the object where it is drawn; false when it is not on screen.</summary>
    public bool Tap(SceneObject? target) => finger.Tap(target);

    /// <summary>Presses the object's UI button where it is drawn, scrolling its list first; false when it cannot be reached.</summary>
    public bool PressButton(SceneObject? target) => finger.PressButton(target);

    /// <summary>Puts the finger down on the object; false when it is not there.</summary>
    public bool Press(SceneObject? target)
    {
        if (target is null || target.IsGone || !target.ActiveInHierarchy)
        {
            return false;
        }
        at = FingerMotion.ScreenPointOf(host, target);
        host.Pointer.Press(at.X, at.Y);
        host.Step();
        return true;
    }

    /// <summary>Slides the held finger to <paramref name="screen"/> at finger speed, one frame at a time, then dwells.</summary>
    public void MoveTo(Vector2 screen, Func<bool>? stopWhen = null)
    {
        float perFrame = Speed * (float)host.Options.FrameTime;
        while (Vector2.Distance(at, screen) > perFrame)
        {
            at += Vector2.Normalize(screen - at) * perFrame;
            host.Pointer.Move(at.X, at.Y);
            host.Step();
            if (stopWhen?.Invoke() == true)
            {
                return;
            }
        }
        at = screen;
        host.Pointer.Move(at.X, at.Y);
        Dwell();
    }

    /// <summary>Slides the held finger by a world-space distance.</summary>
    public void MoveBy(Vector3 worldDelta, Func<bool>? stopWhen = null)
    {
        var now = host.MainCamera.ScreenToWorld(new Vector3(at, 0f));
        MoveTo(ScreenOf(now + worldDelta), stopWhen);
    }

    /// <summary>Keeps the finger still for a few frames.</summary>
    public void Dwell(int frames = DwellFrames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
        }
    }

    /// <summary>Lifts the finger.</summary>
    public void Release()
    {
        host.Pointer.Release();
        host.Step();
    }

    /// <summary>Picks the object up, carries it so that its position lands on <paramref name="world"/>, and lets go.</summary>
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

    /// <summary>Holds the finger on the object until <paramref name="until"/> holds or the limit passes, then lifts it.</summary>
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
}
