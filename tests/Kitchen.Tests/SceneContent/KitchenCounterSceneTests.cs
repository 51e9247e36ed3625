/*
 * Checks the four kitchen scenes for what the game's code relies on finding in them. Each theory
 * opens a kitchen of its own through KitchenHost, so no state passes from one case to the next.
 * The first counts the managers, the second reads the state in which customers, order slots and
 * plates start, and the third shows every station at once and presses the counter's targets in
 * turn.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.SceneContent;

public class KitchenCounterSceneTests
{
    [Theory]
    [InlineData("Burger", typeof(FastFoodManager), true)]
    [InlineData("FishKitchen", typeof(FishManager), true)]
    [InlineData("PizzaKitchen", typeof(PizzaManager), true)]
    [InlineData("DonutKitchen", typeof(DonutManager), false)]
    public void EachKitchenHoldsOneOfEachOfItsComponents(string kitchen, Type station, bool drinks)
    {
        var t = KitchenHost.Open(kitchen);
        var scenes = t.Host.Scenes;
        Assert.Single(scenes.FindAllOfType<PlaceHolderManager>());
        Assert.Single(scenes.FindAllOfType<CharacterManager>());
        Assert.Single(scenes.FindAllOfType<CoinManager>());
        Assert.Single(scenes.FindAllOfType<BurgerLockManager>());
        Assert.Single(scenes.FindAllOfType<Helper>());
        // The donut kitchen is the one case without a DrinkManager, so its count must be 0 there
        // and 1 elsewhere.
        Assert.Equal(drinks ? 1 : 0, scenes.FindAllOfType<DrinkManager>().Count);
        // The station arrives as a Type, so it is matched by exact type over all components; an
        // instance of a subclass would not count.
        Assert.Single(scenes.AllObjects().SelectMany(o => o.Components), c => c.GetType() == station);
        Assert.Equal(kitchen == "Burger" ? 1 : 0, scenes.FindAllOfType<HotdogManager>().Count);
    }

    [Theory]
    [InlineData("Burger")]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    [InlineData("DonutKitchen")]
    public void CustomersWaitOffStageWithTheirPartsWhereTheQueueLooksForThem(string kitchen)
    {
        var t = KitchenHost.Open(kitchen);
        var queue = t.Queue();
        // Compared as a sequence, so the order counts too: index 0 must be Character1.
        Assert.Equal(new[] { "Character1", "Character2", "Character3", "Character4" }, queue.Customer.Select(c => c.Name));
        // Shared by all four customers, because slots are found by name across the scene: 4
        // customers with 3 slots each must give 12 different names, and Add returns false on the
        // first repeat.
        var slotNames = new HashSet<string>();
        foreach (var customer in queue.Customer)
        {
            Assert.True(customer.Transform.Position.X < -11f);
            // These parts are reached by child index, so reordering a customer's children in the
            // scene breaks the lookups: child 0 holds two sprites, child 1 is the bubble.
            Assert.NotNull(customer.GetChild(0)!.GetChild(0)!.SpriteName());
            Assert.NotNull(customer.GetChild(0)!.GetChild(1)!.SpriteName());
            var bubble = customer.GetChild(1)!;
            // A scale of zero is how a bubble, a coin or a plate's item is hidden while the object
            // itself stays in the scene.
            Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
            Assert.Equal(new Vector3(0.96f, 0.99f, 0f), bubble.GetChild(0)!.Transform.LocalScale);
            Assert.Equal(3, bubble.GetChild(1)!.ChildCount);
            Assert.All(bubble.GetChild(1)!.Children, slot => Assert.True(slotNames.Add(slot.Name)));
            Assert.Equal(Vector3.Zero, t.Find(customer.Name + "-coin").Transform.LocalScale);
        }
        Assert.All(new[] { queue.CharOneExp, queue.CharTwoExp, queue.CharThreeExp, queue.CharFourExp }, faces => Assert.NotEmpty(faces));
        var counter = t.Counter();
        Assert.All(new[] { counter.OrderPLaceOne, counter.OrderPLaceTwo, counter.OrderPLaceThree }, pool => Assert.NotEmpty(pool));
        Assert.Equal(CharacterManager.Served, counter.orderMatch?.Name);
        Assert.Equal(6, counter.Plate.Count);
        Assert.All(counter.Plate, plate => Assert.Equal(0f, plate.GetChild(0)!.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData("Burger")]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    [InlineData("DonutKitchen")]
    public void EveryCounterTargetTakesItsOwnTapWithEveryStationFilled(string kitchen)
    {
        // Every piece bought, as the pizza kitchen has it once the fish kitchen has been opened.
        var t = KitchenHost.Open(kitchen, settings: Sugarplum.Kitchen.Shop.LockKeys.All().Select(k => new KeyValuePair<string, int>(k, 1)));
        t.Step();
        // Grill places, trays and coin holders all shown, as in the busiest moment of a level.
        // The shop's overlays stay as the start-up left them: they cover only pieces not bought, and these are.
        var locks = t.Find("Lock");
        // The list is taken before any scale changes, and everything under Lock is left out.
        foreach (var o in t.Host.Scenes.AllObjects().Where(o => o.GetComponent<Platform.Toolkit.ToolkitButton>() is not null && !o.IsDescendantOf(locks)).ToList())
        {
            // Pieces already shown keep their size; of the hidden ones, Character1-coin goes to
            // 0.3 and Grill1 to 1.
            if (o.Transform.LocalScale.X == 0f)
            {
                o.Transform.LocalScale = new Vector3(o.Name.EndsWith("-coin") ? 0.3f : 1f);
            }
        }
        var targets = t.Counter().Plate.Select(p => p.Name)
            .Concat(new[] { "BinBtn", "Character1-coin", "Character2-coin", "Character3-coin", "Character4-coin" });
        foreach (var name in targets)
        {
            // The pressed object is read while the finger is still down; a neighbour lying over
            // the target would give its own name here. The release then frees the pointer for the
            // next name.
            t.Press(name);
            Assert.Equal(name, t.Host.PressedObject?.Name);
            t.Release();
        }
    }
}
