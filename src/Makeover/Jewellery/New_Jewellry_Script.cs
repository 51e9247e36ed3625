/*
 * Runs the jewellery station, where earrings, a necklace and a hair sticker are placed on the girl
 * over the makeup and hair she already has. OnStationStart restores that look from
 * New_GameManager, and the buttons then open a panel or place an item by its category key.
 * BuildCategories ties a key to its panel, sprites, container and done flag, and its Record
 * lambdas write the picked id back to New_GameManager, where the dress-up station reads it. A
 * placed necklace also starts wait1, which changes its drawing order after a delay.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Makeover.Jewellery;

/// <summary>
/// The salon's jewellery station: shows the makeup look again, then earrings, a necklace and a hair sticker
/// picked from their panels, each replacing the one before and written to the salon's state at once.
/// </summary>
public class New_Jewellry_Script : SalonItemPanelStation
{
    public SceneObject? earing_panel;
    public SceneObject? hair_sticker_panel;
    public SceneObject? necklace_panel;
    public ScrollList? earing_scroll;
    public ScrollList? hair_sticker_scroll;
    public ScrollList? necklace_scroll;
    public List<Sprite> blushon_array = new();
    public List<Sprite> lipstick_array = new();
    public List<Sprite> hair_array = new();
    public List<Sprite> eye_color_array = new();
    public List<Sprite> eye_lash_array = new();
    public SceneObject? earing_inst;
    public List<Sprite> earing_array = new();
    public SceneObject? necklace_inst;
    public List<Sprite> necklace_array = new();
    public SceneObject? hair_sticker_inst;
    public List<Sprite> hair_sticker_array = new();
    /// <summary>
    /// These three flags are raised by the MarkDone lambdas and reported through IsDone, one pair
    /// for each category.
    /// </summary>
    private bool earing_done;
    private bool hair_sticker_done;
    private bool necklace_done;
    public List<SceneObject> earing_ads = new();
    public List<SceneObject> hair_sticker_ads = new();
    public List<SceneObject> necklace_ads = new();

    /// <summary>
    /// IconEase is cleared here, while the dress-up and makeup stations keep the value from
    /// SalonOptions. Settings not named stay as the salon has them.
    /// </summary>
    private static readonly ItemPanelOptions JewelleryOptions = SalonOptions with
    {
        IntroWait = 0.3f,
        PanelGrowTime = 0.5f,
        AfterPanelWait = 0.5f,
        IconMoveTime = 0.3f,
        IconEase = null,
        IconGap = 0.3f,
    };

    protected override ItemPanelOptions Options => JewelleryOptions;

    /// <summary>
    /// The key must equal a PanelCategory name in BuildCategories; the same holds for the other
    /// icon and panel buttons below.
    /// </summary>
    public void earing_icon_btn() => OpenPanelAtOnce("earing");

    public void hair_sticker_icon_btn() => OpenPanelAtOnce("hair_sticker");

    public void necklace_icon_btn() => OpenPanelAtOnce("necklace");

    public void earing_panel_work() => PlaceItem("earing");

    public void necklace_panel_work() => PlaceItem("necklace");

    public void hair_sticker_panel_work() => PlaceItem("hair_sticker");

    public void next_btn() => LeaveForNextScene();

    /// <summary>
    /// Clears is set on all three categories, so a new pick takes the place of the old one and no
    /// button has to empty a container itself. Earrings and necklaces have one fixed slot. A
    /// sticker's slot depends on its id: "13" goes to (-0.01, 0.86) at scale 0.8. Its sprite is
    /// looked up under the prefixed name, but Record stores the bare id, so a reader of the state
    /// must add the prefix again, as the dress-up station does.
    /// </summary>
    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("earing")
        {
            Panel = () => earing_panel, Scroll = () => earing_scroll, Locked = () => earing_ads, Prefix = "EA",
            Icon = "Earing_Icon", IconSlot = new Vector2(-3.66f, 1.22f),
            Template = () => earing_inst, Catalogue = () => earing_array, Container = "Earing_Container", Clears = true,
            Slot = new Vector2(-0.07f, -1.08f), Scale = new Vector2(1f, 1f),
            IsDone = () => earing_done, MarkDone = () => earing_done = true,
            Record = id => New_GameManager.Instance.earing = id, SuccessSound = "Sound3",
        },
        new PanelCategory("hair_sticker")
        {
            Panel = () => hair_sticker_panel, Scroll = () => hair_sticker_scroll, Locked = () => hair_sticker_ads, Prefix = "HS",
            Icon = "Hair_Sticker_Icon", IconSlot = new Vector2(-3.66f, -0.47f),
            Template = () => hair_sticker_inst, Catalogue = () => hair_sticker_array, Container = "Hair_Sticker_Container",
            Clears = true, LookupName = id => StickerPlaces.SpritePrefix + id, Placement = id => JewelleryPlaces.Sticker.Of(id),
            // The sticker is heard before it counts as done, unlike the earring and the necklace.
            IsDone = () => hair_sticker_done, MarkDone = () => { Host.PlaySound("Sound1"); hair_sticker_done = true; },
            Record = id => New_GameManager.Instance.hair_sticker = id,
        },
        new PanelCategory("necklace")
        {
            Panel = () => necklace_panel, Scroll = () => necklace_scroll, Locked = () => necklace_ads, Prefix = "N",
            Icon = "Necklace_Icon", IconSlot = new Vector2(-3.6f, -2.2f),
            Template = () => necklace_inst, Catalogue = () => necklace_array, Container = "Necklace_Container", Clears = true,
            Slot = new Vector2(-0.18f, -2.26f), Scale = new Vector2(1f, 1f),
            IsDone = () => necklace_done, MarkDone = () => necklace_done = true,
            Record = id => New_GameManager.Instance.necklace = id, SuccessSound = "Sound2",
            AfterFlyIn = piece => StartSequence(wait1(piece)),
        },
    };

    /// <summary>
    /// Earrings, necklace and sticker are not restored, since they are chosen here.
    /// </summary>
    protected override void OnStationStart()
    {
        var look = New_GameManager.Instance;
        LookRestore.Layers(Host,
            new LookLayer(look.blushon, blushon_array, "Blushon"),
            new LookLayer(look.lipstick, lipstick_array, "Lipstick"),
            new LookLayer(look.eye_color, eye_color_array, "Eye_Color"),
            new LookLayer(look.eye_lash, eye_lash_array, "Eye_Lash"));
        // Hair has its own table for this station because its places differ from the makeup
        // station's: "Hair5" sits at (0.09, -0.414) here and at (0.06, -0.55) there. The id serves
        // twice, for the sprite and for the place.
        LookRestore.Placed(Host, new LookLayer(look.hair, hair_array, "Hair1"), JewelleryPlaces.Hair, look.hair);
    }

    /// <summary>
    /// Started by the necklace's AfterFlyIn with the piece that has just been placed.
    /// </summary>
    private IEnumerator<Wait> wait1(SceneObject ob)
    {
        yield return Wait.Seconds(1f);
        // Another necklace may have been picked during the wait and this piece cleared, so it is
        // checked again before its renderer is touched.
        if (!ob.IsGone && ob.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder = 5;
        }
    }
}
