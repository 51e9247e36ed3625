using Sugarplum.Frame.Helpers;
using System.Numerics;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Makeup;

/// <summary>
/// The doll makeup station: earrings and a necklace fly onto the doll, a lens swaps the eye colour, and
/// lipstick and eyeshade are chosen and then painted on with their tools until enough spots are erased.
/// Its pieces, painting and tools live in partial files beside this one.
/// </summary>
public partial class Makeup_Script : ItemPanelStation
{
    private static readonly ItemPanelOptions StationOptions = new()
    {
        IntroSound = "Hi_Sound",
        IconSound = "Button_Sound",
        HiddenPanel = new Vector2(0.3500023f, -563f),
        ShownPanelEase = Ease.Linear,
    };

    public SceneObject? earing_panel;
    public SceneObject? eyeshade_panel;
    public SceneObject? lens_panel;
    public SceneObject? lipstick_panel;
    public SceneObject? necklace_panel;
    public ScrollList? earing_scroll;
    public ScrollList? eyeshade_scroll;
    public ScrollList? lens_scroll;
    public ScrollList? lipstick_scroll;
    public ScrollList? necklace_scroll;
    public SceneObject? earing_inst;
    public List<Sprite> earing_array = new();
    public SceneObject? necklace_inst;
    public List<Sprite> necklace_array = new();
    public List<Sprite> lens_array = new();

    /// <summary>Painted lips: each named "Lips" followed by its lipstick button's name.</summary>
    public List<Sprite> lips_array = new();

    /// <summary>The lipstick tool's sprites, entry i belonging to <see cref="lips_array"/> entry i.</summary>
    public List<Sprite> lipstick_array = new();

    public List<Sprite> eyeshade_array = new();

    /// <summary>Set in the scene; the station has no camera zoom.</summary>
    public SceneObject? camera;

    public List<SceneObject> earing_ad_array = new();
    public List<SceneObject> eyeshade_ad_array = new();
    public List<SceneObject> lens_ad_array = new();
    public List<SceneObject> lipstick_ad_array = new();
    public List<SceneObject> necklace_ad_array = new();

    /// <summary>Lip spots erased since the last lipstick choice; the lipstick counts them.</summary>
    public int l;

    private bool l_helper;
    private int l_m;

    /// <summary>Eyelid spots erased since the last eyeshade choice; the brush counts them.</summary>
    public int e;

    /// <summary>The current eyeshade colour is painted; the brush reads it on release.</summary>
    public bool e_helper;

    private int e_m;
    private bool h1;
    private bool h2;

    /// <summary>A lens was chosen; the brush reads it on release.</summary>
    public bool h3;

    private bool h4;

    /// <summary>The eyeshade was painted to completion at least once.</summary>
    public bool h5;

    protected override ItemPanelOptions Options => StationOptions;

    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("earing")
        {
            Panel = () => earing_panel, Scroll = () => earing_scroll, Template = () => earing_inst,
            Catalogue = () => earing_array, Locked = () => earing_ad_array, Prefix = "earing",
            Icon = "Earing_Icon", IconSlot = new(-4.06f, 0.94f),
            Container = "Earing_Container", Clears = true, Slot = new(0.001f, -0.345f), Scale = new(1f, 1f),
            IsDone = () => h1, MarkDone = () => h1 = true,
            // Written at the press as well as once settled, so a quick Next never leaves the earlier earring.
            Record = v => GameManager.Instance.earings = v,
            AfterFlyIn = piece => StartSequence(wait1(piece)),
        },
        new PanelCategory("eyeshade")
        {
            Panel = () => eyeshade_panel, Scroll = () => eyeshade_scroll, Catalogue = () => eyeshade_array,
            Locked = () => eyeshade_ad_array, Prefix = "eyeshade",
            Icon = "EyeSHade_Icon", IconSlot = new(-4.06f, -0.69f),
            IsDone = () => h5,
        },
        new PanelCategory("lens")
        {
            Panel = () => lens_panel, Scroll = () => lens_scroll, Catalogue = () => lens_array,
            Locked = () => lens_ad_array, Prefix = "lens",
            Icon = "Lens_Icon", IconSlot = new(-4.06f, -2.25f),
            IsDone = () => h3,
        },
        new PanelCategory("lipstick")
        {
            Panel = () => lipstick_panel, Scroll = () => lipstick_scroll, Catalogue = () => lips_array,
            Locked = () => lipstick_ad_array, Prefix = "lip",
            Icon = "Lipstick_Icon", IconSlot = new(-2.71f, 0.11f), IconEase = Ease.OutBounce, IconGap = 0f,
            IsDone = () => h4,
        },
        new PanelCategory("necklace")
        {
            Panel = () => necklace_panel, Scroll = () => necklace_scroll, Template = () => necklace_inst,
            Catalogue = () => necklace_array, Locked = () => necklace_ad_array, Prefix = "necklace",
            Icon = "Necklace_Icon", IconSlot = new(-2.71f, -1.58f), IconEase = Ease.OutBounce,
            Container = "Necklace_Container", Clears = true, Slot = new(0f, -2.03f), Scale = new(0.9f, 0.9f),
            IsDone = () => h2, MarkDone = () => h2 = true,
            Record = v => GameManager.Instance.necklace = v,
            AfterFlyIn = piece => piece.GetOrAddComponent<MakeupDrag>(),
            SuccessSound = "Win_Sound3",
        },
    };

    public IEnumerator<Wait> earing_icon_btn() => OpenPanel("earing");

    public IEnumerator<Wait> eyeshade_icon_btn() => OpenPanel("eyeshade");

    public IEnumerator<Wait> lens_icon_btn() => OpenPanel("lens");

    public IEnumerator<Wait> lipstick_icon_btn() => OpenPanel("lipstick");

    public IEnumerator<Wait> necklace_icon_btn() => OpenPanel("necklace");

    public void earing_panel_work() => PlaceItem("earing");

    public void necklace_panel_work() => PlaceItem("necklace");

    public void camera_zoom_in() { }

    public void camera_zoom_in1() { }

    public void camera_zoom_out() { }

    public void camera_zoom_out1() { }
}
