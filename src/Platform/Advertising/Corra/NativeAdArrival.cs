namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>The arguments of a native ad that arrived for a loader.</summary>
public sealed class NativeAdArrival : EventArgs
{
    /// <summary>Creates the arguments of an arrived native ad.</summary>
    public NativeAdArrival(NativeAd ad) => Ad = ad;

    /// <summary>The advertisement that arrived.</summary>
    public NativeAd Ad { get; }
}
