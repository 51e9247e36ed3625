using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Unlocks;

/// <summary>
/// The decoration station's video-hint badge: the press switches the hint button off, and the unlock opens
/// the station's hint panel. The station belongs to a mode the frame does not reference, so its controller is
/// found by type name and its handler called by name.
/// </summary>
public class OfferWall1 : OfferWallBase
{
    private const string StationTypeName = "Topping_Script";
    private const string HintHandler = "hint_btn";

    public override void ShowRewardedVideo()
    {
        if (Host.Find("Hint_Video_Button")?.GetComponent<UIButton>() is { } hint)
        {
            hint.Enabled = false;
        }
        base.ShowRewardedVideo();
    }

    protected override void OnUnlocked()
    {
        if (NamedCall.FindByTypeName(Host, StationTypeName) is { } station)
        {
            NamedCall.Invoke(station, HintHandler);
        }
    }
}
