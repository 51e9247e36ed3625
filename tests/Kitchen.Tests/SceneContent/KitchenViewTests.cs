using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Scenes.Kitchen;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Kitchen.Tests.SceneContent;

/// <summary>
/// The kitchen screens as a child sees them: the customers wait and leave off the screen, and everything that
/// can be tapped is on it with nothing over it, except a piece still under its equipment lock, whose lock
/// takes the tap in its place.
/// </summary>
public class KitchenViewTests
{
    private static readonly string[] Customers = { "Character1", "Character2", "Character3", "Character4" };

    public static TheoryData<string> Scenes => new() { "MainMenu", "SelectionBurger", "BurgerLoading", "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    public static TheoryData<string> Kitchens => new() { "Burger", "FishKitchen", "PizzaKitchen", "DonutKitchen" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverythingThatCanBeTappedIsOnTheScreenWithNothingOverIt(string scene)
    {
        var t = KitchenHost.Open(scene).RunFor(3);
        if (t.TryFind("Character1") is not null)
        {
            t.AssertOutOfView(Customers.Where(c => t.Find(c).Transform.Position.X < -11f).ToArray());
        }
        AssertEveryTargetPressable(t);
        t.AssertNoErrors();
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void ACustomerWhoseTimeIsUpWalksOffTheScreen(string kitchen)
    {
        var t = KitchenHost.Paced(kitchen, customers: 3, callTime: 100, barTime: 2);
        t.RunToCall(1);
        Assert.True(t.RunUntil(() => Customers.Any(c => t.Find(c).Transform.LocalPosition.X > -10f), 10), "no customer reached the counter");
        var customer = Customers.Select(t.Find).First(c => c.Transform.LocalPosition.X > -10f);
        t.RunFor(0.5);
        AssertEveryTargetPressable(t);
        Assert.True(t.RunUntil(() => customer.Transform.Position.X <= -15f + 1e-3f, 30), "the customer never left");
        t.AssertOutOfView(customer.Name);
        t.AssertNoErrors();
    }

    private static void AssertEveryTargetPressable(TestHost t)
    {
        var underLocks = t.TapTargets().Where(o => o.Name.Contains("Lock", StringComparison.Ordinal) && o.Transform.LossyScale.X > 0f)
            .Select(o => KitchenScene.CoveredPiece(o.Name)).ToHashSet();
        var targets = t.TapTargets().Where(o => !underLocks.Contains(o.Name)).ToList();
        Assert.NotEmpty(targets);
        foreach (var o in targets)
        {
            t.AssertPressable(o);
        }
    }
}
