using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>What the later doll-cake screens ask of a finger and an eye: swipes, waiting for things to settle, finding what can be pressed.</summary>
public static class Gestures
{
    /// <summary>A horizontal swipe from the screen point <paramref name="from"/> by <paramref name="dx"/> pixels, at finger speed.</summary>
    public static void Swipe(GameHost host, Vector2 from, float dx)
    {
        Finger.WaitOutAd(host);
        var finger = new FingerMotion(host);
        finger.Press(from);
        finger.MoveTo(from + new Vector2(dx, 0f));
        finger.Release();
    }

    /// <summary>Runs until the object stands still on screen for a few frames; false when it does not within the limit.</summary>
    public static bool WaitSettled(GameHost host, SceneObject? o, double limitSeconds = StationContext.Limit)
    {
        if (o is null)
        {
            return false;
        }
        // Where it is drawn, so that canvas UI and world objects settle alike.
        var last = FingerMotion.ScreenPointOf(host, o);
        int still = 0;
        return host.RunUntil(() =>
        {
            if (o.IsGone)
            {
                return false;
            }
            var now = FingerMotion.ScreenPointOf(host, o);
            still = now == last ? still + 1 : 0;
            last = now;
            return still >= 3 && InsideScreen(now.X, now.Y);
        }, limitSeconds);
    }

    /// <summary>True when the world point lies on the screen.</summary>
    public static bool OnScreen(GameHost host, Vector3 world)
    {
        var s = host.MainCamera.WorldToScreen(world);
        return InsideScreen(s.X, s.Y);
    }

    /// <summary>The first UI button below <paramref name="root"/> that a press would reach, in child order.</summary>
    public static SceneObject? FirstPressable(SceneObject? root)
    {
        if (root is null || !root.ActiveInHierarchy)
        {
            return null;
        }
        foreach (var child in root.Children)
        {
            if (Finger.IsPressable(child) && child.GetComponent<UIButton>()!.Enabled)
            {
                return child;
            }
            if (FirstPressable(child) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static bool InsideScreen(float x, float y) => x > 0f && x < 800f && y > 0f && y < 480f;

    /// <summary>True when the object's toolkit button answers presses.</summary>
    public static bool ToolkitOn(SceneObject? o) => o?.GetComponent<ToolkitButton>() is { Enabled: true };

    /// <summary>True when the object's sprite is drawn.</summary>
    public static bool Drawn(SceneObject? o) => o?.GetComponent<SpriteRenderer>() is { Enabled: true };
}
