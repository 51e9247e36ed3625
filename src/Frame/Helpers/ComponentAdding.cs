using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Helpers;

/// <summary>Attaching a component only where the object has none of its kind yet.</summary>
public static class ComponentAdding
{
    /// <summary>
    /// The object's first <typeparamref name="T"/>; one is attached only when it has none, so a station that
    /// hands the same piece a drag twice does not stack two drags on it.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject o) where T : Component, new() =>
        o.GetComponent<T>() ?? o.AddComponent<T>();
}
