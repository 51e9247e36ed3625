/*
 * Builds the makeup station from the tables at the top of the class, with one station component as
 * the target of the buttons and panels. Build sets up the camera, face, hair and tools, and calls
 * BuildSpots to turn SpotAreas into numbered grids of spots. BuildPanels runs last and stores each
 * panel's parts in the station's fields. Draw order ties the pieces together: face 1, colour
 * layers 3, spots 4, hair 6, hair piece 7, main panel 8, icons 9, tools 10.
 */
using System.Numerics;
using Sugarplum.Makeover.Makeup;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 15, the makeup station: the girl's face with its colour layers and her own "Hair1", the three
/// spot holders with their 144 face spots over cheeks, lips and eyes, the three painting tools put away, the
/// icons and main panel, the Next button, and the five item panels under the UI root. The main camera carries
/// the toolkit camera that the strokes zoom.
/// </summary>
public static class MakeupScene
{
    /// <summary>
    /// Places the face and its colour layers only. SpotAreas and "Hair1" hold their own world
    /// coordinates, so they must be changed along with this value.
    /// </summary>
    public static readonly Vector2 FaceCentre = new(0f, -0.3f);

    // Each spot holder's areas over the drawn face, in world units: centre, columns and count of the grid
    // (rows follow), its cell, and the spot's size. Numbers run on from one area to the next.
    private static readonly (string Holder, string Letter, (Vector2 Centre, int Columns, int Count)[] Areas, Vector2 Cell, Vector2 Size)[] SpotAreas =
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

    public static void Build(SceneBuilder s)
    {
        var camera = SceneKit.MainCamera(s).With<ToolkitCamera>();
        SceneKit.SpriteObject(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var station = s.Object("Makeup").AddComponent<New_Makeup_Script>();
        station.camera = camera;

        SceneKit.SpriteObject(s, "Face", "makeup_face", FaceCentre.X, FaceCentre.Y, order: 1);
        // The layers carry the face's own sprite, so they start hidden; shown, they would draw it
        // over the face.
        foreach (var layer in new[] { "Blushon", "Lipstick", "Eye_Lash", "Eye_Color" })
        {
            SceneKit.SpriteObject(s, layer, "makeup_face", FaceCentre.X, FaceCentre.Y, order: 3, shown: false);
        }
        // The girl's own hair is built before the hair panel, whose first item carries the same name.
        SceneKit.SpriteObject(s, "Hair1", "hair_default", 0f, 1.1f, order: 6);
        s.Object("Hair_Container");
        // The piece waits far left of the face, at half scale, where the jewellery and dress
        // templates use 0.2.
        var hairPiece = SceneKit.SpriteObject(s, "Hair_Piece", "hair_default", -20f, 0f, order: 7);
        hairPiece.Scaled(0.5f, 0.5f, 1f);
        station.hair_inst = hairPiece;
        BuildSpots(s);

        // All three tools rest on the same point below the face, and order 10 draws them over the
        // panel and icons.
        foreach (var tool in new[] { ("Blushon_Brush", "blushon_brush"), ("Lipstick_Real", "lipstick_real"), ("Eye_Lash_Brush", "eye_lash_brush") })
        {
            SceneKit.SpriteObject(s, tool.Item1, tool.Item2, -0.2f, -4.09f, order: 10);
        }
        SceneKit.SpriteObject(s, "Main_Panel", "main_panel", -3.5f, -0.5f, order: 8).Scaled(0f, 0f, 0f);
        foreach (var (name, sprite, handler) in Icons)
        {
            TapButton.Build(s, name, sprite, new Vector3(-10f, 0f, 0f), station, handler, order: 9);
        }
        // The button already stands in its final-looking place but starts disabled, so nothing in
        // this method makes it usable.
        TapButton.Build(s, "Next_Button", "btn_salon_next", new Vector3(2.6f, -3.9f, 0f), station, nameof(New_Makeup_Script.next_btn), order: 9, enabled: false);
        new SoundList
        {
            { "Panel_Button_Sound", 0.3f }, { "Sound1", 0.8f }, { "Sound2", 0.8f }, { "Sound3", 0.8f }, { "Sound4", 1.5f }, { "Button_Down_Sound", 0.3f },
        }.Build(s);

        // Only blush and lipstick have a tool sprite for each colour. Both lists hold six names,
        // as many as the matching panels, so a changed item count must be changed in both stems.
        station.blushon_brush_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Blushon_Brush"));
        station.real_lipstick_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Lipstick_Real"));
        BuildPanels(s, station);
    }

    /// <summary>
    /// Walks each holder's areas, builds one grid per area under the shared holder, then gives each
    /// spot its sprite.
    /// </summary>
    private static void BuildSpots(SceneBuilder s)
    {
        foreach (var (holder, letter, areas, cell, size) in SpotAreas)
        {
            // With x and y at zero, the spots' places read the same in the holder's space as in
            // the world.
            var parent = s.Object(holder, 0f, 0f, 0.5f);
            // Numbering restarts for each holder; the letter in the name pattern tells the
            // holders' spots apart.
            int first = 1;
            foreach (var (centre, columns, count) in areas)
            {
                // Rounds up so that a part-filled last row still counts: 17 spots in 6 columns
                // give 22 / 6 = 3 rows, or 18 cells with one left empty. Plain division would give
                // 2 rows and room for only 12.
                int rows = (count + columns - 1) / columns;
                // The extent is the whole number of cells times the cell size, so the blush grid
                // spans 1.08 by 0.54. Spots are smaller than their cells, leaving a gap of 0.04
                // between blush spots.
                var grid = SpotGrid.Over(centre.X, centre.Y, columns * cell.X, rows * cell.Y) with
                {
                    Pattern = letter + "{0}" + MakeupTools.SpotSuffix, First = first, Rows = rows, Columns = columns, Count = count, SpotSize = size,
                };
                foreach (var spot in grid.Build(s, parent))
                {
                    spot.With<SpriteRenderer>(r =>
                    {
                        r.Sprite = SceneKit.Sprite(s, "face_spot");
                        r.SortingOrder = 4;
                    });
                }
                // Carries the numbering into the next area: the blush areas take 1 to 17 and 18 to
                // 34, the lash areas 1 to 41 and 42 to 81. Without this the second area would
                // repeat the first one's names.
                first += count;
            }
        }
    }

    /// <summary>
    /// Each SalonKit.Panel call returns the panel, its scroll, its sprite catalogue and its locked
    /// items, which must all go to the fields of the same product.
    /// </summary>
    private static void BuildPanels(SceneBuilder s, New_Makeup_Script station)
    {
        var canvas = SceneKit.Canvas(s);
        // Six items in two columns give 73-unit squares; "Blushon5" and "Blushon6" start locked.
        var blush = SalonKit.Panel(s, canvas, "Blushon_Panel", "B", MakeoverSprites.Items("Blushon").ToList(), station, nameof(New_Makeup_Script.blushon_panel_work), 2);
        (station.blushom_panel, station.blushon_scroll, station.blushon_array, station.blushon_ads) = (blush.Panel, blush.Scroll, blush.Catalogue, blush.Locked);
        // Eye colour has no spot holder and no painting tool in this scene, only this panel and
        // its layer.
        var eyes = SalonKit.Panel(s, canvas, "Eye_Color_Panel", "EC", MakeoverSprites.Items("Eye_Color").ToList(), station, nameof(New_Makeup_Script.eye_color_panel_work), 2);
        (station.eye_color_panel, station.eye_color_scroll, station.eye_color_array, station.eye_color_ads) = (eyes.Panel, eyes.Scroll, eyes.Catalogue, eyes.Locked);
        // Fifteen items fit better in three columns: five rows of 46-unit squares, where two
        // columns would need eight rows and shrink them to 43.5.
        var hair = SalonKit.Panel(s, canvas, "Hair_Panel", "H", MakeoverSprites.Items("Hair").ToList(), station, nameof(New_Makeup_Script.hair_panel_work), 3);
        (station.hair_panel, station.hair_scroll, station.hair_array, station.hair_ads) = (hair.Panel, hair.Scroll, hair.Catalogue, hair.Locked);
        // One brush sprite serves all the lashes, so there is no tool catalogue to match this
        // panel.
        var lash = SalonKit.Panel(s, canvas, "Eye_Lash_Panel", "EL", MakeoverSprites.Items("Eye_Lash").ToList(), station, nameof(New_Makeup_Script.eye_lash_panel_work), 2);
        (station.eye_lash_panel, station.eye_lash_scroll, station.eye_lash_array, station.eye_lash_ads) = (lash.Panel, lash.Scroll, lash.Catalogue, lash.Locked);
        var lips = SalonKit.Panel(s, canvas, "Lipstick_Panel", "L", MakeoverSprites.Items("Lipstick").ToList(), station, nameof(New_Makeup_Script.lipstick_panel_work), 2);
        (station.lipstick_panel, station.lipstick_scroll, station.lipstick_array, station.lipstick_ads) = (lips.Panel, lips.Scroll, lips.Catalogue, lips.Locked);
    }
}
