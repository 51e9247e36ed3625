using Sugarplum.Platform;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// The two skin-spot groups the spa steps share: "Boxes1" (spots switched off as they are counted) and
/// "Boxes2" (spots whose first child, the patch, is switched on). Each walks the group's children by index.
/// </summary>
public static class SpotGroups
{
    public const string First = "Boxes1";
    public const string Second = "Boxes2";

    public static void FirstOn(GameHost host) => Each(host, First, spot => spot.SetActive(true));

    public static void FirstOff(GameHost host) => Each(host, First, spot => spot.SetActive(false));

    public static void SecondOn(GameHost host) => Each(host, Second, spot => spot.SetActive(true));

    public static void SecondPatchesOn(GameHost host) => Each(host, Second, spot => spot.GetChild(0)?.SetActive(true));

    public static void SecondReset(GameHost host) => Each(host, Second, spot =>
    {
        spot.SetActive(false);
        spot.GetChild(0)?.SetActive(false);
    });

    /// <summary>The patches end active but hidden under their switched-off spots.</summary>
    public static void SecondClose(GameHost host) => Each(host, Second, spot =>
    {
        spot.GetChild(0)?.SetActive(true);
        spot.SetActive(false);
    });

    private static void Each(GameHost host, string group, Action<Platform.Scenes.SceneObject> action)
    {
        if (host.Find(group) is not { } parent)
        {
            return;
        }
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) is { } spot)
            {
                action(spot);
            }
        }
    }
}
