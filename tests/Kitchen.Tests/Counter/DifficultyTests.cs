/*
 * Runs the four kitchens to check how a level is set up from its difficulty number. Opening a
 * kitchen already rolls that number into GameManager's name and the pace into the counter, so the
 * first two tests read their results without stepping a frame. The start-up test instead changes
 * values after opening and steps once, because the first frame is what clears the money and writes
 * the heart target.
 */
using System.Globalization;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Tests.Counter;

public class DifficultyTests
{
    // Difficulty numbers up to UpTo draw customers, call interval and patience from these inclusive ranges.
    private static readonly (int UpTo, int CustomersMin, int CustomersMax, int CallMin, int CallMax)[] Rows =
    {
        (5, 5, 9, 20, 24),
        (10, 8, 11, 15, 19),
        (15, 12, 14, 10, 14),
        (20, 15, 19, 5, 9),
    };

    [Theory]
    [InlineData("Burger")]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    [InlineData("DonutKitchen")]
    public void EveryEntryRollsItsPaceFromTheRowOfItsDifficultyNumber(string kitchen)
    {
        var seen = new SortedSet<int>();
        for (int seed = 1; seed <= 120; seed++)
        {
            var t = KitchenHost.Open(kitchen, seed);
            var c = t.Counter();
            int d = int.Parse(DifficultyOf(t), CultureInfo.InvariantCulture);
            seen.Add(d);
            // The rows ascend by UpTo, so the first that fits is the right one: 6 fails UpTo 5 and
            // lands in the row of 10, with 8 to 11 customers.
            var row = Rows.First(r => d <= r.UpTo);
            Assert.InRange(c.CustomerCounter, row.CustomersMin, row.CustomersMax);
            Assert.InRange(c.CustomerCallTime, row.CallMin, row.CallMax);
            Assert.InRange(c.barTime, 30, 39);
        }
        // Twenty is never drawn, so the last row serves 16 to 19 only.
        Assert.Equal(1, seen.Min);
        Assert.Equal(19, seen.Max);
        Assert.Contains(5, seen);
        Assert.Contains(6, seen);
    }

    [Fact]
    public void TheRollReplacesTheChosenLevelWhateverItWas()
    {
        // Both hosts share seed 7 and differ only in the preset name, so equal results show that
        // the preset has no part in the roll.
        var first = TestKit.TestHost.OfGame(seed: 7);
        first.Host.MakeCurrent();
        GameManager.Instance.name = "Fish_20";
        first.LoadScene("FishKitchen");
        string rolled = GameManager.Instance.name!;
        Assert.NotEqual("Fish_20", rolled);

        var second = TestKit.TestHost.OfGame(seed: 7);
        second.Host.MakeCurrent();
        GameManager.Instance.name = "Fish_1";
        second.LoadScene("FishKitchen");
        Assert.Equal(rolled, GameManager.Instance.name);
    }

    /// <summary>
    /// The heart target is half the customer count, rounded down: 7 gives 3 and 19 gives 9.
    /// </summary>
    [Theory]
    [InlineData("Burger", 5, "0/2")]
    [InlineData("FishKitchen", 7, "0/3")]
    [InlineData("PizzaKitchen", 12, "0/6")]
    [InlineData("DonutKitchen", 19, "0/9")]
    public void StartUpOpensTheGlassKeysClearsTheLevelMoneyAndShowsTheHeartTarget(string kitchen, int customers, string hearts)
    {
        var t = KitchenHost.Open(kitchen);
        GameManager.Instance.TargetMoney = 250;
        t.Counter().CustomerCounter = customers;
        t.Step();

        Assert.Equal(1, t.Settings.GetInt("Drink2Lock"));
        Assert.Equal(1, t.Settings.GetInt("Drink3Lock"));
        Assert.Equal(0, GameManager.Instance.TargetMoney);
        Assert.Equal(hearts, t.Find("TargetCoin").GetComponent<UIText>()!.Text);
        t.AssertNoErrors();
    }

    private static string DifficultyOf(TestKit.TestHost t)
    {
        t.Host.MakeCurrent();
        return GameManager.Instance.name!;
    }
}
