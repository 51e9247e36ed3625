/*
 * Adds the plays asked after the grill: a fryer where the active scene has both a kitchen row and
 * a fryer look, then the coins.
 */
using Sugarplum.Kitchen;
using Sugarplum.Platform;
using Sugarplum.Scenes.Kitchen;

namespace Sugarplum.Player.Autoplay.Kitchen;

public static partial class KitchenStationPlays
{
    static partial void AddSides(List<IKitchenStationPlay> list, GameHost host, Finger finger, Narrator narrator)
    {
        if (KitchenRow.Of(host.Scenes.ActiveSceneName) is { } kitchen && FryerLook.For(kitchen) is { } fryer)
        {
            list.Add(new FryerPlay(host, finger, narrator, fryer.Button, fryer.Tray, fryer.ContentSprite));
        }
        // Last in the list, so during a level it gets its turn only when no other station touched
        // anything.
        list.Add(new CoinPlay(host, finger, narrator));
    }
}
