/*
 * Checks how CoinManager collects coins, unlocks levels and answers the menu buttons, on a small
 * scene that Kitchen builds anew for each test. A test saves settings through the load, puts coins
 * on the counter's PlaceHolderManager, then taps a coin pile or calls a manager method directly.
 * Results are read back from the settings, the wallet text, the sounds and the loaded scenes.
 * GameManager.Instance is shared static state, so a test that depends on TargetMoney sets it
 * itself after loading.
 */
using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Economy;

public class CoinTests
{
    private static TestHost Kitchen(string scene, IEnumerable<KeyValuePair<string, int>>? settings = null) => SideFixture.Load(scene, s =>
    {
        var coins = s.Object("CoinManager").AddComponent<CoinManager>();
        s.Object("Counter").With<PlaceHolderManager>();
        s.Object("coin", 5f, 4f).With<SpriteRenderer>(r => r.Sprite = new Sprite("wallet", 60, 60));
        s.Object("coinPos", 5.5f, 4f);
        s.Object("TextCoin").With<UIText>();
        // The four piles stand at x -3, 0, 3 and 6, so that a tap reaches just one of them. Each
        // has its own flying image as a child, which rests at the pile's position.
        for (int n = 1; n <= 4; n++)
        {
            var holder = s.Object($"Character{n}-coin", -6f + 3f * n, 0f).Scaled(0.3f, 0.3f, 0.3f)
                .With<SpriteRenderer>(r => r.Sprite = new Sprite("coins", 200, 200))
                .With<ToolkitButton>(b =>
                {
                    b.Target = coins.Owner;
                    // The handler is found by its name as text, so renaming GoCoin1 to GoCoin4 in
                    // the manager breaks these buttons without a compile error.
                    b.PressMethod = "GoCoin" + n;
                });
            s.Object("CoinImage" + n, holder);
        }
    }, settings);

    [Fact]
    public void CollectingACustomersCoinsFillsTheWalletAndTheLevelsEarningsOnce()
    {
        var t = Kitchen("Burger", new Dictionary<string, int> { ["coin"] = 120 });
        GameManager.Instance.TargetMoney = 5;
        var counter = t.Component<PlaceHolderManager>("Counter");
        counter.CounterCoin3 = 73;

        t.Tap("Character3-coin");
        // The second tap comes while the first coin is still flying. By then the counter holds 0,
        // so the tap plays the sound again but adds nothing: 120 + 73 = 193 in the wallet and 5 +
        // 73 = 78 earned.
        t.RunFor(0.2);
        t.Tap("Character3-coin");

        Assert.Equal(193, t.Settings.GetInt("coin"));
        Assert.Equal("193", t.Component<UIText>("TextCoin").Text);
        Assert.Equal(78, GameManager.Instance.TargetMoney);
        Assert.Equal(0, counter.CounterCoin3);
        Assert.Equal(2, t.SoundsPlayed.Count("s_coin"));
        Assert.True(t.IsPlaying("p_3"));
        t.RunFor(0.7);
        Assert.Equal(0f, t.ScaleX("Character3-coin"));
        Assert.Equal(t.Find("Character3-coin").Transform.Position, t.Find("CoinImage3").Transform.Position);
        Assert.False(t.IsPlaying("p_3"));
        t.AssertNoErrors();
    }

    // Saved wallet, coins left at the counter, the wallet after collecting them.
    [Theory]
    [InlineData(int.MaxValue, 63, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 63, int.MaxValue)]
    [InlineData(int.MaxValue - 63, 63, int.MaxValue)]
    [InlineData(int.MaxValue - 64, 63, int.MaxValue - 1)]
    [InlineData(-50, 73, 73)]
    [InlineData(int.MinValue, 0, 0)]
    public void TheWalletStopsAtTheLargestNumberAndASavedWalletBelowZeroCountsAsEmpty(int saved, int left, int expected)
    {
        // The sum is capped instead of wrapping round: the largest int less 64, plus 63, still
        // fits, while one coin more in the wallet reaches the cap exactly. A saved -50 is raised
        // to 0 before adding, so 73 coins give 73 and not 23.
        var t = Kitchen("Burger", new Dictionary<string, int> { ["coin"] = saved });
        t.Component<PlaceHolderManager>("Counter").CounterCoin1 = left;

        t.Tap("Character1-coin");

        Assert.Equal(expected, t.Settings.GetInt("coin"));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), t.Component<UIText>("TextCoin").Text);
    }

    [Fact]
    public void TheCoinFliesToTheWalletWhileTheWalletPulsesAndBothComeBackToRest()
    {
        var t = Kitchen("Burger");
        var start = t.Find("CoinImage2").Transform.Position;
        var end = t.Find("coinPos").Transform.Position;

        t.Tap("Character2-coin");
        // The flight runs from x 0 to 5.5, so after a quarter of a second the coin must be clearly
        // away from both ends.
        t.RunFor(0.25);
        float halfway = t.Find("CoinImage2").Transform.Position.X;
        Assert.InRange(halfway, start.X + 0.1f, end.X - 0.1f);
        Assert.True(t.Find("coin").Transform.LocalScale.X > 1f);
        t.RunFor(0.3);
        Assert.Equal(end.X, t.Find("CoinImage2").Transform.Position.X, 3);
        // By now 1.25 seconds have passed since the tap. The wallet's resting scale has z 0, and
        // the exact comparison includes it.
        t.RunFor(0.7);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Find("coin").Transform.LocalScale);
        Assert.Equal(start, t.Find("CoinImage2").Transform.Position);
    }

    // Kitchen, levels already unlocked, the level the press unlocks (0: none).
    [Theory]
    [InlineData("FishKitchen", "Fish_", new[] { 2, 3 }, 4)]
    [InlineData("Burger", "burger_", new int[0], 2)]
    [InlineData("PizzaKitchen", "pizza_", new[] { 2, 4 }, 3)]
    [InlineData("DonutKitchen", "donut_", new[] { 1 }, 2)]
    [InlineData("DonutKitchen", "donut_", new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 }, 0)]
    public void NextLevelUnlocksTheLowestLockedLevelOfTheKitchenBeingLeftAndComesBackToIt(string scene, string prefix, int[] open, int expected)
    {
        var t = Kitchen(scene, open.Select(n => new KeyValuePair<string, int>(prefix + n, 1)));
        t.Host.Find("CoinManager")!.GetComponent<CoinManager>()!.NextLevel();
        t.Step();

        // All twenty keys are read, so a press that unlocks a second level or clears an open one
        // fails too. With levels 2 and 4 open the gap at 3 is filled, and with none open the
        // search starts at 2.
        for (int n = 1; n <= 20; n++)
        {
            int want = open.Contains(n) || n == expected ? 1 : 0;
            Assert.Equal(want, t.Settings.GetInt(prefix + n));
        }
        // Each kitchen goes through the same loading scene; the scene name kept in GameManager
        // tells which kitchen to come back to.
        Assert.Equal("BurgerLoading", t.ScenesLoaded.Last());
        Assert.Equal(scene, GameManager.Instance.SceneName);
        Assert.Equal(1, t.SoundsPlayed.Count("s_btn"));
    }

    // A value of level 3's key that the level screen does not show as open.
    [Theory]
    [InlineData(99)]
    [InlineData(2)]
    [InlineData(-1)]
    public void NextLevelOpensALevelSavedWithAnyValueButOne(int saved)
    {
        // Only the value 1 counts as unlocked, so the search stops at level 3 and overwrites its
        // value. HasKey then proves that level 4 was never written, which reading a 0 could not.
        var t = Kitchen("Burger", new Dictionary<string, int> { ["burger_2"] = 1, ["burger_3"] = saved });
        t.Component<CoinManager>("CoinManager").NextLevel();

        Assert.Equal(1, t.Settings.GetInt("burger_3"));
        Assert.False(t.Settings.HasKey("burger_4"));
    }

    [Fact]
    public void RetryAndHomeLeaveTheSavedValuesAlone()
    {
        var saved = new Dictionary<string, int> { ["coin"] = 9, ["Fish_2"] = 1 };
        var t = Kitchen("FishKitchen", saved);
        var coins = t.Component<CoinManager>("CoinManager");
        coins.retry();
        coins.Home();
        coins.rate();
        coins.more();
        coins.PauseMenu();
        Assert.Equal(9, t.Settings.GetInt("coin"));
        // Level 2 is open, so a retry that unlocked the next level as NextLevel does would show up
        // here.
        Assert.Equal(0, t.Settings.GetInt("Fish_3"));
        Assert.Equal(5, t.SoundsPlayed.Count("s_btn"));
        Assert.Equal(2, t.LinksOpened.Count);
        t.Step();
        Assert.Equal("MainMenu", t.ScenesLoaded.Last());
    }
}
