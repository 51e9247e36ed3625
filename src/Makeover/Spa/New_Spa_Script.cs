using Sugarplum.Frame.Effects;
using Sugarplum.Frame.State;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// The spa station: shows the chosen girl, arms one tool at a time, watches the step counters that the tools
/// raise and runs each step's completion once, and runs the Next, mask-bottle and drop sequences between
/// the steps. Completions and sequences live in the other parts of this class.
/// </summary>
public partial class New_Spa_Script : Component
{
    public int w_mask;
    private bool w_mask_helper;
    public int t_mask;
    private bool t_mask_helper;
    public int s_mask;
    private bool s_mask_helper;
    public int w1_mask;
    private bool w1_mask_helper;
    public int r_mask;
    private bool r_mask_helper;
    public int w2_mask;
    private bool w2_mask_helper;
    public int b_mask;
    private bool b_mask_helper;
    public int w3_mask;
    private bool w3_mask_helper;

    private static readonly string[] Girls = { "Girl1", "Girl2", "Girl3" };

    protected override void OnCreated()
    {
        int girl = New_GameManager.Instance.new_girl_select;
        if (girl < 1 || girl > Girls.Length || Host.Find(Girls[girl - 1]) is not { } shown)
        {
            return;
        }
        if (shown.GetComponent<Platform.Rendering.SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = true;
        }
        if (shown.GetComponent<BlinkAnimation>() is { } blink)
        {
            blink.Enabled = true;
        }
    }

    protected override void OnStarted()
    {
        Host.PlaySound("First_Sound");
        Arm("Water_Pipe");
    }

    protected override void OnFrame()
    {
        Check(ref w_mask_helper, w_mask, 29, ShowerDone);
        Check(ref t_mask_helper, t_mask, 32, TowelDone);
        Check(ref s_mask_helper, s_mask, 32, SoapDone);
        Check(ref w1_mask_helper, w1_mask, 32, () => RinseDone(Rinses[0]));
        Check(ref r_mask_helper, r_mask, 35, () => BrushDone("Red_Brush", "Yellow_Eyes"));
        Check(ref w2_mask_helper, w2_mask, 32, () => RinseDone(Rinses[1]));
        Check(ref b_mask_helper, b_mask, 45, () => BrushDone("Blue_Brush", "Orange_Eyes"));
        Check(ref w3_mask_helper, w3_mask, 45, () => RinseDone(Rinses[2]));
    }

    private static void Check(ref bool latch, int counter, int threshold, Action completion)
    {
        if (!latch && counter >= threshold)
        {
            latch = true;
            completion();
        }
    }

    /// <summary>Makes the tool draggable and counted; a tool already armed keeps its one drag.</summary>
    private void Arm(string tool)
    {
        if (Host.Find(tool) is { } o && o.GetComponent<New_Spa_Drag>() is null)
        {
            o.AddComponent<New_Spa_Drag>();
        }
    }

    /// <summary>Takes the drag off the tool, which ends a drag in progress without its release.</summary>
    private void Disarm(string tool) => Host.Destroy(Host.Find(tool)?.GetComponent<New_Spa_Drag>());
}
