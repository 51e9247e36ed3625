/*
 * Drives the finger through the kitchen scenes by object name and judges from the active scene's
 * name whether each press led where it should. Play runs PlayKitchens, which unlocks and enters
 * the mode through the hub and then calls PlayKitchen for each row of Kitchens. PlayKitchen starts
 * on MainMenu and, when it succeeds, ends there, so that the next kitchen can begin. A failing
 * step leaves its reason in the stuck field and returns false, which travels up to Play and
 * becomes the stuck result.
 */
using System.Globalization;
using Sugarplum.Kitchen;
using Sugarplum.Platform;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.Kitchen;

/// <summary>
/// The whole kitchen road, as a child plays it: the kitchen unlocked on the home screen with a rewarded video,
/// the kitchen menu, and for every kitchen the level selection, the loading screen, the highest open level
/// played to its end with the coins picked up, Next to the next level, a purchase in the shop where something
/// is for sale and the wallet covers it, and Home.
/// </summary>
public sealed class KitchenMenuRoad : IRoad
{
    /// <summary>The kitchens in the order the road visits them; the pizza kitchen comes before the fish kitchen, whose keys it shares.</summary>
    public static readonly KitchenRow[] Kitchens = { KitchenRow.Burger, KitchenRow.Pizza, KitchenRow.Fish, KitchenRow.Donut };

    /// <summary>
    /// The third line receives the attempt number, which this road's wording leaves out.
    /// </summary>
    private static readonly UnlockLines Unlocking = new(
        "road kitchen: ",
        "the kitchen is unlocked already",
        _ => "the kitchen is locked; pressing its lock badge for a rewarded video",
        "the video paid out; the kitchen is unlocked");

    // Long enough for each scene's start snapshot, taken a little after it loads.
    private const double Dwell = Snapshots.Delay + 0.2;
    /// <summary>
    /// The longest wait for one scene change; a RunUntil that gives up at this limit ends the road.
    /// </summary>
    private const double LoadLimit = 10;
    /// <summary>
    /// Tries per level with the first included, so Retry is pressed at most twice.
    /// </summary>
    private const int Attempts = 3;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;
    private readonly Snapshots? snapshots;
    private readonly HubPlay hub;
    /// <summary>
    /// Why the road ended early; null until a step fails.
    /// </summary>
    private string? stuck;

    public KitchenMenuRoad(RoadContext context)
    {
        host = context.Host;
        finger = context.Finger;
        narrator = context.Narrator;
        snapshots = context.Snapshots;
        hub = context.Hub;
    }

    public PlayResult Play() => PlayKitchens() ? PlayResult.Complete : PlayResult.Stuck(stuck ?? "the road did not reach its end");

    private bool PlayKitchens()
    {
        // The hub's kitchen button stays locked until a rewarded video has been watched through its lock badge.
        bool unlocked = hub.Unlock(Road.Kitchen, Unlocking);
        snapshots?.TakeNow("home-end");
        // The hub is entered only after a successful unlock, and either failure ends the road with
        // the same reason.
        if (!unlocked || !hub.Enter(Road.Kitchen))
        {
            return Stop("the kitchen mode did not open from the home screen");
        }
        if (host.Scenes.ActiveSceneName != "MainMenu")
        {
            return Stop($"the router opened \"{host.Scenes.ActiveSceneName}\" instead of the kitchen menu");
        }
        foreach (var kitchen in Kitchens)
        {
            if (!PlayKitchen(kitchen.Scene, kitchen.Choice.Button, kitchen.LevelPrefix))
            {
                return false;
            }
        }
        narrator.Say("road kitchen: every kitchen played; road ends on the kitchen menu");
        return true;
    }

    /// <summary>
    /// True also when the level was lost in every try: that kitchen is left without a purchase and
    /// the road goes on. False means the road itself got stuck.
    /// </summary>
    private bool PlayKitchen(string scene, string button, string prefix)
    {
        if (!EnterSelection())
        {
            return false;
        }
        host.RunFor(Dwell);
        narrator.Say($"road kitchen: choosing {button}");
        finger.Tap(host.Find(button));
        host.RunFor(1);
        var open = OpenLevels(prefix);
        narrator.Say($"road kitchen: {scene} levels open: {string.Join(", ", open)}");
        if (open.Count == 0)
        {
            return Stop($"no level of {scene} can be pressed");
        }
        snapshots?.TakeNow("SelectionBurger-end");
        // The list rises, so its last entry is the highest open level: with 1, 2 and 3 open, the
        // button tapped is the prefix followed by 3.
        finger.Tap(host.Find(prefix + open[^1].ToString(CultureInfo.InvariantCulture)));
        if (!ThroughLoading(scene))
        {
            return false;
        }
        // The station's start-up shows the wallet in the kitchen's first frame.
        host.RunFor(0.05);
        narrator.Say($"road kitchen: {scene} opens with the wallet at {Wallet()}");

        bool passed = false;
        // A level lost every time is played three times with Retry after tries 1 and 2; the third
        // loss leaves the failed panel up, where Home_Button_Failed is pressed.
        for (int attempt = 1; attempt <= Attempts && !passed; attempt++)
        {
            // Stuck means that no result panel was reached. A lost level is not stuck, so passing
            // is told from losing by the LevelComplete panel below.
            if (new KitchenLevelPlay(host, finger, narrator, snapshots).Play() is { IsStuck: true } level)
            {
                stuck = level.Reason;
                return false;
            }
            // Coins are picked up before a button is pressed, because both Retry and Next load a
            // scene anew.
            PickUpCoins();
            passed = Shown("LevelComplete");
            if (!passed && attempt < Attempts)
            {
                narrator.Say($"road kitchen: {scene} level failed; pressing Retry_Button");
                // Read before the tap: the scene has the same name before and after a retry, so
                // only a higher load count proves the reload.
                int loads = host.Scenes.LoadCount;
                finger.Tap(host.Find("Retry_Button"));
                if (!Reloaded(scene, loads))
                {
                    return false;
                }
            }
        }
        if (!passed)
        {
            narrator.Say($"road kitchen: {scene} not passed in {Attempts} tries; going home without a next level");
            return Home(scene, "Home_Button_Failed");
        }

        narrator.Say($"road kitchen: {scene} passed with the wallet at {Wallet()}; pressing NextLevel_Button");
        finger.Tap(host.Find("NextLevel_Button"));
        // The next level is opened for its shop only; it is not played.
        if (!ThroughLoading(scene))
        {
            return false;
        }
        Buy(scene);
        return Home(scene, "HomeButton");
    }

    private bool EnterSelection()
    {
        if (host.Scenes.ActiveSceneName != "MainMenu")
        {
            return Stop($"expected the kitchen menu, found \"{host.Scenes.ActiveSceneName}\"");
        }
        host.RunFor(Dwell);
        snapshots?.TakeNow("MainMenu-end");
        narrator.Say("road kitchen: pressing Play_Button on the kitchen menu");
        finger.Tap(host.Find("Play_Button"));
        return host.RunUntil(() => host.Scenes.ActiveSceneName == "SelectionBurger", LoadLimit)
            || Stop("the level selection did not open");
    }

    /// <summary>
    /// Gathers, in rising order, the numbers from 1 to 20 whose button exists, is interactable and
    /// is active and enabled; a missing button is skipped.
    /// </summary>
    private List<int> OpenLevels(string prefix)
    {
        var open = new List<int>();
        for (int n = 1; n <= 20; n++)
        {
            if (host.Find(prefix + n.ToString(CultureInfo.InvariantCulture))?.GetComponent<UIButton>() is { Interactable: true, IsActiveAndEnabled: true })
            {
                open.Add(n);
            }
        }
        return open;
    }

    /// <summary>
    /// Waits for BurgerLoading before the target, because after NextLevel_Button the target's name
    /// is still the active one and waiting for it alone would succeed at once.
    /// </summary>
    private bool ThroughLoading(string scene)
    {
        if (!host.RunUntil(() => host.Scenes.ActiveSceneName == "BurgerLoading", LoadLimit))
        {
            return Stop("the loading screen did not open");
        }
        host.RunFor(Dwell + 0.4);
        snapshots?.TakeNow("BurgerLoading-end");
        return host.RunUntil(() => host.Scenes.ActiveSceneName == scene, LoadLimit)
            || Stop($"the loading screen did not lead to \"{scene}\" but stayed on \"{host.Scenes.ActiveSceneName}\"");
    }

    private bool Reloaded(string scene, int loads)
    {
        return host.RunUntil(() => host.Scenes.LoadCount > loads && host.Scenes.ActiveSceneName == scene, LoadLimit)
            || Stop($"Retry did not open \"{scene}\" again");
    }

    /// <summary>
    /// CollectOne does the work inside the condition, so the body stays empty; the first false ends
    /// the picking.
    /// </summary>
    private void PickUpCoins()
    {
        var coins = new CoinPlay(host, finger, narrator);
        while (coins.CollectOne())
        {
        }
    }

    // The cheapest piece still covered whose price the wallet holds: press its overlay, then its buy button.
    private void Buy(string scene)
    {
        host.RunFor(Dwell);
        var locks = host.Find("Lock");
        // Text that is not plain digits, such as the "?" of a missing counter, counts as a wallet
        // of 0.
        int wallet = int.TryParse(Wallet(), NumberStyles.None, CultureInfo.InvariantCulture, out int w) ? w : 0;
        SceneObject? choice = null;
        int price = int.MaxValue;
        int covered = 0;
        int uncovered = 0;
        for (int i = 0; locks is not null && i < locks.ChildCount; i++)
        {
            var overlay = locks.GetChild(i)!;
            // An overlay scaled to zero or without a child counts as bought. Otherwise its first
            // child carries the price as its name.
            if (overlay.Transform.LocalScale.X <= 0f || overlay.GetChild(0) is not { } popUp)
            {
                uncovered++;
                continue;
            }
            covered++;
            // With a wallet of 120 and prices 200, 100 and 50, the 200 is too dear, 100 is chosen
            // and then 50 replaces it. On equal prices the earlier piece stays, and a name that is
            // no number is counted as covered but not chosen.
            if (int.TryParse(popUp.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int p) && p <= wallet && p < price)
            {
                choice = overlay;
                price = p;
            }
        }
        // Finding nothing to buy is only narrated; the road still goes home.
        if (choice is null)
        {
            narrator.Say($"shop: {scene} shows {uncovered} pieces bought and {covered} for sale, none within the wallet's {wallet}; nothing bought");
            return;
        }
        narrator.Say($"shop: pressing {choice.Name} ({price} coins, wallet {wallet})");
        finger.Tap(choice);
        host.RunFor(0.3);
        // The buy button is found through the overlay's name: an overlay named X has the button
        // Buy-X.
        finger.Tap(host.Find("Buy-" + choice.Name));
        host.RunFor(0.3);
        // The overlay's scale, the same test as in the count above, tells whether the purchase
        // went through.
        narrator.Say($"shop: {choice.Name} {(choice.Transform.LocalScale.X <= 0f ? "bought" : "not bought")}; the wallet shows {Wallet()}");
    }

    private bool Home(string scene, string button)
    {
        host.RunFor(Dwell);
        snapshots?.TakeNow(scene + "-leaving");
        narrator.Say($"road kitchen: pressing {button} in {scene}");
        finger.Tap(host.Find(button));
        return host.RunUntil(() => host.Scenes.ActiveSceneName == "MainMenu", LoadLimit)
            || Stop($"{button} did not lead back to the kitchen menu");
    }

    private string Wallet() => host.Find("TextCoin")?.GetComponent<UIText>()?.Text ?? "?";

    /// <summary>
    /// A panel that exists but is scaled to zero counts as not shown.
    /// </summary>
    private bool Shown(string name) => host.Find(name) is { } o && o.Transform.LocalScale.X > 0f;

    /// <summary>
    /// Returns false in every case, so that callers can write "condition || Stop(reason)" and have
    /// the reason kept and narrated only on failure.
    /// </summary>
    private bool Stop(string reason)
    {
        stuck = reason;
        narrator.Say("road kitchen: " + reason + "; road ends");
        return false;
    }
}
