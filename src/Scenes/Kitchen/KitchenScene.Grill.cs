using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Kitchen;

public static partial class KitchenScene
{
    /// <summary>Where the grill's places start (the first place) and how far apart they stand.</summary>
    public static readonly Vector3 GrillOrigin = new(-7.2f, -2.1f, 0f);

    private const float PlaceStepX = 1.25f;
    private const float PlaceStepY = -1.05f;
    private const int PlacesPerRow = 3;
    private static readonly Vector3 ButtonOrigin = new(-7.6f, -4.45f, 0f);
    private const float ButtonStep = 0.95f;
    private static readonly Vector3 HomePosition = new(-7.8f, 4.5f, 0f);
    private static readonly string[] GrillSounds = { "s_fry", "s_ready", "s_sause" };

    static partial void BuildGrill(SceneBuilder s, string kitchen)
    {
        if (GrillKitchenRow.For(kitchen) is not { } row)
        {
            return;
        }
        var counter = s.Host.Scenes.FindOfType<PlaceHolderManager>() ?? s.Object("Counter").AddComponent<PlaceHolderManager>();
        var controller = StationController(s, row.Controller, "StationManager");

        row.FillSprites(name => SceneKit.Sprite(s, name), counter, controller);
        counter.Burger = KitchenRecipes.RecipeTable(kitchen).Select(n => SceneKit.Sprite(s, n)).OfType<Sprite>().ToList();
        counter.Grill = GrillPlaces(s, row, counter);

        var buttons = row.Buttons.Select(b => (b, controller)).ToList();
        if (row.HotdogButtons.Length > 0)
        {
            var hotdog = StationController(s, typeof(HotdogManager), "HotdogStation");
            buttons.AddRange(row.HotdogButtons.Select(b => (b, hotdog)));
        }
        for (int i = 0; i < buttons.Count; i++)
        {
            var (button, target) = buttons[i];
            TapButton(s, button.Name, button.Sprite, ButtonOrigin + new Vector3(i * ButtonStep, 0f, 0f), target, button.Handler);
        }
        if (row.HasHome)
        {
            TapButton(s, "HomeButton", "btn_kitchen_home", HomePosition, controller, nameof(FastFoodManager.home));
        }
        foreach (var sound in GrillSounds)
        {
            if (s.Host.Find(sound) is null)
            {
                s.Object(sound).With<SoundSource>(a => a.Clip = new SoundClip(sound, 0.6f));
            }
        }
    }

    // The scene's one controller of a kind: the one another part of the builder made, or a new object.
    private static Component StationController(SceneBuilder s, Type type, string name) =>
        s.Host.Scenes.AllObjects().SelectMany(o => o.Components).FirstOrDefault(type.IsInstanceOfType)
        ?? s.Object(name).AddComponent(type);

    // Each place starts empty (zero scale) and shows its raw item once filled; a tap hands it to the counter.
    private static List<SceneObject> GrillPlaces(SceneBuilder s, GrillKitchenRow row, PlaceHolderManager counter)
    {
        var places = new List<SceneObject>();
        for (int i = 0; i < row.Places; i++)
        {
            var spot = GrillOrigin + new Vector3(i % PlacesPerRow * PlaceStepX, i / PlacesPerRow * PlaceStepY, 0f);
            SceneKit.SpriteObject(s, $"GrillPlate{i + 1}", "grill_plate", spot, order: 2);
            var place = SceneKit.SpriteObject(s, $"Grill{i + 1}", "grill_plate", spot + new Vector3(0f, 0f, -0.1f), order: 5);
            place.With<JellyEffect>(j => j.Enabled = false)
                .With<GetGadrel>()
                .With<ToolkitButton>(b =>
                {
                    b.Target = counter.Owner;
                    b.PressMethod = nameof(PlaceHolderManager.HalfCookedItem);
                });
            GrillClock(s, place);
            place.Scaled(0f, 0f, 0f);
            places.Add(place);
        }
        return places;
    }

    // The clock runs at a twentieth of its place's size, so its face is drawn twenty times larger.
    private static void GrillClock(SceneBuilder s, SceneObject place)
    {
        var clock = s.Object("Clock", place, new Vector3(0.45f, 0.4f, -0.1f)).Scaled(0f, 0f, 0f);
        var face = s.Object("Face", clock).Scaled(10f, 10f, 1f);
        SceneKit.SpriteObject(s, "Back", "grill_clock", Vector3.Zero, order: 6, parent: face);
        s.Object("Bar", face).With<UIImage>(i =>
        {
            i.Sprite = SceneKit.Sprite(s, "grill_clock_bar");
            i.FillAmount = 0f;
            i.Size = Vector2.One;
        });
    }

    private static void TapButton(SceneBuilder s, string name, string sprite, Vector3 position, Component target, string handler) =>
        SceneKit.SpriteObject(s, name, sprite, position, order: 10).With<ToolkitButton>(b =>
        {
            b.Target = target.Owner;
            b.PressMethod = handler;
        });
}
