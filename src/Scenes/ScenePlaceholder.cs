using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>Marks a scene whose content is not built yet; the player ends a road when it reaches one.</summary>
public sealed class ScenePlaceholder : Component
{
    /// <summary>The scene's name in the build list.</summary>
    public string SceneName = "";
}
