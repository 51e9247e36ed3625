using System.Numerics;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>Short forms of the doll-cake stations' scenes: sound and particle lists, toolkit buttons, sprites that start hidden.</summary>
internal static class StationKit
{
    /// <summary>One sound object per name, each a short clip of its own.</summary>
    public static void Sounds(SceneBuilder s, params string[] names)
    {
        foreach (var name in names)
        {
            Sound(s, name, null);
        }
    }

    /// <summary>A sound object named <paramref name="name"/> under <paramref name="parent"/>.</summary>
    public static SceneObject Sound(SceneBuilder s, string name, SceneObject? parent, float length = 1f, bool loop = false) =>
        s.Object(name, parent).With<SoundSource>(a =>
        {
            a.Clip = new SoundClip(name.ToLowerInvariant(), length);
            a.Loop = loop;
        });

    /// <summary>The doll-cake stations' background music, kept alive by the first station that plays it.</summary>
    public static void Music(SceneBuilder s)
    {
        s.Object("Bg_Sound1").With<SoundSource>(a =>
        {
            a.Clip = new SoundClip("bg_music", 32f);
            a.Loop = true;
        }).With<Frame.Effects.BgSoundScript>();
    }

    /// <summary>A particle effect object.</summary>
    public static SceneObject Particle(SceneBuilder s, string name, Vector3 position, SceneObject? parent = null) =>
        s.Object(name, parent, position).With<ParticleEffect>();

    /// <summary>A sprite object with a box collider fitted to its sprite.</summary>
    public static SceneObject Solid(SceneBuilder s, string name, string sprite, Vector3 position, int order, SceneObject? parent = null) =>
        SceneKit.SpriteObject(s, name, sprite, position, order, parent).With<BoxCollider>(c => c.FitToSprite());

    /// <summary>A sprite whose renderer starts switched off.</summary>
    public static SceneObject Hidden(SceneBuilder s, string name, string sprite, Vector3 position, int order, SceneObject? parent = null)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, position, order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = false;
        return o;
    }

    /// <summary>
    /// A toolkit sprite button calling <paramref name="method"/> on <paramref name="target"/>; when
    /// <paramref name="shown"/> is false its renderer and its button start switched off, its collider on.
    /// </summary>
    public static SceneObject ToolkitButton(SceneBuilder s, string name, string sprite, Vector3 position, int order,
        SceneObject target, string method, bool shown, bool pressable, SceneObject? parent = null)
    {
        var o = Solid(s, name, sprite, position, order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = shown;
        o.With<ToolkitButton>(b =>
        {
            b.Target = target;
            b.PressMethod = method;
            b.Enabled = pressable;
        });
        return o;
    }
}
