using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// A child's finger in the salon: taps on what is drawn, presses on UI buttons, and strokes that carry a held
/// tool so that its tip passes over given points at a finger's speed, dwelling on each. Every step is worked
/// out from the camera of that frame, since the makeup station zooms while a tool is held.
/// </summary>
public sealed class SalonTouch
{
    /// <summary>How far the tool's tip travels per second, in world units.</summary>
    public const float Speed = 8f;

    // A physics step is 20 ms; two frames at 60 per second always hold at least one.
    private const int DwellFrames = 2;

    private readonly GameHost host;
    private readonly Finger finger;

    public SalonTouch(GameHost host, Finger finger)
    {
        this.host = host;
        this.finger = finger;
    }

    public GameHost Host => host;

    public bool Tap(SceneObject? target) => finger.Tap(target);

    /// <summary>Presses and releases the UI button on <paramref name="target"/> where it is drawn.</summary>
    public bool PressButton(SceneObject? target)
    {
        if (!Finger.WaitOutAd(host) || target?.GetComponent<UIButton>() is not { } button || !Finger.IsPressable(target))
        {
            return false;
        }
        var p = button.OnCanvas ? button.ScreenCentre : finger.ScreenOf(target);
        if (host.UI.ButtonAt(p) != button)
        {
            return false;
        }
        host.Pointer.Press(p.X, p.Y);
        host.Step();
        host.Pointer.Release();
        host.Step();
        return true;
    }

    /// <summary>Puts the finger down on the object where it is drawn.</summary>
    public bool Press(SceneObject? target)
    {
        if (!Finger.WaitOutAd(host) || target is null || target.IsGone || !target.ActiveInHierarchy)
        {
            return false;
        }
        var p = finger.ScreenOf(target);
        host.Pointer.Press(p.X, p.Y);
        host.Step();
        return host.PressedObject == target;
    }

    /// <summary>
    /// Carries the held tool so that the centre of its box glides to <paramref name="world"/> and stays there a
    /// moment; stops early when <paramref name="stopWhen"/> holds.
    /// </summary>
    public void GlideTipTo(SceneObject tool, Vector3 world, Func<bool> stopWhen)
    {
        float perFrame = Speed * (float)host.Options.FrameTime;
        for (int guard = 0; guard < 2000; guard++)
        {
            var tip = Tip(tool);
            var gap = new Vector2(world.X - tip.X, world.Y - tip.Y);
            float distance = gap.Length();
            var step = distance <= perFrame ? gap : gap / distance * perFrame;
            Shift(step);
            if (stopWhen())
            {
                return;
            }
            if (distance <= perFrame)
            {
                break;
            }
        }
        for (int i = 0; i < DwellFrames && !stopWhen(); i++)
        {
            Shift(Vector2.Zero);
        }
    }

    public void Release()
    {
        host.Pointer.Release();
        host.Step();
    }

    /// <summary>Waits game time, one frame at a time.</summary>
    public void Wait(double seconds) => host.RunFor(seconds);

    private static Vector3 Tip(SceneObject tool) =>
        tool.GetComponent<BoxCollider>() is { } box ? tool.Transform.TransformPoint(box.Center) : tool.Transform.Position;

    // The finger moves by the world distance as the camera of this frame shows it.
    private void Shift(Vector2 world)
    {
        var camera = host.MainCamera;
        var now = camera.ScreenToWorld(new Vector3(host.Pointer.Position, 0f));
        var to = camera.WorldToScreen(now + new Vector3(world, 0f));
        host.Pointer.Move(to.X, to.Y);
        host.Step();
    }
}
