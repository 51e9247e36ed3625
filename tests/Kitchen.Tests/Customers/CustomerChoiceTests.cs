using System.Numerics;
using Sugarplum.Kitchen.Tests.Support;

namespace Sugarplum.Kitchen.Tests.Customers;

public class CustomerChoiceTests
{
    [Fact]
    public void WithAllFourAtTheCounterACallBringsNobodyAndTheTurnStays()
    {
        var t = KitchenHost.Paced(callTime: 1, barTime: 39);
        t.RunToCall(4);
        t.RunTo(t.Time + 30);
        Assert.Equal(4, t.Queue().countCustomer);

        // Character1 leaves first; the turn never moved past it, so it comes back next.
        t.RunToCall(5);
        double x = t.Find("Character1").Transform.Position.X;
        t.Step(10);
        Assert.True(t.Find("Character1").Transform.Position.X > x, "Character1 should be walking in");

        // Past the fourth the turn wraps round: the call after Character1 brings Character2.
        t.RunToCall(6);
        x = t.Find("Character2").Transform.Position.X;
        t.Step(10);
        Assert.True(t.Find("Character2").Transform.Position.X > x, "Character2 should be walking in");
    }

    [Fact]
    public void WhenTheScheduledCustomerIsInTheWayTheFirstComesAndTheTurnStillMovesOn()
    {
        var t = KitchenHost.Paced(callTime: 5, barTime: 39);
        t.RunToCall(1);
        t.RunTo(t.Time + 4);
        // Character1 is somehow back off-stage while Character2, whose turn it is, stands in the way.
        Place(t, 1, -13f);
        Place(t, 2, 0f);

        t.RunToCall(2);
        t.Step(10);
        Assert.True(t.Find("Character1").Transform.Position.X > -13f, "Character1 should come out of turn");
        t.RunToCall(3);
        t.Step(10);
        Assert.True(t.Find("Character3").Transform.Position.X > -13f, "the turn should have moved on to Character3");
    }

    [Fact]
    public void AScheduledCustomerJustShortOfOffStageIsTheCandidateButNobodyComes()
    {
        var t = KitchenHost.Paced(callTime: 5, barTime: 39);
        Place(t, 1, -10.5f);
        t.RunTo(20);
        Assert.Equal(0, t.Queue().countCustomer);
        Assert.All(new[] { 2, 3, 4 }, n => Assert.Equal(-13f, t.Find("Character" + n).Transform.Position.X));
    }

    [Fact]
    public void AScheduledCustomerOnItsWayOutKeepsTheFirstFromComingOutOfTurn()
    {
        var t = KitchenHost.Paced(callTime: 5, barTime: 39);
        double first = t.RunToCall(1);
        t.RunTo(first + 4);
        // Character2's turn; it is still short of off-stage, while Character1 is somehow off-stage again.
        Place(t, 1, -13f);
        Place(t, 2, -10.5f);
        t.RunTo(first + 5.5);
        Assert.Equal(1, t.Queue().countCustomer);
        Assert.Equal(-13f, t.Find("Character1").Transform.Position.X);
    }

    private static void Place(TestKit.TestHost t, int n, float x)
    {
        var customer = t.Find("Character" + n);
        customer.Transform.Position = new Vector3(x, customer.Transform.Position.Y, 0f);
    }
}
