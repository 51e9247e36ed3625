/*
 * Builds the scene that the grill tests play in and gives them short ways to set it up, press its
 * buttons and read it. Load picks the kitchen's row from GrillKitchenRow, builds counter, plates,
 * places and buttons, and runs one frame before handing out the fixture. Tests then chain OnGrill,
 * OnPlate, Key, Tap and Settle, and read the result through NameOf, ScaleOf and Sounds. An item's
 * scale tells whether its place is taken: 0 is empty, whatever sprite is still set.
 */
using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;
using Sugarplum.Scenes.Kitchen;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Grill;

/// <summary>
/// A kitchen counter with plates and grill places and the kitchen's station controller, laid out apart so that a
/// finger reaches each one, with the kitchen's own sprites and recipe table. A toolkit button named after each
/// handler calls it ("Hotdog.BunBtn" for the hot-dog station's bun).
/// </summary>
public sealed class GrillFixture
{
    /// <summary>
    /// Private, so that a fixture comes only from Load and its scene has already run its first
    /// frame.
    /// </summary>
    private GrillFixture(TestHost t, string kitchen)
    {
        T = t;
        Kitchen = kitchen;
    }

    public TestHost T { get; }

    public string Kitchen { get; }

    /// <summary>
    /// Searched for again at each read, so it needs a loaded scene with a counter in it.
    /// </summary>
    public PlaceHolderManager Counter => T.Host.Scenes.FindOfType<PlaceHolderManager>()!;

    /// <summary>Loads a fixture scene named <paramref name="kitchen"/> and runs its first frame (the start-ups).</summary>
    public static GrillFixture Load(string kitchen, int places = 6, int plates = 6, IEnumerable<KeyValuePair<string, int>>? settings = null,
        Action<SceneBuilder, PlaceHolderManager>? more = null)
    {
        // A scene that is no kitchen gets the fish kitchen's stations.
        var row = Array.Find(GrillKitchenRow.All, r => r.Kitchen.Scene == kitchen) ?? GrillKitchenRow.All[1];
        var t = TestHost.OfGame(settings: settings);
        t.Host.MakeCurrent();
        t.Host.Scenes.LoadFixture(s =>
        {
            s.Object("Main Camera", 0f, 0f, -10f).Tagged("MainCamera").With<Camera>();
            foreach (var sound in new[] { "s_fry", "s_ready", "s_sause" })
            {
                s.Object(sound).With<SoundSource>(a => a.Clip = new SoundClip(sound, 0.3f));
            }
            s.Object("TextCoin").With<UIText>(x => x.Text = "-");
            var counter = s.Object("Counter").AddComponent<PlaceHolderManager>();
            var controller = s.Object("Station").AddComponent(row.Kitchen.Controller);
            // Sprites and recipes are assigned before the first frame, so the start-ups already
            // find them.
            row.FillSprites(n => SceneKit.Sprite(s, n), counter, controller);
            counter.Burger = SceneKit.Catalogue(s, row.Recipes);
            for (int i = 0; i < plates; i++)
            {
                // Six plates run from x -7 to 0, each with one item child that starts empty at
                // scale 0.
                var plate = s.Object($"Plate{i + 1}", -7f + 1.4f * i, 2f);
                s.Object($"Item{i + 1}", plate).Scaled(0f, 0f, 0f).With<SpriteRenderer>().With<JellyEffect>(j => j.Enabled = false);
                counter.Plate.Add(plate);
            }
            for (int i = 0; i < places; i++)
            {
                var place = s.Object($"Grill{i + 1}", -7f + 1.4f * i, -1f)
                    .With<SpriteRenderer>(r => r.Sprite = new Sprite("grill", 120, 100))
                    .With<JellyEffect>(j => j.Enabled = false)
                    .With<GetGadrel>()
                    .With<ToolkitButton>(b =>
                    {
                        b.Target = counter.Owner;
                        b.PressMethod = PlaceHolderManager.HalfCookedItemHandler;
                    });
                // The tests reach the bar by child index: the clock is the place's first child,
                // the face the clock's first, and the bar the face's second. Adding a child before
                // any of these breaks them.
                var clock = s.Object($"Clock{i + 1}", place).Scaled(0f, 0f, 0f);
                var face = s.Object("Face", clock);
                s.Object("Back", face);
                s.Object("Bar", face).With<UIImage>(x => x.FillAmount = 0f);
                place.Scaled(0f, 0f, 0f);
                counter.Grill.Add(place);
            }
            // Without hot-dog buttons this stays null, and the list below then has no entry that
            // would use it.
            var hotdog = row.HotdogButtons.Length > 0 ? s.Object("Hotdog").AddComponent<HotdogManager>() : null;
            // The hot-dog station's bun button gets a prefix because the kitchen's controller can
            // have a handler of the same name, and a tap finds its button by object name.
            var buttons = row.Buttons.Select(b => (b.Handler, controller))
                .Concat(row.HotdogButtons.Select(b => (b.Handler == HotdogManager.BunBtnHandler ? "Hotdog.BunBtn" : b.Handler, (Component)hotdog!)))
                .ToList();
            if (!row.Kitchen.HomeOnCoins)
            {
                buttons.Add(("home", controller));
            }
            for (int i = 0; i < buttons.Count; i++)
            {
                var (name, target) = buttons[i];
                s.Object(name, -7.5f + 1.1f * i, -4f).With<SpriteRenderer>(r => r.Sprite = new Sprite(name, 80, 80))
                    .With<ToolkitButton>(b =>
                    {
                        b.Target = target.Owner;
                        // The prefix belongs to the object's name only; the handler is called
                        // without it.
                        b.PressMethod = name.Replace("Hotdog.", "", StringComparison.Ordinal);
                    });
            }
            // The caller's additions come last, when the counter's lists are filled, but still
            // before the first frame.
            more?.Invoke(s, counter);
        }, kitchen);
        t.Step();
        return new GrillFixture(t, kitchen);
    }

    /// <summary>
    /// Places and plates are counted from 1, as in their object names, while the lists start at 0.
    /// </summary>
    public SceneObject Place(int n) => Counter.Grill[n - 1];

    public SceneObject Item(int n) => Counter.Plate[n - 1].GetChild(0)!;

    /// <summary>
    /// Gives null when the object has no renderer or no sprite.
    /// </summary>
    public static string? NameOf(SceneObject o) => o.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    public static float ScaleOf(SceneObject o) => o.Transform.LocalScale.X;

    /// <summary>Shows <paramref name="sprite"/> on grill place <paramref name="n"/> at scale 1 (or empties it with null).</summary>
    public GrillFixture OnGrill(int n, string? sprite)
    {
        // Null sets the scale to 0 and leaves the old sprite on the renderer.
        Show(Place(n), sprite, sprite is null ? 0f : 1f);
        return this;
    }

    /// <summary>Shows <paramref name="sprite"/> on plate <paramref name="n"/> at <paramref name="scale"/>.</summary>
    public GrillFixture OnPlate(int n, string? sprite, float scale = 1f)
    {
        // Unlike OnGrill, a null sprite does not empty the plate: the scale is applied as given, 1
        // by default.
        Show(Item(n), sprite, scale);
        return this;
    }

    public GrillFixture Key(string key, int value)
    {
        // Written after the start-ups have run. Values that they must see go in through Load's
        // settings.
        T.Settings.SetInt(key, value);
        return this;
    }

    /// <summary>Taps what is named, then lets the pop-in tweens end.</summary>
    public GrillFixture Tap(string name)
    {
        T.Tap(name);
        return this;
    }

    public GrillFixture Settle()
    {
        // Tap leaves this wait to the caller, so call it before reading scales that are still
        // popping in.
        T.RunFor(0.3);
        return this;
    }

    /// <summary>
    /// Counts from the load on, start-up included, so compare with an earlier count where only one
    /// press matters.
    /// </summary>
    public int Sounds(string name) => T.SoundsPlayed.Count(s => s == name);

    private void Show(SceneObject o, string? sprite, float scale)
    {
        if (sprite is not null)
        {
            // A name unknown to the host gets a bare sprite, so a test can show any name in any
            // kitchen.
            o.GetComponent<SpriteRenderer>()!.Sprite = T.Host.Sprites.Find(sprite) ?? new Sprite(sprite);
        }
        o.Transform.LocalScale = new Vector3(scale);
    }
}
