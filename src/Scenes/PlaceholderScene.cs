using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>Stands in for a scene of a mode that is not built yet: a camera and a marker, nothing to play.</summary>
public static class PlaceholderScene
{
    /// <summary>A builder for the placeholder named <paramref name="name"/>.</summary>
    public static Action<SceneBuilder> For(string name) => s =>
    {
        SceneKit.MainCamera(s);
        s.Object("Placeholder").With<ScenePlaceholder>(p => p.SceneName = name);
        SceneKit.Text(s, "Placeholder_Text", name + ": not built yet", Vector3.Zero, new Vector2(8f, 1f));
    };
}
