/*
 * Runs the dress and glasses station: the look chosen so far is put back on the girl, then a dress
 * and glasses can be placed on her. OnStationStart reads the shared New_GameManager state and
 * hands it with the sprite lists to LookRestore. The icon buttons open a panel by key and the
 * panel buttons place the selected item by the same key, so those strings must match the keys in
 * BuildCategories. A placed dress also starts wait2, which clears away what it replaces a second
 * later.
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

namespace Sugarplum.Makeover.Dressup;

/// <summary>
/// The salon's last station: the chosen girl with her whole look, dresses and glasses picked from panels,
/// then the final screen with home, more games, rate and the camera button that saves a picture. The final
/// screen and the picture live in the other part of this class.
/// </summary>
public partial class New_Dressup_Script : SalonItemPanelStation
{
    public SceneObject? dress_panel;
    public SceneObject? glasses_panel;
    public ScrollList? dress_scroll;
    public ScrollList? glasses_scroll;
    public SceneObject? dress_inst;
    public List<Sprite> dress_array = new();
    public SceneObject? glasses_inst;
    public List<Sprite> glasses_array = new();
    public List<Sprite> hair_array = new();
    public List<Sprite> blushon_array = new();
    public List<Sprite> lipstick_array = new();
    public List<Sprite> eye_color_array = new();
    public List<Sprite> eye_lash_array = new();
    public List<Sprite> necklace_array = new();
    public List<Sprite> hair_sticker_array = new();
    public List<Sprite> earing_array = new();
    /// <summary>
    /// Set through MarkDone and read back through IsDone in BuildCategories.
    /// </summary>
    private bool dress_done;
    private bool glasses_done;
    public List<SceneObject> dress_ads = new();
    public List<SceneObject> glass_ads = new();

    private static readonly string[] Girls = { "Girl1", "Girl2", "Girl3" };

    /// <summary>
    /// Shared by the clearing in glasses_panel_work and the glasses category, so the container that
    /// is emptied is the one the new pair goes into.
    /// </summary>
    private const string GlassesContainer = "Glasses_Container";

    /// <summary>
    /// A copy of SalonOptions with these values replaced; a setting not named here keeps the
    /// salon's value.
    /// </summary>
    private static readonly ItemPanelOptions DressupOptions = SalonOptions with
    {
        IntroWait = 0.5f,
        PanelGrowTime = 0.3f,
        AfterPanelWait = 0.3f,
        IconMoveTime = 0.5f,
        IconGap = 0.3f,
    };

    protected override ItemPanelOptions Options => DressupOptions;

    /// <summary>Opens the dresses; the icon's sound follows the start of the list's glide.</summary>
    public void dress_icon_btn()
    {
        OpenPanelAtOnce("dress");
        Host.PlaySound("Sound5");
    }

    public void glasses_icon_btn() => OpenPanelAtOnce("glasses");

    public void dress_panel_work() => PlaceItem("dress");

    /// <summary>One pair of glasses is replaced at once: the old pair is gone before the press is heard.</summary>
    public void glasses_panel_work()
    {
        // With nothing selected the container is left alone, so a pair already worn stays on;
        // PlaceItem is called either way.
        if (SelectedItemId() is not null)
        {
            ClearContainer(Host.Find(GlassesContainer));
        }
        PlaceItem("glasses");
    }

    /// <summary>
    /// The lambdas read the fields when they are called, not when the table is built, so a later
    /// change to a panel, list or done flag is seen. A dress takes its place from its id, while all
    /// glasses share one slot and scale.
    /// </summary>
    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("dress")
        {
            Panel = () => dress_panel, Scroll = () => dress_scroll, Locked = () => dress_ads, Prefix = "D",
            Icon = "Dress_Icon", IconSlot = new Vector2(-4.14f, 0.79f),
            Template = () => dress_inst, Catalogue = () => dress_array, Container = "Dress_Container",
            Placement = id => DressupPlaces.Dress.Of(id),
            IsDone = () => dress_done, MarkDone = () => dress_done = true,
            AfterDone = () => StartSequence(wait2()),
        },
        new PanelCategory("glasses")
        {
            Panel = () => glasses_panel, Scroll = () => glasses_scroll, Locked = () => glass_ads, Prefix = "G",
            Icon = "Glasses_Icon", IconSlot = new Vector2(-4.14f, -0.55f),
            Template = () => glasses_inst, Catalogue = () => glasses_array, Container = GlassesContainer,
            Slot = DressupPlaces.GlassesSlot, Scale = DressupPlaces.GlassesScale,
            IsDone = () => glasses_done, MarkDone = () => glasses_done = true, SuccessSound = "Sound2",
        },
    };

    protected override void OnStationStart()
    {
        var look = New_GameManager.Instance;
        int girl = look.new_girl_select;
        // The choice counts from 1 and the array from 0, so 2 shows Girls[1], "Girl2". A 0 or a 4
        // is out of range and shows no girl here.
        if (girl >= 1 && girl <= Girls.Length)
        {
            Host.ShowSprite(Girls[girl - 1], true);
        }
        LookRestore.Layers(Host,
            new LookLayer(look.blushon, blushon_array, "Blushon"),
            new LookLayer(look.lipstick, lipstick_array, "Lipstick"),
            new LookLayer(look.eye_color, eye_color_array, "Eye_Color"),
            new LookLayer(look.eye_lash, eye_lash_array, "Eye_Lash"),
            new LookLayer(look.necklace, necklace_array, "Necklace"),
            new LookLayer(look.earing, earing_array, "Earing"));
        LookRestore.Placed(Host, new LookLayer(look.hair, hair_array, "Hair1"), DressupPlaces.Hair, look.hair);
        // The state holds the bare sticker id but the sprite names carry a prefix, so the prefixed
        // name finds the sprite and the bare id finds the place. With no sticker chosen both are
        // null.
        var sticker = look.hair_sticker is { } id ? StickerPlaces.SpritePrefix + id : null;
        LookRestore.Placed(Host, new LookLayer(sticker, hair_sticker_array, "Hair_Sticker"), DressupPlaces.Sticker, look.hair_sticker);
    }

    private IEnumerator<Wait> wait2()
    {
        yield return Wait.Seconds(1f);
        Host.ShowSprite("Dress1", false);
        // With two children the first is destroyed and the later one stays. A single child is the
        // dress just placed, so it must be kept.
        if (Host.Find("Dress_Container") is { ChildCount: >= 2 } container)
        {
            Host.Destroy(container.GetChild(0));
        }
        Host.PlaySound("Sound1");
    }
}
