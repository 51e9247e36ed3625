using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;

namespace Sugarplum.Kitchen.Tests.Grill;

public class KitchenRoadOfADishTests
{
    // Each dish is made in the real kitchen scene by tapping its buttons and grill places as a child would, with
    // its toppings pressed in another order than the order names them, and served by tapping its plate.
    [Theory]
    [InlineData("Burger", "beeftc", "BunButton,MeatBallButton,~,Grill1,CheesButton,TomatoButton", "beefct")]
    [InlineData("Burger", "ht-red", "HotdogBunButton,SusageButton,~,Grill1,RedButton", "ht-red")]
    [InlineData("Burger", "Fill-Chicken-Piece", "ChickenButton,~,Grill1", "Fill-Chicken-Piece")]
    [InlineData("FishKitchen", "steakcg", "SteakButton,~,Grill1,SpinigButton,ChilliButton", "steakgc")]
    [InlineData("PizzaKitchen", "pizzago", "PizzaButton,~,Grill1,OnionButton,SpinigButton", "pizzaog")]
    [InlineData("DonutKitchen", "bmkt", "DonutButton,~,Grill1,ChocolateButton,TopingButton", "bmkt")]
    public void A_dish_cooked_and_assembled_by_touch_is_served_to_the_order_that_names_its_letters(string kitchen, string order, string touches, string made)
    {
        var t = KitchenHost.Paced(kitchen, callTime: 200, barTime: 60);
        t.RunToCall(1);
        t.RunUntil(() => t.Bubble(1).Transform.LocalScale.X > 0.5f, 10);
        t.Order(1, 0, order);

        foreach (var touch in touches.Split(','))
        {
            if (touch == "~")
            {
                t.RunFor(3.1);
            }
            else
            {
                t.Tap(touch);
            }
        }
        t.RunFor(0.3);
        Assert.Equal(made, t.SpriteName("PlateItem1"));

        t.Tap("Plate1").RunFor(2);

        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        t.AssertNoErrors();
    }
}
