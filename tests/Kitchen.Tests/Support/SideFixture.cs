using System.Numerics;
using System.Runtime.CompilerServices;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Support;

/// <summary>
/// Small kitchen scenes for the side stations: the helper, the sounds and effects they play, and on request
/// trays, glasses, cups and the clock, laid out apart so that a finger can reach each one.
/// </summary>
public static class SideFixture
{
    public static readonly string[] Sounds = { "s_bin", "s_fries", "s_ready", "s_machine", "s_pour", "s_coin", "s_btn" };
    public static readonly string[] Particles = { "p_plate", "p_bin", "smoke2", "p_1", "p_2", "p_3", "p_4" };

    public static readonly Sprite EmptyGlass = new("empty-glass", 60, 100);
    public static readonly Sprite FullGlass = new("fill-glass", 60, 100);
    public static readonly Sprite FullGlass3 = new("fill-glass3", 60, 100);

    /// <summary>Loads a fixture named <paramref name="scene"/> at once and runs its first frame.</summary>
    public static TestHost Load(string scene, Action<SceneBuilder> build, IEnumerable<KeyValuePair<string, int>>? settings = null)
    {
        var t = TestHost.OfGame(settings: settings);
        t.Host.MakeCurrent();
        t.Host.Scenes.LoadFixture(s =>
        {
            s.Object("Main Camera", 0f, 0f, -10f).Tagged("MainCamera").With<Camera>();
            s.Object("Helper").With<Helper>();
            foreach (string name in Sounds)
            {
                s.Object(name).With<SoundSource>(a => a.Clip = new SoundClip(name, 0.5f));
            }
            foreach (string name in Particles)
            {
                s.Object(name).With<ParticleEffect>();
            }
            build(s);
        }, scene);
        t.Step();
        return t;
    }

    /// <summary>A station controller on its own object, with a toolkit button at <paramref name="x"/> that calls <paramref name="handler"/> on it.</summary>
    public static T Controller<T>(SceneBuilder s, string button, string handler, float x = -6f) where T : Component, new()
    {
        var controller = s.Object(typeof(T).Name).AddComponent<T>();
        s.Object(button, x, -4f).With<SpriteRenderer>(r => r.Sprite = new Sprite(button, 80, 80))
            .With<ToolkitButton>(b =>
            {
                b.Target = controller.Owner;
                b.PressMethod = handler;
            });
        return controller;
    }

    /// <summary>Trays "Tray1" to "TrayN" with content at the given scales; the trays themselves at <paramref name="trayScales"/>.</summary>
    public static List<SceneObject> Trays(SceneBuilder s, float[] contentScales, float[]? trayScales = null)
    {
        var trays = new List<SceneObject>();
        for (int i = 0; i < contentScales.Length; i++)
        {
            float tray = trayScales?[i] ?? 1f;
            var holder = s.Object("Tray" + (i + 1), -3f + 2f * i, 0f).Scaled(tray, tray, tray)
                .With<SpriteRenderer>(r => r.Sprite = new Sprite("tray", 120, 60));
            s.Object("Fries" + (i + 1), holder).Scaled(contentScales[i], contentScales[i], contentScales[i])
                .With<SpriteRenderer>(r => r.Sprite = new Sprite("fries", 80, 80)).With<JellyEffect>(j => j.Enabled = false);
            trays.Add(holder);
        }
        return trays;
    }

    /// <summary>The fryer's shared clock "fries_canvas" with its bar (first child's second child), hidden and empty.</summary>
    public static UIImage FriesClock(SceneBuilder s)
    {
        var canvas = s.Object("fries_canvas", 0f, 3f).Scaled(0f, 0f, 0f);
        var frame = s.Object("frame", canvas);
        s.Object("back", frame);
        UIImage? bar = null;
        s.Object("bar", frame).With<UIImage>(i =>
        {
            i.FillAmount = 0f;
            bar = i;
        });
        return bar!;
    }

    /// <summary>
    /// The drink data, the counter with glasses "Glass1" to "Glass3" (each the first child of a holder) showing
    /// the empty sprite, and the machine's three pour streams.
    /// </summary>
    public static void Glasses(SceneBuilder s)
    {
        var machine = s.Object("DrinkMachine", 0f, 3f);
        for (int i = 1; i <= 3; i++)
        {
            s.Object("Stream" + i, machine).With<ParticleEffect>();
        }
        s.Object("DrinkManager").With<DrinkManager>(d =>
        {
            d.Glass = new List<Sprite> { EmptyGlass, FullGlass, FullGlass3 };
            d.DrinkMachine = machine;
        });
        var counter = s.Object("Counter");
        var glasses = new List<SceneObject>();
        for (int i = 1; i <= 3; i++)
        {
            var holder = s.Object("GlassHolder" + i, 2f * i, 1f).With<SpriteRenderer>(r => r.Sprite = new Sprite("glass-holder", 80, 120))
                .With<GetGadrel>().With<ToolkitButton>(b =>
                {
                    b.Target = counter;
                    b.PressMethod = "PlateBtn";
                });
            glasses.Add(s.Object("Glass" + i, holder).With<SpriteRenderer>(r => r.Sprite = EmptyGlass).With<JellyEffect>(j => j.Enabled = false));
        }
        counter.With<PlaceHolderManager>(c => c.Drink = glasses);
    }

    /// <summary>The juicer: cups under "Drink" at the given juice scales, "layer" hidden and the clock under "JuicerMachine".</summary>
    public static void Juicer(SceneBuilder s, float[] juiceScales)
    {
        var cups = s.Object("Drink", 0f, -1f);
        for (int i = 0; i < juiceScales.Length; i++)
        {
            var cup = s.Object("Cup" + (i + 1), cups, new Vector3(2f * i, 0f, 0f));
            s.Object("Juice" + (i + 1), cup).Scaled(juiceScales[i], juiceScales[i], 0f).With<JellyEffect>(j => j.Enabled = false);
        }
        s.Object("layer").Scaled(0f, 0f, 0f);
        var machine = s.Object("JuicerMachine");
        var clock = s.Object("JuiceClock", machine).Scaled(0f, 0f, 0f);
        var inner = s.Object("inner", clock);
        s.Object("back", inner);
        s.Object("fill", inner).With<UIImage>(i => i.FillAmount = 0f);
    }

    public static float ScaleX(this TestHost t, string name) => t.Find(name).Transform.LocalScale.X;

    public static string? SpriteOf(this TestHost t, string name) => t.Find(name).GetComponent<SpriteRenderer>()?.Sprite?.Name;

    public static bool IsPlaying(this TestHost t, string particle) => t.Find(particle).GetComponent<ParticleEffect>()!.IsPlaying;

    public static int Count(this IReadOnlyList<string> list, string item) => list.Count(x => x == item);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<TestHost, StrongBox<long>> marks = new();

    /// <summary>Marks the event log's current end; <see cref="SoundsSinceMark"/> reads only what came after it.</summary>
    public static void Mark(TestHost t) => marks.AddOrUpdate(t, new StrongBox<long>(t.Host.Events.Entries.Total));

    /// <summary>The sounds played since <see cref="Mark"/>, or since the start without one.</summary>
    public static IReadOnlyList<string> SoundsSinceMark(this TestHost t)
    {
        // The log keeps only its latest entries, so the mark counts every event ever recorded.
        var kept = t.Host.Events.Entries;
        long from = (marks.TryGetValue(t, out var box) ? box.Value : 0) - (kept.Total - kept.Count);
        return kept.Skip((int)Math.Max(0, from)).Where(e => e.Kind == GameEventKind.SoundPlayed).Select(e => e.Subject).ToList();
    }

    /// <summary>Records <paramref name="o"/> as pressed, as its tap recorder would.</summary>
    public static void Tapped(SceneObject o) => GetGadrel.ClickedGadrel = o;
}
