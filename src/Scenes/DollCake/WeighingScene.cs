using System.Numerics;
using Sugarplum.DollCake.Weighing;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 6, the weighing station: the scale, the four ingredients waiting off to the right (beyond
/// x = 4) with their pour buttons off, their bowls below the screen with the in-bowl heaps at scale 0, the
/// drop indicators, the gram text, bar and status images on the UI, the replay and Next buttons hidden,
/// and the recipe book. The view ends left of x 5.25, so that an ingredient put away (x 6.02) or sent back
/// (x 6.11) has left it, and shows the ingredient on the scale below the bar and the status images.
/// </summary>
public static class WeighingScene
{
    private static readonly (string Name, string Sprite, string Down, string Up)[] Ingredients =
    {
        ("Flour", "flour_bag", nameof(Weight_Script.flour_btn_down), nameof(Weight_Script.flour_btn_up)),
        ("Sugar", "sugar-jar", nameof(Weight_Script.sugar_btn_down), nameof(Weight_Script.sugar_btn_up)),
        ("Milk", "milk", nameof(Weight_Script.milk_btn_down), nameof(Weight_Script.milk_btn_up)),
        ("Powder", "powder_box", nameof(Weight_Script.powder_btn_down), nameof(Weight_Script.powder_btn_up)),
    };

    /// <summary>What the camera shows: the scale and the ingredient waiting beside it (x 3.46), not those put away.</summary>
    public static readonly SceneView View = new(0f, 0.6f, 3.15f);

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        SceneKit.Music(s);
        new SoundList { { "Down_Sound", 0.3f }, { "Up_Sound", 0.3f }, { "Add_Sound", 0.5f }, { "Win_Sound1", 1f } }.Build(s);
        var station = s.Object("Weight").AddComponent<Weight_Script>();
        View.Backdrop(s, "Bg", "bg_weight");
        SceneKit.SpriteObject(s, "Weight_Machine", "scale", 0f, -7f, 1);

        for (int i = 0; i < Ingredient.All.Length; i++)
        {
            var ing = Ingredient.All[i];
            var row = Ingredients[i];
            var bowl = SceneKit.SpriteObject(s, ing.Bowl, "weigh_bowl", -0.04f, -7f, 2);
            SceneKit.SpriteObject(s, ing.InBowl, "in_bowl", 0f, 0.2f, 3, bowl).Scaled(0f, 0f, 0f);
            var o = TapButton.Build(s, ing.Name, row.Sprite, new Vector3(9f, -0.791f, 0f), station, row.Down, row.Up, order: 6);
            o.GetComponent<ToolkitButton>()!.Enabled = false;
            var indicator = SceneKit.SpriteObject(s, ing.Indicator, "indicator", 0f, 0f, 7, o);
            indicator.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(i == 0 ? 1f : 0f);
            new SoundList { { ing.PourSound, 5.5f, true } }.Build(s);
            new ParticleList { { ing.Particles, 0.9f, 1.1f } }.Build(s);
        }

        TapButton.Build(s, "Replay_Button", "btn_replay", new Vector3(-4.3f, -1.6f, 0f), station, nameof(Weight_Script.replay_btn), order: 20, enabled: false);
        TapButton.Build(s, "Next_Button", "btn_next", new Vector3(3.6f, -2.05f, 0f), station, nameof(Weight_Script.next_btn), order: 20, enabled: false);

        var ui = SceneKit.Canvas(s);
        var measure = SceneKit.Text(s, "Measure", "0g", new Vector3(0f, 200f, 0f), new Vector2(120f, 40f), ui);
        measure.GetComponent<UIText>()!.Enabled = false;
        SceneKit.Image(s, "Bar_Back", "bar_back", -120f, 160f, 300f, 30f, ui);
        SceneKit.Image(s, "Bar_Front", "bar_front", -120f, 160f, 300f, 30f, ui).Scaled(0f, 1f, 1f);
        for (int i = 0; i < Ingredient.All.Length; i++)
        {
            SceneKit.Image(s, Ingredient.All[i].StatusImage, "status", 80f + i * 70f, 160f, 60f, 60f, ui);
        }
        SceneKit.Button(s, "New_Book", "book_icon", -340f, 180f, 100f, 100f, ui, station, nameof(Weight_Script.book_btn));
        var book = SceneKit.Button(s, "Book", "book", 0f, 671.5f, 500f, 400f, ui, station, nameof(Weight_Script.big_book));
        book.GetComponent<UIButton>()!.Enabled = false;
    }
}
