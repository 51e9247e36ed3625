/*
 * Checks which order slot receives a dish when a plate is tapped. The letter rule is tested
 * directly on CharacterManager.Matches; the other tests lay a dish, tap its plate and let the
 * flight land before reading the slots. Most start from TwoAtTheCounter, whose filler orders match
 * nothing served, so a test's own orders decide the outcome.
 */
using System.Numerics;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Customers;

public class MatchingTests
{
    /// <summary>
    /// The rows fit a rule of equal length plus every letter of the item occurring in the slot. It
    /// is not symmetric: "aab" finds a, a and b in "abc", but "abc" finds no c in "aab".
    /// </summary>
    [Theory]
    [InlineData("burger", "burger", true)]
    [InlineData("abt", "tba", true)]
    [InlineData("burgerct", "burgertc", true)]
    [InlineData("aab", "abc", true)]
    [InlineData("abc", "aab", false)]
    [InlineData("burgert", "burgerc", false)]
    [InlineData("ab", "abc", false)]
    [InlineData("abc", "ab", false)]
    [InlineData("fries", null, false)]
    public void TheLetterRuleTakesTheSameLettersInAnyOrderButNotHowOftenTheyOccur(string item, string? slot, bool matches) =>
        Assert.Equal(matches, CharacterManager.Matches(item, slot));

    /// <summary>
    /// The last row is the tie: with equal bars the dish goes to customer 2.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.3f, 2)]
    [InlineData(0.3f, 0.8f, 1)]
    [InlineData(0.5f, 0.5f, 2)]
    public void OfTwoCustomersAskingForTheDishTheOneWithLessPatienceGetsIt(float bar1, float bar2, int winner)
    {
        var t = TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Order(2, 0, "fries");
        t.LayDish(1, "fries");
        // The bar's Y scale is the patience left. It shrinks as time runs, so both bars are set
        // right before the tap.
        SetBar(t, 1, bar1);
        SetBar(t, 2, bar2);
        t.Tap("Plate1").RunFor(0.5);

        Assert.Equal(CharacterManager.Served, t.Slot(winner, 0).SpriteName());
        // 3 - winner is the other customer: 2 for winner 1, and 1 for winner 2.
        Assert.Equal("fries", t.Slot(3 - winner, 0).SpriteName());
    }

    [Fact]
    public void WithinOneCustomerTheLowestMatchingSlotGetsTheDish()
    {
        var t = TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Order(1, 2, "fries");
        t.Serve(1, "fries").RunFor(0.5);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal("fries", t.Slot(1, 2).SpriteName());
    }

    [Fact]
    public void WithNobodyAtTheCounterATapOnlyPuffsThePlate()
    {
        var t = KitchenHost.Paced();
        t.Step();
        t.Serve(1, "fries").RunFor(0.5);
        Assert.Equal("", t.Queue().Target);
        // Full scale means the dish is still on the plate; a dish that has flown off leaves its
        // plate item at scale 0.
        Assert.Equal(Vector3.One, t.Find("PlateItem1").Transform.LocalScale);
        Assert.Equal(new[] { "p_plate" }, t.ParticlesPlayed.Where(p => p.StartsWith("p_", StringComparison.Ordinal)));
        // The drink machine pours from the start; the counter itself stays quiet.
        Assert.All(t.SoundsPlayed, s => Assert.Contains(s, new[] { "s_machine", "s_pour" }));
    }

    [Fact]
    public void ACustomerWhosePatienceHasRunOutIsNoCandidateWhileItWalksPastTheCounter()
    {
        var t = TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Order(2, 0, "fries");
        // Character1 was called at 2.01 s; its patience ends at 44.01 s.
        t.RunTo(44.06);
        // Guards the premise: the customer must still be near the counter, or its position alone
        // could rule it out.
        Assert.True(t.Find("Character1").Transform.LocalPosition.X > -10f);
        t.LayDish(1, "fries");
        // Customer 2 was called at 3.01 s, so its patience lasts until 45.01 s and it can still be
        // served here.
        SetBar(t, 2, 0.9f);
        t.Tap("Plate1").RunFor(0.5);
        Assert.Equal(CharacterManager.Served, t.Slot(2, 0).SpriteName());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ASlotWithAFlightOnItsWayTakesNoSecondDish(int slotsAsking, bool secondServed)
    {
        var t = TwoAtTheCounter();
        t.Order(1, 0, "fries");
        if (slotsAsking == 2)
        {
            t.Order(1, 2, "fries");
        }
        t.LayDish(1, "fries");
        t.LayDish(2, "fries");
        // Both plates are tapped with no run in between, so the first dish is still in flight when
        // the second looks for a slot. With one slot asking, the second dish stays on its plate;
        // with two, it goes to slot 2.
        t.Tap("Plate1").Tap("Plate2").RunFor(0.6);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        if (secondServed)
        {
            Assert.Equal(CharacterManager.Served, t.Slot(1, 2).SpriteName());
        }
        Assert.Equal(secondServed ? 0f : 1f, t.Find("PlateItem2").Transform.LocalScale.X);
    }

    [Fact]
    public void ASlotTakesADishAgainOnceTheFlightToItHasLanded()
    {
        var t = TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Serve(1, "fries").RunFor(0.6);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());

        // A new order in the same slot, as the customer's next visit deals.
        t.Order(1, 0, "fries");
        t.Serve(2, "fries").RunFor(0.6);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(0f, t.Find("PlateItem2").Transform.LocalScale.X);
    }

    // Customers 1 and 2 (3 and 4 walking in behind them) at the counter with their bubbles shown, every
    // slot asking for a dish that no test serves, so that only the orders a test sets can match.
    internal static TestHost TwoAtTheCounter()
    {
        var t = KitchenHost.Paced(callTime: 1, barTime: 39);
        double second = t.RunToCall(2);
        // Customer 2 arrives 3 s after its call and its bubble is open by 3.31 s. Customers 3 and
        // 4, called 1 s and 2 s later, arrive only at 4 s and 5 s on this clock.
        t.RunTo(second + 3.4);
        for (int n = 1; n <= 4; n++)
        {
            for (int i = 0; i < 3; i++)
            {
                t.Order(n, i, "ht-red");
            }
        }
        return t;
    }

    private static void SetBar(TestHost t, int n, float y)
    {
        var bar = t.Bar(n);
        bar.Transform.LocalScale = bar.Transform.LocalScale with { Y = y };
    }
}
