using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Kitchen.Coins;

/// <summary>
/// The saved coin wallet "coin" and the purchases paid from it. The store writes one key at a time, each
/// write whole, so a purchase (its key and the wallet) is made whole by a note written first: the note,
/// kept under the item's key followed by <see cref="NoteSuffix"/>, holds the wallet after the purchase. Once
/// the note is saved the purchase counts as made; whatever of it a stopped process left undone is finished
/// before the wallet is next read or changed, so the wallet and the bought keys always agree.
/// </summary>
public static class Wallet
{
    /// <summary>The saved wallet.</summary>
    public const string Key = "coin";

    /// <summary>What follows an item's key in the key of its purchase note.</summary>
    public const string NoteSuffix = "-paying";

    /// <summary>The wallet, with any purchase that a stopped process left half done finished first.</summary>
    public static int Coins(ISettingsStore settings)
    {
        Recover(settings);
        return settings.GetInt(Key);
    }

    /// <summary>Adds <paramref name="amount"/> to the wallet.</summary>
    public static int Add(ISettingsStore settings, int amount)
    {
        int coins = Coins(settings) + amount;
        settings.SetInt(Key, coins);
        return coins;
    }

    /// <summary>
    /// Stores <paramref name="key"/> as bought and takes <paramref name="price"/> from the wallet, as one
    /// change: after a stop at any point, either both have happened or neither. False, changing nothing, when
    /// the key is not a piece of equipment, is bought already, the price is negative or the wallet lacks it.
    /// </summary>
    public static bool Buy(ISettingsStore settings, string key, int price)
    {
        int coins = Coins(settings);
        if (!IsEquipment(key) || settings.GetInt(key) == 1 || price < 0 || coins < price)
        {
            return false;
        }
        int after = coins - price;
        // Written as its complement, so that no wallet value (0 included) reads as "no note".
        settings.SetInt(key + NoteSuffix, ~after);
        Finish(settings, key, after);
        return true;
    }

    /// <summary>Finishes every purchase whose note is still there.</summary>
    public static void Recover(ISettingsStore settings)
    {
        foreach (string key in LockKeys.All())
        {
            int note = settings.GetInt(key + NoteSuffix);
            if (note != 0)
            {
                Finish(settings, key, ~note);
            }
        }
    }

    /// <summary>True for the keys the shop sells.</summary>
    public static bool IsEquipment(string key) => LockKeys.All().Contains(key);

    private static void Finish(ISettingsStore settings, string key, int after)
    {
        settings.SetInt(key, 1);
        settings.SetInt(Key, after);
        settings.SetInt(key + NoteSuffix, 0);
    }
}
