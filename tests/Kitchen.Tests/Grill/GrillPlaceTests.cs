/*
 * Checks which grill place a press on a raw item fills, using GrillFixture scenes of the four
 * kitchens. Each test arranges lock keys or occupied places after the load, presses buttons, lets
 * the pop-in end and then reads the places' scales. Places 1 and 2 need no key; places 3 to 6 need
 * the key of their kitchen.
 */
namespace Sugarplum.Kitchen.Tests.Grill;

public class GrillPlaceTests
{
    // occupied: places already showing an item; keys: lock keys read 1 after the start-up (all others 0).
    [Theory]
    [InlineData("Burger", "ChickenBtn", "", "", 1)]
    [InlineData("Burger", "MeatBallBtn", "1", "", 2)]
    [InlineData("Burger", "SusageBtn", "1,2", "Grill4Lock", 4)]
    [InlineData("Burger", "ChickenBtn", "1,2", "Grill3Lock", 3)]
    [InlineData("Burger", "ChickenBtn", "1,2,4", "Grill3Lock,Grill4Lock,Grill6Lock", 3)]
    [InlineData("Burger", "ChickenBtn", "1,2", "Grill3Lock-fish,Grill4Lock-donut", 0)]
    [InlineData("FishKitchen", "FishBtn", "1,2", "Grill5Lock-fish", 5)]
    [InlineData("FishKitchen", "SteakBtn", "1,2", "Grill3Lock", 0)]
    [InlineData("PizzaKitchen", "FishBtn", "1,2", "Grill3Lock-fish", 3)]
    [InlineData("PizzaKitchen", "SteakBtn", "2", "", 1)]
    [InlineData("DonutKitchen", "DonutBtn", "1,2", "Grill4Lock-donut", 4)]
    [InlineData("DonutKitchen", "DonutBtn", "1,2,3,4,5,6", "Grill3Lock-donut,Grill4Lock-donut", 0)]
    public void A_grill_press_takes_the_first_usable_empty_place_and_passes_locked_ones(string kitchen, string button, string occupied, string keys, int expected)
    {
        var f = GrillFixture.Load(kitchen);
        // The start-ups store their kitchen's places as bought; the row decides instead.
        foreach (var suffix in new[] { "", "-fish", "-donut" })
        {
            // Clearing all three endings lets a row show that another kitchen's key does not help:
            // "Grill3Lock" opens nothing in the fish kitchen, while the pizza kitchen uses the
            // "-fish" keys.
            for (int n = 3; n <= 6; n++)
            {
                f.Key($"Grill{n}Lock{suffix}", 0);
            }
        }
        foreach (var key in keys.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            f.Key(key, 1);
        }
        foreach (var n in occupied.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
        {
            f.OnGrill(n, "meat-cooked");
        }
        // Only the sound of this press may count, and a press that finds no place must stay
        // silent.
        int fries = f.Sounds("s_fry");

        f.Tap(button).Settle();

        for (int n = 1; n <= 6; n++)
        {
            // An empty list splits into one empty text, which matches no place number. With 1 and
            // 2 occupied and only Grill4Lock set, place 3 is passed over and 4 must show.
            bool shouldShow = n == expected || occupied.Split(',').Contains(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(shouldShow == GrillFixture.ScaleOf(f.Place(n)) > 0f, $"place {n}");
        }
        Assert.Equal(expected == 0 ? fries : fries + 1, f.Sounds("s_fry"));
    }

    [Fact]
    public void Chicken_meatball_and_sausage_buttons_fill_the_same_places_in_list_order()
    {
        // No key is set here: the start-ups have stored place 3 as bought, so the third press can
        // use it.
        var f = GrillFixture.Load("Burger");

        f.Tap("ChickenBtn").Tap("SusageBtn").Tap("MeatBallBtn").Settle();

        Assert.Equal(new[] { "chicken-raw", "susage-raw", "meat-raw" }, Enumerable.Range(1, 3).Select(n => GrillFixture.NameOf(f.Place(n))));
        Assert.All(Enumerable.Range(1, 3), n => Assert.Equal(1f, GrillFixture.ScaleOf(f.Place(n)), 3));
        Assert.Equal(0f, GrillFixture.ScaleOf(f.Place(4)));
    }
}
