using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.Kitchen;

public static partial class KitchenStationPlays
{
    static partial void AddSides(List<IKitchenStationPlay> list, GameHost host, Finger finger, Narrator narrator)
    {
        switch (host.Scenes.ActiveSceneName)
        {
            case "Burger":
                list.Add(new FryerPlay(host, finger, narrator, "FriesBtn", "ChipsTray", "fries"));
                break;
            case "FishKitchen":
            case "PizzaKitchen":
                list.Add(new FryerPlay(host, finger, narrator, "SoupBtn", "SoupPot", "soup"));
                break;
        }
        list.Add(new CoinPlay(host, finger, narrator));
    }
}
