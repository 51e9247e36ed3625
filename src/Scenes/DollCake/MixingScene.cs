using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>Build index 7, the mixing station: its ingredient phase and its mixer phase each add their objects in a partial file.</summary>
public static partial class MixingScene
{
    /// <summary>
    /// What the camera shows: the mixing bowl, the items where they wait to be dragged or tapped (x up to 4.5) and
    /// the mixer's stirring box; not what has been cleared away, neither above (a poured bowl at y 4.09, the egg,
    /// the mixer at y 5.53) nor to the right (the soda, the basket and the butter beyond x 6.4).
    /// </summary>
    public static readonly SceneView View = new(0f, 0.2f, 3f);

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        BuildIngredients(s);
        BuildMixer(s);
    }

    static partial void BuildIngredients(SceneBuilder s);

    static partial void BuildMixer(SceneBuilder s);
}
