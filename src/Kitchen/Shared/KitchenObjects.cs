using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Shared;

/// <summary>
/// The kitchen's own reading of its objects beside the frame's scene verbs: the kitchen shows and hides a piece
/// by its scale rather than by its renderer.
/// </summary>
internal static class KitchenObjects
{
    /// <summary>Shown by the kitchen's convention: a live object with a horizontal scale above 0.</summary>
    public static bool IsShown(SceneObject? o) => SceneVerbs.Live(o) is { } live && live.Transform.LocalScale.X > 0f;
}
