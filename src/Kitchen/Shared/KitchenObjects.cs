using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Shared;

/// <summary>
/// Look-ups every kitchen component repeats. Each tolerates a missing or destroyed object by doing nothing, so
/// a scene that lacks a piece loses only the action that needed it.
/// </summary>
internal static class KitchenObjects
{
    /// <summary>The name of the sprite that <paramref name="o"/> shows, or null.</summary>
    public static string? SpriteName(SceneObject? o) => Live(o)?.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    /// <summary>Child <paramref name="index"/> of a live object, or null.</summary>
    public static SceneObject? Child(SceneObject? o, int index) => Live(o)?.GetChild(index);

    /// <summary>The object itself while it exists, otherwise null.</summary>
    public static SceneObject? Live(SceneObject? o) => o is null || o.IsGone ? null : o;

    /// <summary>Shown by the kitchen's convention: a horizontal scale above 0.</summary>
    public static bool IsShown(SceneObject? o) => Live(o) is { } live && live.Transform.LocalScale.X > 0f;

    /// <summary>Plays the named sound source from its start, restarting it if it plays.</summary>
    public static void PlaySoundNow(GameHost host, string name) => host.Find(name)?.GetComponent<SoundSource>()?.Play();

    /// <summary>Plays the named particle effect at once.</summary>
    public static void PlayParticleNow(GameHost host, string name) => host.Find(name)?.GetComponent<ParticleEffect>()?.Play();

    /// <summary>Sets the text of the named UI text.</summary>
    public static void SetText(GameHost host, string name, string text)
    {
        if (host.Find(name)?.GetComponent<UIText>() is { } t)
        {
            t.Text = text;
        }
    }

    /// <summary>Shows <paramref name="sprite"/> on the object's renderer; no sprite leaves it unchanged.</summary>
    public static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        if (sprite is not null && Live(o)?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
        }
    }
}
