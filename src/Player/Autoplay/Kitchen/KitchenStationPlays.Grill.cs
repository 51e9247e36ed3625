/*
 * Adds the grill's play to the list Create builds, but only when GrillPlayRow has a row for the
 * active scene.
 */
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.Kitchen;

public static partial class KitchenStationPlays
{
    static partial void AddGrill(List<IKitchenStationPlay> list, GameHost host, Finger finger, Narrator narrator)
    {
        if (GrillPlayRow.For(host.Scenes.ActiveSceneName) is { } row)
        {
            list.Add(new GrillStationPlay(host, finger, narrator, row));
        }
    }
}
