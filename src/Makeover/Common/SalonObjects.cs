using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Makeover.Common;

/// <summary>
/// The salon's actions on scene objects found by name. Each acts on what it finds and skips silently when the
/// object, or the component it needs, is not there, so missing scene content costs only that one action.
/// </summary>
public static class SalonObjects
{
    /// <summary>The colour a finished tool and its companion sprite take: black at alpha 150/255.</summary>
    public static readonly Color SpentTint = new(0f, 0f, 0f, 150f / 255f);

    public static void PlaySound(this GameHost host, string name) => host.Find(name)?.GetComponent<SoundSource>()?.Play();

    public static void StopSound(this GameHost host, string name) => host.Find(name)?.GetComponent<SoundSource>()?.Stop();

    public static void PlayParticle(this GameHost host, string name) => host.Find(name)?.GetComponent<ParticleEffect>()?.Play();

    public static void StopParticle(this GameHost host, string name) => host.Find(name)?.GetComponent<ParticleEffect>()?.Stop();

    /// <summary>Marks the named object to survive the coming scene loads.</summary>
    public static void KeepAlive(this GameHost host, string name)
    {
        if (host.Find(name) is { } o)
        {
            host.Scenes.KeepAlive(o);
        }
    }

    public static SpriteRenderer? Renderer(this GameHost host, string name) => host.Find(name)?.GetComponent<SpriteRenderer>();

    public static void ShowRenderer(this GameHost host, string name, bool on)
    {
        if (host.Renderer(name) is { } r)
        {
            r.Enabled = on;
        }
    }

    public static void Tint(this GameHost host, string name, Color color)
    {
        if (host.Renderer(name) is { } r)
        {
            r.Color = color;
        }
    }

    /// <summary>Sets the sprite; a sprite that was not found leaves the renderer as it is.</summary>
    public static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        if (sprite is not null && o?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
        }
    }

    public static void SwitchToolkitButton(this GameHost host, string name, bool on)
    {
        if (host.Find(name)?.GetComponent<ToolkitButton>() is { } b)
        {
            b.Enabled = on;
        }
    }

    public static void SwitchCollider(this GameHost host, string name, bool on)
    {
        if (host.Find(name)?.GetComponent<BoxCollider>() is { } c)
        {
            c.Enabled = on;
        }
    }

    /// <summary>A local move to (x, y, 0); the ease is the chained library's default unless one is given.</summary>
    public static void MoveLocal(this GameHost host, string name, float x, float y, float seconds, Ease? ease = null)
    {
        if (host.Find(name) is { } o)
        {
            var tween = host.Tweens.MoveLocal(o, new Vector3(x, y, 0f), seconds);
            if (ease is { } e)
            {
                tween.SetEase(e);
            }
        }
    }

    /// <summary>Turns the local rotation to (0, 0, z) by the shortest way.</summary>
    public static void TurnLocal(this GameHost host, string name, float z, float seconds, Ease? ease = null)
    {
        if (host.Find(name) is { } o)
        {
            var tween = host.Tweens.RotateLocal(o, new Vector3(0f, 0f, z), seconds);
            if (ease is { } e)
            {
                tween.SetEase(e);
            }
        }
    }

    /// <summary>Every child of the named object, by index, whatever their names.</summary>
    public static void SetChildrenActive(this GameHost host, string parent, bool active)
    {
        if (host.Find(parent) is not { } group)
        {
            return;
        }
        for (int i = 0; i < group.ChildCount; i++)
        {
            group.GetChild(i)?.SetActive(active);
        }
    }
}
