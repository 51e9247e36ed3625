using Sugarplum.Kitchen.Coins;
using Sugarplum.Platform.UI;
using Sugarplum.Platform;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>What a station controller does first when its kitchen starts: stores its equipment as bought and shows the wallet.</summary>
public static class StationStartup
{
    /// <summary>Keys "<paramref name="equipment"/>" + n + "Lock" + suffix for n from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static IEnumerable<string> Keys(string equipment, int first, int last, string suffix)
    {
        for (int n = first; n <= last; n++)
        {
            yield return KitchenRow.EquipmentKey(equipment, n, suffix);
        }
    }

    /// <summary>Writes every key of <paramref name="keys"/> as 1.</summary>
    public static void StoreAsBought(GameHost host, IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            host.Settings.SetInt(key, 1);
        }
    }

    /// <summary>Shows the wallet in the text "TextCoin".</summary>
    public static void ShowWallet(GameHost host)
    {
        if (host.Find("TextCoin")?.GetComponent<UIText>() is { } text)
        {
            text.Text = Wallet.Coins(host.Settings).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
