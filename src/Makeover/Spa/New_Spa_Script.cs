using Sugarplum.Frame.Effects;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// The spa station: shows the chosen girl, arms one tool at a time, watches the step counters that the tools
/// raise and runs each step's completion once, and runs the Next, mask-bottle and drop sequences between
/// the steps. The tool rows name each step's counter, threshold, latch and completion; the latches are
/// internal only so that the rows can reach them. Completions and sequences live in the other parts of
/// this class.
/// </summary>
public partial class New_Spa_Script : Component
{
    public int w_mask;
    internal bool w_mask_helper;
    public int t_mask;
    internal bool t_mask_helper;
    public int s_mask;
    internal bool s_mask_helper;
    public int w1_mask;
    internal bool w1_mask_helper;
    public int r_mask;
    internal bool r_mask_helper;
    public int w2_mask;
    internal bool w2_mask_helper;
    public int b_mask;
    internal bool b_mask_helper;
    public int w3_mask;
    internal bool w3_mask_helper;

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
        // Indexed rather than enumerated: this runs every frame and the rows are read through an interface.
        var rows = SpaTools.Rows;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Step is { } step && !step.Latch(this) && step.Counter(this) >= step.Threshold)
            {
                step.Latch(this) = true;
                step.Done(this);
            }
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
