using System.Numerics;
using Sugarplum.Frame.Effects;
using Sugarplum.Makeover.Spa;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 14, the spa: the three girls (hidden, their blink off), the face layers, the two skin-spot
/// groups laid over the face, the four tool bars with their tools, the Next buttons, the clock, the drop
/// indicators, the particles and the sounds. "BG_Sound" arrives from the girl choice. The view ends left of
/// x 5.67, so that a spent bar (x 7.17) leaves it with its tools, and above y -3.7, so that the clock at rest
/// and the spent brushes and eye pads lie below it.
/// </summary>
public static class SpaScene
{
    /// <summary>Where the face is drawn; the skin spots lie over it.</summary>
    public static readonly Vector2 FaceCentre = new(0f, 0.3f);

    /// <summary>The skin spots' grid over the drawn skin: 8 to a row, 6 rows, numbered row by row.</summary>
    public const int SpotsPerGroup = 48;

    /// <summary>
    /// What the camera shows: the girl, the bar in use, the clock when it is brought up and the tools where they are
    /// used, with room above the face for the finger that holds a pipe, whose spray reaches 1.29 below it.
    /// </summary>
    public static readonly SceneView View = new(0f, -0.3f, 3.4f);

    /// <summary>Where the Next buttons appear: under the bar in use.</summary>
    public static readonly Vector3 NextPosition = new(3.6f, -3.15f, 0f);

    private static readonly Vector3 BarInView = new(3.43f, -0.39f, 0f);
    private static readonly Vector3 BarAway = new(11f, -0.39f, 0f);

    // Each bar's objects: name, sprite, local place, and whether it is a toolkit button (mask bottles).
    private static readonly (string Bar, (string Name, string Sprite, float X, float Y)[] Items)[] Bars =
    {
        ("Bar", new[]
        {
            ("Water_Pipe (1)", "water_pipe", 0.55f, 0.9f), ("Water_Pipe", "water_pipe", -0.08f, 0.9f),
            ("Towel1", "towel_folded", 0.55f, -0.9f), ("Towel", "towel_folded", -0.04f, -0.9f),
        }),
        ("Bar2", new[]
        {
            ("Soap_Liquid", "soap_liquid", 0f, 1.12f), ("Soap (1)", "soap", 0.55f, -0.13f), ("Soap", "soap", -0.0299f, -0.13f),
            ("Water_Pipe (2)", "water_pipe", 0.55f, -1.44f), ("Water1_Pipe", "water_pipe", 0f, -1.44f),
        }),
        ("Bar3", new[]
        {
            ("Red_Brush", "red_brush", 0f, 0.3f), ("Yellow_Eyes", "yellow_eyes", 0f, -0.5f),
            ("Water_Pipe (3)", "water_pipe", 0.55f, -1.44f), ("Water2_Pipe", "water_pipe", -0.04f, -1.44f),
        }),
        ("Bar4", new[]
        {
            ("Blue_Brush", "blue_brush", 0f, 0.3f), ("Orange_Eyes", "orange_eyes", 0f, -0.5f),
            ("Water_Pipe (4)", "water_pipe", 0.55f, -1.44f), ("Water3_Pipe", "water_pipe", -0.04f, -1.44f),
        }),
    };

    private static readonly (string Layer, string Sprite, int Order, bool Shown)[] FaceLayers =
    {
        ("Water_Mask", "water_mask", 3, true), ("Soap_Mask", "soap_mask", 3, false), ("Red_Mask", "red_mask", 3, false),
        ("Blue_Mask", "blue_mask", 3, false), ("Dust", "dust", 4, true), ("Acni", "acni", 5, true),
    };

    private static readonly ParticleList Particles = new()
    {
        "Water_Particle", "Water_Particle1", "Water1_Particle", "Water1_Particle1", "Water2_Particle", "Water2_Particle1",
        "Water3_Particle", "Water3_Particle1", "Soap_Particle1", "Soap_Particle2",
    };

    private static readonly SoundList Sounds = new()
    {
        { "First_Sound", 1f }, { "Sound1", 0.8f }, { "Sound2", 0.8f }, { "Sound3", 0.8f }, { "Sound4", 1.5f }, { "Sound5", 0.8f },
        { "Button_Appear", 0.5f }, { "Button_Down_Sound", 0.3f }, { "Spray_Sound", 2.5f }, { "Clock_Sound", 2.5f },
        { "Water_Sound", 2f, true }, { "Water1_Sound", 2f, true }, { "Water2_Sound", 2f, true }, { "Water3_Sound", 2f, true },
    };

    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        View.Backdrop(s, "Background", "salon_bg");
        var station = s.Object("Spa").AddComponent<New_Spa_Script>();

        BuildGirls(s);
        foreach (var (layer, sprite, order, shown) in FaceLayers)
        {
            SceneKit.SpriteObject(s, layer, sprite, FaceCentre.X, FaceCentre.Y, order, shown: shown);
        }
        BuildSpots(s, s.Host.Scenes.FindIncludingInactive("Water_Mask")!);
        BuildBars(s, station);
        BuildIndicatorsAndClock(s);

        string[] handlers = { nameof(New_Spa_Script.next1_btn), nameof(New_Spa_Script.next2_btn), nameof(New_Spa_Script.next3_btn), nameof(New_Spa_Script.next4_btn) };
        for (int i = 1; i <= 4; i++)
        {
            var next = TapButton.Build(s, "Next" + i, "btn_spa_next", NextPosition, station, handlers[i - 1], order: 9, enabled: false);
            next.GetComponent<BoxCollider>()!.Enabled = i == 1;
        }
        Particles.Build(s);
        Sounds.Build(s);
    }

    private static void BuildGirls(SceneBuilder s)
    {
        for (int i = 1; i <= 3; i++)
        {
            var girl = SceneKit.SpriteObject(s, "Girl" + i, "spa_girl_" + i, FaceCentre.X, FaceCentre.Y, order: 1, shown: false);
            var face = SceneKit.Sprite(s, "spa_girl_" + i)!;
            girl.With<BlinkAnimation>(b =>
            {
                b.animArray = new List<Sprite> { face, face };
                b.loop = true;
                b.Enabled = false;
            });
        }
    }

    // Both groups lie over the same grid on the drawn skin; the "WM1_Box" spots start switched off with their patches.
    private static void BuildSpots(SceneBuilder s, SceneObject skin)
    {
        var grid = SpotGrid.OverDrawn(skin) with { Rows = 6, Columns = 8, Count = SpotsPerGroup, SpotSize = new Vector2(0.3f, 0.3f) };
        foreach (var dirt in (grid with { Pattern = "WM_Box{0}" }).Build(s, s.Object(SpotGroups.First, 0f, 0f, 0.5f)))
        {
            dirt.With<SpriteRenderer>(r =>
            {
                r.Sprite = SceneKit.Sprite(s, "skin_spot");
                r.SortingOrder = 6;
            });
        }
        var clean = grid with { Pattern = "WM1_Box{0}", PatchSprite = "spot_patch", PatchPattern = "Patch{0}", PatchOrder = 7 };
        foreach (var spot in clean.Build(s, s.Object(SpotGroups.Second, 0f, 0f, 0.5f)))
        {
            spot.SetActive(false);
        }
    }

    private static void BuildBars(SceneBuilder s, New_Spa_Script station)
    {
        foreach (var (bar, items) in Bars)
        {
            var holder = SceneKit.SpriteObject(s, bar, "tool_bar", 0f, 0f, order: 8);
            holder.Transform.LocalPosition = bar == "Bar" ? BarInView : BarAway;
            if (bar is "Bar3" or "Bar4")
            {
                int n = bar == "Bar3" ? 1 : 2;
                string handler = n == 1 ? nameof(New_Spa_Script.mask1_bottle_btn) : nameof(New_Spa_Script.mask2_bottle_btn);
                var bottle = TapButton.Build(s, $"Mask{n}_Bottle", "mask_bottle", new Vector3(0f, 1.4f, 0f), station, handler, order: 10, parent: holder);
                bottle.GetComponent<ToolkitButton>()!.Enabled = false;
                bottle.GetComponent<BoxCollider>()!.Enabled = false;
            }
            foreach (var (name, sprite, x, y) in items)
            {
                var tool = SceneKit.SpriteObject(s, name, sprite, x, y, order: name.Contains('(') || name == "Towel1" ? 9 : 10, parent: holder);
                if (name == "Towel")
                {
                    SceneKit.SpriteObject(s, "Towel_Fold", "towel_folded", 0f, 0f, order: 11, parent: tool);
                }
            }
        }
    }

    private static void BuildIndicatorsAndClock(SceneBuilder s)
    {
        SceneKit.SpriteObject(s, "Soap_Liquid_Ind", "drop_ind", FaceCentre.X, FaceCentre.Y, order: 12, shown: false);
        SceneKit.SpriteObject(s, "Yellow_Eyes_Ind", "eye_ind", FaceCentre.X, FaceCentre.Y + 0.6f, order: 12, shown: false);
        SceneKit.SpriteObject(s, "Orange_Eyes_Ind", "eye_ind", FaceCentre.X, FaceCentre.Y + 0.6f, order: 12, shown: false);
        var clock = SceneKit.SpriteObject(s, "Clock", "clock", -0.96f, -5f, order: 13);
        SceneKit.SpriteObject(s, "Clock_Arrow", "clock_arrow", 0f, 0.2f, order: 14, parent: clock);
    }
}
