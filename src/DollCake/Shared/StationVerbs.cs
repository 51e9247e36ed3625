using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.DollCake.Shared;

/// <summary>
/// What the doll-cake stations do to scene objects found by name. A name that finds nothing (or an object
/// without the component) leaves only that action undone.
/// </summary>
public static class StationVerbs
{
    /// <summary>The active object named <paramref name="name"/>, or null.</summary>
    public static SceneObject? Named(this Component c, string name) => c.Host.Find(name);

    /// <summary>The sprite renderer of the object named <paramref name="name"/>, or null.</summary>
    public static SpriteRenderer? RendererOf(this Component c, string name) => c.Host.Find(name)?.GetComponent<SpriteRenderer>();

    /// <summary>Plays the object's sound (a playing one restarts).</summary>
    public static void PlaySound(this Component c, string name) => c.Host.Find(name)?.GetComponent<SoundSource>()?.Play();

    /// <summary>Stops the object's sound.</summary>
    public static void StopSound(this Component c, string name) => c.Host.Find(name)?.GetComponent<SoundSource>()?.Stop();

    /// <summary>Starts the doll-cake music unless it plays already.</summary>
    public static void PlayMusicUnlessPlaying(this Component c)
    {
        if (c.Host.Find("Bg_Sound1")?.GetComponent<SoundSource>() is { IsPlaying: false } music)
        {
            music.Play();
        }
    }

    /// <summary>Plays or stops the object's particle effect.</summary>
    public static void Particles(this Component c, string name, bool play) => Particles(c.Host.Find(name), play);

    /// <summary>Plays or stops the particle effect of <paramref name="o"/>.</summary>
    public static void Particles(SceneObject? o, bool play)
    {
        if (o?.GetComponent<ParticleEffect>() is not { } effect)
        {
            return;
        }
        if (play)
        {
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }

    /// <summary>Switches the object's sprite renderer on or off.</summary>
    public static void ShowSprite(this Component c, string name, bool shown) => ShowSprite(c.Host.Find(name), shown);

    /// <summary>Switches the sprite renderer of <paramref name="o"/> on or off.</summary>
    public static void ShowSprite(SceneObject? o, bool shown)
    {
        if (o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Enabled = shown;
        }
    }

    /// <summary>Gives the object's renderer <paramref name="sprite"/>; none leaves it as it is.</summary>
    public static void SetSprite(this Component c, string name, Sprite? sprite) => SetSprite(c.Host.Find(name), sprite);

    /// <summary>Gives the renderer of <paramref name="o"/> <paramref name="sprite"/>; none leaves it as it is.</summary>
    public static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        if (sprite is not null && o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
        }
    }

    /// <summary>The packaged sprite named <paramref name="name"/>, or null.</summary>
    public static Sprite? Resource(this Component c, string name) => c.Host.Sprites.Find(name);

    /// <summary>Colours the object's sprite.</summary>
    public static void Tint(this Component c, string name, Color color) => Tint(c.Host.Find(name), color);

    /// <summary>Colours the sprite of <paramref name="o"/>.</summary>
    public static void Tint(SceneObject? o, Color color)
    {
        if (o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Color = color;
        }
    }

    /// <summary>Switches the object's toolkit button on or off.</summary>
    public static void SwitchButton(this Component c, string name, bool on)
    {
        if (c.Host.Find(name)?.GetComponent<ToolkitButton>() is { } b)
        {
            b.Enabled = on;
        }
    }

    /// <summary>Shows or hides a sprite button: its renderer and its toolkit button together.</summary>
    public static void ShowButton(this Component c, string name, bool on)
    {
        c.ShowSprite(name, on);
        c.SwitchButton(name, on);
    }

    /// <summary>Removes the object's <typeparamref name="T"/>; nothing when it has none.</summary>
    public static void Remove<T>(this Component c, SceneObject? o) where T : Component
    {
        if (o?.GetComponent<T>() is { } found)
        {
            c.Host.Destroy(found);
        }
    }
}
