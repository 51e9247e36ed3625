using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// The salon scenes' short forms: sprites, toolkit buttons, sounds, particles, trigger spots laid in a grid,
/// and the UI root with its item panels.
/// </summary>
public static class SalonKit
{
    /// <summary>World units per canvas unit while the UI root is placed in the world: 10 units over 480 pixels.</summary>
    public const float CanvasUnit = 10f / 480f;

    public static SceneObject Sprite(SceneBuilder s, string name, string sprite, float x, float y, int order = 0, SceneObject? parent = null, bool shown = true)
    {
        var o = SceneKit.SpriteObject(s, name, sprite, new Vector3(x, y, 0f), order, parent);
        o.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return o;
    }

    /// <summary>A sprite with a box collider and a toolkit button calling <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static SceneObject TapButton(SceneBuilder s, string name, string sprite, float x, float y, SceneObject target, string method,
        int order = 5, SceneObject? parent = null, bool on = true)
    {
        var o = Sprite(s, name, sprite, x, y, order, parent, shown: on);
        o.With<BoxCollider>(b => b.FitToSprite());
        o.With<ToolkitButton>(b =>
        {
            b.Target = target;
            b.PressMethod = method;
            b.Enabled = on;
        });
        return o;
    }

    public static SceneObject Sound(SceneBuilder s, string name, float length, bool loop = false, SceneObject? parent = null) =>
        s.Object(name, parent).With<SoundSource>(a =>
        {
            a.Clip = new SoundClip(name.ToLowerInvariant(), length);
            a.Loop = loop;
        });

    /// <summary>Sound objects with short one-shot clips.</summary>
    public static void Sounds(SceneBuilder s, params string[] names)
    {
        foreach (var name in names)
        {
            Sound(s, name, 0.8f);
        }
    }

    public static void Particles(SceneBuilder s, params string[] names)
    {
        foreach (var name in names)
        {
            s.Object(name).With<ParticleEffect>();
        }
    }

    /// <summary>
    /// <paramref name="count"/> positions in rows of <paramref name="columns"/> from the top left
    /// <paramref name="first"/>, <paramref name="step"/> apart; rows alternate direction so that a finger
    /// following the numbers sweeps the area.
    /// </summary>
    public static IEnumerable<Vector2> Grid(Vector2 first, int columns, Vector2 step, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int row = i / columns;
            int col = i % columns;
            if (row % 2 == 1)
            {
                col = columns - 1 - col;
            }
            yield return new Vector2(first.X + col * step.X, first.Y - row * step.Y);
        }
    }

    /// <summary>A trigger spot of <paramref name="size"/> world units.</summary>
    public static SceneObject Spot(SceneBuilder s, string name, Vector2 at, Vector2 size, SceneObject parent, bool active = true)
    {
        var o = s.Object(name, parent, new Vector3(at, 0f));
        o.With<BoxCollider>(b =>
        {
            b.Size = new Vector3(size, 1f);
            b.IsTrigger = true;
        });
        return o.Active(active);
    }

    /// <summary>
    /// The UI root "Canvas": its children are placed in canvas units (800 x 480, origin at the centre), which
    /// its scale maps onto the world view of the unzoomed main camera.
    /// </summary>
    public static SceneObject UiRoot(SceneBuilder s) => s.Object("Canvas").Scaled(CanvasUnit, CanvasUnit, 1f);

    /// <summary>
    /// An item panel under the UI root: a background, a scroll list, and beneath it a parent named
    /// <paramref name="prefix"/> holding one UI button per item, in a grid of <paramref name="columns"/>. Items
    /// whose index is in <paramref name="locked"/> carry a lock badge. Returns the panel, its list and the
    /// locked buttons.
    /// </summary>
    public static (SceneObject Panel, ScrollList List, List<SceneObject> Locked) ItemPanel(
        SceneBuilder s, SceneObject ui, string name, string prefix, IReadOnlyList<string> items, Component station, string handler,
        int columns, ISet<int> locked, bool active = false)
    {
        // Right of the camera button, which stands at canvas x 182 on the final screen.
        var panel = SceneKit.Image(s, name, "panel_bg", new Vector3(300f, 0f, 0f), new Vector2(190f, 440f), ui);
        var list = panel.AddComponent<ScrollList>();
        list.Size = new Vector2(190f, 440f);
        var holder = s.Object(prefix, panel);
        var lockedButtons = new List<SceneObject>();
        int rows = (items.Count + columns - 1) / columns;
        float cell = Math.Min(180f / columns, 420f / Math.Max(rows, 1));
        float size = cell * 0.85f;
        for (int i = 0; i < items.Count; i++)
        {
            float x = -((columns - 1) * cell) / 2f + (i % columns) * cell;
            float y = ((rows - 1) * cell) / 2f - (i / columns) * cell;
            var button = SceneKit.Button(s, items[i], "item_frame", new Vector3(x, y, 0f), new Vector2(size, size),
                b => b.OnClick(station, handler), holder);
            if (locked.Contains(i))
            {
                SceneKit.Image(s, LockBadges.BadgeName, "item_lock", Vector3.Zero, new Vector2(size, size), button);
                LockBadges.Add<OfferWall>(s, button);
                lockedButtons.Add(button);
            }
        }
        return (panel.Active(active), list, lockedButtons);
    }

    /// <summary>The packaged sprites named, in order.</summary>
    public static List<Sprite> Catalogue(SceneBuilder s, IEnumerable<string> names) =>
        names.Select(n => SceneKit.Sprite(s, n)).OfType<Sprite>().ToList();
}
