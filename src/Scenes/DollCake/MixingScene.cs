using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>Build index 7, the mixing station: its ingredient phase and its mixer phase each add their objects in a partial file.</summary>
public static partial class MixingScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        BuildIngredients(s);
        BuildMixer(s);
    }

    static partial void BuildIngredients(SceneBuilder s);

    static partial void BuildMixer(SceneBuilder s);
}
