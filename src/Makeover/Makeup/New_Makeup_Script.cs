using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Makeover.Makeup;

/// <summary>
/// The salon's makeup station: blush-on, lipstick and lashes painted with a dragged tool until their spot
/// counters reach their thresholds, eye colour and hair picked with a tap, every pick written to the salon's
/// state, and Next once all five are done. The picks, the per-frame completions and the zoom live in the
/// other parts of this class.
/// </summary>
public partial class New_Makeup_Script : SalonItemPanelStation
{
    public SceneObject? blushom_panel;
    public SceneObject? eye_color_panel;
    public SceneObject? hair_panel;
    public SceneObject? eye_lash_panel;
    public SceneObject? lipstick_panel;
    public ScrollList? blushon_scroll;
    public ScrollList? eye_color_scroll;
    public ScrollList? hair_scroll;
    public ScrollList? eye_lash_scroll;
    public ScrollList? lipstick_scroll;
    public List<Sprite> eye_color_array = new();
    public List<Sprite> hair_array = new();
    public SceneObject? hair_inst;
    public List<Sprite> blushon_array = new();
    public List<Sprite> blushon_brush_array = new();
    public int b_mask;
    private bool b_mask_helper;
    public SceneObject? camera;
    public List<Sprite> lipstick_array = new();
    public List<Sprite> real_lipstick_array = new();
    public int l_mask;
    private bool l_mask_helper;
    public List<Sprite> eye_lash_array = new();
    public int e_mask;
    private bool e_mask_helper;
    private bool eye_color_done;
    private bool hair_done;
    private bool eye_lash_done;
    private bool lipstick_done;
    private bool blushon_done;
    public List<SceneObject> blushon_ads = new();
    public List<SceneObject> eye_color_ads = new();
    public List<SceneObject> hair_ads = new();
    public List<SceneObject> eye_lash_ads = new();
    public List<SceneObject> lipstick_ads = new();

    /// <summary>The place a tool is put away to.</summary>
    private static readonly Vector2 AwayPlace = new(-0.2f, -4.09f);

    // The icons come in pairs: a gap of 0 moves the next icon with the one before.
    private static readonly ItemPanelOptions MakeupOptions = SalonOptions with
    {
        IntroWait = 0.3f,
        PanelGrowTime = 0.3f,
        AfterPanelWait = 0.3f,
        IconMoveTime = 0.5f,
        IconGap = 0.5f,
    };

    protected override ItemPanelOptions Options => MakeupOptions;

    protected override bool AllDone() => eye_color_done && hair_done && eye_lash_done && lipstick_done && blushon_done;

    protected override void CheckNextGate()
    {
        if (!main_helper && AllDone())
        {
            Host.PlaySound("Sound4");
        }
        base.CheckNextGate();
    }

    public void next_btn() => LeaveForNextScene();

    protected override void OnStationFrame()
    {
        Complete(ref b_mask_helper, b_mask, Painting[0], () => blushon_done = true);
        Complete(ref l_mask_helper, l_mask, Painting[1], () => lipstick_done = true);
        Complete(ref e_mask_helper, e_mask, Painting[2], () => eye_lash_done = true);
    }
}
