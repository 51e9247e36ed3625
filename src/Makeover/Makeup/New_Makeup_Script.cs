using System.Numerics;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.Makeover.Makeup;

/// <summary>
/// The salon's makeup station: blush-on, lipstick and lashes painted with a dragged tool until their spot
/// counters reach their thresholds, eye colour and hair picked with a tap, every pick written to the salon's
/// state, and Next once all five are done. The picks, the per-frame completions and the zoom live in the
/// other parts of this class.
/// </summary>
public partial class New_Makeup_Script : SalonPanelStation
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
    private Vector3 screenPoint = Vector3.Zero;
    private Vector3 curScreenPoint;
    private SceneObject? Obj_1;
    private Vector3 offset = Vector3.Zero;
    private bool eye_color_done;
    private bool hair_done;
    private bool eye_lash_done;
    private bool lipstick_done;
    private bool blushon_done;
    private bool main_helper;
    public List<SceneObject> blushon_ads = new();
    public List<SceneObject> eye_color_ads = new();
    public List<SceneObject> hair_ads = new();
    public List<SceneObject> eye_lash_ads = new();
    public List<SceneObject> lipstick_ads = new();

    private bool leaving;

    /// <summary>The place a tool is put away to.</summary>
    private static readonly Vector2 AwayPlace = new(-0.2f, -4.09f);

    /// <summary>The piece placed last, for inspection.</summary>
    public SceneObject? LastPiece => Obj_1;

    protected override IEnumerable<(string Prefix, List<SceneObject>? Items)> LockedLists => new[]
    {
        ("B", (List<SceneObject>?)blushon_ads), ("EC", eye_color_ads), ("H", hair_ads), ("EL", eye_lash_ads), ("L", lipstick_ads),
    };

    protected override bool AllDone => eye_color_done && hair_done && eye_lash_done && lipstick_done && blushon_done;

    protected override bool NextShown { get => main_helper; set => main_helper = value; }

    protected override void OnNextShown() => Host.PlaySound("Sound4");

    public void next_btn()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        Host.KeepAlive("BG_Sound");
        NextScene.Load(Host);
    }

    protected override void OnStarted() => StartSequence(Intro());

    protected override void OnFrame()
    {
        Complete(ref b_mask_helper, b_mask, Painting[0], () => blushon_done = true);
        Complete(ref l_mask_helper, l_mask, Painting[1], () => lipstick_done = true);
        Complete(ref e_mask_helper, e_mask, Painting[2], () => eye_lash_done = true);
        NextGate();
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.Seconds(0.3f);
        if (Host.Find("Main_Panel") is { } panel)
        {
            Host.Tweens.Scale(panel, new Vector3(1f, 1f, 0f), 0.3f).SetEase(Ease.OutBounce);
        }
        yield return Wait.Seconds(0.3f);
        Host.MoveLocal("Blushon_Icon", -4.18f, 1.04f, 0.5f, Ease.OutBack);
        Host.MoveLocal("Eye_Color_Icon", -2.94f, 1.04f, 0.5f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Hair_Icon", -4.18f, -0.53f, 0.5f, Ease.OutBack);
        Host.MoveLocal("Eye_Lash_Icon", -2.94f, -0.53f, 0.5f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal("Lipstick_Icon", -3.616f, -2.15f, 0.5f, Ease.OutBack);
    }
}
