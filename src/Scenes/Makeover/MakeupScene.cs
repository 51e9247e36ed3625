using System.Numerics;
using Sugarplum.Makeover.Makeup;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 15, the makeup station: the girl's face with its colour layers and her own "Hair1", the three
/// spot holders with their 144 face spots over cheeks, lips and eyes, the three painting tools put away, the
/// icons and main panel, the Next button, and the five item panels under the UI root. The main camera carries
/// the toolkit camera that the strokes zoom.
/// </summary>
public static class MakeupScene
{
    public static readonly Vector2 FaceCentre = new(0f, -0.3f);

    // Spot holder, spot letter, count, and the areas they lie over: centre, columns, rows, spacing, spot size.
    private static readonly (string Holder, string Letter, (Vector2 Centre, int Columns, int Count)[] Areas, Vector2 Step, Vector2 Size)[] SpotAreas =
    {
        ("Blushon_Mask", "B", new[] { (new Vector2(-0.9f, -0.6f), 6, 17), (new Vector2(0.9f, -0.6f), 6, 17) }, new(0.18f, 0.18f), new(0.14f, 0.14f)),
        ("Lipstick_Mask", "L", new[] { (new Vector2(0f, -1.35f), 10, 29) }, new(0.1f, 0.08f), new(0.08f, 0.06f)),
        ("Eye_Lash_Mask", "E", new[] { (new Vector2(-0.7f, 0.35f), 9, 41), (new Vector2(0.7f, 0.35f), 9, 40) }, new(0.08f, 0.06f), new(0.06f, 0.05f)),
    };

    private static readonly (string Name, string Sprite, string Handler)[] Icons =
    {
        ("Blushon_Icon", "icon_blushon", nameof(New_Makeup_Script.blushon_icon_btn)),
        ("Eye_Color_Icon", "icon_eye_color", nameof(New_Makeup_Script.eye_color_icon_btn)),
        ("Hair_Icon", "icon_hair", nameof(New_Makeup_Script.hair_icon_btn)),
        ("Eye_Lash_Icon", "icon_eye_lash", nameof(New_Makeup_Script.eye_lash_icon_btn)),
        ("Lipstick_Icon", "icon_lipstick", nameof(New_Makeup_Script.lipstick_icon_btn)),
    };

    /// <summary>Items of each panel that start locked, by index.</summary>
    public static readonly HashSet<int> LockedItems = new() { 4, 5 };

    public static void Build(SceneBuilder s)
    {
        var camera = SceneKit.MainCamera(s).With<ToolkitCamera>();
        SalonKit.Sprite(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var controller = s.Object("Makeup");
        var station = controller.AddComponent<New_Makeup_Script>();
        station.camera = camera;

        SalonKit.Sprite(s, "Face", "makeup_face", FaceCentre.X, FaceCentre.Y, order: 1);
        foreach (var layer in new[] { "Blushon", "Lipstick", "Eye_Lash", "Eye_Color" })
        {
            SalonKit.Sprite(s, layer, "makeup_face", FaceCentre.X, FaceCentre.Y, order: 3, shown: false);
        }
        // The girl's own hair is built before the hair panel, whose first item carries the same name.
        SalonKit.Sprite(s, "Hair1", "hair_default", 0f, 1.1f, order: 6);
        s.Object("Hair_Container");
        var hairPiece = SalonKit.Sprite(s, "Hair_Piece", "hair_default", -20f, 0f, order: 7);
        hairPiece.Scaled(0.5f, 0.5f, 1f);
        station.hair_inst = hairPiece;
        BuildSpots(s);

        foreach (var tool in new[] { ("Blushon_Brush", "blushon_brush"), ("Lipstick_Real", "lipstick_real"), ("Eye_Lash_Brush", "eye_lash_brush") })
        {
            SalonKit.Sprite(s, tool.Item1, tool.Item2, -0.2f, -4.09f, order: 10);
        }
        SalonKit.Sprite(s, "Main_Panel", "main_panel", -3.5f, -0.5f, order: 8).Scaled(0f, 0f, 0f);
        foreach (var (name, sprite, handler) in Icons)
        {
            SalonKit.TapButton(s, name, sprite, -10f, 0f, controller, handler, order: 9);
        }
        SalonKit.TapButton(s, "Next_Button", "btn_salon_next", 6.3f, -3.9f, controller, nameof(New_Makeup_Script.next_btn), order: 9, on: false);
        SalonKit.Sounds(s, "Panel_Button_Sound", "Sound1", "Sound2", "Sound3", "Sound4", "Button_Down_Sound");

        station.blushon_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Blushon"));
        station.blushon_brush_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Blushon_Brush"));
        station.lipstick_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Lipstick"));
        station.real_lipstick_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Lipstick_Real"));
        station.eye_lash_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Eye_Lash"));
        station.eye_color_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Eye_Color"));
        station.hair_array = SalonKit.Catalogue(s, MakeoverSprites.Items("Hair"));
        BuildPanels(s, station);
    }

    private static void BuildSpots(SceneBuilder s)
    {
        foreach (var (holder, letter, areas, step, size) in SpotAreas)
        {
            var parent = s.Object(holder, 0f, 0f, 0.5f);
            int n = 0;
            foreach (var (centre, columns, count) in areas)
            {
                int rows = (count + columns - 1) / columns;
                var first = new Vector2(centre.X - (columns - 1) * step.X / 2f, centre.Y + (rows - 1) * step.Y / 2f);
                foreach (var at in SalonKit.Grid(first, columns, step, count))
                {
                    var spot = SalonKit.Spot(s, letter + ++n + MakeupTools.SpotSuffix, at, size, parent);
                    spot.With<SpriteRenderer>(r =>
                    {
                        r.Sprite = SceneKit.Sprite(s, "face_spot");
                        r.SortingOrder = 4;
                    });
                }
            }
        }
    }

    private static void BuildPanels(SceneBuilder s, New_Makeup_Script station)
    {
        var ui = SalonKit.UiRoot(s);
        (station.blushom_panel, station.blushon_scroll, station.blushon_ads) = SalonKit.ItemPanel(s, ui, "Blushon_Panel", "B",
            MakeoverSprites.Items("Blushon").ToList(), station, nameof(New_Makeup_Script.blushon_panel_work), 2, LockedItems);
        (station.eye_color_panel, station.eye_color_scroll, station.eye_color_ads) = SalonKit.ItemPanel(s, ui, "Eye_Color_Panel", "EC",
            MakeoverSprites.Items("Eye_Color").ToList(), station, nameof(New_Makeup_Script.eye_color_panel_work), 2, LockedItems);
        (station.hair_panel, station.hair_scroll, station.hair_ads) = SalonKit.ItemPanel(s, ui, "Hair_Panel", "H",
            MakeoverSprites.Items("Hair").ToList(), station, nameof(New_Makeup_Script.hair_panel_work), 3, LockedItems);
        (station.eye_lash_panel, station.eye_lash_scroll, station.eye_lash_ads) = SalonKit.ItemPanel(s, ui, "Eye_Lash_Panel", "EL",
            MakeoverSprites.Items("Eye_Lash").ToList(), station, nameof(New_Makeup_Script.eye_lash_panel_work), 2, LockedItems);
        (station.lipstick_panel, station.lipstick_scroll, station.lipstick_ads) = SalonKit.ItemPanel(s, ui, "Lipstick_Panel", "L",
            MakeoverSprites.Items("Lipstick").ToList(), station, nameof(New_Makeup_Script.lipstick_panel_work), 2, LockedItems);
    }
}
