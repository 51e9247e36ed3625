/*
 * Builds the table of five item categories that drives the dress-up station. Icon buttons open a
 * panel through OpenPanel and item buttons place a piece through PlaceItem, both naming the
 * category by its key. The category supplies the container, the resting place and the callbacks
 * that set a done flag and record the choice in GameManager. After the fly-in, the bouquet and
 * flowers receive a DressupDrag, while the dress starts dress_wait to retire the older dress.
 * Separately, OnStationStart puts on the makeup recorded in GameManager.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Dressup;

/// <summary>
/// The doll dress-up station: the dreamed doll wears the chosen makeup and gets a bouquet, a bow, laces, a
/// dress and any number of flowers; the bouquet and flowers can be thrown into the bin. Next goes straight on
/// to the wake-up scene.
/// </summary>
public partial class DressUp_Script : ItemPanelStation
{
    /// <summary>
    /// Panels, scroll lists, templates and catalogues are read through lambdas in BuildCategories,
    /// so a value set after the table is built still counts.
    /// </summary>
    public SceneObject? bouquet_panel;
    public SceneObject? bow_panel;
    public SceneObject? dress_panel;
    public SceneObject? flower_panel;
    public SceneObject? laces_panel;
    public ScrollList? bouquet_scroll;
    public ScrollList? bow_scroll;
    public ScrollList? dress_scroll;
    public ScrollList? flower_scroll;
    public ScrollList? laces_scroll;
    public SceneObject? bouquet_inst;
    public SceneObject? bow_inst;
    public SceneObject? dress_inst;
    public SceneObject? flower_inst;
    public SceneObject? laces_inst;
    public List<Sprite> bouquet_array = new();
    public List<Sprite> bow_array = new();
    public List<Sprite> dress_array = new();
    public List<Sprite> flower_array = new();
    public List<Sprite> laces_array = new();
    /// <summary>
    /// These five lists have no panel here: OnStationStart searches them for the sprite names
    /// recorded at the makeup station. A sprite named differently from the recorded one is not
    /// found, and the doll's part keeps its look.
    /// </summary>
    public List<Sprite> necklace_array = new();
    public List<Sprite> lens_array = new();
    public List<Sprite> eyeshades_array = new();
    public List<Sprite> lips_arry = new();
    public List<Sprite> earings_array = new();
    public List<SceneObject> bouquet_ad_array = new();
    public List<SceneObject> bow_ad_array = new();
    public List<SceneObject> dress_ad_array = new();
    public List<SceneObject> flower_ad_array = new();
    public List<SceneObject> laces_ad_array = new();

    /// <summary>
    /// Done flags, read by IsDone and set by MarkDone. Their numbers do not follow the table's
    /// order: h1 is bouquet, h2 bow, h3 laces, h4 dress and h5 flower. Throwing the bouquet away
    /// leaves h1 true.
    /// </summary>
    private bool h1;
    private bool h2;
    private bool h3;
    private bool h4;
    private bool h5;

    /// <summary>
    /// Bouquet, bow and laces set Clears, since one of each is worn. Flowers leave it out so that
    /// they can pile up, each at a random spot with x from -1.3 to 1.1 and y from -2.39 to -0.76.
    /// The dress leaves it out because dress_wait removes the old one itself, destroying child 0
    /// once the container holds two or more.
    /// </summary>
    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("bouquet")
        {
            // DressupDrag recognises the bouquet as the first child of Bouquet_Container, so
            // renaming the container means changing that class too.
            Panel = () => bouquet_panel, Scroll = () => bouquet_scroll, Template = () => bouquet_inst,
            Catalogue = () => bouquet_array, Locked = () => bouquet_ad_array, Prefix = "bouquet",
            Icon = "Bouquet_Icon", IconSlot = new(-4.62f, 1.55f),
            Container = "Bouquet_Container", Clears = true, Slot = new(-0.17f, -0.27f),
            IsDone = () => h1, MarkDone = () => h1 = true,
            Record = v => GameManager.Instance.bouquet = v,
            AfterFlyIn = piece => piece.GetOrAddComponent<DressupDrag>(),
            SuccessSound = "Win_Sound2",
        },
        new PanelCategory("bow")
        {
            Panel = () => bow_panel, Scroll = () => bow_scroll, Template = () => bow_inst,
            Catalogue = () => bow_array, Locked = () => bow_ad_array, Prefix = "bow",
            Icon = "Bow_Icon", IconSlot = new(-4.62f, 0.21f),
            Container = "Bow_Container", Clears = true, Slot = new(-0.073f, -0.023f),
            IsDone = () => h2, MarkDone = () => h2 = true,
            Record = v => GameManager.Instance.bow = v,
            SuccessSound = "Win_Sound3",
        },
        new PanelCategory("dress")
        {
            Panel = () => dress_panel, Scroll = () => dress_scroll, Template = () => dress_inst,
            Catalogue = () => dress_array, Locked = () => dress_ad_array, Prefix = "dress",
            Icon = "Dress_Icon", IconSlot = new(-4.62f, -1.14f),
            Container = "Dress_Container", Slot = new(0.02f, -1.22f),
            IsDone = () => h4, MarkDone = () => h4 = true,
            Record = v => GameManager.Instance.dress = v,
            // Flies in over everything, then settles under the bow and laces once the old dress is gone.
            AfterLookup = piece => SetOrder(piece, 15),
            AfterFlyIn = _ => StartSequence(dress_wait()),
        },
        new PanelCategory("flower")
        {
            Panel = () => flower_panel, Scroll = () => flower_scroll, Template = () => flower_inst,
            Catalogue = () => flower_array, Locked = () => flower_ad_array, Prefix = "flower",
            Icon = "Flowers_Icon", IconSlot = new(-4.62f, -2.49f),
            Container = "Flower_Container", Placement = _ => (RandomFlowerSpot(), new(1f, 1f)),
            IsDone = () => h5, MarkDone = () => h5 = true,
            Record = v => GameManager.Instance.flower = v,
            AfterFlyIn = piece => piece.GetOrAddComponent<DressupDrag>(),
            SuccessSound = "Win_Sound5",
        },
        new PanelCategory("laces")
        {
            Panel = () => laces_panel, Scroll = () => laces_scroll, Template = () => laces_inst,
            Catalogue = () => laces_array, Locked = () => laces_ad_array, Prefix = "laces",
            Icon = "Laces_Icon", IconSlot = new(-3.12f, -2.49f),
            Container = "Laces_Container", Clears = true, Slot = new(-0.08f, -2.31f), Scale = new(0.7f, 0.7f),
            IsDone = () => h3, MarkDone = () => h3 = true,
            Record = v => GameManager.Instance.laces = v,
            SuccessSound = "Win_Sound4",
        },
    };

    /// <summary>
    /// The string must equal a category key above. The sequence is returned rather than started, so
    /// the caller has to run it.
    /// </summary>
    public IEnumerator<Wait> bouquet_icon_btn() => OpenPanel("bouquet");

    public IEnumerator<Wait> bow_icon_btn() => OpenPanel("bow");

    public IEnumerator<Wait> dress_icon_btn() => OpenPanel("dress");

    public IEnumerator<Wait> flower_icon_btn() => OpenPanel("flower");

    public IEnumerator<Wait> laces_icon_btn() => OpenPanel("laces");

    public void bouquet_panel_work() => PlaceItem("bouquet");

    public void bow_panel_work() => PlaceItem("bow");

    /// <summary>
    /// The dress has no SuccessSound; dress_wait plays the sound when the new dress has settled.
    /// </summary>
    public void dress_panel_work() => PlaceItem("dress");

    public void flower_panel_work() => PlaceItem("flower");

    public void laces_panel_work() => PlaceItem("laces");
}
