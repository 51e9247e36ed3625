using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The four kitchen scenes from one builder. Each concern of a kitchen (counter and customers, grill and
/// plates, side stations and shop) adds its objects in a partial file of its own, from rows per kitchen.
/// </summary>
public static partial class KitchenScene
{
    /// <summary>Builds the kitchen scene named <paramref name="kitchen"/> ("Burger", "FishKitchen", "PizzaKitchen" or "DonutKitchen").</summary>
    public static void Build(SceneBuilder s, string kitchen)
    {
        SceneKit.MainCamera(s);
        BuildCounter(s, kitchen);
        BuildGrill(s, kitchen);
        BuildSides(s, kitchen);
    }

    static partial void BuildCounter(SceneBuilder s, string kitchen);

    static partial void BuildGrill(SceneBuilder s, string kitchen);

    static partial void BuildSides(SceneBuilder s, string kitchen);
}
