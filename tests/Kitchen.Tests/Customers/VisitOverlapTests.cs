/*
 * Plays two visits of the same customer that overlap in time. The first is served in full and
 * leaves early, yet its timed steps keep running into the second, where they must not touch face,
 * bar, position or coins. Only the draw-order changes of both visits must still run, since each
 * lowering needs its raising.
 */
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Tests.Customers;

public class VisitOverlapTests
{
    [Fact]
    public void AnEarlierVisitsLateStepsLeaveTheCustomersNewVisitAloneButKeepTheDrawOrdersBalanced()
    {
        var t = KitchenHost.Paced(callTime: 4, barTime: 30);
        double first = t.RunToCall(1);
        t.RunTo(first + 3.5);
        t.Order(1, 0, "fries");
        t.Order(1, 1, "ht-red");
        t.Order(1, 2, "burger");
        t.Serve(1, "fries").Serve(2, "ht-red").Serve(3, "burger").RunFor(0.5);
        Assert.Equal(1, t.Queue().TargetHeart);
        int coins = t.Counter().CounterCoin1;

        // Called again while the first visit still has its face, colour and departure steps to come.
        double second = t.RunToCall(5);
        Assert.Equal(first + 16, second, 3);
        Assert.True(t.RunUntil(() => t.Find("Character1").Transform.Position.X > -15f, 1));

        t.RunTo(second + 3);
        // The first visit's bar was still emptying when the customer left; the new visit's starts full.
        Assert.Equal(0.99f, t.Bar(1).Transform.LocalScale.Y, 2);
        // The first visit's third face was due at 3 + 15 = 18 s; the new visit is only 2.5 s old.
        t.RunTo(first + 18.5);
        Assert.Equal("customer1_face1", t.SpriteName("Character1-face"));
        // The first visit's red was due at 15 + 10 = 25 s, while the new visit, 9.5 s old, is
        // still green.
        t.RunTo(first + 25.5);
        Assert.Equal(Rgba(152, 255, 0, 207), t.Bar(1).GetComponent<SpriteRenderer>()!.Color);
        // The first visit's patience would end at 33 s and send the customer away; the new visit
        // must keep it standing with its bubble open.
        t.RunTo(first + 33.5);
        Assert.Equal(1.6f, t.Find("Character1").Transform.Position.X, 3);
        Assert.Equal(0.6f, t.Bubble(1).Transform.LocalScale.X, 3);
        Assert.Equal(coins, t.Counter().CounterCoin1);

        t.RunTo(second + 8 + 30 + 0.1);
        Assert.Equal(-15f, t.Find("Character1").Transform.Position.X, 3);
        Assert.Equal(10, t.Find("Character1-body").GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(12, t.Find("Character1-face").GetComponent<SpriteRenderer>()!.SortingOrder);
        t.AssertNoErrors();
    }

    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
