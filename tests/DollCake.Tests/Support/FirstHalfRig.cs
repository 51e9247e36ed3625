using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>The finger moves of the makeup, dress-up, weighing and mixing stations.</summary>
internal static class FirstHalfRig
{
    /// <summary>Long enough for a panel station's icons to reach their slots.</summary>
    public const double IntroSeconds = 2.2;

    /// <summary>A panel station's scene with its intro played out.</summary>
    public static TestHost OpenStation(int index, IEnumerable<KeyValuePair<string, int>>? settings = null)
    {
        var t = StationRig.Open(index, settings);
        t.RunFor(IntroSeconds);
        return t;
    }

    /// <summary>Taps a category icon and, once its panel has slid in, presses the item button.</summary>
    public static TestHost Choose(this TestHost t, string icon, string item)
    {
        t.Tap(icon);
        t.RunFor(0.4);
        return t.PressButton(item);
    }

    /// <summary>
    /// Presses the held tool's tip onto each spot in turn, one frame's move and a physics step's dwell each,
    /// until the tool is taken from the finger.
    /// </summary>
    public static TestHost PaintSpots(this TestHost t, SceneObject tool, IEnumerable<SceneObject> spots)
    {
        foreach (var spot in spots)
        {
            if (tool.GetComponent<BoxCollider>() is null)
            {
                break;
            }
            var tip = Tip(tool);
            var finger = t.Host.MainCamera.ScreenToWorld(new Vector3(t.Host.Pointer.Position, 0f));
            var to = finger + (spot.Transform.Position - tip);
            t.MoveTo(t.Screen(to.X, to.Y));
            t.Step(2);
        }
        return t;
    }

    /// <summary>The world centre of the tool's collider: its painting tip while held.</summary>
    public static Vector3 Tip(SceneObject tool)
    {
        var (min, max) = tool.GetComponent<BoxCollider>()!.WorldBounds;
        return new Vector3((min + max) / 2f, 0f);
    }

    /// <summary>Presses the named object, holds it there while <paramref name="frames"/> frames run, then moves it to world (x, y) and lets go.</summary>
    public static TestHost PickUpAndDrop(this TestHost t, string name, float x, float y, int frames = 12)
    {
        var o = t.Find(name);
        var from = t.ScreenPointOf(o);
        t.PressAt(from);
        t.Step(frames);
        var grab = o.Transform.Position;
        var target = t.Screen(x, y) - t.Screen(grab.X, grab.Y) + from;
        for (int i = 1; i <= 10 && !o.IsGone; i++)
        {
            t.MoveTo(Vector2.Lerp(from, target, i / 10f));
        }
        return t.Release();
    }

    /// <summary>Presses the named object and carries it through the world points, a few frames per leg, then lets go.</summary>
    public static TestHost DragAlong(this TestHost t, string name, params (float X, float Y)[] points)
    {
        var o = t.Find(name);
        var from = t.ScreenPointOf(o);
        var grab = o.Transform.Position;
        t.PressAt(from);
        var at = from;
        foreach (var (x, y) in points)
        {
            var to = t.Screen(x, y) - t.Screen(grab.X, grab.Y) + from;
            for (int i = 1; i <= 4; i++)
            {
                t.MoveTo(Vector2.Lerp(at, to, i / 4f));
            }
            at = to;
        }
        return t.Release();
    }
}
