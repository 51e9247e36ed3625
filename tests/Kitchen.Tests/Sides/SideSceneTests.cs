/*
 * Opens whole kitchen scenes through KitchenHost and taps their real objects, so that layout,
 * buttons, controllers and saved settings are tested together. Coins and bought pieces are read
 * from the settings store as well as from the screen, since a purchase or pickup has to reach
 * both. The first Step after opening lets the scene start before it is touched or changed.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Tests.Sides;

/// <summary>The side stations, wallet, shop and result buttons as the kitchen scenes lay them out, played by touch.</summary>
public class SideSceneTests
{
    [Fact]
    public void APizzaKitchenBeforeAnyFishKitchenSellsItsPiecesAndPoursOnlyGlassOne()
    {
        // Only the coins are stored, so no lock key has been set by an earlier fish kitchen.
        var t = KitchenHost.Open("PizzaKitchen", settings: new Dictionary<string, int> { ["coin"] = 100 });
        t.Step().RunFor(3.2);
        Assert.Equal("fill-glass", t.SpriteOf("Glass1"));
        Assert.Equal(0f, t.ScaleX("Glass2"));
        Assert.Equal(1f, t.ScaleX("Drink2Lock-fish"));
        Assert.Equal("100", t.Component<UIText>("TextCoin").Text);

        // Buying takes two taps: the overlay opens its panel, the overlay's first child, and the
        // Buy button in it pays. The price is 60, so 100 coins become 40.
        t.Tap("Drink2Lock-fish");
        Assert.Equal(new Vector3(2f, 2f, 0f), t.Find("Drink2Lock-fish").GetChild(0)!.Transform.LocalScale);
        t.Tap("Buy-Drink2Lock-fish");

        Assert.Equal(1, t.Settings.GetInt("Drink2Lock-fish"));
        Assert.Equal(40, t.Settings.GetInt("coin"));
        Assert.Equal("40", t.Component<UIText>("TextCoin").Text);
        Assert.Equal(0f, t.ScaleX("Drink2Lock-fish"));
        t.Tap("Grill3Lock-fish");
        // With 40 coins left, a tap on this overlay does not open its panel.
        Assert.Equal(0f, t.Find("Grill3Lock-fish").GetChild(0)!.Transform.LocalScale.X);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Burger", "FriesBtn", "ChipsTray1", "Fries1")]
    [InlineData("FishKitchen", "SoupBtn", "SoupPot1", "Soup1")]
    public void TheFryerButtonFillsTheFirstTrayAndTheTrayServesItsContent(string kitchen, string button, string tray, string content)
    {
        var t = KitchenHost.Open(kitchen);
        t.Step().Tap(button).RunFor(5.2);
        Assert.Equal(1f, t.ScaleX(content), 3);
        var look = t.Find(tray).GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!;
        // A burger tray keeps its own sprite when filled, while a soup pot hides its sprite behind
        // the content.
        Assert.Equal(kitchen == "Burger", look.Enabled);
        // Switches to bin mode, so the next tap empties the tray without any customer having
        // ordered.
        t.Component<Sugarplum.Kitchen.Counter.PlaceHolderManager>("Counter").CheckBin();
        t.Tap(tray);
        Assert.Equal(0f, t.ScaleX(content));
        Assert.True(look.Enabled, "a binned tray or pot shows its own sprite again");
        t.AssertNoErrors();
    }

    [Fact]
    public void TheJuicerFillsTheDonutKitchensCupsByItself()
    {
        var t = KitchenHost.Open("DonutKitchen");
        // The first juicer cycle ends at 5 s. Cup 2 is still empty because the cycle begun at 4 s
        // also chose cup 1, which was not full yet.
        t.Step().RunFor(5.2);
        Assert.Equal(1f, t.ScaleX("Juice1"));
        Assert.Equal(0f, t.ScaleX("Juice2"));
        t.AssertNoErrors();
    }

    [Fact]
    public void ACustomersCoinsArePickedUpByTouchAndTheResultPanelsNextButtonComesBackThroughTheLoadingScreen()
    {
        var t = KitchenHost.Open("FishKitchen", settings: new Dictionary<string, int> { ["coin"] = 5 });
        t.Step();
        t.Counter().CounterCoin2 = 60;
        t.Find("Character2-coin").Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        t.Tap("Character2-coin");
        // The stored wallet adds the pickup to what was there, 5 + 60 = 65, while TargetMoney
        // counts only the 60 earned in this level.
        Assert.Equal(65, t.Settings.GetInt("coin"));
        Assert.Equal(60, GameManager.Instance.TargetMoney);

        // The panel is shown by hand, which makes its button reachable without playing a level to
        // the end.
        t.Find("LevelComplete").Transform.LocalScale = new Vector3(1.1f, 1.2f, 0f);
        t.Tap("NextLevel_Button");
        Assert.Equal(1, t.Settings.GetInt("Fish_2"));
        Assert.Equal("BurgerLoading", t.ActiveSceneName);
        t.RunFor(2.2);
        Assert.Equal("FishKitchen", t.ActiveSceneName);
    }

    [Fact]
    public void TwoTapsOnTheResultPanelsNextWithinOneFrameOpenOneLevel()
    {
        var t = KitchenHost.Open("FishKitchen");
        t.Step();
        t.Find("LevelComplete").Transform.LocalScale = new Vector3(1.1f, 1.2f, 0f);
        // The point is read once, before the first tap, and the pointer is driven directly with no
        // step between the taps, so both fall into one frame.
        var next = t.ScreenPointOf("NextLevel_Button");
        for (int tap = 0; tap < 2; tap++)
        {
            t.Host.Pointer.Press(next.X, next.Y);
            t.Host.Pointer.Release();
        }
        t.Step();
        Assert.Equal(1, t.Settings.GetInt("Fish_2"));
        // A second tap that was also obeyed would unlock Fish_3, play s_btn twice or load the
        // loading scene again; each of these is ruled out.
        Assert.Equal(0, t.Settings.GetInt("Fish_3"));
        Assert.Equal(1, t.SoundsPlayed.Count(n => n == "s_btn"));
        Assert.Equal("BurgerLoading", t.ActiveSceneName);
        Assert.Single(t.ScenesLoaded, n => n == "BurgerLoading");
        t.AssertNoErrors();
    }
}
