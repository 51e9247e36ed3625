using System.Numerics;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

public static partial class KitchenScene
{
    /// <summary>Where the grill's places start (the first place) and how far apart they stand.</summary>
    public static readonly Vector3 GrillOrigin = new(-7.7f, -2.65f, 0f);

    private const float PlaceStepX = 1.2f;
    private const float PlaceStepY = -0.9f;
    private const int PlacesPerRow = 3;
    private static readonly Vector3 ButtonOrigin = new(-7.8f, -4.5f, 0f);
    private const float ButtonStep = 0.95f;
    private static readonly Vector3 HomePosition = new(-7.8f, 4.5f, 0f);
    private static readonly string[] GrillSounds = { "s_fry", "s_ready", "s_sause" };

    static partial void BuildGrill(SceneBuilder s, KitchenRow kitchen)
    {
        var row = GrillKitchenRow.For(kitchen) ?? throw MissingRow(kitchen, "grill");
        var counter = s.Host.Scenes.FindOfType<PlaceHolderManager>() ?? s.Object("Counter").AddComponent<PlaceHolderManager>();
        var controller = StationController(s, kitchen.Controller, "StationManager");

        row.FillSprites(name => SceneKit.Sprite(s, name), counter, controller);
        counter.Burger = SceneKit.Catalogue(s, row.Recipes);
        counter.Grill = GrillPlaces(s, row, counter);

        var buttons = row.Buttons.Select(b => (b, controller)).ToList();
        if (kitchen.HasHotdogStation)
        {
            var hotdog = StationController(s, typeof(HotdogManager), "HotdogStation");
            buttons.AddRange(row.HotdogButtons.Select(b => (b, hotdog)));
        }
        for (int i = 0; i < buttons.Count; i++)
        {
            var (button, target) = buttons[i];
            TapButton.Build(s, button.Name, button.Sprite, ButtonOrigin + new Vector3(i * ButtonStep, 0f, 0f), target, button.Handler, order: 10);
        }
        if (!kitchen.HomeOnCoins)
        {
            TapButton.Build(s, "HomeButton", "btn_kitchen_home", HomePosition, controller, nameof(FastFoodManager.home), order: 10);
        }
        var sounds = new SoundList();
        foreach (var sound in GrillSounds.Where(n => s.Host.Find(n) is null))
        {
            sounds.Add(sound, 0.6f);
        }
        sounds.Build(s);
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
            // The place's tap area takes the size of the items it shows.
            var place = SceneKit.SpriteObject(s, $"Grill{i + 1}", "grill_item", spot + new Vector3(0f, 0f, -0.1f), order: 5);
            place.With<JellyEffect>(j => j.Enabled = false)
                .With<GetGadrel>()
                .With<ToolkitButton>(b =>
                {
                    b.Target = counter.Owner;
                    b.PressMethod = PlaceHolderManager.HalfCookedItemHandler;
                });
            GrillClock(s, place);
            place.Scaled(0f, 0f, 0f);
            places.Add(place);
        }
        return places;
    }

    // A running clock is scaled to 0.05, so its face is drawn ten times larger: half a unit on screen.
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
}
