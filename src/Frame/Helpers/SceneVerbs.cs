using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Helpers;

/// <summary>
/// What every mode does to scene objects found by name: sounds and particles, sprites, buttons, colliders,
/// texts and small tweens. Each acts on what it finds and skips silently when there is no name, no active
/// object of that name, or no component of the kind it needs, so missing scene content costs only that one
/// action. The verbs are split by concern into partial files beside this one.
/// </summary>
public static partial class SceneVerbs
{
    /// <summary>The active object named <paramref name="name"/>, or null (also for no name).</summary>
    public static SceneObject? Named(this GameHost host, string? name) => name is null ? null : host.Find(name);

    /// <summary>The object itself while it exists, otherwise null.</summary>
    public static SceneObject? Live(SceneObject? o) => o is null || o.IsGone ? null : o;

    /// <summary>Child <paramref name="index"/> of a live object, or null.</summary>
    public static SceneObject? Child(SceneObject? o, int index) => Live(o)?.GetChild(index);

    /// <summary>The name of the sprite that <paramref name="o"/> shows, or null.</summary>
    public static string? SpriteName(SceneObject? o) => Live(o)?.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    /// <summary>Marks the named object to survive the coming scene loads.</summary>
    public static void KeepAlive(this GameHost host, string? name)
    {
        if (host.Named(name) is { } o)
        {
            host.Scenes.KeepAlive(o);
        }
    }

    /// <summary>Removes the <typeparamref name="T"/> of <paramref name="o"/>; nothing when it has none.</summary>
    public static void Remove<T>(this GameHost host, SceneObject? o) where T : Component
    {
        if (o?.GetComponent<T>() is { } found)
        {
            host.Destroy(found);
        }
    }
}
