namespace Sugarplum.Frame.Ads;

/// <summary>Which network the facade tries first for a rewarded video; only the first two pick one.</summary>
public enum RewardedVideoAdPriority
{
    Corra = 0,
    Velto = 1,
    Tamsel = 2,
}
