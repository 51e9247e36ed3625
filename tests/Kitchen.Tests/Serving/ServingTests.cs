/*
 * Plays the kitchen counter through a test host: orders go into customers' slots, dishes are laid
 * on plates, plates are tapped, and the tests read back sprites, scales, sounds, particles, coins
 * and hearts. Orders and dishes are put in place before the tap that is to match them. A matched
 * slot is recognised by its sprite turning into CharacterManager.Served, and a plate's item counts
 * as gone when its scale is 0. The sound log grows for the whole test, so tests that care about
 * their own taps note its length first and pass it to CounterSounds. Times are offsets on the
 * host's clock, chosen just before or after a change is due.
 */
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
        // Read between press and release, so the offsets below count from the press and not from
        // the end of the tap.
        double tap = t.Time;
        t.Release();
        Assert.Equal(new[] { "s_serve", "s_serve_move" }, CounterSounds(t, before));
        Assert.Equal(new[] { "p_plate" }, t.ParticlesPlayed.Where(p => p.StartsWith("p_", StringComparison.Ordinal)));
        Assert.Equal(plateAt, t.Find("p_plate").Transform.Position);

        // The flight passes the curve point at 0.1 s and has reached the slot by 0.41 s. The
        // positions are computed floats, so they are compared by distance and not exactly.
        t.RunTo(tap + 0.1);
        Assert.Equal(new Vector2(-0.5f, 0.9f), XY(item), new Tolerance());
        t.RunTo(tap + 0.41);
        Assert.Equal(new Vector2(slotAt.X, slotAt.Y), XY(item), new Tolerance());
        // The same item object is reused: it is set back 0.2 above its plate at full size first,
        // and only then, by 0.43 s, shrunk to 0.
        t.RunTo(tap + 0.42);
        Assert.Equal(new Vector2(plateAt.X, plateAt.Y + 0.2f), XY(item), new Tolerance());
        Assert.Equal(1f, item.Transform.LocalScale.X);
        t.RunTo(tap + 0.43);
        Assert.Equal(0f, item.Transform.LocalScale.X);
        // The slot closes to 0 while it still carries the fries sprite, has the served sprite at
        // 0.46 s and is back at full size by 0.56 s. The match sound and particle are therefore
        // expected at 0.46 s, not at the tap.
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
        // The second tap comes 0.1 s into the first flight, which needs about 0.4 s, so both
        // dishes are in the air together. Running 0.5 s more covers the 0.46 s that the second
        // slot needs to show its match.
        t.Tap("Plate1").RunFor(0.1).Tap("Plate2").RunFor(0.5);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        Assert.Equal(CharacterManager.Served, t.Slot(2, 2).SpriteName());
    }

    /// <summary>
    /// The same full glass is served twice over: once with the bubble shown, where the slot matches
    /// and the glass goes back to empty, and once too early, where slot and glass must both stay as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullGlassIsRestartedOnlyWhenItWasServed(bool bubbleShown)
    {
        var t = KitchenHost.Paced(callTime: 1, barTime: 30);
        var drinks = t.Host.Scenes.FindOfType<Sugarplum.Kitchen.Drinks.DrinkManager>()!;
        // Index 0 is the empty look that a served glass is expected to return to; the other two
        // entries are both the full sprite.
        drinks.Glass = new List<Sprite> { t.Host.Sprites.Add("glass-empty"), t.Host.Sprites.Find("fill-glass")!, t.Host.Sprites.Find("fill-glass")! };
        double call = t.RunToCall(1);
        // Walking in, Character1 is at the counter two seconds after its call, its bubble still hidden.
        t.RunTo(call + (bubbleShown ? 3.4 : 2));
        Assert.True(t.Find("Character1").Transform.LocalPosition.X > -10f);
        t.Order(1, 0, "fill-glass");
        // These two slots stay unserved, so the order is not completed and the customer does not
        // leave during the check.
        t.Order(1, 1, "ht-red");
        t.Order(1, 2, "ht-red");
        t.Serve(1, "fill-glass").RunFor(1.5);

        Assert.Equal(bubbleShown ? CharacterManager.Served : "fill-glass", t.Slot(1, 0).SpriteName());
        var item = t.Find("PlateItem1");
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Equal(bubbleShown ? "glass-empty" : "fill-glass", item.SpriteName());
    }

    /// <summary>
    /// Zero and two presses must behave alike, which shows that the button toggles and does not
    /// just switch bin mode on.
    /// </summary>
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
        // Noted after the bin button's taps, so that only what the two plates play is compared
        // below.
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").Tap("Plate2").RunFor(0.6);

        Assert.Equal(serves ? CharacterManager.Served : "fries", t.Slot(1, 0).SpriteName());
        Assert.Equal(0f, t.Find("PlateItem1").Transform.LocalScale.X);
        // Unmatched, the second plate is kept when serving and thrown away in bin mode: the mode stays on.
        Assert.Equal(serves ? 1f : 0f, t.Find("PlateItem2").Transform.LocalScale.X);
        if (!serves)
        {
            Assert.Equal(new[] { "s_bin", "s_bin" }, CounterSounds(t, before));
            // Particles are counted over the whole test. A tap on an empty plate plays p_plate
            // once, so a binned dish accounts for one more: 2 plates x 2 = 4, with one p_bin each.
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
        // The item keeps its fries sprite at scale 0. The sprite alone would match the order, so
        // this case fails if the scale is not taken into account.
        t.LayDish(1, "fries", scale: 0f);
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").RunFor(0.6);
        Assert.Equal("fries", t.Slot(1, 0).SpriteName());
        Assert.Empty(CounterSounds(t, before));
        // The tap itself still plays the plate's particle; it is the serving or binning that must
        // not follow.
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
            // The field is static and outlives the destroyed component, so a plate remembered from
            // before could otherwise be taken for the one tapped now.
            GetGadrel.ClickedGadrel = null;
        }
        int before = t.SoundsPlayed.Count;
        t.Tap("Plate1").RunFor(0.6);
        Assert.Equal("fries", t.Slot(1, 0).SpriteName());
        Assert.Empty(CounterSounds(t, before));
        t.AssertNoErrors();
    }

    /// <summary>
    /// The reward lies between 50 and 99 and is added to the coins already waiting: with 15 there,
    /// the range becomes 15 + 50 = 65 to 15 + 99 = 114.
    /// </summary>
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
        // The third slot asks for burgertc and is given burgerct, yet the order has to count as
        // complete, so the match cannot be a plain comparison of the two names.
        t.Serve(1, "fries").Serve(2, "ht-yellow").Serve(3, "burgerct").RunFor(0.5);

        Assert.Equal(1, t.Queue().TargetHeart);
        // The division binds before the +, so the expected text is "1/" followed by half of
        // CustomerCounter.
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
        // Checked again after the walk: a customer who leaves with three served slots must not add
        // a second heart.
        Assert.Equal(1, t.Queue().TargetHeart);
    }

    // The sounds played since <before>, leaving out those of customers walking in meanwhile.
    private static IEnumerable<string> CounterSounds(TestHost t, int before) =>
        t.SoundsPlayed.Skip(before).Where(s => s is not "s_customer_come" and not "s_order");

    [Fact]
    public void ACustomerWalkingOffWithItsOrderIsNotCompletedAgainByTheNextOrder()
    {
        var t = MatchingTests.TwoAtTheCounter();
        for (int n = 1; n <= 2; n++)
        {
            t.Order(n, 0, "fries");
            t.Order(n, 1, "ht-yellow");
            t.Order(n, 2, "beef");
        }
        // The customer with the lower bar gets the dishes first, so 0.2 against 0.9 sends this
        // whole round to Character1.
        SetBars(t, 0.2f, 0.9f);
        t.Serve(1, "fries").Serve(2, "ht-yellow").Serve(3, "beef").RunFor(0.5);
        int coins = t.Counter().CounterCoin1;
        // Level bars take away Character1's precedence. The second round must go to Character2,
        // which the unchanged CounterCoin1 and the 50 to 99 in CounterCoin2 confirm.
        SetBars(t, 0.9f, 0.9f);
        t.Serve(1, "fries").Serve(2, "ht-yellow").Serve(3, "beef").RunFor(0.5);

        // Character1 is still in front of the counter with its three served slots when Character2's order ends.
        Assert.True(t.Find("Character1").Transform.LocalPosition.X > -10f);
        Assert.Equal(2, t.Queue().TargetHeart);
        Assert.Equal(coins, t.Counter().CounterCoin1);
        Assert.InRange(t.Counter().CounterCoin2, 50, 99);
    }

    /// <summary>
    /// Sets the Y scale of each bar and keeps X and Z as they are.
    /// </summary>
    private static void SetBars(TestHost t, float bar1, float bar2)
    {
        t.Bar(1).Transform.LocalScale = t.Bar(1).Transform.LocalScale with { Y = bar1 };
        t.Bar(2).Transform.LocalScale = t.Bar(2).Transform.LocalScale with { Y = bar2 };
    }

    private static Vector2 XY(Platform.Scenes.SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that are equal within the tolerance must share a hash code, and no hash of the
        /// coordinates could promise that, hence a constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
