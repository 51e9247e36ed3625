using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Short forms of the first doll-cake scenes: sounds with their clip lengths, particles, sprites that start
/// shown or hidden, toolkit sprite buttons, a UI root placed in canvas units, and the item panels of the
/// panel stations with their catalogue buttons and locked items.
/// </summary>
internal static class DollKit
{
    /// <summary>Canvas units per world unit: the screen's 480 pixels over the camera's 10 units.</summary>
    public const float CanvasUnitsPerWorldUnit = 48f;

    /// <summary>The doll-cake music, kept alive by the first scene that plays it.</summary>
    public static void Music(SceneBuilder s) =>
        s.Object("Bg_Sound1").With<SoundSource>(a =>
        {
            a.Clip = new SoundClip("bg_music", 32f);
            a.Loop = true;
        }).With<BgSoundScript>();

    /// <summary>One sound object per row, each with its clip's length.</summary>
    public static void Sounds(SceneBuilder s, params (string Name, float Length)[] sounds)
    {
        foreach (var (name, length) in sounds)
        {
            Sound(s, name, length);
        }
    }

    /// <summary>A sound object under <paramref name="parent"/>.</summary>
    public static SceneObject Sound(SceneBuilder s, string name, float length, SceneObject? parent = null, bool loop = false) =>
        s.Object(name, parent).With<SoundSource>(a =>
        {
            a.Clip = new SoundClip(name.ToLowerInvariant(), length);
            a.Loop = loop;
        });

    /// <summary>One particle effect per row.</summary>
    public static void Particles(SceneBuilder s, params (string Name, Vector3 Position)[] effects)
    {
        foreach (var (name, position) in effects)
        {
            Particle(s, name, position);
        }
    }

    /// <summary>A particle effect object.</summary>
    public static SceneObject Particle(SceneBuilder s, string name, Vector3 position, SceneObject? parent = null) =>
        s.Object(name, parent, position).With<ParticleEffect>();

    /// <summary>A sprite object; <paramref name="shown"/> false starts its renderer off.</summary>
    public static SceneObject Sprite(SceneBuilder s, string name, string sprite, float x, float y, int order, SceneObject? parent = null, bool shown = true)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, new Vector3(x, y, 0f), order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return o;
    }

    /// <summary>A toolkit sprite button calling <paramref name="press"/> (and <paramref name="release"/>) on <paramref name="target"/>.</summary>
    public static SceneObject Button(SceneBuilder s, string name, string sprite, float x, float y, int order, Component target,
        string press, string? release = null, bool shown = true, bool on = true, SceneObject? parent = null)
    {
        var o = Sprite(s, name, sprite, x, y, order, parent, shown);
        o.With<BoxCollider>(c => c.FitToSprite());
        o.With<ToolkitButton>(b =>
        {
            b.Target = target.Owner;
            b.PressMethod = press;
            b.ReleaseMethod = release;
            b.Enabled = on;
        });
        return o;
    }

    /// <summary>
    /// The root of the screen's UI. Its children are placed in canvas units (800 x 480, origin at the centre);
    /// the root scales them to the world until the screen-space canvas takes over.
    /// </summary>
    public static SceneObject UiRoot(SceneBuilder s, string name = "Canvas")
    {
        float k = 1f / CanvasUnitsPerWorldUnit;
        return s.Object(name).Scaled(k, k, 1f);
    }

    /// <summary>A UI image in canvas units.</summary>
    public static SceneObject Image(SceneBuilder s, string name, string sprite, float x, float y, float width, float height, SceneObject parent) =>
        SceneKit.Image(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), parent);

    /// <summary>A UI button in canvas units bound to <paramref name="handler"/> of <paramref name="target"/>.</summary>
    public static SceneObject UIButton(SceneBuilder s, string name, string sprite, float x, float y, float width, float height,
        SceneObject parent, Component target, string handler) =>
        SceneKit.Button(s, name, sprite, new Vector3(x, y, 0f), new Vector2(width, height), b => b.OnClick(target, handler), parent);

    /// <summary>
    /// An item panel: hidden below the screen and inactive, a scroll list inside it, and one item button per
    /// catalogue name under a holder named <paramref name="prefix"/> (the unlock key's parent). The last
    /// <paramref name="locked"/> items carry a lock badge.
    /// </summary>
    public static ItemPanel Panel(SceneBuilder s, SceneObject holder, string name, string prefix, IReadOnlyList<string> items,
        IReadOnlyList<string> images, Component target, string handler, int locked)
    {
        var panel = Image(s, name, "item_panel", 0.3500023f, -563f, 140f, 420f, holder);
        var scroll = s.Object(name + "_Scroll", panel).With<ScrollList>(l => l.Size = new Vector2(130f, 400f));
        var list = s.Object(prefix, scroll);
        var lockedItems = new List<SceneObject>();
        for (int i = 0; i < items.Count; i++)
        {
            var item = UIButton(s, items[i], images[i], 0f, 150f - i * 100f, 90f, 90f, list, target, handler);
            if (i >= items.Count - locked)
            {
                LockBadges.Add<OfferWall>(s, item);
                lockedItems.Add(item);
            }
        }
        panel.SetActive(false);
        return new ItemPanel(panel, scroll.GetComponent<ScrollList>()!, lockedItems);
    }

    /// <summary>The sprites named in <paramref name="names"/>, from the host's catalogue.</summary>
    public static List<Sprite> Catalogue(SceneBuilder s, IEnumerable<string> names) =>
        names.Select(n => SceneKit.Sprite(s, n)).OfType<Sprite>().ToList();

    /// <summary>
    /// Paint spots tagged <paramref name="tag"/> under <paramref name="container"/>: a grid at
    /// <paramref name="spacing"/> over the ellipse that the drawn area fills, each a small trigger.
    /// </summary>
    public static int Spots(SceneBuilder s, SceneObject container, string tag, string sprite, Vector2 centre, Vector2 size, float spacing)
    {
        int made = 0;
        float rx = size.X / 2f, ry = size.Y / 2f;
        for (float y = -ry + spacing / 2f; y < ry; y += spacing)
        {
            for (float x = -rx + spacing / 2f; x < rx; x += spacing)
            {
                if (x * x / (rx * rx) + y * y / (ry * ry) > 1f)
                {
                    continue;
                }
                var spot = Sprite(s, $"{tag}_Spot", sprite, centre.X + x, centre.Y + y, 7, container).Tagged(tag);
                spot.With<BoxCollider>(c =>
                {
                    c.Size = new Vector3(spacing, spacing, 1f);
                    c.IsTrigger = true;
                });
                made++;
            }
        }
        return made;
    }
}
