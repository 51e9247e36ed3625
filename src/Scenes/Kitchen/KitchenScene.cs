using Sugarplum.Kitchen;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The four kitchen scenes from one builder. Each concern of a kitchen (counter and customers, grill and
/// plates, side stations and shop) adds its objects in a partial file of its own, from rows per kitchen.
/// </summary>
public static partial class KitchenScene
{
    /// <summary>Builds the scene of <paramref name="kitchen"/>, one of the four of <see cref="KitchenRow.All"/>.</summary>
    public static void Build(SceneBuilder s, KitchenRow kitchen)
    {
        SceneKit.MainCamera(s);
        BuildCounter(s, kitchen);
        BuildGrill(s, kitchen);
        BuildSides(s, kitchen);
    }

    static partial void BuildCounter(SceneBuilder s, KitchenRow kitchen);

    static partial void BuildGrill(SceneBuilder s, KitchenRow kitchen);

    static partial void BuildSides(SceneBuilder s, KitchenRow kitchen);

    // A kitchen row without its scene rows would build a kitchen with nothing to play; the load logs this as a fault.
    private static InvalidOperationException MissingRow(KitchenRow kitchen, string part) =>
        new($"The kitchen \"{kitchen.Scene}\" has no {part} row in the scene content.");
}
