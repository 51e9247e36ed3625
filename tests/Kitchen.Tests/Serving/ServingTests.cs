using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Serving;

public class ServingTests
{
    [Fact]
    public void AServedDishFliesByTheCurvePointToItsSlotWhichThenShowsTheMatch()
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Order(1, 1, "fries");
        t.LayDish(3, "fries");
        var item = t.Find("PlateItem3");
        var slot = t.Slot(1, 1);
        var slotAt = slot.Transform.Position;
        var plateAt = t.Find("Plate3").Transform.Position;

        int before = t.SoundsPlayed.Count;
        t.Press("Plate3");
        double tap = t.Time;
        t.Release();
        Assert.Equal(new[] { "s_serve", "s_serve_move" }, CounterSounds(t, before));
        Assert.Equal(new[] { "p_plate" }, t.ParticlesPlayed.Where(p => p.StartsWith("p_", StringComparison.Ordinal)));
        Assert.Equal(plateAt, t.Find("p_plate").Transform.Position);

        t.RunTo(tap + 0.1);
        Assert.Equal(new Vector2(-0.5f, 0.9f), XY(item), new Tolerance());
        t.RunTo(tap + 0.41);
        Assert.Equal(new Vector2(slotAt.X, slotAt.Y), XY(item), new Tolerance());
        t.RunTo(tap + 0.42);
        Assert.Equal(new Vector2(plateAt.X, plateAt.Y + 0.2f), XY(item), new Tolerance());
        Assert.Equal(1f, item.Transform.LocalScale.X);
        t.RunTo(tap + 0.43);
        Assert.Equal(0f, item.Transform.LocalScale.X);
        t.RunTo(tap + 0.45);
        Assert.Equal(0f, slot.Transform.LocalScale.X);
        Assert.Equal("fries", slot.SpriteName());
        t.RunTo(tap + 0.46);
        Assert.Equal(CharacterManager.Served, slot.SpriteName());
        Assert.Equal(new[] { "s_serve", "s_serve_move", "s_match" }, CounterSounds(t, before));
        Assert.Equal(new[] { "p_plate", "p_match" }, t.ParticlesPlayed.Where(p => p.StartsWith("p_", StringComparison.Ordinal)));
        Assert.Equal(slotAt, t.Find("p_match").Transform.Position);
        t.RunTo(tap + 0.56);
        Assert.Equal(1f, slot.Transform.LocalScale.X, 3);
        Assert.Equal("", t.Queue().Target);
        t.AssertNoErrors();
    }

    [Fact]
    public void TwoPlatesServedWithinHalfASecondFlyEachToItsOwnSlot()
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.Order(2, 2, "burgert");
        t.LayDish(1, "fries");
        t.LayDish(2, "burgert");
        t.Tap("Plate1").RunFor(0.1).Tap("Plate2").RunFor(0.5);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(CharacterManager.Served, t.Slot(2, 2).SpriteName());
    }

    [Fact]
    public void ADishForABubbleNotShownYetStaysOnItsPlate()
    {
        var t = KitchenHost.Paced(barTime: 30);
        double call = t.RunToCall(1);
        t.RunTo(call + 2);
        Assert.True(t.Find("Character1").Transform.LocalPosition.X > -10f);
        t.Order(1, 0, "fill-glass");
        t.Serve(1, "fill-glass").RunFor(1.5);
        Assert.Equal("fill-glass", t.Slot(1, 0).SpriteName());
        Assert.Equal(1f, t.Find("PlateItem1").Transform.LocalScale.X);
        Assert.DoesNotContain("s_serve", t.SoundsPlayed);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheBinButtonTogglesBetweenServingAndThrowingAway(int binPresses, bool serves)
    {
        var t = MatchingTests.TwoAtTheCounter();
        for (int i = 0; i < binPresses; i++)
        {
            t.Tap("BinBtn");
        }
        Assert.Equal(serves, t.Find("BinBtn").GetComponent<SpriteRenderer>()!.Enabled);
        t.Order(1, 0, "fries");
        t.LayDish(1, "fries");
        t.LayDish(2, "burger");
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").Tap("Plate2").RunFor(0.6);

        Assert.Equal(serves ? CharacterManager.Served : "fries", t.Slot(1, 0).SpriteName());
        Assert.Equal(0f, t.Find("PlateItem1").Transform.LocalScale.X);
        // Unmatched, the second plate is kept when serving and thrown away in bin mode: the mode stays on.
        Assert.Equal(serves ? 1f : 0f, t.Find("PlateItem2").Transform.LocalScale.X);
        if (!serves)
        {
            Assert.Equal(new[] { "s_bin", "s_bin" }, CounterSounds(t, before));
            Assert.Equal((4, 2), (t.ParticlesPlayed.Count(p => p == "p_plate"), t.ParticlesPlayed.Count(p => p == "p_bin")));
            Assert.Contains("bin flage True", t.LogLines);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyPlateServesAndBinsNothingEvenWhenItsHiddenDishIsAskedFor(bool binMode)
    {
        var t = MatchingTests.TwoAtTheCounter();
        if (binMode)
        {
            t.Tap("BinBtn");
        }
        t.Order(1, 0, "fries");
        t.LayDish(1, "fries", scale: 0f);
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").RunFor(0.6);
        Assert.Equal("fries", t.Slot(1, 0).SpriteName());
        Assert.Empty(CounterSounds(t, before));
        Assert.Equal(new[] { "p_plate" }, t.ParticlesPlayed.Where(p => p.StartsWith("p_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("no item")]
    [InlineData("no recorder")]
    public void ATapOnAHolderWithoutItsPartsIsNoTap(string broken)
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Order(1, 0, "fries");
        t.LayDish(1, "fries");
        var plate = t.Find("Plate1");
        if (broken == "no item")
        {
            t.Host.Destroy(t.Find("PlateItem1"));
        }
        else
        {
            t.Host.Destroy(plate.GetComponent<GetGadrel>());
            GetGadrel.ClickedGadrel = null;
        }
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").RunFor(0.6);
        Assert.Equal("fries", t.Slot(1, 0).SpriteName());
        Assert.Empty(CounterSounds(t, before));
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData(0, 50, 99)]
    [InlineData(15, 65, 114)]
    public void AnOrderServedInFullSendsTheCustomerAwayWithAHeartAndCoinsOnTopOfAnyWaiting(int waiting, int min, int max)
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Counter().CounterCoin1 = waiting;
        t.Order(1, 0, "fries");
        t.Order(1, 1, "ht-yellow");
        t.Order(1, 2, "burgertc");
        t.Serve(1, "fries").Serve(2, "ht-yellow").Serve(3, "burgerct").RunFor(0.5);

        Assert.Equal(1, t.Queue().TargetHeart);
        Assert.Equal("1/" + t.Counter().CustomerCounter / 2, t.Find("TargetCoin").GetComponent<UIText>()!.Text);
        Assert.Equal(new Vector3(0.3f), t.Find("Character1-coin").Transform.LocalScale);
        Assert.InRange(t.Counter().CounterCoin1, min, max);
        Assert.Contains("s_heart", t.SoundsPlayed);
        double x = t.Find("Character1").Transform.Position.X;
        t.RunFor(2);
        Assert.Equal(0f, t.Bubble(1).Transform.LocalScale.X);
        // Five units a second.
        Assert.InRange(t.Find("Character1").Transform.Position.X, x - 10.01, x - 9.99);
        var heart = t.Find("heart").Transform.LocalScale;
        Assert.Equal((1f, 1f), (heart.X, heart.Y));
        Assert.Equal(1, t.Queue().TargetHeart);
    }

    // The sounds played since <before>, leaving out those of customers walking in meanwhile.
    private static IEnumerable<string> CounterSounds(TestHost t, int before) =>
        t.SoundsPlayed.Skip(before).Where(s => s is not "s_customer_come" and not "s_order");

    private static Vector2 XY(Platform.Scenes.SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
