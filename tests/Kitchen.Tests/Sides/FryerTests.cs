/*
 * Checks which tray or soup pot a press of the fryer or soup button fills, and how a batch runs
 * from press to ready in the burger, fish and pizza kitchens. Each test builds its scene from
 * SideFixture's trays and clock, hands the trays to the controller whose ChipsReady the button
 * calls, and then taps and runs the clock. A batch takes about five seconds, and its content is
 * shown only at the end. Until then the tray still counts as free, which decides where a second
 * press lands.
 */
using Sugarplum.Kitchen.Stations;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Sides;

public class FryerTests
{
    /// <summary>
    /// Builds a pizza kitchen with one pot per content value. The pots must be assigned to the
    /// controller's soup field, from which a press picks.
    /// </summary>
    private static TestHost Pizza(float[] content, float[]? trays = null)
    {
        var t = SideFixture.Load("PizzaKitchen", s =>
        {
            var pots = SideFixture.Trays(s, content, trays);
            SideFixture.FriesClock(s);
            SideFixture.Controller<PizzaManager>(s, "SoupBtn", nameof(PizzaManager.ChipsReady)).soup = pots;
        });
        return t;
    }

    // Pots: content scale (tray scale) per pot; keys of pots 2 and 3; the pot a press fills (0 = none).
    [Theory]
    [InlineData(new[] { 0f, 0f, 0f }, null, 0, 0, 1)]
    [InlineData(new[] { 1f, 0f, 0f }, null, 0, 0, 0)]
    [InlineData(new[] { 1f, 0f, 0f }, null, 1, 0, 2)]
    [InlineData(new[] { 1f, 1f, 0f }, null, 1, 0, 0)]
    [InlineData(new[] { 1f, 0f, 0f }, null, 0, 1, 3)]
    [InlineData(new[] { 1f, 1f, 0.1f }, null, 1, 1, 3)]
    [InlineData(new[] { 0.19f, 1f, 1f }, null, 1, 1, 1)]
    [InlineData(new[] { 0.2f, 1f, 1f }, null, 1, 1, 0)]
    [InlineData(new[] { 1f, 1f, 1f }, new[] { 0.1f, 1f, 1f }, 1, 1, 1)]
    [InlineData(new[] { 1f, 1f, 1f, 0f }, null, 1, 1, 0)]
    public void APressTakesTheFirstFreePotThatMayBeUsed(float[] content, float[]? trays, int key2, int key3, int expected)
    {
        var t = Pizza(content, trays);
        t.Settings.SetInt("Chips2Lock-fish", key2);
        t.Settings.SetInt("Chips3Lock-fish", key3);
        var before = Enumerable.Range(1, content.Length).Select(i => t.ScaleX("Fries" + i)).ToArray();

        t.Tap("SoupBtn").RunFor(5.2);

        for (int i = 1; i <= content.Length; i++)
        {
            // With expected at 0 no index matches, so each pot must read as it did before the
            // press.
            Assert.Equal(i == expected ? 1f : before[i - 1], t.ScaleX("Fries" + i), 3);
        }
        Assert.Equal(expected == 0 ? 0 : 1, t.SoundsPlayed.Count("s_fries"));
        Assert.Equal(expected == 0 ? 0 : 1, t.ParticlesPlayed.Count("smoke2"));
        t.AssertNoErrors();
    }

    [Fact]
    public void ABatchShowsTheClockAndIsReadyFiveSecondsLaterWithTheClockPutAway()
    {
        var t = SideFixture.Load("Burger", s =>
        {
            var trays = SideFixture.Trays(s, new[] { 0f, 0f, 0f });
            SideFixture.FriesClock(s);
            SideFixture.Controller<FastFoodManager>(s, "FryerBtn", nameof(FastFoodManager.ChipsReady)).ChipsTray = trays;
        });
        var bar = t.Find("bar").GetComponent<Sugarplum.Platform.UI.UIImage>()!;

        t.Tap("FryerBtn");
        Assert.Equal(0.1f, t.ScaleX("fries_canvas"), 3);
        Assert.Equal(0, t.SoundsPlayed.Count("s_fries"));
        // The clock appears with the press, but the frying sound comes later, somewhere within
        // these 1.6 s.
        t.RunFor(1.6);
        Assert.Equal(1, t.SoundsPlayed.Count("s_fries"));
        t.RunFor(2.4);
        Assert.True(bar.FillAmount >= 1f, "the bar is full after about 3.85 s");
        Assert.Equal(0f, t.ScaleX("Fries1"));

        // This makes 5.2 s since the press, past the end of the batch; at 4 s the bar was full but
        // the fries were still hidden.
        t.RunFor(1.2);
        Assert.Equal(1f, t.ScaleX("Fries1"), 3);
        Assert.Equal(1f, t.ScaleX("Tray1"), 3);
        Assert.Equal(0f, t.ScaleX("fries_canvas"));
        Assert.Equal(0f, bar.FillAmount);
        Assert.Contains("s_ready", t.SoundsPlayed);
        Assert.True(t.Find("Tray1").GetComponent<SpriteRenderer>()!.Enabled, "a fryer tray keeps its own sprite");
        t.AssertNoErrors();
    }

    [Fact]
    public void ASecondPressWhileABatchCooksLandsOnTheSameTrayAndAReadyPotHidesItsOwnSprite()
    {
        var t = SideFixture.Load("FishKitchen", s =>
        {
            var pots = SideFixture.Trays(s, new[] { 0f, 0f, 0f });
            SideFixture.FriesClock(s);
            SideFixture.Controller<FishManager>(s, "SoupBtn", nameof(FishManager.ChipsReady)).soup = pots;
        });
        // Pot 2 is unlocked, so it stays empty only because pot 1 still counts as free at the
        // second press, not because it may not be used.
        t.Settings.SetInt("Chips2Lock-fish", 1);

        t.Tap("SoupBtn").RunFor(1).Tap("SoupBtn").RunFor(6);

        Assert.Equal(1f, t.ScaleX("Fries1"), 3);
        Assert.Equal(0f, t.ScaleX("Fries2"));
        Assert.False(t.Find("Tray1").GetComponent<SpriteRenderer>()!.Enabled);
        // Two puffs of smoke show that both presses cooked a batch, although only one pot was
        // filled.
        Assert.Equal(2, t.ParticlesPlayed.Count("smoke2"));
        t.AssertNoErrors();
    }
}
