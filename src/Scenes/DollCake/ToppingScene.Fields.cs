/*
 * Stores one topping category's panel, scroll list, sprite catalogue and locked items in the
 * matching fields of Topping_Script. The category's key picks the fields, so code that handles
 * categories by key need not know the field names.
 */
using Sugarplum.DollCake.Topping;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.DollCake;

public static partial class ToppingScene
{
    // The station's editor fields keep their own names, so a category's four fields are set here by key.
    private static void Assign(Topping_Script t, string key, SceneObject panel, ScrollList scroll, List<Sprite> catalogue, List<SceneObject> locked)
    {
        // Keys are compared exactly, including case: "lips" matches here, whereas the catalogue
        // key used in the other scenes is "Lips". There is no default case, so an unknown key
        // changes nothing and raises no error; a new category needs its own case.
        switch (key)
        {
            case "bottom": (t.bottom_panel, t.bottom_scroll, t.bottom_array, t.bottom_ad_array) = (panel, scroll, catalogue, locked); break;
            case "top": (t.top_panel, t.top_scroll, t.top_array, t.top_ad_array) = (panel, scroll, catalogue, locked); break;
            case "bouquet": (t.bouquet_panel, t.bouquet_scroll, t.bouquet_array, t.bouquet_ad_array) = (panel, scroll, catalogue, locked); break;
            case "bow": (t.bow_panel, t.bow_scroll, t.bow_array, t.bow_ad_array) = (panel, scroll, catalogue, locked); break;
            case "flower": (t.flower_panel, t.flower_scroll, t.flower_array, t.flower_ad_array) = (panel, scroll, catalogue, locked); break;
            case "laces": (t.laces_panel, t.laces_scroll, t.laces_array, t.laces_ad_array) = (panel, scroll, catalogue, locked); break;
            case "earing": (t.earing_panel, t.earing_scroll, t.earing_array, t.earing_ad_array) = (panel, scroll, catalogue, locked); break;
            case "eyeshade": (t.eyeshade_panel, t.eyeshade_scroll, t.eyeshade_array, t.eyeshade_ad_array) = (panel, scroll, catalogue, locked); break;
            case "lens": (t.lens_panel, t.lens_scroll, t.lens_array, t.lens_ad_array) = (panel, scroll, catalogue, locked); break;
            case "lips": (t.lips_panel, t.lips_scroll, t.lips_array, t.lips_ad_array) = (panel, scroll, catalogue, locked); break;
            // The scroll field is spelled necklace_sroll on the controller, unlike its siblings,
            // and the assignment has to use that spelling.
            case "necklace": (t.necklace_panel, t.necklace_sroll, t.necklace_array, t.necklace_ad_array) = (panel, scroll, catalogue, locked); break;
        }
    }
}
