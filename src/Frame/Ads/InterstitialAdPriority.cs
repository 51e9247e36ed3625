namespace Sugarplum.Frame.Ads;

/// <summary>Which network the facade tries first for a full-screen advertisement; only the first two pick one.</summary>
public enum InterstitialAdPriority
{
    Corra = 0,
    Velto = 1,
    Tamsel = 2,
    Ruvine = 3,
    Hexmoor = 4,
}
