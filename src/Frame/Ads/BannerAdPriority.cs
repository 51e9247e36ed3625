namespace Sugarplum.Frame.Ads;

/// <summary>Kept for the scenes that name it; no operation takes it, banners always come from Corra.</summary>
public enum BannerAdPriority
{
    Corra = 0,
    Tamsel = 1,
    Ruvine = 2,
}
