/*
 * Checks what a customer leaves in coins when its patience ends, with the level paced to a
 * patience of 30 s. Each test serves slots, runs past the end at 3 s of walking in plus 30 s, and
 * reads the counter's first coin pile.
 */
using System.Numerics;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;

namespace Sugarplum.Kitchen.Tests.Customers;

public class DepartureTipTests
{
    /// <summary>
    /// One served slot earns nothing; two or three add 10 to 19 to the pile, so 70 already waiting
    /// becomes 80 to 89.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(1, 0, false, 0, 0)]
    [InlineData(2, 0, true, 10, 19)]
    [InlineData(3, 0, true, 10, 19)]
    [InlineData(2, 70, true, 80, 89)]
    public void ACustomerWhosePatienceRunsOutTipsForTwoServedSlotsOnTopOfWhatItLeftBefore(int served, int waiting, bool holderShown, int min, int max)
    {
        var t = KitchenHost.Paced(barTime: 30);
        double call = t.RunToCall(1);
        t.RunTo(call + 4);
        for (int i = 0; i < served; i++)
        {
            t.Order(1, i, CharacterManager.Served);
        }
        t.Counter().CounterCoin1 = waiting;
        t.RunTo(call + 33.1);

        Assert.Equal(holderShown ? new Vector3(0.3f) : Vector3.Zero, t.Find("Character1-coin").Transform.LocalScale);
        Assert.InRange(t.Counter().CounterCoin1, min, max);
    }

    [Fact]
    public void ACustomerServedInFullJustBeforeItsPatienceEndsKeepsItsCoinsAndGetsNoTipOnTop()
    {
        var t = KitchenHost.Paced(barTime: 30);
        double call = t.RunToCall(1);
        // Serving 0.7 s before the end lets the last dish land and pay before the patience runs
        // out.
        t.RunTo(call + 33 - 0.7);
        t.Order(1, 0, CharacterManager.Served);
        t.Order(1, 1, CharacterManager.Served);
        t.Serve(1, t.Slot(1, 2).SpriteName()!);
        t.RunTo(call + 33 - 0.05);
        int coins = t.Counter().CounterCoin1;
        Assert.InRange(coins, 50, 99);

        t.RunTo(call + 34);
        // Still on its way out past the counter when its patience ended.
        Assert.Equal(coins, t.Counter().CounterCoin1);
        Assert.Equal(1, t.Queue().TargetHeart);
    }
}
