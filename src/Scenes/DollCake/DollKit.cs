using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Short forms of the first doll-cake scenes beside the scene kit's: the music, sprites that start shown or
/// hidden, UI images and buttons in canvas units, and catalogues by name.
/// </summary>
internal static class DollKit
{
    /// <summary>The doll-cake music, kept alive by the first scene that plays it.</summary>
    public static void Music(SceneBuilder s) =>
        s.Object("Bg_Sound1").With<SoundSource>(a =>
        {
            a.Clip = new SoundClip("bg_music", 32f);
            a.Loop = true;
        }).With<BgSoundScript>();

    /// <summary>A sprite object; <paramref name="shown"/> false starts its renderer off.</summary>
    public static SceneObject Sprite(SceneBuilder s, string name, string sprite, float x, float y, int order, SceneObject? parent = null, bool shown = true)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, new Vector3(x, y, 0f), order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return o;
    }

    /// <summary>A UI image in canvas units.</summary>
    public static SceneObject Image(SceneBuilder s, string name, string sprite, float x, float y, float width, float height, SceneObject parent) =>
        SceneKit.Image(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), parent);

    /// <summary>A UI button in canvas units bound to <paramref name="handler"/> of <paramref name="target"/>.</summary>
    public static SceneObject UIButton(SceneBuilder s, string name, string sprite, float x, float y, float width, float height,
        SceneObject parent, Component target, string handler) =>
        SceneKit.Button(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), b => b.OnClick(target, handler), parent);

    /// <summary>The catalogue sprites named in <paramref name="names"/>, in order.</summary>
    public static List<Sprite> Catalogue(SceneBuilder s, IEnumerable<string> names) =>
        names.Select(n => SceneKit.Sprite(s, n)).OfType<Sprite>().ToList();
}
