using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Common;

/// <summary>
/// The stations' reach into their scene by object name. Every call finds its object afresh and does nothing
/// when the object or its component is missing, so a scene short of an object loses only that action.
/// </summary>
internal static class SceneCalls
{
    public static void PlaySound(this GameHost host, string name) => host.Find(name)?.GetComponent<SoundSource>()?.Play();

    public static void StopSound(this GameHost host, string name) => host.Find(name)?.GetComponent<SoundSource>()?.Stop();

    /// <summary>Starts the music unless it already plays (a kept-alive copy from an earlier station counts).</summary>
    public static void PlayMusicUnlessPlaying(this GameHost host, string name)
    {
        if (host.Find(name)?.GetComponent<SoundSource>() is { IsPlaying: false } music)
        {
            music.Play();
        }
    }

    public static void PlayParticle(this GameHost host, string name) => host.Find(name)?.GetComponent<ParticleEffect>()?.Play();

    public static void StopParticle(this GameHost host, string name) => host.Find(name)?.GetComponent<ParticleEffect>()?.Stop();

    public static SpriteRenderer? RendererOf(this GameHost host, string name) => host.Find(name)?.GetComponent<SpriteRenderer>();

    public static void ShowSprite(this GameHost host, string name, bool shown)
    {
        if (host.RendererOf(name) is { } r)
        {
            r.Enabled = shown;
        }
    }

    /// <summary>Shows the packaged sprite <paramref name="sprite"/> on the object; an unknown sprite leaves it as it was.</summary>
    public static void SetResourceSprite(this GameHost host, string name, string sprite)
    {
        if (host.RendererOf(name) is { } r && host.Sprites.Find(sprite) is { } s)
        {
            r.Sprite = s;
        }
    }

    public static void SetToolkitButton(this GameHost host, string name, bool on)
    {
        if (host.Find(name)?.GetComponent<ToolkitButton>() is { } button)
        {
            button.Enabled = on;
        }
    }

    public static void SetUIButton(this GameHost host, string name, bool on)
    {
        if (host.Find(name)?.GetComponent<UIButton>() is { } button)
        {
            button.Enabled = on;
        }
    }

    /// <summary>Sets the colour of the object's sprite and, when <paramref name="withFirstChild"/>, of its first child's.</summary>
    public static void Tint(this GameHost host, string name, Color color, bool withFirstChild)
    {
        if (host.Find(name) is not { } o)
        {
            return;
        }
        if (o.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Color = color;
        }
        if (withFirstChild && o.GetChild(0)?.GetComponent<SpriteRenderer>() is { } child)
        {
            child.Color = color;
        }
    }

    /// <summary>The scene's one station of type <typeparamref name="T"/>, or null.</summary>
    public static T? Station<T>(this GameHost host) where T : class => host.Scenes.FindOfType<T>();

    /// <summary>Attaches a <typeparamref name="T"/> to the named object; nothing when the object is missing.</summary>
    public static T? Attach<T>(this GameHost host, string name) where T : Component, new() => host.Find(name)?.AddComponent<T>();

    /// <summary>The name of the sprite the object shows, or null when it has no renderer or no sprite.</summary>
    public static string? SpriteNameOf(SceneObject? o) => o?.GetComponent<SpriteRenderer>()?.Sprite?.Name;
}
