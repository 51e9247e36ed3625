/*
 * Lays out the station in one pass through Build, which adds the station component early because
 * the buttons and panels built later take it as their target. The girl comes before her layers
 * because they hang from her, and the canvas before the panels that stand on it. Handlers travel
 * as method names, while templates, sprite catalogues and panel parts go straight into the
 * station's fields. Template also serves the dress-up scene.
 */
using Sugarplum.Makeover.Common;
using Sugarplum.Makeover.Jewellery;
using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Makeover;

/// <summary>
/// Build index 16, the jewellery station: the girl's face with her makeup layers and "Hair1", the icons and
/// main panel, the three containers with their templates, the Next button, the sounds, and the earring,
/// hair-sticker and necklace panels under the UI root.
/// </summary>
public static class JewelleryScene
{
    /// <summary>
    /// Handlers are passed as strings, and nameof makes the compiler catch a renamed station
    /// method.
    /// </summary>
    private static readonly (string Name, string Sprite, string Handler)[] Icons =
    {
        ("Earing_Icon", "icon_earing", nameof(New_Jewellry_Script.earing_icon_btn)),
        ("Hair_Sticker_Icon", "icon_hair_sticker", nameof(New_Jewellry_Script.hair_sticker_icon_btn)),
        ("Necklace_Icon", "icon_necklace", nameof(New_Jewellry_Script.necklace_icon_btn)),
    };

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "salon_bg", 0f, 0f, order: -10);
        var station = s.Object("Jewellery").AddComponent<New_Jewellry_Script>();

        var girl = SceneKit.SpriteObject(s, "Girl", "jewel_girl", 0f, -0.3f, order: 1);
        // Order 3 puts these layers above the girl at 1 and below her hair at 6. With no offset
        // from their parent they follow her if she is moved.
        foreach (var layer in new[] { "Blushon", "Lipstick", "Eye_Color", "Eye_Lash" })
        {
            SceneKit.SpriteObject(s, layer, "makeup_face", 0f, 0f, order: 3, parent: girl);
        }
        SceneKit.SpriteObject(s, "Hair1", "hair_default", 0.1f, -0.3f, order: 6, parent: girl);
        foreach (var container in new[] { "Earing_Container", "Necklace_Container", "Hair_Sticker_Container" })
        {
            s.Object(container);
        }
        station.earing_inst = Template(s, "Earing_Piece", "earing_default");
        station.necklace_inst = Template(s, "Necklace_Piece", "necklace_default");
        station.hair_sticker_inst = Template(s, "Hair_Sticker_Piece", "sticker_default");

        // Scale zero keeps the panel invisible until something scales it up.
        SceneKit.SpriteObject(s, "Main_Panel", "main_panel", -3.6f, -0.5f, order: 8).Scaled(0f, 0f, 0f);
        foreach (var (name, sprite, handler) in Icons)
        {
            // The icons start stacked on one point at the left; their final places are not set
            // here.
            TapButton.Build(s, name, sprite, new Vector3(-10f, 0f, 0f), station, handler, order: 9);
        }
        TapButton.Build(s, "Next_Button", "btn_salon_next", new Vector3(2.6f, -3.9f, 0f), station, nameof(New_Jewellry_Script.next_btn), order: 9, enabled: false);
        new SoundList { { "Panel_Button_Sound", 0.3f }, { "Sound1", 0.8f }, { "Sound2", 0.8f }, { "Sound3", 0.8f } }.Build(s);

        // These five looks have no panel in this scene, so their sprites are listed directly.
        // Items counts from 1, so "Hair1" comes first and "Hair15" last.
        station.blushon_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Blushon"));
        station.lipstick_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Lipstick"));
        station.hair_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Hair"));
        station.eye_color_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Eye_Color"));
        station.eye_lash_array = SceneKit.Catalogue(s, MakeoverSprites.Items("Eye_Lash"));

        var canvas = SceneKit.Canvas(s);
        // Six items in two columns make three rows of 73-unit squares, limited by the panel's
        // width. Indices 4 and 5 lock "Earing5" and "Earing6".
        var earings = SalonKit.Panel(s, canvas, "Earing_Panel", "EA", MakeoverSprites.Items("Earing").ToList(), station, nameof(New_Jewellry_Script.earing_panel_work), 2);
        (station.earing_panel, station.earing_scroll, station.earing_array, station.earing_ads) = (earings.Panel, earings.Scroll, earings.Catalogue, earings.Locked);
        // Cutting off the prefix leaves the bare id as item name, so indices 4 and 5 lock "7" and
        // "8". The slice relies on each sprite name starting with that prefix, as the Select
        // ensures. Seventeen stickers in three columns need six rows.
        var stickers = SalonKit.Panel(s, canvas, "Hair_Sticker_Panel", "HS", MakeoverSprites.StickerIds.Select(id => StickerPlaces.SpritePrefix + id).ToList(),
            station, nameof(New_Jewellry_Script.hair_sticker_panel_work), 3, itemName: sprite => sprite[StickerPlaces.SpritePrefix.Length..]);
        (station.hair_sticker_panel, station.hair_sticker_scroll, station.hair_sticker_array, station.hair_sticker_ads) = (stickers.Panel, stickers.Scroll, stickers.Catalogue, stickers.Locked);
        var necklaces = SalonKit.Panel(s, canvas, "Necklace_Panel", "N", MakeoverSprites.Items("Necklace").ToList(), station, nameof(New_Jewellry_Script.necklace_panel_work), 2);
        (station.necklace_panel, station.necklace_scroll, station.necklace_array, station.necklace_ads) = (necklaces.Panel, necklaces.Scroll, necklaces.Catalogue, necklaces.Locked);
    }

    /// <summary>A piece template kept out of view, drawn hidden, at scale 0.2; its copies are born under the finger.</summary>
    public static SceneObject Template(SceneBuilder s, string name, string sprite) =>
        SceneKit.SpriteObject(s, name, sprite, -20f, 0f, order: 7).Scaled(0.2f, 0.2f, 1f);
}
