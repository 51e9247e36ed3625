using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>Drags a held tool so that the centre of its box passes over given spots, dwelling on each.</summary>
public static class SalonFinger
{
    /// <summary>Presses on the tool where it is drawn, then brings its box's centre over each spot in turn; release is left to the caller.</summary>
    public static void HoldOver(this TestHost t, string tool, IEnumerable<SceneObject> spots) =>
        t.RubOver(tool, spots.Select(s => s.Transform.Position), release: false);

    /// <summary>Rubs the tool over each spot and lets go.</summary>
    public static void Rub(this TestHost t, string tool, IEnumerable<SceneObject> spots) =>
        t.RubOver(tool, spots.Select(s => s.Transform.Position));

    /// <summary>The named group's children that are active, in child order.</summary>
    public static List<SceneObject> ActiveChildren(this TestHost t, string group) =>
        t.Find(group).Children.Where(c => c.ActiveSelf).ToList();

    /// <summary>The named objects.</summary>
    public static List<SceneObject> Named(this TestHost t, IEnumerable<string> names) => names.Select(t.Find).ToList();
}
