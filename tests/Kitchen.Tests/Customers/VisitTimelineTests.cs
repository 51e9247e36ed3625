/*
 * Follows one customer's visit from its call to the end of its walk-out, checking sounds, faces,
 * bar colours and draw orders against the clock. KitchenHost.Paced fixes the patience, RunToCall
 * gives the time of the call, and At checks each mark from both sides. Time only moves forward, so
 * the marks in a test must be checked in rising order. Further tests swap the timeline, replay the
 * random deal of an order, and follow the draw orders of the customer's parts.
 */
using System.Numerics;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Customers;

public class VisitTimelineTests
{
    /// <summary>
    /// The length of one frame in seconds, and so the finest step by which a mark can be early.
    /// </summary>
    private const double Frame = 0.01;
    private static readonly Color Green = Rgba(152, 255, 0, 207);
    private static readonly Color Yellow = Rgba(225, 204, 0, 207);
    private static readonly Color Red = Rgba(222, 15, 0, 203);

    /// <summary>
    /// 33 and 39 do not divide evenly by 2 or 6, so they show the rounding down: 33 gives 16, 11
    /// and 5, and 39 gives 19, 13 and 6.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(33)]
    [InlineData(39)]
    public void AVisitKeepsItsMarksAgainstThePatience(int barTime)
    {
        var t = KitchenHost.Paced(barTime: barTime);
        double call = t.RunToCall(1);
        // The scene starts in its first frame; the first customer is called 2 s later.
        Assert.Equal(Frame + 2, call, 6);

        // At the call: a new order, a full green bar, the body lowered while it walks in.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(new Vector3(0.9f), t.Slot(1, i).Transform.LocalScale);
        }
        Assert.Equal(new Vector3(0.96f, 0.99f, 0f), t.Bar(1).Transform.LocalScale);
        Assert.Equal(Green, BarColour(t));
        Assert.Equal(2, BodyOrder(t));
        Assert.Equal("customer1_face1", Face(t));

        At(t, call + 2, () => !t.SoundsPlayed.Contains("s_customer_come"), () => t.SoundsPlayed.Contains("s_customer_come"));
        At(t, call + 3, () => BodyOrder(t) == 2 && !t.SoundsPlayed.Contains("s_order"), () => BodyOrder(t) == 10 && t.SoundsPlayed.Contains("s_order"));
        t.RunTo(call + 3.31);
        Assert.Equal(0.6f, t.Bubble(1).Transform.LocalScale.X, 3);
        Assert.Equal(1.6f, t.Find("Character1").Transform.Position.X, 3);

        // The bar waits for the customer to arrive, then empties at an even pace over the patience.
        Assert.Equal(0.99 * (1 - 0.31 / barTime), t.Bar(1).Transform.LocalScale.Y, 3);

        // Integer division on purpose, since the marks fall on whole seconds. For 33 the second
        // face comes at 3 + 10 = 13 s, yellow at 16, the third face at 18 and red at 16 + 11 = 27.
        int half = barTime / 2, third = barTime / 3, sixth = barTime / 6;
        // In every row the second face comes before the yellow and the third before the red.
        At(t, call + 3 + 2 * sixth, () => Face(t) == "customer1_face1", () => Face(t) == "customer1_face2");
        // The colour marks count from the call, while the face marks count from the arrival 3 s
        // later.
        At(t, call + half, () => BarColour(t) == Green, () => BarColour(t) == Yellow);
        At(t, call + 3 + 3 * sixth, () => Face(t) == "customer1_face2", () => Face(t) == "customer1_face3");
        // Real division here, unlike the marks: the bar shrinks evenly, so for 33 it is half empty
        // 16.5 s after the arrival.
        t.RunTo(call + 3 + barTime / 2.0);
        Assert.Equal(0.99f / 2, t.Bar(1).Transform.LocalScale.Y, 2);
        At(t, call + half + third, () => BarColour(t) == Yellow, () => BarColour(t) == Red);

        // Patience used up: the bar is empty, and the customer turns away.
        At(t, call + 3 + barTime, () => BodyOrder(t) == 10, () => BodyOrder(t) == 2);
        Assert.Equal(0f, t.Bar(1).Transform.LocalScale.Y, 2);
        t.RunTo(call + 3 + barTime + 0.31);
        Assert.Equal(0f, t.Bubble(1).Transform.LocalScale.X, 3);
        // The bar is full again once the bubble has closed, ready for the next visit.
        Assert.Equal(0.99f, t.Bar(1).Transform.LocalScale.Y, 3);
        Assert.True(t.Find("Character1").Transform.Position.X < 1.6f);

        // The walk-out takes 5 s after the patience ends, so with 30 the body is back at its own
        // draw order 38 s after the call.
        At(t, call + 8 + barTime, () => BodyOrder(t) == 2, () => BodyOrder(t) == 10);
        Assert.Equal(-15f, t.Find("Character1").Transform.Position.X, 3);
        t.AssertNoErrors();
    }

    [Fact]
    public void AVisitKeepsToTheTimelineItsCounterGives()
    {
        var t = KitchenHost.Paced(barTime: 30);
        // The divisors differ from those behind the standard marks, so a step that ignored the
        // counter's timeline would miss its mark below.
        t.Counter().Patience = new PatienceTimeline(ComeSound: 1f, WalkIn: 4f, YellowDivisor: 4, RedDivisor: 5, FaceDivisor: 15, WalkOut: 2f, ResultDivisor: 3);
        double call = t.RunToCall(1);

        At(t, call + 1, () => !t.SoundsPlayed.Contains("s_customer_come"), () => t.SoundsPlayed.Contains("s_customer_come"));
        At(t, call + 4, () => BodyOrder(t) == 2 && !t.SoundsPlayed.Contains("s_order"), () => BodyOrder(t) == 10 && t.SoundsPlayed.Contains("s_order"));
        // Yellow after 30 / 4 = 7 s, a face every 30 / 15 = 2 s from the arrival, red 30 / 5 = 6 s after the yellow.
        At(t, call + 7, () => BarColour(t) == Green, () => BarColour(t) == Yellow);
        At(t, call + 4 + 2 * 2, () => Face(t) == "customer1_face1", () => Face(t) == "customer1_face2");
        At(t, call + 4 + 3 * 2, () => Face(t) == "customer1_face2", () => Face(t) == "customer1_face3");
        At(t, call + 7 + 6, () => BarColour(t) == Yellow, () => BarColour(t) == Red);
        // The bar starts to shrink on arrival, so the patience runs out 4 + 30 s after the call; the walk-out lasts 2 s.
        At(t, call + 4 + 30, () => BodyOrder(t) == 10, () => BodyOrder(t) == 2);
        At(t, call + 4 + 30 + 2, () => BodyOrder(t) == 2, () => BodyOrder(t) == 10);
        t.AssertNoErrors();
    }

    [Fact]
    public void ANewOrderIsDealtFromTheLastSlotToTheFirstEachFromItsOwnPool()
    {
        var t = KitchenHost.Paced(barTime: 30);
        var c = t.Counter();
        c.OrderPLaceOne = Pool(t, "one", 10);
        c.OrderPLaceTwo = Pool(t, "two", 10);
        c.OrderPLaceThree = Pool(t, "three", 10);
        // The first call comes at 2.01 s. Reseeding one frame earlier makes the deal the first to
        // draw from the new seed, in step with the twin below.
        t.RunTo(2);
        t.Host.Random.Reseed(42);
        t.RunToCall(1);

        var twin = new Platform.Randomness.GameRandom(42);
        // The twin must draw in the same order as the deal, so these lines run from slot 2 down to
        // slot 0; swapping them would compare the wrong draws.
        Assert.Equal("one" + twin.Range(0, 10), t.Slot(1, 2).SpriteName());
        Assert.Equal("two" + twin.Range(0, 10), t.Slot(1, 1).SpriteName());
        Assert.Equal("three" + twin.Range(0, 10), t.Slot(1, 0).SpriteName());
    }

    /// <summary>
    /// Each sprite's name ends in its index in the pool, so a slot's sprite name tells both the
    /// pool and the number drawn.
    /// </summary>
    private static List<Sprite> Pool(TestHost t, string name, int size) =>
        Enumerable.Range(0, size).Select(i => t.Host.Sprites.Add(name + i)).ToList();

    [Fact]
    public void EachVisitShiftsTheBodyAndBothPartsWithTheirChildrenAndLeavesThemAsFound()
    {
        var t = KitchenHost.Paced(barTime: 30);
        var arms = t.Find("Character1-arms");
        // The badge hangs under the arms, not directly under the customer, to show that the shift
        // reaches children of a part.
        var badge = t.Host.CreateObject("Character1-badge", arms);
        badge.AddComponent<SpriteRenderer>().SortingOrder = 40;
        t.RunToCall(1);
        // The body drops by 8, from 10 to 2, while face, arms and badge drop by 10: 12 to 2, 11 to
        // 1 and 40 to 30.
        Assert.Equal((2, 2, 1, 30), Orders(t, badge));
        t.RunTo(t.Time + 3);
        Assert.Equal((10, 12, 11, 40), Orders(t, badge));
        // This is 39 s after the call, one second past the end of the walk-out, so the second
        // lowering has been undone too.
        t.RunTo(t.Time + 36);
        Assert.Equal((10, 12, 11, 40), Orders(t, badge));
    }

    private static (int Body, int Face, int Arms, int Badge) Orders(TestHost t, Platform.Scenes.SceneObject badge) =>
        (BodyOrder(t), Order(t, "Character1-face"), Order(t, "Character1-arms"), badge.GetComponent<SpriteRenderer>()!.SortingOrder);

    // Checks a mark one frame before it is due and in the frame it is due.
    private static void At(TestHost t, double mark, Func<bool> before, Func<bool> after)
    {
        // The check one frame early catches a step that comes too soon, which a check at the mark
        // alone would let through.
        t.RunTo(mark - Frame);
        Assert.True(before(), $"too early at {t.Time:F2} s for the mark at {mark:F2} s");
        t.RunTo(mark);
        Assert.True(after(), $"not there at {t.Time:F2} s for the mark at {mark:F2} s");
    }

    private static string? Face(TestHost t) => t.SpriteName("Character1-face");

    private static int BodyOrder(TestHost t) => Order(t, "Character1-body");

    private static int Order(TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()!.SortingOrder;

    private static Color BarColour(TestHost t) => t.Bar(1).GetComponent<SpriteRenderer>()!.Color;

    /// <summary>
    /// Colour channels run from 0 to 1, so the 0 to 255 values are divided by 255. The result is
    /// compared exactly with the bar's colour.
    /// </summary>
    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
