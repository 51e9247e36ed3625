using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Platform;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Menus;

/// <summary>What the level screens' buttons share: the click, the outside links and the unlocked levels.</summary>
internal static class MenuActions
{
    /// <summary>Sounds the button click.</summary>
    public static void Click(GameHost host) => host.PlaySound("s_btn");

    /// <summary>Sounds the click and opens <paramref name="url"/>.</summary>
    public static void ClickAndOpen(GameHost host, string url)
    {
        Click(host);
        host.Links.Open(url);
    }

    /// <summary>Lets every level button whose saved key under <paramref name="prefix"/> is 1 be pressed.</summary>
    public static void EnableUnlockedLevels(GameHost host, string prefix)
    {
        for (int n = 1; n <= LevelKeys.Levels; n++)
        {
            string key = LevelKeys.Of(prefix, n);
            if (host.Settings.GetInt(key) == 1 && host.Find(key)?.GetComponent<UIButton>() is { } button)
            {
                button.Interactable = true;
            }
        }
    }
}
