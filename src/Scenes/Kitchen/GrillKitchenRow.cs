/*
 * Describes each kitchen's grill as data, which KitchenScene.BuildGrill turns into scene objects.
 * BuildGrill gets a row through For, throws if there is none, and finds or adds the counter and
 * the kitchen's controller before it runs FillSprites with a lookup by sprite name. Recipes then
 * becomes the counter's Burger list, Places sets the number of grill spots, and the buttons call
 * their handlers on the controller or the hot-dog station. Sprite names must agree with those
 * KitchenGrillSprites registers; its table also reads every row's Recipes.
 */
using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>A tap button of a station: its object, its sprite and the handler it calls on the station.</summary>
public sealed record StationButton(string Name, string Sprite, string Handler);

/// <summary>
/// What one kitchen's grill and plates hold: how many grill places it has, the buttons of its controller and
/// of the hot-dog station (where the kitchen has one), which sprites go into the counter's and the
/// controller's lists, and the recipe table's names.
/// </summary>
public sealed record GrillKitchenRow(
    KitchenRow Kitchen,
    int Places,
    StationButton[] Buttons,
    StationButton[] HotdogButtons,
    Action<Func<string, Sprite?>, PlaceHolderManager, Component> FillSprites,
    IReadOnlyList<string> Recipes)
{
    /// <summary>The four kitchens.</summary>
    public static readonly GrillKitchenRow[] All =
    {
        new(KitchenRow.Burger, 6,
            new StationButton[]
            {
                new("ChickenButton", "btn_chicken", FastFoodManager.ChickenBtnHandler),
                new("MeatBallButton", "btn_meatball", FastFoodManager.MeatBallBtnHandler),
                new("BunButton", "btn_bun", nameof(FastFoodManager.BunBtn)),
                new("TomatoButton", "btn_tomato", nameof(FastFoodManager.TomatoBtn)),
                new("SpinigButton", "btn_spinach", nameof(FastFoodManager.SpinigBtn)),
                new("OnionButton", "btn_onion", nameof(FastFoodManager.OnionBtn)),
                new("CheesButton", "btn_cheese", nameof(FastFoodManager.CheesBtn)),
            },
            new StationButton[]
            {
                new("SusageButton", "btn_sausage", HotdogManager.SusageBtnHandler),
                new("HotdogBunButton", "btn_hotdog_bun", HotdogManager.BunBtnHandler),
                new("YellowButton", "btn_yellow", HotdogManager.YellowKatchappHandler),
                new("RedButton", "btn_red", HotdogManager.RedKatchappHandler),
            },
            (sprite, counter, _) =>
            {
                // The order of names is the order in the list: raw at index 0, cooked at index 1.
                counter.Chicken = Sprites(sprite, "chicken-raw", "Fill-Chicken-Piece");
                counter.MeatBall = Sprites(sprite, "meat-raw", "meat-cooked");
                // Four stages share this list: raw at 0, cooked at 1, then the yellow and red
                // finished hot dogs at 2 and 3.
                counter.Hotdog = Sprites(sprite, "susage-raw", "susage-cooked", "ht-yellow", "ht-red");
                // These single fields become null when the lookup finds no sprite, whereas the
                // lists above drop the missing entry.
                counter.BunBurger = sprite("burger icon");
                counter.BunHotdog = sprite("ht");
                counter.HalfCookedHotDog = sprite("ht-meat");
                // The base name "beef" also starts each recipe, so adding tomato then cheese gives
                // "beeftc". Topped leaves out the bare base, so "beef" itself is not among this
                // row's 64 recipes.
                counter.HalfCookedBurger = sprite(KitchenRecipes.Burger);
                // The same sprite as the cooked entry of the Chicken list, so the chicken keeps
                // one name from grill to plate.
                counter.HalfCookedChicken = sprite("Fill-Chicken-Piece");
            },
            KitchenRecipes.Topped(KitchenRecipes.Burger, KitchenRecipes.BurgerToppings).ToList()),
        new(KitchenRow.Fish, 6, SideButtons("FishButton", "btn_fish"), Array.Empty<StationButton>(),
            (sprite, counter, controller) =>
            {
                // BuildGrill passes the component matching the kitchen's Controller type; the cast
                // throws if that is not a FishManager.
                var fish = (FishManager)controller;
                fish.Fish = Sprites(sprite, "fish-raw", "fh");
                fish.steak = Sprites(sprite, "steak-raw", "st");
                // Plain dishes, whose names SideRecipes extends: "fish" with chilli then onion
                // becomes "fishco".
                counter.HalfCookedFish = sprite(KitchenRecipes.Fish);
                counter.HalfCookedSteak = sprite(KitchenRecipes.Steak);
            },
            SideRecipes(KitchenRecipes.Fish)),
        new(KitchenRow.Pizza, 6, SideButtons("PizzaButton", "btn_pizza"), Array.Empty<StationButton>(),
            (sprite, counter, controller) =>
            {
                // The raw and cooked lists belong to this kitchen's own controller, while the
                // plate sprites below go to the shared counter.
                var pizza = (PizzaManager)controller;
                pizza.Pizza = Sprites(sprite, "pizza-raw", "pizza-baked");
                pizza.steak = Sprites(sprite, "steak-raw", "st");
                // The pizza goes into the counter's fish field, just as its button uses
                // FishManager's handler name; a change to that field's use affects both kitchens.
                counter.HalfCookedFish = sprite(KitchenRecipes.Pizza);
                counter.HalfCookedSteak = sprite(KitchenRecipes.Steak);
            },
            SideRecipes(KitchenRecipes.Pizza)),
        new(KitchenRow.Donut, 4,
            new StationButton[]
            {
                new("DonutButton", "btn_donut", DonutManager.DonutBtnHandler),
                new("ChocolateButton", "btn_chocolate", nameof(DonutManager.ChocolateBtn)),
                new("PinkButton", "btn_pink", nameof(DonutManager.PinkBtn)),
                new("TopingButton", "btn_sprinkles", nameof(DonutManager.TopingBtn)),
                new("CoconutButton", "btn_coconut", nameof(DonutManager.CoconutBtn)),
            },
            Array.Empty<StationButton>(),
            (sprite, counter, controller) =>
            {
                ((DonutManager)controller).Donut = Sprites(sprite, "donut-raw", "donut-fried");
                // The donut borrows the chicken field for its plain "bm", from which the ten
                // recipes grow, such as "bmk" and then "bmkt".
                counter.HalfCookedChicken = sprite(KitchenRecipes.Donut);
            },
            KitchenRecipes.Donuts().ToList()),
    };

    /// <summary>The row of <paramref name="kitchen"/>.</summary>
    public static GrillKitchenRow? For(KitchenRow kitchen) => Array.Find(All, r => r.Kitchen == kitchen);

    // The fish and pizza kitchens share their button set: both controllers name the first grill button FishBtn.
    private static StationButton[] SideButtons(string firstName, string firstSprite) => new StationButton[]
    {
        new(firstName, firstSprite, FishManager.FishBtnHandler),
        new("SteakButton", "btn_steak", FishManager.SteakBtnHandler),
        new("ChilliButton", "btn_chilli", nameof(FishManager.ChilliBtn)),
        new("SpinigButton", "btn_spinach", nameof(FishManager.SpinigBtn)),
        new("OnionButton", "btn_onion", nameof(FishManager.OnionBtn)),
    };

    // The fish and pizza kitchens top their own dish and the steak with the same letters.
    private static List<string> SideRecipes(string dish) =>
        KitchenRecipes.Topped(dish, KitchenRecipes.SideToppings).Concat(KitchenRecipes.Topped(KitchenRecipes.Steak, KitchenRecipes.SideToppings)).ToList();

    /// <summary>
    /// Looks names up in the order given and drops those without a sprite, so later entries move
    /// down: if "fish-raw" is missing, "fh" lands at index 0. ToList runs the lookups at once and
    /// gives each caller its own list.
    /// </summary>
    private static List<Sprite> Sprites(Func<string, Sprite?> sprite, params string[] names) =>
        names.Select(sprite).OfType<Sprite>().ToList();
}
