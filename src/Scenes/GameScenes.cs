using Sugarplum.Frame.Routing;
using Sugarplum.Kitchen;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// The game's build list: the scenes at the build indices that <see cref="BuildIndex"/> names, then the scenes
/// that no route reaches.
/// </summary>
public static class GameScenes
{
    /// <summary>Name of the cream-wipe scene.</summary>
    public const string CreamWipe = "CreamWipe";

    /// <summary>Name of the advertising test scene.</summary>
    public const string AdsTest = "AdsTest";

    /// <summary>A new build list with every scene of the game.</summary>
    public static BuildList CreateBuildList()
    {
        var list = new BuildList();
        Add(list, BuildIndex.Startup, "startup", StartupScene.Build);
        Add(list, BuildIndex.Home, "home", HomeScene.Build);
        Add(list, BuildIndex.Dream, "dream", DollCake.DreamScene.Build);
        Add(list, BuildIndex.DollMakeup, "makeup", DollCake.MakeupScene.Build);
        Add(list, BuildIndex.DollDressup, "dressup", DollCake.DressupScene.Build);
        Add(list, BuildIndex.WakeUp, "wakeup", DollCake.WakeUpScene.Build);
        Add(list, BuildIndex.Weighing, "weight", DollCake.WeighingScene.Build);
        Add(list, BuildIndex.Mixing, "mixing", DollCake.MixingScene.Build);
        Add(list, BuildIndex.Baking, "baking", DollCake.BakingScene.Build);
        Add(list, BuildIndex.Decoration, "topping", DollCake.ToppingScene.Build);
        Add(list, BuildIndex.Result, "result", DollCake.ResultScene.Build);
        Add(list, BuildIndex.Loading, "loading", LoadingScene.Build);
        Add(list, BuildIndex.MakeoverMenu, "makeover_menu", Makeover.SubGameMenuScene.Build);
        Add(list, BuildIndex.GirlChoice, "girl_choice", Makeover.GirlChoiceScene.Build);
        Add(list, BuildIndex.Spa, "spa", Makeover.SpaScene.Build);
        Add(list, BuildIndex.MakeoverMakeup, "makeover_makeup", Makeover.MakeupScene.Build);
        Add(list, BuildIndex.Jewellery, "jewellery", Makeover.JewelleryScene.Build);
        Add(list, BuildIndex.MakeoverDressup, "makeover_dressup", Makeover.DressupScene.Build);
        Add(list, BuildIndex.KitchenMenu, "MainMenu", Kitchen.KitchenMenuScene.Build);
        Add(list, BuildIndex.LevelSelection, "SelectionBurger", Kitchen.LevelSelectionScene.Build);
        Add(list, BuildIndex.KitchenLoading, "BurgerLoading", Kitchen.KitchenLoadingScene.Build);
        AddKitchen(list, BuildIndex.Burger, KitchenRow.Burger);
        AddKitchen(list, BuildIndex.FishKitchen, KitchenRow.Fish);
        AddKitchen(list, BuildIndex.PizzaKitchen, KitchenRow.Pizza);
        AddKitchen(list, BuildIndex.DonutKitchen, KitchenRow.Donut);
        list.Add(CreamWipe, CreamWipeScene.Build);
        list.Add(AdsTest, AdsTestScene.Build);
        list.Add(DollCake.StirringTestScene.Name, DollCake.StirringTestScene.Build);
        list.Add(Makeover.SalonTitleScene.Name, Makeover.SalonTitleScene.Build);
        return list;
    }

    // Each line names the index the routes expect, so a line added in the wrong place fails at once instead of
    // shifting the routes.
    private static void Add(BuildList list, int index, string name, Action<SceneBuilder> build)
    {
        int added = list.Add(name, build);
        if (added != index)
        {
            throw new InvalidOperationException($"Scene '{name}' landed at build index {added}, expected {index}.");
        }
    }

    private static void AddKitchen(BuildList list, int index, KitchenRow kitchen) =>
        Add(list, index, kitchen.Scene, s => Kitchen.KitchenScene.Build(s, kitchen));
}
