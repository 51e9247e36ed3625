using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The side of a kitchen: fryer trays or soup pots with their clock and button, the drink machine's glasses or
/// the donut juicer, the coin holders' buttons, the wallet, the shop's overlays with their pop-ups and the
/// result panels' buttons. The counter side is built first; what this side adds to it is found by name.
/// </summary>
public static partial class KitchenScene
{
    /// <summary>Where the first tray, pot, glass or cup stands, and the step to the next one.</summary>
    public static readonly Vector3 TrayOrigin = new(3.2f, -3.4f, 0f);
    public static readonly Vector3 GlassOrigin = new(5.2f, -2.0f, 0f);
    public const float SideStep = 1.05f;

    /// <summary>The world point at which every shop pop-up opens.</summary>
    public static readonly Vector3 PopUpAt = new(0f, 0.8f, -2f);

    private static readonly Vector3 FryerButtonAt = new(6.6f, -3.4f, 0f);
    private static readonly Vector3 WalletAt = new(4.2f, 4.45f, 0f);
    private static readonly Vector3 PauseAt = new(6.6f, 4.45f, 0f);
    private static readonly Vector3 HomeAt = new(7.8f, 4.5f, 0f);

    // Sounds another side of the kitchen may have made already are made only once.
    private static readonly (string Name, float Length)[] SideSounds =
    {
        ("s_fries", 1.5f), ("s_machine", 1f), ("s_pour", 1f), ("s_coin", 0.5f), ("s_ready", 0.6f), ("s_btn", 0.2f),
    };

    static partial void BuildSides(SceneBuilder s, KitchenRow kitchen)
    {
        var row = SideKitchenRow.For(kitchen) ?? throw MissingRow(kitchen, "side");
        var counter = s.Host.Scenes.FindOfType<PlaceHolderManager>() ?? s.Object("Counter").AddComponent<PlaceHolderManager>();
        var coins = s.Host.Scenes.FindOfType<CoinManager>() ?? s.Object("Coins").AddComponent<CoinManager>();
        var shop = s.Host.Scenes.FindOfType<BurgerLockManager>() ?? s.Object("Shop").AddComponent<BurgerLockManager>();

        if (row.Fryer is { } look && kitchen.Fryer is { } fryer)
        {
            var station = StationController(s, kitchen.Controller, "Station");
            Fryer(s, counter, look, station, fryer.Trays(station));
        }
        if (kitchen.Drinks == DrinkStation.Machine)
        {
            Glasses(s, counter, row);
        }
        else
        {
            Juicer(s, counter);
        }

        Wallet(s, coins, row);
        CoinButtons(s, coins);
        ResultButtons(s, coins);
        Shop(s, shop, row);
        foreach (var (name, length) in SideSounds)
        {
            Once(s, name, () => s.Object(name).With<SoundSource>(a => a.Clip = new SoundClip(name, length)));
        }
        Once(s, "smoke2", () => s.Object("smoke2", null, TrayOrigin + new Vector3(SideStep, 0.5f, 0f)).With<ParticleEffect>());
    }

    // Three trays (or pots) in the controller's list, each a serving holder whose content waits at zero scale, the shared clock and the button.
    private static void Fryer(SceneBuilder s, PlaceHolderManager counter, FryerLook look, Component station, List<SceneObject> list)
    {
        list.Clear();
        for (int i = 1; i <= 3; i++)
        {
            var at = TrayOrigin + new Vector3((i - 1) * SideStep, 0f, 0f);
            list.Add(SideHolder(s, look.Tray + i, look.TraySprite, at, look.Content + i, look.ContentSprite, counter));
        }
        Kit.TapButton.Build(s, look.Button, look.ButtonSprite, FryerButtonAt, station, nameof(FastFoodManager.ChipsReady), order: 10);

        var clock = s.Object(Sugarplum.Kitchen.Stations.Fryer.FryerStation.ClockName, null, TrayOrigin + new Vector3(SideStep, 0.75f, -0.2f)).Scaled(0f, 0f, 0f);
        var face = s.Object("FriesClockFace", clock).Scaled(10f, 10f, 1f);
        SceneKit.SpriteObject(s, "FriesClockBack", "side_clock", Vector3.Zero, order: 14, parent: face);
        SceneKit.Image(s, "FriesClockBar", "side_clock_bar", Vector3.Zero, Vector2.One, face).GetComponent<UIImage>()!.FillAmount = 0f;
    }

    // The machine's three pour streams over three glass holders; each glass is its holder's first child.
    private static void Glasses(SceneBuilder s, PlaceHolderManager counter, SideKitchenRow row)
    {
        var drinks = s.Host.Scenes.FindOfType<DrinkManager>() ?? s.Object("Drinks").AddComponent<DrinkManager>();
        var machine = SceneKit.SpriteObject(s, "DrinkMachine", "drink_machine", GlassOrigin + new Vector3(SideStep, 1.1f, 0.5f), order: 3);
        var empty = SceneKit.Sprite(s, "glass_empty");
        var full = SceneKit.Sprite(s, PlaceHolderManager.FullGlass);
        drinks.Glass = new List<Sprite> { empty!, full!, full! };
        drinks.DrinkMachine = machine;
        counter.Drink.Clear();
        for (int i = 1; i <= 3; i++)
        {
            var at = GlassOrigin + new Vector3((i - 1) * SideStep, 0f, 0f);
            s.Object("Stream" + i, machine, new Vector3((i - 2) * SideStep, -0.5f, 0f)).With<ParticleEffect>();
            bool startsFull = row.FullGlasses.Contains(i);
            var holder = SideHolder(s, "GlassHolder" + i, "glass_holder", at, "Glass" + i, startsFull ? PlaceHolderManager.FullGlass : "glass_empty", counter);
            var glass = holder.GetChild(0)!;
            float shown = row.HiddenGlasses && !startsFull ? 0f : 1f;
            glass.Scaled(shown, shown, shown);
            counter.Drink.Add(glass);
        }
    }

    // The juicer fills the cups under "Drink" one after another; "layer" is the juice inside it while it works.
    private static void Juicer(SceneBuilder s, PlaceHolderManager counter)
    {
        var cups = s.Object("Drink", null, GlassOrigin);
        for (int i = 1; i <= 3; i++)
        {
            SideHolder(s, "Cup" + i, "juice_cup", new Vector3((i - 1) * SideStep, 0f, 0f), "Juice" + i, "juice", counter, cups);
        }
        var machine = SceneKit.SpriteObject(s, "JuicerMachine", "juicer", GlassOrigin + new Vector3(SideStep, 1.3f, 0.5f), order: 3);
        var clock = s.Object("JuicerClock", machine, new Vector3(0.8f, 0.5f, -0.1f)).Scaled(0f, 0f, 0f);
        var face = s.Object("JuicerClockFace", clock).Scaled(20f, 20f, 1f);
        SceneKit.SpriteObject(s, "JuicerClockBack", "side_clock", Vector3.Zero, order: 14, parent: face);
        SceneKit.Image(s, "JuicerClockBar", "side_clock_bar", Vector3.Zero, Vector2.One, face).GetComponent<UIImage>()!.FillAmount = 0f;
        SceneKit.SpriteObject(s, "layer", "juicer_layer", GlassOrigin + new Vector3(SideStep, 1.2f, 0.4f), order: 4).Scaled(0f, 0f, 0f);
    }

    // A holder the counter serves from: a press recorder and the counter's tap, its item first and empty.
    private static SceneObject SideHolder(SceneBuilder s, string name, string sprite, Vector3 at, string itemName, string itemSprite,
        PlaceHolderManager counter, SceneObject? parent = null)
    {
        var holder = SceneKit.SpriteObject(s, name, sprite, at, order: 6, parent: parent);
        var item = SceneKit.SpriteObject(s, itemName, itemSprite, new Vector3(0f, 0.15f, -0.05f), order: 7, parent: holder);
        item.With<JellyEffect>(j => j.Enabled = false).Scaled(0f, 0f, 0f);
        holder.With<GetGadrel>().With<ToolkitButton>(b =>
        {
            b.Target = counter.Owner;
            b.PressMethod = PlaceHolderManager.PlateBtnHandler;
        });
        return holder;
    }

    private static void Wallet(SceneBuilder s, CoinManager coins, SideKitchenRow row)
    {
        SceneKit.SpriteObject(s, "coin", "wallet_coin", WalletAt, order: 40);
        s.Object("coinPos", null, WalletAt);
        Once(s, "TextCoin", () => SceneKit.Text(s, "TextCoin", "0", WalletAt + new Vector3(1f, 0f, 0f), new Vector2(1.2f, 0.5f)));
        Kit.TapButton.Build(s, "PauseBtn", "btn_pause", PauseAt, coins, nameof(CoinManager.PauseMenu), order: 40);
        if (row.Kitchen.HomeOnCoins)
        {
            Kit.TapButton.Build(s, "HomeButton", "btn_kitchen_home", HomeAt, coins, nameof(CoinManager.Home), order: 40);
        }
    }

    // The counter side lays the coin holders out; they take their customer's handler here.
    private static void CoinButtons(SceneBuilder s, CoinManager coins)
    {
        string[] handlers = { nameof(CoinManager.GoCoin1), nameof(CoinManager.GoCoin2), nameof(CoinManager.GoCoin3), nameof(CoinManager.GoCoin4) };
        for (int n = 1; n <= 4; n++)
        {
            var holder = s.Host.Find("Character" + n + "-coin");
            Once(s, "p_" + n, () => s.Object("p_" + n, null, holder?.Transform.Position ?? Vector3.Zero).With<ParticleEffect>());
            if (holder?.GetComponent<ToolkitButton>() is { } button)
            {
                button.Target = coins.Owner;
                button.PressMethod = handlers[n - 1];
            }
        }
    }

    // On each panel's box, in its units: the way on (next level or retry) and home below the earned coins, the link in the corner.
    private static void ResultButtons(SceneBuilder s, CoinManager coins)
    {
        if (s.Host.Find("LevelComplete") is { } complete)
        {
            new UIButtonTable(coins)
            {
                { "NextLevel_Button", "btn_next_level", -70f, -65f, 140f, 56f, nameof(CoinManager.NextLevel) },
                { "Home_Button_Complete", "btn_home", 85f, -65f, 60f, 60f, nameof(CoinManager.Home) },
                { "Rate_Button", "btn_rate_small", 145f, 90f, 44f, 44f, nameof(CoinManager.rate) },
            }.Build(s, complete);
        }
        if (s.Host.Find("LevelFailed") is { } failed)
        {
            new UIButtonTable(coins)
            {
                { "Retry_Button", "btn_retry", -70f, -65f, 140f, 56f, nameof(CoinManager.retry) },
                { "Home_Button_Failed", "btn_home", 85f, -65f, 60f, 60f, nameof(CoinManager.Home) },
                { "More_Button", "btn_more_small", 145f, 90f, 44f, 44f, nameof(CoinManager.more) },
            }.Build(s, failed);
        }
    }

    // Each overlay covers the piece its key names; its pop-up, named by the price, opens at one point of the screen.
    private static void Shop(SceneBuilder s, BurgerLockManager shop, SideKitchenRow row)
    {
        var locks = s.Object(BurgerLockManager.LockName);
        foreach (var (key, price) in row.Overlays)
        {
            var covered = s.Host.Find(CoveredPiece(key));
            var at = covered is null ? Vector3.Zero : covered.Transform.Position with { Z = -0.3f };
            var overlay = SceneKit.SpriteObject(s, key, "lock_" + key[..5].ToLowerInvariant(), at, order: 45, parent: locks);
            overlay.With<GetName>();
            TapAt(overlay, shop, BurgerLockManager.OpenPopUpHandler);
            var popUp = SceneKit.SpriteObject(s, price.ToString(System.Globalization.CultureInfo.InvariantCulture), "shop_popup",
                (PopUpAt - at) with { Z = -1.7f }, order: 60, parent: overlay).Scaled(0f, 0f, 0f);
            TapAt(SceneKit.SpriteObject(s, "Buy-" + key, "btn_buy", new Vector3(-0.35f, -0.25f, -0.05f), order: 61, parent: popUp), shop, BurgerLockManager.BuyItemsHandler);
            TapAt(SceneKit.SpriteObject(s, "Cross-" + key, "btn_cross", new Vector3(0.6f, 0.35f, -0.05f), order: 61, parent: popUp), shop, BurgerLockManager.CrossHandler);
        }
    }

    /// <summary>The object an equipment key's overlay covers: "Plate3Lock" covers "Plate3", "Chips2Lock" tray 2, "Drink3Lock-fish" glass holder 3.</summary>
    public static string CoveredPiece(string key)
    {
        string family = key[..5];
        string number = key.Substring(5, 1);
        return family switch
        {
            "Chips" => (key.EndsWith(KitchenRow.Fish.KeySuffix, StringComparison.Ordinal) ? FryerLook.Soup.Tray : FryerLook.Fries.Tray) + number,
            "Drink" => "GlassHolder" + number,
            _ => family + number,
        };
    }

    private static void TapAt(SceneObject o, Component target, string handler)
    {
        o.AddComponent<Sugarplum.Platform.Physics.BoxCollider>().FitToSprite();
        o.With<ToolkitButton>(b =>
        {
            b.Target = target.Owner;
            b.PressMethod = handler;
        });
    }

    private static void Once(SceneBuilder s, string name, Func<SceneObject> build)
    {
        if (s.Host.Find(name) is null)
        {
            build();
        }
    }
}
