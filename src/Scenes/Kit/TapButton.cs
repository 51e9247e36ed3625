using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// The toolkit's tap button: a sprite, then a box collider fitted to it, then the toolkit button that calls the
/// target component's handlers by name (given with <c>nameof</c>). In that order, so the collider has the
/// sprite's size when the button's requirement is checked and no unfitted collider is made.
/// </summary>
public static class TapButton
{
    /// <summary>
    /// Builds the button. <paramref name="press"/> is called on press, <paramref name="release"/> on release;
    /// <paramref name="enabled"/> false starts both the renderer and the button switched off, as a hidden
    /// Next button does (its collider stays on, so it can be switched on by enabling the two).
    /// </summary>
    public static SceneObject Build(SceneBuilder s, string name, string sprite, Vector3 position, Component target,
        string? press, string? release = null, int order = 0, SceneObject? parent = null, bool enabled = true)
    {
        var o = SceneKit.Solid(s, name, sprite, position, order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = enabled;
        var button = o.AddComponent<ToolkitButton>();
        button.Target = target.Owner;
        button.PressMethod = press;
        button.ReleaseMethod = release;
        button.Enabled = enabled;
        return o;
    }
}
