using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>The item panel stations, makeup and dress-up: opened with their intro played out, items chosen, spots painted.</summary>
internal static class PanelStationRig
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
}
