/*
 * Checks what topping, bun and sauce presses do to the plates of a kitchen loaded through
 * GrillFixture. Each test first puts named items on plates with OnPlate, then taps buttons, then
 * reads the sprite name and often the scale of each plate's item. The name lists the toppings as
 * letters in the order they were pressed. The scale tells whether the item is shown at all, so a
 * name alone does not prove that a plate is taken. Settle comes before scales are read, because
 * they are still moving right after a press.
 */
namespace Sugarplum.Kitchen.Tests.Grill;

public class PlateAssemblyTests
{
    // plates: "name@scale" or "-" per plate before the presses; after: the names the plates show afterwards.
    [Theory]
    [InlineData("Burger", "TomatoBtn,TomatoBtn,TomatoBtn", "beef,beef", "beeft,beeft")]
    [InlineData("Burger", "CheesBtn", "ht-meat,beef", "ht-meat,beefc")]
    [InlineData("Burger", "OnionBtn,CheesBtn,TomatoBtn,SpinigBtn", "Fill-Chicken-Piece,beef", "Fill-Chicken-Piece,beefoctp")]
    [InlineData("Burger", "TomatoBtn", "burger icon,beef", "burger icon,beeft")]
    [InlineData("Burger", "SpinigBtn", "ht-yellow,ht,ht-red", "ht-yellow,ht,ht-red")]
    // A plate emptied by serving still carries its last sprite: hidden, it takes no topping.
    [InlineData("Burger", "TomatoBtn", "beef@0,beef", "beef,beeft")]
    [InlineData("DonutKitchen", "ChocolateBtn", "bm@0,bm", "bm,bmk")]
    [InlineData("FishKitchen", "ChilliBtn,OnionBtn", "steak@0.05,fish", "steako,fishc")]
    [InlineData("FishKitchen", "SpinigBtn,SpinigBtn", "steak,fishg", "steakg,fishg")]
    [InlineData("PizzaKitchen", "OnionBtn,ChilliBtn,SpinigBtn", "pizza", "pizzaocg")]
    [InlineData("DonutKitchen", "TopingBtn,CoconutBtn", "bm", "bm")]
    [InlineData("DonutKitchen", "ChocolateBtn", "bmp,bm", "bmp,bmk")]
    [InlineData("DonutKitchen", "ChocolateBtn,CoconutBtn,TopingBtn", "bm", "bmkct")]
    [InlineData("DonutKitchen", "PinkBtn,TopingBtn,CoconutBtn,CoconutBtn", "bm", "bmptc")]
    [InlineData("DonutKitchen", "PinkBtn", "-,bm", "-,bmp")]
    public void Toppings_append_their_letter_to_the_first_dish_that_takes_them(string kitchen, string presses, string plates, string after)
    {
        var f = GrillFixture.Load(kitchen);
        var before = plates.Split(',');
        for (int i = 0; i < before.Length; i++)
        {
            if (before[i] != "-")
            {
                var parts = before[i].Split('@');
                f.OnPlate(i + 1, parts[0], parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1f);
            }
        }

        foreach (var button in presses.Split(','))
        {
            f.Tap(button);
        }
        f.Settle();

        var expected = after.Split(',');
        for (int i = 0; i < expected.Length; i++)
        {
            if (expected[i] == "-")
            {
                // Only the scale is checked for an empty plate; "-" is not a sprite name to
                // compare.
                Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(i + 1)));
                continue;
            }
            Assert.Equal(expected[i], GrillFixture.NameOf(f.Item(i + 1)));
            float scale = GrillFixture.ScaleOf(f.Item(i + 1));
            Assert.True(expected[i] == before[i].Split('@')[0] ? scale < 1.5f : Math.Abs(scale - 1.5f) < 0.001f, $"plate {i + 1} at {scale}");
        }
    }

    [Fact]
    public void A_glaze_plays_s_sause_only_when_it_finds_a_plain_donut_and_every_topping_is_logged()
    {
        var f = GrillFixture.Load("DonutKitchen");
        f.Tap("PinkBtn");
        // All plates are empty at this point, so the press has nothing to glaze.
        Assert.Equal(0, f.Sounds("s_sause"));

        f.OnPlate(1, "bm").Tap("PinkBtn").Tap("TopingBtn");

        Assert.Equal(1, f.Sounds("s_sause"));
        // The log is filtered to lines starting with "bm" to leave out unrelated ones. The glaze
        // logs "bmp" and the sprinkles "bmpt"; the first press, which found no donut, adds no such
        // line.
        Assert.Equal(new[] { "bmp", "bmpt" }, f.T.LogLines.Where(l => l.StartsWith("bm", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Burger", "BunBtn", "burger icon")]
    [InlineData("Burger", "Hotdog.BunBtn", "ht")]
    public void A_bun_goes_onto_the_first_usable_empty_plate_and_nowhere_when_all_are_taken(string kitchen, string button, string bun)
    {
        var f = GrillFixture.Load(kitchen, plates: 4);
        // Plate 1 is full, plate 2 holds a hot dog that counts as taken even at 0.2, and plate 3
        // is empty but its key is 0. That leaves plate 4 as the first usable one.
        f.Key("Plate3Lock", 0).OnPlate(1, "beef").OnPlate(2, "ht-red", 0.2f);

        f.Tap(button).Settle();

        Assert.Equal(bun, GrillFixture.NameOf(f.Item(4)));
        Assert.Equal(1f, GrillFixture.ScaleOf(f.Item(4)), 3);
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(3)));
        Assert.Equal(0, f.Sounds("s_sause"));

        // Plate 4 is now taken too, so the only empty plate is the locked one, and it must stay
        // empty.
        f.Tap(button).Settle();
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(3)));
    }

    [Fact]
    public void A_sauce_goes_on_the_first_plain_hot_dog_once_and_keeps_its_scale()
    {
        var f = GrillFixture.Load("Burger");
        // Plate 2 was served: hidden, it still carries its hot dog's sprite.
        f.OnPlate(1, "ht").OnPlate(2, "ht-meat", 0f).OnPlate(3, "ht-meat").OnPlate(4, "ht-meat", 1.5f).OnPlate(5, "beef");

        // Yellow skips the bare bun on plate 1 and the hidden plate 2 and lands on plate 3. Red
        // then lands on plate 4, since plate 3 is no longer plain, and the last yellow finds
        // nothing, which is why three presses give two sounds.
        f.Tap("YellowKatchapp").Tap("RedKatchapp").Tap("YellowKatchapp").Settle();

        Assert.Equal(new[] { "ht", "ht-meat", "ht-yellow", "ht-red", "beef" }, Enumerable.Range(1, 5).Select(n => GrillFixture.NameOf(f.Item(n))));
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Item(2)));
        Assert.Equal(1.5f, GrillFixture.ScaleOf(f.Item(4)), 3);
        Assert.Equal(2, f.Sounds("s_sause"));
    }

    [Fact]
    public void Fast_presses_on_one_dish_never_lift_it_from_its_place()
    {
        var f = GrillFixture.Load("Burger");
        var item = f.Item(1);
        f.OnPlate(1, "beef");
        // Read before the first tap, because a position taken during a hop would already be
        // raised.
        var itemAt = item.Transform.LocalPosition;

        // Each topping hops the item and every press lands within the running hop.
        f.Tap("TomatoBtn").Tap("SpinigBtn").Tap("OnionBtn").Tap("CheesBtn").Settle();

        Assert.Equal("beeftpoc", GrillFixture.NameOf(item));
        // A hop that took the raised position of the hop it interrupted as its resting place would
        // leave the item higher here.
        Assert.Equal(itemAt, item.Transform.LocalPosition);
        // The last press's scale tween decides: a topped dish always ends at 1.5.
        Assert.Equal(1.5f, GrillFixture.ScaleOf(item), 3);
    }
}
