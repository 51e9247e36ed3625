/*
 * Keeps the painting tools out of the way as panels change, lowers the bin and leaves the station.
 * The two panel hooks divide the work by category key, and both park the brush through
 * MoveBrushAway.
 */
using System.Numerics;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Makeup;

public partial class Makeup_Script
{
    // Any icon but the lipstick's takes the lipstick away; the brush stays draggable wherever it is put.
    protected override void OnPanelOpened(PanelCategory category)
    {
        if (category.Key != "lipstick")
        {
            var lipstick = Host.Find("Lipstick");
            // Finished lips have already lost their drag, so only a tool still armed is put away.
            if (lipstick?.GetComponent<MakeupDrag>() is not null)
            {
                PutToolAway(lipstick);
            }
            Host.Tweens.MoveLocal(lipstick, new Vector2(0f, -4.27f), 0.1f);
        }
        // Eyeshade is left out because its panel needs the brush; lipstick sends the brush away in
        // OnPanelsSliding instead.
        if (category.Key is "earing" or "lens" or "necklace")
        {
            MoveBrushAway();
        }
    }

    protected override void OnPanelsSliding(PanelCategory category)
    {
        if (category.Key == "lipstick")
        {
            MoveBrushAway();
        }
    }

    private void MoveBrushAway() => Host.Tweens.MoveLocal(Host.Find("Brush"), new Vector2(0f, -3.9f), 0.1f);

    /// <summary>Lowers the bin after a piece was thrown away.</summary>
    public IEnumerator<Wait> dust_wait()
    {
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), new Vector2(2.18f, -4.83f), 0.5f);
    }

    public void dustbin_wait() => StartSequence(dust_wait());

    public void next_btn()
    {
        // Set before the load, so the destination is in place when the loading scene starts.
        GameManager.Instance.scene = "dressup";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }
}
