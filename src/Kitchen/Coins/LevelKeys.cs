using System.Globalization;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Kitchen.Coins;

/// <summary>The level ladder of each kitchen: saved keys of its prefix (<see cref="KitchenRow.LevelPrefix"/>) and the level number, 1 = unlocked.</summary>
public static class LevelKeys
{
    public const int Levels = 20;

    /// <summary>The key of level <paramref name="n"/> under <paramref name="prefix"/>.</summary>
    public static string Of(string prefix, int n) => prefix + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlocks the lowest locked level from 2 on, whichever level was played; level 1 is never written. A level
    /// is locked when its saved value is anything but 1, as the level screen reads it.
    /// Returns the level unlocked, or 0 when all were open already.
    /// </summary>
    public static int UnlockNext(ISettingsStore settings, string prefix)
    {
        for (int n = 2; n <= Levels; n++)
        {
            string key = Of(prefix, n);
            if (settings.GetInt(key) != 1)
            {
                settings.SetInt(key, 1);
                return n;
            }
        }
        return 0;
    }
}
