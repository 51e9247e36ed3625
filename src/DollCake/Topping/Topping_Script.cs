/*
 * Describes the decoration station to its base class as a table of eleven categories. Each row of
 * BuildCategories ties a key to its step, panel, scroll list, catalogue, locked items and done
 * flag, and to the place and finish of a new piece. The base takes a pick through that row: FlyIn
 * moves the piece, AfterFlyIn sets its draw order or starts the landing sequence, and the done
 * flags feed the Next gates. The handlers, the hints and the steps work on the same fields, so a
 * new category needs its fields, a row, handlers and an icon slot.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Topping;

/// <summary>
/// The decoration station: the dreamed doll is rebuilt on the cake from memory in three steps (the cake's
/// bottom and top; bouquet, bow, flowers and laces; earrings, eye shade, lenses, lipstick and necklace), each
/// step with its own Next button. The same controller carries the hint panel and brings the dust bin back
/// down; those, the steps and the handlers live in partial files beside this one.
/// </summary>
public partial class Topping_Script : ItemPanelStation
{
    /// <summary>
    /// The same x for hidden and shown panels, so they slide straight up and down.
    /// </summary>
    private const float PanelX = -0.8000011f;

    /// <summary>
    /// Station-wide panel settings; a row may override some of them, as the bottom row does with
    /// ShownPanel. The hidden place lies about 567 units below the shown one.
    /// </summary>
    private static readonly ItemPanelOptions StationOptions = new()
    {
        MainPanel = "MainPanel",
        HiddenPanel = new Vector2(PanelX, -567.15f),
        HiddenPanelEase = Platform.Tweening.Ease.Linear,
        ShownPanel = new Vector2(PanelX, -0.1499271f),
        ShownPanelEase = Platform.Tweening.Ease.Linear,
    };

    /// <summary>
    /// One panel per category, reached by the rows through delegates. The Next sequences switch off
    /// the panels of steps 1 and 2 directly and skip a null one.
    /// </summary>
    public SceneObject? bottom_panel;
    public SceneObject? top_panel;
    public SceneObject? bouquet_panel;
    public SceneObject? bow_panel;
    public SceneObject? laces_panel;
    public SceneObject? flower_panel;
    public SceneObject? necklace_panel;
    public SceneObject? earing_panel;
    public SceneObject? eyeshade_panel;
    public SceneObject? lips_panel;
    public SceneObject? lens_panel;

    /// <summary>
    /// The scroll list inside each panel. The rows refer to these by field, so the spelling of
    /// necklace_sroll has to stay the same in both places.
    /// </summary>
    public ScrollList? bottom_scroll;
    public ScrollList? top_scroll;
    public ScrollList? bouquet_scroll;
    public ScrollList? bow_scroll;
    public ScrollList? laces_scroll;
    public ScrollList? flower_scroll;
    public ScrollList? necklace_sroll;
    public ScrollList? earing_scroll;
    public ScrollList? eyeshade_scroll;
    public ScrollList? lips_scroll;
    public ScrollList? lens_scroll;

    /// <summary>
    /// The sprites a category offers, found by item name. ApplyFacePart searches the face lists
    /// here, and the hint panel searches the step 2 and step 3 lists for the dreamed choice, so a
    /// sprite missing from its list is missing from the hint too.
    /// </summary>
    public List<Sprite> bottom_array = new();
    public List<Sprite> top_array = new();
    public List<Sprite> bouquet_array = new();
    public List<Sprite> bow_array = new();
    public List<Sprite> laces_array = new();
    public List<Sprite> flower_array = new();
    public List<Sprite> necklace_array = new();
    public List<Sprite> earing_array = new();
    public List<Sprite> eyeshade_array = new();
    public List<Sprite> lips_array = new();
    public List<Sprite> lens_array = new();

    /// <summary>The dress catalogue; only the hint panel reads it.</summary>
    public List<Sprite> dress_array = new();

    /// <summary>
    /// The locked items of each category, handed over through Locked. The declaration order here
    /// doesn't matter: laces stands before flower, while the rows put flower first, and the rows
    /// decide.
    /// </summary>
    public List<SceneObject> bottom_ad_array = new();
    public List<SceneObject> top_ad_array = new();
    public List<SceneObject> bouquet_ad_array = new();
    public List<SceneObject> bow_ad_array = new();
    public List<SceneObject> laces_ad_array = new();
    public List<SceneObject> flower_ad_array = new();
    public List<SceneObject> necklace_ad_array = new();
    public List<SceneObject> earing_ad_array = new();
    public List<SceneObject> eyeshade_ad_array = new();
    public List<SceneObject> lips_ad_array = new();
    public List<SceneObject> lens_ad_array = new();

    /// <summary>
    /// Templates for the categories that add a piece to the cake. Eyeshade, lens and lips have
    /// none, as they change the sprite of an object already there.
    /// </summary>
    public SceneObject? bottom_inst;
    public SceneObject? top_inst;
    public SceneObject? bouquet_inst;
    public SceneObject? bow_inst;
    public SceneObject? flower_inst;
    public SceneObject? laces_inst;
    public SceneObject? necklace_inst;
    public SceneObject? earing_inst;

    /// <summary>
    /// Done flags, read through each row's IsDone. They are set in three ways: by Settle after
    /// landing for bottom and top, by ApplyFacePart for the face parts, and by the row's MarkDone
    /// for the rest. Replacing an item leaves its flag true.
    /// </summary>
    private bool bottom_helper;
    private bool top_helper;
    private bool bouquet_helper;
    private bool bow_helper;
    private bool flower_helper;
    private bool laces_helper;
    private bool necklace_helper;
    private bool earing_helper;
    private bool eyeshade_helper;
    private bool lips_helper;
    private bool lens_helper;
    /// <summary>
    /// One latch per step, set by CheckNextGate when it shows that step's Next button.
    /// </summary>
    private bool main_helper1;
    private bool main_helper2;
    private bool main_helper3;

    protected override ItemPanelOptions Options => StationOptions;

    // The restore walks the rows in this order, which is the order of the station's locked lists.
    protected override PanelCategory[] BuildCategories() => new[]
    {
        new PanelCategory("bottom")
        {
            // Fields are passed as lambdas so that each use reads the field's current value, not
            // the one it held when the table was built. Bottom and top have neither MarkDone nor
            // SuccessSound, because Settle sets the flag and plays the sound after landing. They
            // also leave Clears unset: Settle removes the old piece itself, so the cake is not
            // bare while the new one flies in.
            Step = 1, Panel = () => bottom_panel, Scroll = () => bottom_scroll, Template = () => bottom_inst,
            Catalogue = () => bottom_array, Locked = () => bottom_ad_array, Prefix = "Dr", Icon = "Bottom_Icon",
            ShownPanel = new Vector2(PanelX, -0.149271f), ScrollWait = 0.4f,
            Container = "Bottom_Container", Slot = new(0f, 0.91f),
            IsDone = () => bottom_helper,
            AfterFlyIn = piece => StartSequence(bottom_wait(piece)),
        },
        new PanelCategory("top")
        {
            Step = 1, Panel = () => top_panel, Scroll = () => top_scroll, Template = () => top_inst,
            Catalogue = () => top_array, Locked = () => top_ad_array, Prefix = "Tp", Icon = "Top_Icon",
            Container = "Top_Container", Slot = new(0f, 3.06f),
            IsDone = () => top_helper,
            AfterFlyIn = piece => StartSequence(top_wait(piece)),
        },
        new PanelCategory("bouquet")
        {
            Step = 2, Panel = () => bouquet_panel, Scroll = () => bouquet_scroll, Template = () => bouquet_inst,
            Catalogue = () => bouquet_array, Locked = () => bouquet_ad_array, Prefix = "Bq", Icon = "Bouquet_Icon",
            Container = "Bouquet_Container", Clears = true, Slot = new(-0.04f, 2.573f), Scale = new(0.7f, 0.7f),
            IsDone = () => bouquet_helper, MarkDone = () => bouquet_helper = true,
            AfterFlyIn = piece => DrawOrder(piece, 11), SuccessSound = "Win_Sound3",
        },
        new PanelCategory("bow")
        {
            Step = 2, Panel = () => bow_panel, Scroll = () => bow_scroll, Template = () => bow_inst,
            Catalogue = () => bow_array, Locked = () => bow_ad_array, Prefix = "BO", Icon = "Bow_Icon",
            Container = "Bow_Container", Clears = true, Slot = new(0.007f, 2.811f), Scale = new(0.6f, 0.6f),
            IsDone = () => bow_helper, MarkDone = () => bow_helper = true,
            AfterFlyIn = piece => DrawOrder(piece, 9), SuccessSound = "Win_Sound4",
        },
        new PanelCategory("flower")
        {
            Step = 2, Panel = () => flower_panel, Scroll = () => flower_scroll, Template = () => flower_inst,
            Catalogue = () => flower_array, Locked = () => flower_ad_array, Prefix = "FL", Icon = "Flower_Icon",
            Container = "Flower_Container", Placement = _ => (RandomFlowerSlot(), Vector2.One),
            IsDone = () => flower_helper, MarkDone = () => flower_helper = true,
            AfterFlyIn = piece =>
            {
                // Flowers get 12, the highest order in the station. Their row leaves Clears unset
                // and draws a slot per piece, so several can lie on the cake together. GetOrAdd
                // keeps each piece to a single ToppingDrag.
                DrawOrder(piece, 12);
                piece.GetOrAddComponent<ToppingDrag>();
            },
            SuccessSound = "Win_Sound6",
        },
        new PanelCategory("laces")
        {
            Step = 2, Panel = () => laces_panel, Scroll = () => laces_scroll, Template = () => laces_inst,
            Catalogue = () => laces_array, Locked = () => laces_ad_array, Prefix = "LA", Icon = "Laces_Icon",
            Container = "Laces_Container", Clears = true, Slot = new(0f, 0.03f), Scale = new(0.6f, 0.6f),
            IsDone = () => laces_helper, MarkDone = () => laces_helper = true,
            AfterFlyIn = piece => DrawOrder(piece, 11), SuccessSound = "Win_Sound5",
        },
        new PanelCategory("earing")
        {
            Step = 3, Panel = () => earing_panel, Scroll = () => earing_scroll, Template = () => earing_inst,
            Catalogue = () => earing_array, Locked = () => earing_ad_array, Prefix = "ER", Icon = "Earing_Icon",
            ScrollWait = 0.35f, Container = "Earing_Container", Clears = true, Slot = new(0.003f, 3.795f), Scale = new(0.3f, 0.3f),
            IsDone = () => earing_helper, MarkDone = () => earing_helper = true,
            AfterFlyIn = piece => DrawOrder(piece, 3), SuccessSound = "Win_Sound10",
        },
        new PanelCategory("eyeshade")
        {
            Step = 3, Panel = () => eyeshade_panel, Scroll = () => eyeshade_scroll, Catalogue = () => eyeshade_array,
            Locked = () => eyeshade_ad_array, Prefix = "ES", Icon = "EyeSHade_Icon", ScrollWait = 0.35f,
            IsDone = () => eyeshade_helper,
        },
        new PanelCategory("lens")
        {
            Step = 3, Panel = () => lens_panel, Scroll = () => lens_scroll, Catalogue = () => lens_array,
            Locked = () => lens_ad_array, Prefix = "LE", Icon = "Lens_Icon", ScrollWait = 0.35f,
            IsDone = () => lens_helper,
        },
        new PanelCategory("lips")
        {
            Step = 3, Panel = () => lips_panel, Scroll = () => lips_scroll, Catalogue = () => lips_array,
            Locked = () => lips_ad_array, Prefix = "LI", Icon = "Lipstick_Icon", ScrollWait = 0.35f,
            IsDone = () => lips_helper,
        },
        new PanelCategory("necklace")
        {
            Step = 3, Panel = () => necklace_panel, Scroll = () => necklace_sroll, Template = () => necklace_inst,
            Catalogue = () => necklace_array, Locked = () => necklace_ad_array, Prefix = "NE", Icon = "Necklace_Icon",
            ScrollWait = 0.35f, Container = "Necklace_Container", Clears = true, Slot = new(0.005f, 3.319f), Scale = new(0.29f, 0.29f),
            IsDone = () => necklace_helper, MarkDone = () => necklace_helper = true,
            AfterFlyIn = piece => DrawOrder(piece, 10), SuccessSound = "Win_Sound1",
        },
    };

    /// <summary>
    /// Sets the piece's place in the layering and leaves a piece without a sprite renderer alone.
    /// The numbers are one scale across the station: earrings 3, top 6, bottom 7, bow 9, necklace
    /// 10, bouquet and laces 11, flowers 12. A new category has to be fitted into it.
    /// </summary>
    private static void DrawOrder(SceneObject piece, int order)
    {
        if (piece.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder = order;
        }
    }

    // x is drawn before y, so a seed gives the same spots as it always has.
    private Vector2 RandomFlowerSlot()
    {
        // The area is 2.45 wide and 2.35 high, in the container's local space. Both a flower's
        // first landing and the scatter in next2_btn draw from it, two random numbers per flower.
        float x = Host.Random.Range(-1.14f, 1.31f);
        float y = Host.Random.Range(-0.3f, 2.05f);
        return new Vector2(x, y);
    }
}
