using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes;

/// <summary>
/// Short forms shared by the scene builders of every mode: packaged sprites and catalogues, the main camera,
/// the kept music and sprite objects here, canvas UI beside it (SceneKit.Canvas.cs). What only one mode
/// builds stays with that mode's scenes.
/// </summary>
public static partial class SceneKit
{
    /// <summary>
    /// The packaged sprite named <paramref name="name"/>, registering the game's sprites first when the host has
    /// none of them. A name no catalogue holds gets a placeholder of 100 x 100 pixels at 100 a unit, added to the
    /// host's sprites, so that scene content never holds a missing sprite: bounds, fitted colliders and the
    /// game's own look-ups by that name all see it.
    /// </summary>
    public static Sprite Sprite(SceneBuilder s, string name) => Sprite(s, name, 100, 100);

    /// <summary>As <see cref="Sprite(SceneBuilder, string)"/>, with the placeholder sized where bounds matter.</summary>
    public static Sprite Sprite(SceneBuilder s, string name, int width, int height)
    {
        if (s.Host.Sprites.Find(name) is { } found)
        {
            return found;
        }
        GameSprites.Register(s.Host.Sprites);
        return s.Host.Sprites.Find(name) ?? s.Host.Sprites.Add(name, width, height);
    }

    /// <summary>The packaged sprites named in <paramref name="names"/>, in order.</summary>
    public static List<Sprite> Catalogue(SceneBuilder s, IEnumerable<string> names) =>
        names.Select(n => Sprite(s, n)).ToList();

    /// <summary>The main camera with the camera's own view (<see cref="SceneView.Full"/>): tagged "MainCamera", at (0, 0, -10).</summary>
    public static SceneObject MainCamera(SceneBuilder s) => SceneView.Full.Camera(s);

    /// <summary>The music of the home screen and the doll-cake scenes, <see cref="SceneVerbs.Music"/>, kept alive by the first scene that plays it.</summary>
    public static SceneObject Music(SceneBuilder s) =>
        s.Object(SceneVerbs.Music).With<SoundSource>(a =>
        {
            a.Clip = new SoundClip("bg_music", 32f);
            a.Loop = true;
        }).With<BgSoundScript>();

    /// <summary>An object drawing <paramref name="sprite"/> at a local position with a draw order.</summary>
    public static SceneObject SpriteObject(SceneBuilder s, string name, string sprite, Vector3 position, int order = 0, SceneObject? parent = null)
    {
        var o = s.Object(name, parent, position);
        var image = Sprite(s, sprite);
        o.With<SpriteRenderer>(r =>
        {
            r.Sprite = image;
            r.SortingOrder = order;
        });
        return o;
    }

    /// <summary>A sprite object at local (x, y, 0); <paramref name="shown"/> false starts its renderer off.</summary>
    public static SceneObject SpriteObject(SceneBuilder s, string name, string sprite, float x, float y, int order = 0, SceneObject? parent = null, bool shown = true)
    {
        var o = SpriteObject(s, name, sprite, new Vector3(x, y, 0f), order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return o;
    }

    /// <summary>
    /// A loading screen's look: <paramref name="background"/> behind everything, the frame "Load_Frame" and the
    /// bar "load" that grows from x scale 0 to the right; returns the bar.
    /// </summary>
    public static SceneObject LoadingBar(SceneBuilder s, string background)
    {
        SpriteObject(s, "Background", background, new Vector3(0f, 0f, 5f), order: -10);
        SpriteObject(s, "Load_Frame", "load_frame", new Vector3(0f, -3.5f, 0f), order: 1);
        return SpriteObject(s, "load", "load_bar", new Vector3(-3f, -3.5f, 0f), order: 2).Scaled(0f, 1f, 1f);
    }

    /// <summary>A sprite object with a box collider fitted to its sprite: a piece the finger picks up or taps.</summary>
    public static SceneObject Solid(SceneBuilder s, string name, string sprite, Vector3 position, int order = 0, SceneObject? parent = null)
    {
        var o = SpriteObject(s, name, sprite, position, order, parent);
        o.AddComponent<BoxCollider>().FitToSprite();
        return o;
    }
}
