namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// The Corra network's one rewarded-video object per host (<see cref="CorraNetwork.RewardedVideo"/>): every
/// caller shares it, with its events, and each load names the ad unit id to load for.
/// </summary>
public sealed class RewardedVideo : FullScreenUnit
{
    internal RewardedVideo(CorraNetwork network) : base(network, "") { }

    /// <summary>Raised on the main loop when a shown video has earned its reward; before <see cref="FullScreenUnit.Dismissed"/>.</summary>
    public event EventHandler<RewardGrant>? RewardEarned;

    internal override AdFormat Kind => AdFormat.RewardedVideo;

    internal override float PlayLength => SimulatedAdTimes.RewardedVideoLength;

    /// <summary>Loads a video for <paramref name="unitId"/> with <paramref name="ask"/>; the outcome arrives on a later frame.</summary>
    public void Load(AdAsk ask, string unitId)
    {
        UnitId = unitId ?? "";
        BeginLoad(ask);
    }

    internal void RaiseReward(RewardGrant grant) => RewardEarned?.Invoke(this, grant);
}
