using System.Numerics;
using Sugarplum.DollCake.Baking;
using Sugarplum.Frame.Swipe;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Scenes.Kit;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 8, the baking station: the mould and the bowl wait off screen for the opening to bring them
/// in, the batter layers and the baked cake sit inside the mould, the oven carries its swipe arrows and its
/// light button, and a swipe detector watches the middle of the screen. The view ends left of x 5.47: the
/// mould set aside (x 3.29) stays in it, the bowl that has poured leaves it (x 7.16).
/// </summary>
public static class BakingScene
{
    /// <summary>What the camera shows: the oven in its place, the mould and the bowl where they are dragged from.</summary>
    public static readonly SceneView View = new(0.3f, -0.4f, 3.1f);

    /// <summary>Where the mould and the bowl wait before the opening moves them in.</summary>
    public static readonly Vector3 MoldStart = new(-11f, -0.65f, 0f);

    /// <inheritdoc cref="MoldStart"/>
    public static readonly Vector3 BowlStart = new(11f, -0.96f, 0f);

    private static readonly SoundList Sounds = new()
    {
        { "Down_Sound", 0.3f }, { "Up_Sound", 0.3f }, { "Oven_Open_Sound", 0.8f }, { "Oven_Close_Sound", 0.8f },
        { "Oven_Sound", 6f, true }, { "Done_Sound", 1f }, { "Win_Sound1", 1f }, { "Win_Sound2", 1f },
    };

    private static readonly (string Name, string Sprite, float X)[] Arrows =
    {
        ("Arrow1", "swipe_arrow_left", -1.2f),
        ("Arrow2", "swipe_arrow_right", 0f),
        ("Arrow3", "swipe_arrow_left", -1.2f),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        View.Backdrop(s, "Background", "bg_baking");
        SceneKit.Music(s);
        Sounds.Build(s);
        s.Object("SwipeManager").With<SwipeManager>();

        var controller = s.Object("Baking_Script");
        var station = controller.AddComponent<Baking_Script>();
        station.oven = SceneKit.Sprite(s, "oven_open");
        station.oven1 = SceneKit.Sprite(s, "oven_closed");

        BuildOven(s, station);
        BuildMold(s);
        BuildBowl(s);

        // Over the oven, on the screen's UI.
        SceneKit.Text(s, "Timer", "0:30", new Vector3(-33f, 115f, 0f), new Vector2(96f, 38f), SceneKit.Canvas(s)).GetComponent<UIText>()!.Enabled = false;
        TapButton.Build(s, "Next_Button", "btn_next", new Vector3(4f, -2.6f, 0f), station, nameof(Baking_Script.next_btn),
            order: 20, enabled: false);
    }

    private static void BuildOven(SceneBuilder s, Baking_Script station)
    {
        var oven = SceneKit.SpriteObject(s, "Oven", "oven_closed", new Vector3(-12f, -0.72f, 0f), order: 1);
        foreach (var (name, sprite, x) in Arrows)
        {
            SceneKit.SpriteObject(s, name, sprite, x, -0.23f, 15, oven, shown: false);
        }
        // Drawn from the start, pressable only once the oven is shut.
        TapButton.Build(s, "Light_On", "light_btn", new Vector3(1.9f, 1.6f, 0f), station, nameof(Baking_Script.light_btn),
            order: 12, parent: oven).GetComponent<ToolkitButton>()!.Enabled = false;
        SceneKit.SpriteObject(s, "Light_Ind", "light_glow", new Vector3(1.9f, 1.6f, 0f), 11, oven);
    }

    // The batter layers, the front rim and the baked cake lie inside the mould and travel with it.
    private static void BuildMold(SceneBuilder s)
    {
        var mold = SceneKit.Solid(s, "Mold", "mold", MoldStart, 5);
        for (int i = 1; i <= 3; i++)
        {
            SceneKit.SpriteObject(s, "mix" + i, "batter_layer", new Vector3(0f, -0.35f + 0.17f * i, 0f), 5 + i, mold).Scaled(0f, 0f, 0f);
        }
        SceneKit.SpriteObject(s, "After_Bake", "after_bake", 0f, 0.2f, 9, mold, shown: false);
        SceneKit.SpriteObject(s, "mold-front", "mold_front", new Vector3(0f, -0.35f, 0f), 10, mold);
        Indicator(s, "Mold_Ind", mold);
    }

    private static void BuildBowl(SceneBuilder s)
    {
        var bowl = SceneKit.Solid(s, "Bowl", "baking_bowl", BowlStart, 14);
        new ParticleList { { "Bowl_Particle", -1f, 0.2f } }.Build(s, bowl);
        Indicator(s, "Bowl_Ind", bowl);
    }

    private static void Indicator(SceneBuilder s, string name, SceneObject under)
    {
        var ind = SceneKit.SpriteObject(s, name, "bake_indicator", new Vector3(0f, 1.1f, 0f), 16, under);
        SceneKit.SpriteObject(s, name + "_Glow", "indicator_glow", Vector3.Zero, 17, ind);
    }
}
