using System.Numerics;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Kitchen.Tests.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Serving;

// From the tap that sends it flying, a dish belongs to the slot it flies to: its holder is empty for every
// station, and the dish counts for its customer even if the customer turns to leave before it lands.
public class DishInFlightTests
{
    private const double Frame = 0.01;

    [Theory]
    [InlineData(1, false)]
    [InlineData(20, false)]
    [InlineData(42, false)]
    [InlineData(20, true)]
    public void ASecondTapOnAHolderWhoseDishFliesServesNoSecondSlot(int framesLater, bool binMode)
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Order(2, 0, "fries");
        SetBar(t, 1, 0.3f);
        SetBar(t, 2, 0.8f);
        t.LayDish(1, "fries");
        double tap = PressAt(t, "Plate1", t.Time + Frame);
        if (binMode)
        {
            t.Tap("BinBtn");
        }
        int before = t.SoundsPlayed.Count;

        // Up to 0.42 s the dish is still shown, back over its plate at the last of these frames.
        PressAt(t, "Plate1", tap + framesLater * Frame);
        t.RunTo(tap + 1);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal("fries", t.Slot(2, 0).SpriteName());
        Assert.DoesNotContain(t.SoundsPlayed.Skip(before), s => s is "s_serve" or "s_bin");
        Assert.Equal(0f, t.Find("PlateItem1").Transform.LocalScale.X);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Burger", "beef", "TomatoButton", "beeft", 1.5f)]
    [InlineData("Burger", "ht-meat", "RedButton", "ht-red", 1f)]
    [InlineData("DonutKitchen", "bmk", "TopingButton", "bmkt", 1.5f)]
    [InlineData("FishKitchen", "steak", "ChilliButton", "steakc", 1.5f)]
    public void AToppingPressedDuringAFlightPassesOverTheFlyingDishAndNeverBringsItBack(string kitchen, string dish, string button, string topped, float size)
    {
        var t = KitchenHost.OneWaiting(kitchen);
        t.Order(1, 0, dish);
        t.LayDish(1, dish);
        t.LayDish(2, dish);
        double tap = PressAt(t, "Plate1", t.Time + Frame);

        PressAt(t, button, tap + 0.3);
        t.RunTo(tap + 1);

        var flown = t.Find("PlateItem1");
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal((dish, 0f), (flown.SpriteName(), flown.Transform.LocalScale.X));
        var next = t.Find("PlateItem2");
        Assert.Equal(topped, next.SpriteName());
        Assert.Equal(size, next.Transform.LocalScale.X, 3);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("BunButton", "burger icon", 1f)]
    [InlineData("Grill1", "Fill-Chicken-Piece", 1.5f)]
    public void ADishLaidDuringAFlightTakesTheEmptiedHolderAndStaysThere(string touch, string laid, float size)
    {
        var t = KitchenHost.OneWaiting("Burger");
        t.Tap("ChickenButton").RunFor(3.1);
        t.Order(1, 0, "beef");
        t.LayDish(1, "beef");
        var plate = t.Find("Plate1").Transform.Position;
        var rest = new Vector2(plate.X, plate.Y + 0.2f);
        double tap = PressAt(t, "Plate1", t.Time + Frame);

        PressAt(t, touch, tap + 0.3);
        var item = t.Find("PlateItem1");
        t.RunTo(tap + 0.41);
        Assert.True(Vector2.Distance(rest, XY(item)) < 1e-3f, $"the new dish is at {XY(item)}, not over its plate");
        t.RunTo(tap + 1);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(laid, item.SpriteName());
        Assert.Equal(size, item.Transform.LocalScale.X, 3);
        Assert.True(Vector2.Distance(rest, XY(item)) < 1e-3f, $"the new dish is at {XY(item)}, not over its plate");
        Assert.Equal(0f, t.Find("PlateItem2").Transform.LocalScale.X);
        t.AssertNoErrors();
    }

    [Fact]
    public void AFryerPressDuringAFlightFriesForTheTrayTheFriesFlyFrom()
    {
        var t = KitchenHost.OneWaiting("Burger");
        t.Order(1, 0, "fries");
        t.Find("Fries1").Transform.LocalScale = Vector3.One;
        double tap = PressAt(t, "ChipsTray1", t.Time + Frame);

        PressAt(t, "FriesBtn", tap + 0.3);
        t.RunTo(tap + 0.3 + 5.2);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(1f, t.Find("Fries1").Transform.LocalScale.X, 3);
        Assert.Equal(0f, t.Find("Fries2").Transform.LocalScale.X);
        t.AssertNoErrors();
    }

    [Fact]
    public void AJuicerCycleDuringAFlightRefillsTheCupTheJuiceFliesFrom()
    {
        var t = KitchenHost.OneWaiting("DonutKitchen");
        t.Order(1, 0, "juice");
        Assert.True(t.RunUntil(() => Enumerable.Range(1, 3).All(i => t.Find("Juice" + i).Transform.LocalScale.X >= 1f), 30));
        double tap = PressAt(t, "Cup1", t.Time + Frame);

        // A cycle of its own, as the repeating call starts them: with every other cup full, only the flying one can be chosen.
        t.RunTo(tap + 0.3);
        t.Host.Scenes.FindOfType<DonutManager>()!.DrinkManager();
        t.RunTo(tap + 0.3 + DonutManager.JuiceSeconds + Frame);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(1f, t.Find("Juice1").Transform.LocalScale.X);
        t.AssertNoErrors();
    }

    // framesBefore: the frame of the tap, counted back from the frame in which the patience runs out (0: that
    // same frame, whose tap comes before the departure step; -1: the frame after it).
    [Theory]
    [InlineData(2, 1, true, 1, 50, 99)]
    [InlineData(2, 45, true, 1, 50, 99)]
    [InlineData(2, 0, true, 1, 50, 99)]
    [InlineData(1, 1, true, 0, 10, 19)]
    [InlineData(0, 1, true, 0, 0, 0)]
    [InlineData(2, -1, false, 0, 10, 19)]
    public void ADishTappedBeforeThePatienceRunsOutLandsAndCountsForItsCustomer(int servedBefore, int framesBefore, bool lands, int hearts, int minCoins, int maxCoins)
    {
        var t = KitchenHost.Paced(barTime: 30);
        double call = t.RunToCall(1);
        double departure = call + 3 + 30;
        t.RunTo(call + 3.4);
        string[] dishes = { "fries", "ht-yellow", "beef" };
        for (int i = 0; i < 3; i++)
        {
            t.Order(1, i, dishes[i]);
        }
        for (int i = 0; i < servedBefore; i++)
        {
            t.Serve(i + 1, dishes[i]);
        }
        t.RunFor(0.6);
        t.LayDish(3, dishes[servedBefore]);

        double tap = PressAt(t, "Plate3", departure - framesBefore * Frame);
        // By now the patience has run out; a dish tapped before it is still on its way.
        t.RunTo(tap + 0.45);
        Assert.True(t.Time >= departure);
        Assert.Equal(dishes[servedBefore], t.Slot(1, servedBefore).SpriteName());
        Assert.Equal(0, t.Queue().TargetHeart);
        // A tip is left at the departure, except by an order that its landing dish will complete and pay.
        Assert.InRange(t.Counter().CounterCoin1, hearts > 0 ? 0 : minCoins, hearts > 0 ? 0 : maxCoins);
        t.RunTo(tap + 0.46);

        Assert.Equal(lands ? CharacterManager.Served : dishes[servedBefore], t.Slot(1, servedBefore).SpriteName());
        Assert.Equal(hearts, t.Queue().TargetHeart);
        Assert.InRange(t.Counter().CounterCoin1, minCoins, maxCoins);
        Assert.Equal(maxCoins > 0 ? 0.3f : 0f, t.Find("Character1-coin").Transform.LocalScale.X);
        Assert.Equal(hearts > 0 ? 1 : 0, t.SoundsPlayed.Count(s => s == "s_heart"));
        Assert.Equal(lands ? 0f : 1f, t.Find("PlateItem3").Transform.LocalScale.X);
        t.RunFor(5);
        Assert.Equal(hearts, t.Queue().TargetHeart);
        Assert.InRange(t.Counter().CounterCoin1, minCoins, maxCoins);
        t.AssertNoErrors();
    }

    // Presses the named object in the frame at <time> and releases it in the next; the time of the press.
    private static double PressAt(TestHost t, string name, double time)
    {
        t.RunTo(time - Frame);
        t.Press(name);
        double at = t.Time;
        t.Release();
        return at;
    }

    private static void SetBar(TestHost t, int n, float y)
    {
        var bar = t.Bar(n);
        bar.Transform.LocalScale = bar.Transform.LocalScale with { Y = y };
    }

    private static Vector2 XY(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
