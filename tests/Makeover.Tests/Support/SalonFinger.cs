using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>Drags a held tool so that the centre of its box passes over given world points, dwelling on each.</summary>
public static class SalonFinger
{
    /// <summary>Frames spent on each point: long enough for a physics step to see the tool there.</summary>
    public const int Dwell = 3;

    /// <summary>Presses on the tool where it is drawn, then brings its box's centre over each spot in turn; release is left to the caller.</summary>
    public static void HoldOver(this TestHost t, string tool, IEnumerable<SceneObject> spots)
    {
        var o = t.Find(tool);
        t.PressAt(t.ScreenPointOf(o));
        foreach (var spot in spots)
        {
            BringTipTo(t, o, spot.Transform.Position);
        }
    }

    /// <summary>Rubs the tool over each spot and lets go.</summary>
    public static void Rub(this TestHost t, string tool, IEnumerable<SceneObject> spots)
    {
        t.HoldOver(tool, spots);
        t.Release();
    }

    /// <summary>Moves the finger so that the held tool's box centre lies on <paramref name="world"/>, and dwells there.</summary>
    public static void BringTipTo(TestHost t, SceneObject tool, Vector3 world)
    {
        // Worked out again every frame: the camera may zoom and move while the tool is held.
        for (int i = 0; i < Dwell; i++)
        {
            var host = t.Host;
            var box = tool.GetComponent<BoxCollider>();
            var tip = box is null ? tool.Transform.Position : tool.Transform.TransformPoint(box.Center);
            var shift = new Vector3(world.X - tip.X, world.Y - tip.Y, 0f);
            var pointer = host.Pointer.Position;
            var touch = host.MainCamera.ScreenToWorld(new Vector3(pointer, 0f));
            var to = host.MainCamera.WorldToScreen(touch + shift);
            t.MoveTo(new Vector2(to.X, to.Y));
        }
    }

    /// <summary>The named group's children that are active, in child order.</summary>
    public static List<SceneObject> ActiveChildren(this TestHost t, string group) =>
        t.Find(group).Children.Where(c => c.ActiveSelf).ToList();

    /// <summary>The named objects.</summary>
    public static List<SceneObject> Named(this TestHost t, IEnumerable<string> names) => names.Select(t.Find).ToList();
}
