using Sugarplum.Frame.Ads;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// The scene's half of a lock badge: after the badge has remembered its item, it asks for a rewarded video
/// (Velto first) whose reward completes the unlock. Nothing happens when no video is ready.
/// </summary>
public class RewardedUnlockAsk : Component
{
    public OfferWallBase? offerWall;

    /// <summary>Bound to the badge's press, after the badge's own handler.</summary>
    public void AskForVideo()
    {
        var wall = offerWall;
        if (wall is null || wall.IsGone)
        {
            return;
        }
        AdsManager.ShowRewardedVideo(RewardedVideoAdPriority.Velto, wall.RewardedVideoCompleted);
    }
}
