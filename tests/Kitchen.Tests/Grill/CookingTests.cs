using Sugarplum.Platform.Effects;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Tests.Grill;

public class CookingTests
{
    // pops: the place is set to zero and popped back in at the cooked moment; fries: "s_fry" plays then.
    [Theory]
    [InlineData("Burger", "ChickenBtn", "chicken-raw", "Fill-Chicken-Piece", false, true)]
    [InlineData("Burger", "MeatBallBtn", "meat-raw", "meat-cooked", true, true)]
    [InlineData("Burger", "SusageBtn", "susage-raw", "susage-cooked", false, false)]
    [InlineData("FishKitchen", "FishBtn", "fish-raw", "fh", false, true)]
    [InlineData("FishKitchen", "SteakBtn", "steak-raw", "st", true, true)]
    [InlineData("PizzaKitchen", "FishBtn", "pizza-raw", "pizza-baked", false, true)]
    [InlineData("PizzaKitchen", "SteakBtn", "steak-raw", "st", true, true)]
    [InlineData("DonutKitchen", "DonutBtn", "donut-raw", "donut-fried", false, true)]
    public void An_item_shows_raw_with_its_clock_and_turns_cooked_three_seconds_after_the_press(string kitchen, string button, string raw, string cooked, bool pops, bool fries)
    {
        var f = GrillFixture.Load(kitchen);
        var place = f.Place(1);
        var clock = place.GetChild(0)!;

        f.T.Press(button);
        double pressed = f.T.Time;
        f.T.Release();
        Assert.Equal(raw, GrillFixture.NameOf(place));
        Assert.Equal(0.05f, clock.Transform.LocalScale.X, 4);
        Assert.Equal(1, f.Sounds("s_fry"));

        f.T.RunUntil(() => f.T.Time >= pressed + 2.98, 5);
        Assert.Equal(raw, GrillFixture.NameOf(place));
        Assert.Equal(1f, GrillFixture.ScaleOf(place), 3);

        f.T.RunUntil(() => GrillFixture.NameOf(place) == cooked, 1);
        Assert.InRange(f.T.Time - pressed, 2.999, 3.011);
        Assert.True(place.GetComponent<JellyEffect>()!.Enabled);
        Assert.Equal(pops, GrillFixture.ScaleOf(place) < 0.5f);
        Assert.Equal(fries ? 2 : 1, f.Sounds("s_fry"));

        f.T.RunFor(0.6);
        Assert.False(place.GetComponent<JellyEffect>()!.Enabled);
        Assert.Equal(1f, GrillFixture.ScaleOf(place), 3);

        // Nothing burns: the cooked item stays as it is.
        f.T.RunFor(30);
        Assert.Equal(cooked, GrillFixture.NameOf(place));
        Assert.Equal(1f, GrillFixture.ScaleOf(place), 3);
    }

    [Fact]
    public void The_clock_fills_in_96_steps_and_ends_by_itself_with_s_ready()
    {
        var f = GrillFixture.Load("FishKitchen");
        var clock = f.Place(1).GetChild(0)!;
        var bar = clock.GetChild(0)!.GetChild(1)!.GetComponent<UIImage>()!;

        f.T.Press("FishBtn");
        double pressed = f.T.Time;
        f.T.Release();
        f.T.RunUntil(() => f.Sounds("s_ready") > 0, 5);

        // Each 0.02 s wait lands on a 10 ms frame: 96 steps take 1.92 s.
        Assert.InRange(f.T.Time - pressed, 1.92, 1.94);
        Assert.Equal(0f, bar.FillAmount);
        Assert.Equal(0f, clock.Transform.LocalScale.X);
    }

    [Fact]
    public void A_clock_already_full_ends_at_once_and_two_runs_on_one_clock_each_end_with_s_ready()
    {
        var f = GrillFixture.Load("DonutKitchen");
        var bar = f.Place(1).GetChild(0)!.GetChild(0)!.GetChild(1)!.GetComponent<UIImage>()!;
        bar.FillAmount = 1f;

        f.Tap("DonutBtn");
        Assert.Equal(1, f.Sounds("s_ready"));
        Assert.Equal(0f, bar.FillAmount);

        // Two items laid on the same place (freed in between) run two clocks on the same bar: the first to find
        // it full hides the clock, the other fills it again from 0 and ends later.
        for (int i = 0; i < 2; i++)
        {
            f.T.RunFor(0.5);
            f.Place(1).Transform.LocalScale = System.Numerics.Vector3.Zero;
            f.Tap("DonutBtn");
        }
        f.T.RunFor(1.5);
        Assert.Equal(2, f.Sounds("s_ready"));
        f.T.RunFor(2);
        Assert.Equal(3, f.Sounds("s_ready"));
    }
}
