using System.Numerics;
using Sugarplum.DollCake.Topping;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

/// <summary>
/// Build index 9, the decoration station: the icon panel with the eleven category icons (the later steps'
/// waiting off screen to the left), one item panel per category beside the cake, "Plate" with its eight
/// containers and three face sprites, the piece templates, the dust bin, the three Next buttons and the
/// hint panel with its counter and video-hint offer under "Canvas". The view ends left of x -4.97, where a
/// closed step's icons go, and above y -3.1, where the laces icon goes and the dust bin rests.
/// </summary>
public static partial class ToppingScene
{
    /// <summary>
    /// What the camera shows: the icons' places of the open steps inside, those of the closed steps (x -6.75 and
    /// beyond, and the laces icon's y -4.07) outside, and the dust bin at rest below.
    /// </summary>
    public static readonly SceneView View = new(0.2f, 0f, 3.1f);

    /// <summary>Where the decorated cake stands: between the icons and the item panels, its flowers' slots in view.</summary>
    public static readonly Vector3 PlatePosition = new(0.15f, -2.2f, 0f);

    /// <summary>The item panels' parent on the canvas: a panel at its shown slot (-0.8, -0.15) lies right of the cake.</summary>
    public static readonly Vector3 PanelHolderPosition = new(240.8f, 0.15f, 0f);

    /// <summary>Where the three Next buttons appear, one per step: in the bottom right corner, below the item panels.</summary>
    public static readonly Vector3 NextPosition = new(3.9f, -2.6f, 0f);

    private const float IconsStartX = -9.6f;

    // The lipstick sprites' prefix, which the lipstick buttons leave out of their names.
    private const string LipsPrefix = "Lips";

    private static readonly string[] NextHandlers =
    {
        nameof(Topping_Script.next1_btn), nameof(Topping_Script.next2_btn), nameof(Topping_Script.next3_btn),
    };

    // Category key, icon, its handler, item handler, unlock prefix, the sprites it offers, the icon's height.
    private static readonly (string Key, string Icon, string IconHandler, string ItemHandler, string Prefix, string Items, float Y)[] Rows =
    {
        ("bottom", "Bottom_Icon", nameof(Topping_Script.bottom_icon_btn), nameof(Topping_Script.bottom_panel_work), "Dr", "dress", 0.7f),
        ("top", "Top_Icon", nameof(Topping_Script.top_icon_btn), nameof(Topping_Script.top_panel_work), "Tp", "top", -1.17f),
        ("bouquet", "Bouquet_Icon", nameof(Topping_Script.bouquet_icon_btn), nameof(Topping_Script.bouquet_panel_work), "Bq", "bouquet", 0.44f),
        ("bow", "Bow_Icon", nameof(Topping_Script.bow_icon_btn), nameof(Topping_Script.bow_panel_work), "BO", "bow", -0.97f),
        ("flower", "Flower_Icon", nameof(Topping_Script.flower_icon_btn), nameof(Topping_Script.flower_panel_work), "FL", "flower", -2.35f),
        ("laces", "Laces_Icon", nameof(Topping_Script.laces_icon_btn), nameof(Topping_Script.laces_panel_work), "LA", "laces", -3.6f),
        ("earing", "Earing_Icon", nameof(Topping_Script.earing_icon_btn), nameof(Topping_Script.earing_panel_work), "ER", "earing", 0.94f),
        ("eyeshade", "EyeSHade_Icon", nameof(Topping_Script.eyeshade_icon_btn), nameof(Topping_Script.eyeshade_panel_work), "ES", "eyeshade", -0.69f),
        ("lens", "Lens_Icon", nameof(Topping_Script.lens_icon_btn), nameof(Topping_Script.lens_panel_work), "LE", "lens", -2.25f),
        ("lips", "Lipstick_Icon", nameof(Topping_Script.lipstick_icon_btn), nameof(Topping_Script.lips_panel_work), "LI", LipsPrefix, 1.8f),
        ("necklace", "Necklace_Icon", nameof(Topping_Script.necklace_icon_btn), nameof(Topping_Script.necklace_panel_work), "NE", "necklace", -3.2f),
    };

    private static readonly string[] Containers =
    {
        "Bottom_Container", "Top_Container", "Laces_Container", "Flower_Container", "Bouquet_Container",
        "Bow_Container", "Necklace_Container", "Earing_Container",
    };

    private static readonly SoundList Sounds = new()
    {
        { "Panel_Sound", 0.3f }, { "Button_Sound", 0.3f }, { "DustBin_Sound", 0.6f }, { "Win_Sound1", 1f }, { "Win_Sound2", 1f },
        { "Win_Sound3", 1f }, { "Win_Sound4", 1f }, { "Win_Sound5", 1f }, { "Win_Sound6", 1f }, { "Win_Sound7", 1f },
        { "Win_Sound8", 1f }, { "Win_Sound9", 1f }, { "Win_Sound10", 1f },
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        View.Camera(s);
        View.Backdrop(s, "Background", "bg_topping");
        SceneKit.Music(s);
        Sounds.Build(s);

        var controller = s.Object("Topping_Script");
        var station = controller.AddComponent<Topping_Script>();
        SceneKit.SpriteObject(s, "MainPanel", "icon_panel", new Vector3(-3.4f, -0.9f, 0.5f), -1).Scaled(0f, 0f, 0f);
        foreach (var row in Rows)
        {
            TapButton.Build(s, row.Icon, "icon", new Vector3(IconsStartX, row.Y, 0f), station, row.IconHandler, order: 5);
        }
        var canvas = BuildHintCounter(s);
        BuildPanels(s, canvas, station);
        BuildPlate(s);
        BuildTemplates(s, station);
        SceneKit.SpriteObject(s, "DustBin", "dustbin", new Vector3(2.18f, -4.83f, 0f), 20);
        // The three share one spot with their colliders on; the earlier step's draws on top, so it takes the press
        // until its Next switches it off.
        for (int step = 1; step <= 3; step++)
        {
            TapButton.Build(s, "Next_Button" + step, "btn_next", NextPosition, station, NextHandlers[step - 1], order: 28 - step, enabled: false);
        }
        BuildHints(s, canvas, station);
    }

    // Each panel holds its items under a parent named after the category's unlock prefix; the last item is locked.
    private static void BuildPanels(SceneBuilder s, SceneObject canvas, Topping_Script station)
    {
        var holder = s.Object("Item_Panels", canvas, PanelHolderPosition);
        foreach (var row in Rows)
        {
            // The lipstick buttons leave the sprites' "Lips" out of their names.
            Func<string, string> itemName = row.Key == "lips" ? n => n[LipsPrefix.Length..] : n => n;
            var names = DollCakeSprites.Items(row.Items);
            var parts = new ItemPanel
            {
                PanelName = Capital(row.Key) + "_Panel", ScrollName = Capital(row.Key) + "_Scroll", PanelSprite = "topping_panel",
                Prefix = row.Prefix, Items = names, ItemName = itemName, Locked = new[] { itemName(names[^1]) },
                Position = new Vector2(-0.8000011f, -567.15f), Size = new Vector2(134f, 307f), ItemSize = new Vector2(60f, 60f), Columns = 1,
            }.Build(s, holder, station, row.ItemHandler);
            Assign(station, row.Key, parts.Panel, parts.Scroll, parts.Catalogue, parts.Locked);
        }
        station.dress_array = SceneKit.Catalogue(s, DollCakeSprites.Items("dress"));
    }

    private static void BuildPlate(SceneBuilder s)
    {
        var plate = SceneKit.SpriteObject(s, "Plate", "cake_plate", PlatePosition, 1);
        SceneKit.SpriteObject(s, "Cake", "cake_plain", new Vector3(0f, 0.91f, 0f), 2, plate);
        SceneKit.SpriteObject(s, "Top", "cake_top_plain", new Vector3(0f, 3.06f, 0f), 3, plate);
        foreach (var name in Containers)
        {
            s.Object(name, plate);
        }
        foreach (var (name, y, order) in new[] { ("EyeShade_Doll", 3.9f, 4), ("Lens_Doll", 3.85f, 5), ("Lips_Doll", 3.4f, 5) })
        {
            SceneKit.SpriteObject(s, name, "doll_face", 0f, y, order, plate, shown: false).Scaled(0.3f, 0.3f, 0f);
        }
    }

    // The templates wait far off screen; a pick copies one under the finger.
    private static void BuildTemplates(SceneBuilder s, Topping_Script station)
    {
        var holder = s.Object("Piece_Templates", -30f, 0f);
        SceneObject Template(string name, string sprite) =>
            SceneKit.SpriteObject(s, name, sprite, Vector3.Zero, 1, holder).Scaled(0.2f, 0.2f, 0f);
        station.bottom_inst = Template("Bottom_Piece", "dress1");
        station.top_inst = Template("Top_Piece", "top1");
        station.bouquet_inst = Template("Bouquet_Piece", "bouquet1");
        station.bow_inst = Template("Bow_Piece", "bow1");
        station.flower_inst = Template("Flower_Piece", "flower1").Tagged("Fl");
        station.laces_inst = Template("Laces_Piece", "laces1");
        station.necklace_inst = Template("Necklace_Piece", "necklace1");
        station.earing_inst = Template("Earing_Piece", "earing1");
    }

    private static string Capital(string key) => char.ToUpperInvariant(key[0]) + key[1..];
}
