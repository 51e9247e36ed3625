using System.Numerics;
using Sugarplum.Kitchen.Menus;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>Build index 20, "BurgerLoading": a loading bar, then the kitchen chosen last.</summary>
public static class KitchenLoadingScene
{
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "kitchen_loading_bg", new Vector3(0f, 0f, 5f), order: -10);
        SceneKit.SpriteObject(s, "Load_Frame", "load_frame", new Vector3(0f, -3.5f, 0f), order: 1);
        var bar = SceneKit.SpriteObject(s, "load", "load_bar", new Vector3(-3f, -3.5f, 0f), order: 2).Scaled(0f, 1f, 1f);
        s.Object("KitchenLoader").With<KitchenLoader>(l => l.bar = bar);
    }
}
