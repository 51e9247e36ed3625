using Sugarplum.Platform.Effects;

namespace Sugarplum.Kitchen.Tests.Grill;

public class HandOverTests
{
    // plates: what plates 1.. show before the tap ("name@scale", "-" for empty); keys: plate lock keys set to 1
    // after the start-up has stored its own (those are cleared first); expected: the plate that receives the
    // dish (0: none, the item stays on the grill).
    [Theory]
    [InlineData("Burger", "Fill-Chicken-Piece", "-,-", "", 1, "Fill-Chicken-Piece", 1.5f)]
    [InlineData("Burger", "Fill-Chicken-Piece", "beef@1,ht@1,-,-", "Plate4Lock", 4, "Fill-Chicken-Piece", 1.5f)]
    [InlineData("Burger", "meat-cooked", "ht@1,burger icon@1", "", 2, "beef", 1.5f)]
    [InlineData("Burger", "meat-cooked", "-,-", "", 0, null, 0f)]
    [InlineData("Burger", "susage-cooked", "beef@1,burger icon@1,-,-,ht@1", "", 5, "ht-meat", 1.5f)]
    [InlineData("Burger", "susage-cooked", "-,burger icon@1", "", 0, null, 0f)]
    // A bun binned earlier leaves its sprite on the hidden plate; only a shown bun takes the item.
    [InlineData("Burger", "susage-cooked", "ht@0,ht@1", "", 2, "ht-meat", 1.5f)]
    [InlineData("Burger", "meat-cooked", "burger icon@0", "", 0, null, 0f)]
    [InlineData("Burger", "chicken-raw", "-,-", "", 0, null, 0f)]
    [InlineData("Burger", "meat-raw", "burger icon@1", "", 0, null, 0f)]
    [InlineData("Burger", "susage-raw", "ht@1", "", 0, null, 0f)]
    [InlineData("FishKitchen", "fh", "fish@1,-", "", 2, "fish", 1f)]
    [InlineData("FishKitchen", "st", "fish@1,steak@1,-", "Plate3Lock-fish", 3, "steak", 1f)]
    [InlineData("FishKitchen", "st", "fish@1,steak@1,-", "Plate3Lock", 0, null, 0f)]
    [InlineData("FishKitchen", "fish-raw", "-", "", 0, null, 0f)]
    [InlineData("PizzaKitchen", "pizza-baked", "-", "", 1, "pizza", 1f)]
    [InlineData("PizzaKitchen", "st", "pizza@1,-", "", 2, "steak", 1f)]
    [InlineData("PizzaKitchen", "pizza-raw", "-", "", 0, null, 0f)]
    [InlineData("DonutKitchen", "donut-fried", "bmk@1.5,-", "", 2, "bm", 1.5f)]
    [InlineData("DonutKitchen", "donut-raw", "-", "", 1, "bm", 1.5f)]
    [InlineData("DonutKitchen", "donut-fried", "bm@1,bm@1,-", "Plate3Lock-donut", 3, "bm", 1.5f)]
    // A dish still growing in its pop-in counts as taken, so it is never overwritten.
    [InlineData("Burger", "Fill-Chicken-Piece", "beef@0.3,-", "", 2, "Fill-Chicken-Piece", 1.5f)]
    [InlineData("FishKitchen", "fh", "steak@0.05,fish@1", "", 0, null, 0f)]
    public void A_tapped_grill_item_goes_to_the_plate_its_kitchen_lays_it_on(string kitchen, string onGrill, string plates, string keys,
        int expected, string? dish, float size)
    {
        var f = GrillFixture.Load(kitchen);
        foreach (var suffix in new[] { "", "-fish", "-donut" })
        {
            for (int n = 3; n <= 6; n++)
            {
                f.Key($"Plate{n}Lock{suffix}", 0);
            }
        }
        foreach (var key in keys.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            f.Key(key, 1);
        }
        var before = plates.Split(',');
        for (int i = 0; i < before.Length; i++)
        {
            if (before[i] != "-")
            {
                var parts = before[i].Split('@');
                f.OnPlate(i + 1, parts[0], float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        f.OnGrill(1, onGrill);

        f.Tap("Grill1");
        if (expected > 0)
        {
            Assert.True(f.Item(expected).GetComponent<JellyEffect>()!.Enabled);
        }
        f.Settle();

        for (int n = 1; n <= 6; n++)
        {
            var item = f.Item(n);
            if (n == expected)
            {
                Assert.Equal(dish, GrillFixture.NameOf(item));
                Assert.Equal(size, GrillFixture.ScaleOf(item), 3);
            }
            else if (n <= before.Length && before[n - 1] != "-")
            {
                Assert.Equal(before[n - 1].Split('@')[0], GrillFixture.NameOf(item));
            }
            else
            {
                Assert.Equal(0f, GrillFixture.ScaleOf(item));
            }
        }
        Assert.Equal(expected == 0 ? 1f : 0f, GrillFixture.ScaleOf(f.Place(1)));
    }

    [Fact]
    public void A_donut_taken_while_frying_is_a_plain_donut_and_its_cook_then_acts_on_whatever_the_place_holds()
    {
        var f = GrillFixture.Load("DonutKitchen");
        f.T.Press("DonutBtn");
        double first = f.T.Time;
        f.T.Release();
        f.Settle().Tap("Grill1");
        Assert.Equal("bm", GrillFixture.NameOf(f.Item(1)));
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Place(1)));

        f.T.RunFor(3.05 - (f.T.Time - first));
        Assert.Equal("donut-fried", GrillFixture.NameOf(f.Place(1)));
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Place(1)));

        // A new donut on the freed place is turned by its own cook only; an earlier cook still pending turns it sooner.
        f.Tap("DonutBtn").Settle().Tap("Grill1").Tap("DonutBtn");
        double second = f.T.Time;
        f.T.RunUntil(() => GrillFixture.NameOf(f.Place(1)) == "donut-fried", 4);
        Assert.InRange(f.T.Time - second, 2.5, 2.8);
    }

    // The item is taken while its place still pops in (the steak's cooked pop, a donut just laid): the place must
    // stay empty, or the same item could be taken twice.
    [Theory]
    [InlineData("FishKitchen", "SteakBtn", "st", "steak")]
    [InlineData("DonutKitchen", "DonutBtn", "donut-raw", "bm")]
    public void A_place_emptied_while_it_pops_in_stays_empty(string kitchen, string button, string onGrill, string dish)
    {
        var f = GrillFixture.Load(kitchen);
        f.Tap(button);
        f.T.RunUntil(() => GrillFixture.NameOf(f.Place(1)) == onGrill && GrillFixture.ScaleOf(f.Place(1)) is > 0.3f and < 0.9f, 4);

        f.Tap("Grill1").Settle();

        Assert.Equal(0f, GrillFixture.ScaleOf(f.Place(1)));
        Assert.Equal(dish, GrillFixture.NameOf(f.Item(1)));
        f.Tap("Grill1").Settle();
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(2)));
    }

    // The plate's item still carries the sprite of a dish served earlier: laying nothing over it would bring that
    // dish back, so without its sprite the press changes nothing.
    [Theory]
    [InlineData("Grill1", "HalfCookedChicken")]
    [InlineData("BunBtn", "BunBurger")]
    [InlineData("Hotdog.BunBtn", "BunHotdog")]
    public void A_dish_or_bun_whose_sprite_the_scene_lacks_leaves_plates_and_grill_as_they_are(string button, string sprite)
    {
        var f = GrillFixture.Load("Burger");
        typeof(Sugarplum.Kitchen.Counter.PlaceHolderManager).GetField(sprite)!.SetValue(f.Counter, null);
        f.OnPlate(1, "beeft", 0f).OnGrill(1, "Fill-Chicken-Piece");

        f.Tap(button).Settle();

        Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(1)));
        Assert.Equal(1f, GrillFixture.ScaleOf(f.Place(1)));
        f.T.AssertNoErrors();
    }

    [Fact]
    public void A_scene_missing_a_clock_a_plate_item_or_a_sound_loses_only_what_needed_it()
    {
        var f = GrillFixture.Load("Burger");
        f.T.Host.Destroy(f.Place(1).GetChild(0));
        f.T.Host.Destroy(f.Item(1));
        f.T.Host.Destroy(f.T.Find("s_fry"));

        f.Tap("ChickenBtn").T.RunFor(3.1);
        Assert.Equal("Fill-Chicken-Piece", GrillFixture.NameOf(f.Place(1)));

        f.Tap("Grill1").Settle();
        Assert.Equal("Fill-Chicken-Piece", GrillFixture.NameOf(f.Item(2)));
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Place(1)));
        f.T.AssertNoErrors();
    }
}
