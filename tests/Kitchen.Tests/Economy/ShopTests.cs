/*
 * Tests BurgerLockManager, the shop that sells kitchen equipment, in burger, fish and pizza
 * scenes. Shop builds a scene in which each locked item is an overlay with a pop-up child holding
 * a buy and a cross button. Tapping an overlay opens its pop-up, and the buy button then pays for
 * the overlay named in the static GetName.ObjName. Bought items are settings keys with the value
 * 1, which the shop also reads at start-up to hide overlays and show equipment. The tests compare
 * those keys, the wallet and the object scales, where scale 0 means hidden.
 */
using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Economy;

public class ShopTests
{
    // Overlays of the fixture shop and their prices; the fixture's plates "Plate3" to "Plate6" start hidden.
    private static readonly (string Key, string Price)[] BurgerStock =
    {
        ("Plate3Lock", "100"), ("Plate5Lock", "250"), ("Grill3Lock", "300"), ("Drink2Lock", "50"), ("Odd", "10"), ("Chips2Lock", "cheap"),
    };

    /// <summary>
    /// The saved keys and the wallet go in with the load, because the shop reads them when it
    /// starts. Stock order matters to callers: the buttons of stock[i] are named "Buy" + i and
    /// "Cross" + i.
    /// </summary>
    private static TestHost Shop(string scene, (string Key, string Price)[] stock, int coins, params (string Key, int Value)[] saved)
    {
        var settings = saved.Select(p => new KeyValuePair<string, int>(p.Key, p.Value)).Append(new("coin", coins));
        return SideFixture.Load(scene, s =>
        {
            var shop = s.Object("BurgerLockManager").AddComponent<BurgerLockManager>();
            s.Object("TextCoin").With<UIText>();
            for (int n = 3; n <= 6; n++)
            {
                s.Object("Plate" + n).Scaled(0f, 0f, 0f);
            }
            for (int n = 2; n <= 3; n++)
            {
                s.Object("Glass" + n).Scaled(0f, 0f, 0f);
            }
            var locks = s.Object("Lock");
            // The overlays are children of "Lock" and stand 2.5 apart, from x -7 to 5.5 for six
            // items, so that each can be tapped alone.
            for (int i = 0; i < stock.Length; i++)
            {
                var overlay = s.Object(stock[i].Key, locks, new Vector3(-7f + 2.5f * i, 0f, 0f))
                    .With<SpriteRenderer>(r => r.Sprite = new Sprite("lock-overlay", 100, 100))
                    .With<GetName>()
                    .With<ToolkitButton>(b =>
                    {
                        b.Target = shop.Owner;
                        b.PressMethod = BurgerLockManager.OpenPopUpHandler;
                    });
                // The pop-up is named after its price, and this name is the only place where the
                // scene states the price. It must be the overlay's first child, since PopUp looks
                // for it there.
                var popUp = s.Object(stock[i].Price, overlay, new Vector3(0f, 2f, 0f)).Scaled(0f, 0f, 0f);
                Button(s, "Buy" + i, popUp, shop.Owner, BurgerLockManager.BuyItemsHandler, -0.3f);
                Button(s, "Cross" + i, popUp, shop.Owner, BurgerLockManager.CrossHandler, 0.3f);
            }
        }, settings);
    }

    /// <summary>
    /// Adds a small button beside the pop-up's centre. It carries no GetName, so pressing it leaves
    /// the name of the chosen overlay as it was.
    /// </summary>
    private static void Button(SceneBuilder s, string name, SceneObject parent, SceneObject target, string handler, float x) =>
        s.Object(name, parent, new Vector3(x, 0f, 0f))
            .With<SpriteRenderer>(r => r.Sprite = new Sprite(name, 20, 20))
            .With<ToolkitButton>(b =>
            {
                b.Target = target;
                b.PressMethod = handler;
            });

    /// <summary>
    /// Gives the width of an overlay's pop-up: 0 when closed, 2 when open, and 1 for an open drink
    /// pop-up.
    /// </summary>
    private static float PopUp(TestHost t, string key) => t.Find(key).GetChild(0)!.Transform.LocalScale.X;

    // Which overlay is pressed, the wallet, whether its pop-up opens.
    [Theory]
    [InlineData("Plate3Lock", 100, true)]
    [InlineData("Plate3Lock", 99, false)]
    [InlineData("Grill3Lock", 1000, true)]
    [InlineData("Chips2Lock", 1000, false)]
    public void APopUpOpensOnlyWhenTheWalletHoldsItsPrice(string key, int coins, bool opens)
    {
        // The limit is inclusive: 100 coins open a pop-up priced 100, and 99 do not. "cheap" is no
        // number, so no wallet is large enough for it.
        var t = Shop("Burger", BurgerStock, coins);
        t.Tap(key);
        Assert.Equal(opens ? 2f : 0f, PopUp(t, key));
        t.AssertNoErrors();
    }

    [Fact]
    public void PressingAnotherOverlayClosesTheFirstPopUpAndTheDrinkPopUpsOpenNarrow()
    {
        var t = Shop("Burger", BurgerStock, 1000);
        // The second tap on the same overlay must leave its pop-up open, not toggle it.
        t.Tap("Plate3Lock").Tap("Plate3Lock");
        Assert.Equal(2f, PopUp(t, "Plate3Lock"));
        t.Tap("Drink2Lock");
        Assert.Equal(0f, PopUp(t, "Plate3Lock"));
        Assert.Equal(new Vector3(1f, 2f, 0f), t.Find("Drink2Lock").GetChild(0)!.Transform.LocalScale);
        // Cross3 belongs to Drink2Lock, the fourth item in the stock, whose pop-up is the one open
        // now.
        t.Tap("Cross3");
        Assert.All(BurgerStock, s => Assert.Equal(0f, PopUp(t, s.Key)));
    }

    [Fact]
    public void BuyingWithTheExactPriceEmptiesTheWalletHidesTheOverlayAndShowsEveryBoughtPlate()
    {
        var t = Shop("Burger", BurgerStock, 350, ("Plate3Lock", 1));
        Assert.Equal(0f, t.ScaleX("Plate3Lock"));
        Assert.Equal(new Vector3(0.8f, 0.8f, 0f), t.Find("Plate3").Transform.LocalScale);
        // The start-up has already shown this plate. Hiding it by hand proves that a purchase
        // shows the equipment bought earlier again, and not just the new item.
        t.Find("Plate3").Transform.LocalScale = Vector3.Zero;

        // Buy2 is the button of Grill3Lock, priced 300, so 350 coins leave 50.
        t.Tap("Grill3Lock").Tap("Buy2");
        Assert.Equal(50, t.Settings.GetInt("coin"));
        Assert.Equal(1, t.Settings.GetInt("Grill3Lock"));
        Assert.Equal(0f, t.ScaleX("Grill3Lock"));
        Assert.Equal("50", t.Component<UIText>("TextCoin").Text);
        Assert.Equal(new Vector3(0.8f, 0.8f, 0f), t.Find("Plate3").Transform.LocalScale);
        Assert.Equal(0f, t.ScaleX("Plate5"));
        t.AssertNoErrors();
    }

    // What is bought, after which setup; nothing may change.
    [Theory]
    [InlineData("Plate5Lock", "closed pop-up")]
    [InlineData("Plate5Lock", "wallet emptied since")]
    [InlineData("Plate5Lock", "bought already")]
    [InlineData("Odd", "not equipment")]
    [InlineData("Chips2Lock", "price not a number")]
    [InlineData("Lock", "not an overlay")]
    public void ABuyThatTheShopCannotHonourChangesNothing(string key, string setup)
    {
        var t = Shop("Burger", BurgerStock, 1000);
        // "Lock" is the parent of the overlays and has no button, so its row opens the pop-up of a
        // real overlay first.
        t.Tap(key == "Lock" ? "Plate5Lock" : key);
        switch (setup)
        {
            case "closed pop-up": t.Tap("Cross1"); break;
            // One coin short of the price of 250, after the pop-up opened with enough in the
            // wallet.
            case "wallet emptied since": t.Settings.SetInt("coin", 249); break;
            case "bought already": t.Settings.SetInt(key, 1); break;
        }
        // Taken after the setup, because the setup itself may change the wallet or the key.
        int coins = t.Settings.GetInt("coin");
        int keyValue = t.Settings.GetInt(key);
        if (key is "Odd" or "Chips2Lock" or "Lock")
        {
            // Forced open: the scene would not open these, the buy control must still refuse them.
            t.Find(key == "Lock" ? "Plate5Lock" : key).GetChild(0)!.Transform.LocalScale = new Vector3(2f, 2f, 0f);
        }

        // Naming the item and calling the handler directly reaches the shop's own checks even
        // where the button is hidden or the name could not come from a tap.
        GetName.ObjName = key;
        t.Component<BurgerLockManager>("BurgerLockManager").CallMethod(BurgerLockManager.BuyItemsHandler);

        Assert.Equal(coins, t.Settings.GetInt("coin"));
        Assert.Equal(keyValue, t.Settings.GetInt(key));
        Assert.True(t.Settings.GetInt("coin") >= 0);
    }

    // The wallet and the note an older build left for "Plate5Lock" (the complement of the wallet after that
    // purchase): honoured only when a purchase from this wallet could have left it.
    [Theory]
    [InlineData(300, ~50, true)]
    [InlineData(50, ~50, true)]
    [InlineData(0, ~0, true)]
    [InlineData(300, 5, false)]
    [InlineData(300, ~301, false)]
    [InlineData(-20, ~0, true)]
    public void APurchaseNoteOfAnOlderBuildIsFinishedOnlyWhenAPurchaseCouldHaveWrittenIt(int coins, int note, bool honoured)
    {
        // A note ~50 is -51 and stands for a wallet of 50 after paying. It is honoured at 300,
        // where the price of 250 is still to be taken, and at 50, where only the key is missing. A
        // note of 5 would mean a wallet of -6, and ~301 a purchase that added a coin, so both are
        // refused. A wallet of -20 counts as 0, which fits ~0.
        var t = Shop("Burger", BurgerStock, coins, ("Plate5Lock-paying", note));

        Assert.Equal(honoured ? ~note : coins, t.Settings.GetInt("coin"));
        Assert.Equal(honoured ? 1 : 0, t.Settings.GetInt("Plate5Lock"));
        Assert.Equal(honoured ? 0f : 1f, t.ScaleX("Plate5Lock"));
        // The note reads 0 afterwards in both cases, but only a refused one is logged, once and
        // with its key in quotes.
        Assert.Equal(0, t.Settings.GetInt("Plate5Lock-paying"));
        Assert.Equal(honoured ? 0 : 1, t.LogLines.Count(l => l.Contains("\"Plate5Lock-paying\"")));
        t.AssertNoErrors();
    }

    [Fact]
    public void TheFishShopShowsItsPlatesAtTheirSizesAndRestartsBoughtGlasses()
    {
        var stock = new[] { ("Plate3Lock-fish", "10"), ("Plate5Lock-fish", "10"), ("Drink2Lock-fish", "10"), ("Drink3Lock-fish", "10") };
        // Items bought earlier cost nothing at start-up: the wallet is still 100 when Plate5 is
        // bought, and ends at 90. Plates 3 and 5 have different sizes here.
        var t = Shop("FishKitchen", stock, 100, ("Plate3Lock-fish", 1), ("Drink3Lock-fish", 1));
        Assert.Equal(new Vector3(0.9f, 0.9f, 0f), t.Find("Plate3").Transform.LocalScale);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Find("Glass3").Transform.LocalScale);
        Assert.Equal(0f, t.ScaleX("Glass2"));

        t.Tap("Plate5Lock-fish");
        Assert.Equal(2f, PopUp(t, "Plate5Lock-fish"));
        t.Tap("Buy1");
        Assert.Equal(new Vector3(0.8f, 0.8f, 0f), t.Find("Plate5").Transform.LocalScale);
        Assert.Equal(90, t.Settings.GetInt("coin"));
    }

    [Fact]
    public void APizzaKitchenOnlyHidesTheOverlaysWhoseKeysAreBought()
    {
        var stock = new[] { ("Plate3Lock-fish", "10"), ("Grill4Lock-fish", "10"), ("Plate3Lock", "10") };
        // Keys with and without the "-fish" ending both hide their overlays here, but Plate3
        // itself stays at scale 0, unlike in the burger and fish scenes.
        var t = Shop("PizzaKitchen", stock, 100, ("Plate3Lock-fish", 1), ("Plate3Lock", 1));
        Assert.Equal(0f, t.ScaleX("Plate3Lock-fish"));
        Assert.Equal(0f, t.ScaleX("Plate3Lock"));
        Assert.Equal(1f, t.ScaleX("Grill4Lock-fish"));
        Assert.Equal(0f, t.ScaleX("Plate3"));
        // The start-up logs the key of the item not bought together with its value.
        Assert.Contains("Grill4Lock-fish - 0", t.LogLines);
    }
}
