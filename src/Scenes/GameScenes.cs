using Sugarplum.Kitchen;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// The game's build list: build indices 0 to 24 as the modes and the router expect them, then the scenes
/// that no route reaches. Scenes of modes that are not built yet are placeholders.
/// </summary>
public static class GameScenes
{
    /// <summary>Build index of the start-up scene.</summary>
    public const int Startup = 0;

    /// <summary>Build index of the home screen (mode hub and title menu).</summary>
    public const int Home = 1;

    /// <summary>Build index of the loading scene.</summary>
    public const int Loading = 11;

    /// <summary>Name of the cream-wipe scene.</summary>
    public const string CreamWipe = "CreamWipe";

    /// <summary>Name of the advertising test scene.</summary>
    public const string AdsTest = "AdsTest";

    /// <summary>A new build list with every scene of the game.</summary>
    public static BuildList CreateBuildList()
    {
        var list = new BuildList();
        Add(list, 0, "startup", StartupScene.Build);
        Add(list, 1, "home", HomeScene.Build);
        Add(list, 2, "dream", DollCake.DreamScene.Build);
        Add(list, 3, "makeup", DollCake.MakeupScene.Build);
        Add(list, 4, "dressup", DollCake.DressupScene.Build);
        Add(list, 5, "wakeup", DollCake.WakeUpScene.Build);
        Add(list, 6, "weight", DollCake.WeighingScene.Build);
        Add(list, 7, "mixing", DollCake.MixingScene.Build);
        Add(list, 8, "baking", DollCake.BakingScene.Build);
        Add(list, 9, "topping", DollCake.ToppingScene.Build);
        Add(list, 10, "result", DollCake.ResultScene.Build);
        Add(list, 11, "loading", LoadingScene.Build);
        Add(list, 12, "makeover_menu", Makeover.SubGameMenuScene.Build);
        Add(list, 13, "girl_choice", Makeover.GirlChoiceScene.Build);
        Add(list, 14, "spa", Makeover.SpaScene.Build);
        Add(list, 15, "makeover_makeup", Makeover.MakeupScene.Build);
        Add(list, 16, "jewellery", Makeover.JewelleryScene.Build);
        Add(list, 17, "makeover_dressup", Makeover.DressupScene.Build);
        Add(list, 18, "MainMenu", Kitchen.KitchenMenuScene.Build);
        Add(list, 19, "SelectionBurger", Kitchen.LevelSelectionScene.Build);
        Add(list, 20, "BurgerLoading", Kitchen.KitchenLoadingScene.Build);
        AddKitchen(list, 21, KitchenRow.Burger);
        AddKitchen(list, 22, KitchenRow.Fish);
        AddKitchen(list, 23, KitchenRow.Pizza);
        AddKitchen(list, 24, KitchenRow.Donut);
        list.Add(CreamWipe, CreamWipeScene.Build);
        list.Add(AdsTest, AdsTestScene.Build);
        list.Add(DollCake.StirringTestScene.Name, DollCake.StirringTestScene.Build);
        list.Add(Makeover.SalonTitleScene.Name, Makeover.SalonTitleScene.Build);
        return list;
    }

    // The index is written out so that a line added in the wrong place fails at once instead of shifting the routes.
    private static void Add(BuildList list, int index, string name, Action<SceneBuilder>? build = null)
    {
        int added = list.Add(name, build ?? PlaceholderScene.For(name));
        if (added != index)
        {
            throw new InvalidOperationException($"Scene '{name}' landed at build index {added}, expected {index}.");
        }
    }

    private static void AddKitchen(BuildList list, int index, KitchenRow kitchen) =>
        Add(list, index, kitchen.Scene, s => Kitchen.KitchenScene.Build(s, kitchen));
}
