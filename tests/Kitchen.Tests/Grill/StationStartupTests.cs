/*
 * Loads each kitchen and checks what its start leaves behind: equipment keys stored as 1, the
 * wallet text, poured glasses and a repeating call. Saved values and extra scene objects are
 * handed to GrillFixture.Load, because the starts have already run when it returns. The equipment
 * test looks at the keys of every suffix, so a kitchen that stores another kitchen's key fails
 * just like one that misses its own.
 */
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Tests.Grill;

public class StationStartupTests
{
    /// <summary>
    /// The burger row uses the keys without a suffix, such as "Grill3Lock" beside
    /// "Grill3Lock-fish"; the pizza row expects none of them.
    /// </summary>
    private static readonly string[] Suffixes = { "", "-fish", "-donut" };

    /// <summary>
    /// Twelve names with three suffixes give 36 keys, and leaving out two makes 34. The filter sees
    /// the finished key, so "Drink2Lock-fish" stays in.
    /// </summary>
    private static IEnumerable<string> EveryEquipmentKey() =>
        from suffix in Suffixes
        from key in new[] { "Grill3", "Grill4", "Grill5", "Grill6", "Plate3", "Plate4", "Plate5", "Plate6", "Chips2", "Chips3", "Drink2", "Drink3" }
        select key + "Lock" + suffix into key
        // The counter's own start stores these two in every kitchen.
        where key is not "Drink2Lock" and not "Drink3Lock"
        select key;

    [Theory]
    [InlineData("Burger", "Grill3Lock,Grill4Lock,Grill5Lock,Grill6Lock,Plate3Lock,Plate4Lock,Plate5Lock,Plate6Lock,Chips2Lock,Chips3Lock", "250")]
    [InlineData("FishKitchen", "Grill3Lock-fish,Grill4Lock-fish,Grill5Lock-fish,Grill6Lock-fish,Plate3Lock-fish,Plate4Lock-fish,Plate5Lock-fish,Plate6Lock-fish,Chips2Lock-fish,Chips3Lock-fish,Drink2Lock-fish,Drink3Lock-fish", "250")]
    [InlineData("PizzaKitchen", "", "250")]
    [InlineData("DonutKitchen", "Grill3Lock-donut,Grill4Lock-donut,Plate3Lock-donut,Plate4Lock-donut,Plate5Lock-donut,Plate6Lock-donut", "-")]
    public void A_kitchen_start_stores_its_own_equipment_as_bought_and_shows_the_wallet(string kitchen, string keys, string wallet)
    {
        // The donut row expects "-" although 250 coins are saved, so a start that wrote the amount
        // there would fail.
        var f = GrillFixture.Load(kitchen, settings: new Dictionary<string, int> { ["coin"] = 250 });

        var bought = EveryEquipmentKey().Where(k => f.T.Settings.GetInt(k) == 1);
        // Both sides are sorted because the order of storing does not matter. Removing empty
        // entries turns the pizza row's empty string into no keys instead of one key with an empty
        // name.
        Assert.Equal(keys.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(), bought.Order());
        Assert.Equal(wallet, f.T.Component<Sugarplum.Platform.UI.UIText>("TextCoin").Text);
    }

    [Fact]
    public void A_saved_wallet_below_zero_shows_as_empty()
    {
        var f = GrillFixture.Load("Burger", settings: new Dictionary<string, int> { ["coin"] = -40 });

        Assert.Equal("0", f.T.Component<Sugarplum.Platform.UI.UIText>("TextCoin").Text);
    }

    [Theory]
    [InlineData("Burger")]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    public void The_home_button_goes_back_to_the_kitchen_menu(string kitchen)
    {
        var f = GrillFixture.Load(kitchen);

        f.Tap("home").T.Step();

        Assert.Equal("MainMenu", f.T.ActiveSceneName);
    }

    [Theory]
    [InlineData("FishKitchen", "fill-glass,fill-glass,fill-glass")]
    [InlineData("PizzaKitchen", "fill-glass,empty-glass,empty-glass")]
    public void The_fish_and_pizza_starts_pour_their_own_glasses(string kitchen, string after)
    {
        var f = GrillFixture.Load(kitchen, more: (s, counter) =>
        {
            s.Object("Drinks").AddComponent<DrinkManager>().Glass =
                new[] { "empty-glass", "fill-glass", "fill-glass3" }.Select(n => new Sprite(n)).ToList();
            // The three glasses start out empty, so a "fill-glass" seen later was poured after
            // loading.
            for (int i = 1; i <= 3; i++)
            {
                counter.Drink.Add(s.Object("Glass" + i).With<SpriteRenderer>(r => r.Sprite = new Sprite("empty-glass")));
            }
        });

        // By this time the fish kitchen must have filled all three glasses, but the pizza kitchen
        // only the first.
        f.T.RunFor(3.1);

        Assert.Equal(after.Split(','), f.Counter.Drink.Select(GrillFixture.NameOf));
    }

    [Fact]
    public void The_donut_start_calls_its_juicer_by_name_every_three_seconds()
    {
        var f = GrillFixture.Load("DonutKitchen");

        // DrinkManager is here a method of DonutManager, not the component used in the glass test.
        // As the call goes by name, nameof makes a rename of the method show up in this check.
        Assert.True(f.T.Component<DonutManager>("Station").IsRepeating(nameof(DonutManager.DrinkManager)));
    }
}
