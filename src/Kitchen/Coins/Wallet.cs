using System.Globalization;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Kitchen.Coins;

/// <summary>
/// The saved coin wallet "coin" and the purchases paid from it. A purchase writes the bought key and the
/// wallet as one change of the store, so after a stop at any moment either both are saved or neither.
/// The kitchens show the wallet in the text "TextCoin".
/// </summary>
public static class Wallet
{
    /// <summary>The saved wallet.</summary>
    public const string Key = "coin";

    /// <summary>
    /// What follows an item's key in the key of a purchase note. Older builds wrote the item and the wallet
    /// one at a time and first saved such a note, holding the complement of the wallet after the purchase.
    /// </summary>
    public const string NoteSuffix = "-paying";

    /// <summary>The wallet; a saved value below 0 reads as 0.</summary>
    public static int Coins(ISettingsStore settings) => Math.Max(0, settings.GetInt(Key));

    /// <summary>Shows the saved wallet in "TextCoin".</summary>
    public static void Show(GameHost host) => Show(host, Coins(host.Settings));

    /// <summary>Shows <paramref name="coins"/> in "TextCoin".</summary>
    public static void Show(GameHost host, int coins) => host.SetText("TextCoin", coins.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds <paramref name="amount"/> to the wallet, which stops at the largest whole number rather than wrapping.</summary>
    public static int Add(ISettingsStore settings, int amount)
    {
        int coins = (int)Math.Min((long)Coins(settings) + amount, int.MaxValue);
        settings.SetInt(Key, coins);
        return coins;
    }

    /// <summary>
    /// Stores <paramref name="key"/> as bought and takes <paramref name="price"/> from the wallet, as one
    /// change. False, changing nothing, when the key is not a piece of equipment, is bought already, the
    /// price is negative or the wallet lacks it.
    /// </summary>
    public static bool Buy(ISettingsStore settings, string key, int price)
    {
        int coins = Coins(settings);
        if (!IsEquipment(key) || settings.GetInt(key) == 1 || price < 0 || coins < price)
        {
            return false;
        }
        settings.SetInts([new(key, 1), new(Key, coins - price)]);
        return true;
    }

    /// <summary>
    /// Finishes each purchase that an older build left half done, as told by its note, and clears the note.
    /// A note that no purchase could have written (a wallet after it below 0 or above the wallet) is dropped
    /// with a line to <paramref name="report"/>, changing nothing else.
    /// </summary>
    public static void Recover(ISettingsStore settings, Action<string> report)
    {
        foreach (string key in LockKeys.All())
        {
            string noteKey = key + NoteSuffix;
            int note = settings.GetInt(noteKey);
            if (note == 0)
            {
                continue;
            }
            int after = ~note;
            int coins = Coins(settings);
            if (after >= 0 && after <= coins)
            {
                settings.SetInts([new(key, 1), new(Key, after), new(noteKey, 0)]);
                continue;
            }
            settings.SetInt(noteKey, 0);
            report(string.Create(
                CultureInfo.InvariantCulture,
                $"Purchase note \"{noteKey}\" holds a wallet of {after}, which no purchase from a wallet of {coins} leaves; it was dropped."));
        }
    }

    /// <summary>True for the keys the shop sells.</summary>
    public static bool IsEquipment(string key) => LockKeys.All().Contains(key);
}
