using Sugarplum.Platform;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>What a station controller does first when its kitchen starts: stores its equipment as bought.</summary>
public static class StationStartup
{
    /// <summary>Writes every equipment key that <paramref name="kitchen"/> owns as 1.</summary>
    public static void StoreAsBought(GameHost host, KitchenRow kitchen)
    {
        foreach (var key in kitchen.OwnedKeys())
        {
            host.Settings.SetInt(key, 1);
        }
    }
}
