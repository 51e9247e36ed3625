using Sugarplum.Kitchen.Menus;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>Build index 20, "BurgerLoading": a loading bar, then the kitchen chosen last.</summary>
public static class KitchenLoadingScene
{
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        var bar = SceneKit.LoadingBar(s, "kitchen_loading_bg");
        s.Object("KitchenLoader").With<KitchenLoader>(l => l.bar = bar);
    }
}
