namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>An interstitial of the Corra network, created for one ad unit id by <see cref="CorraNetwork.CreateFullScreenAd"/>.</summary>
public sealed class FullScreenAd : FullScreenUnit
{
    internal FullScreenAd(CorraNetwork network, string unitId) : base(network, unitId) { }

    internal override AdFormat Kind => AdFormat.Interstitial;

    internal override float PlayLength => SimulatedAdTimes.InterstitialLength;

    /// <summary>Loads an interstitial with <paramref name="ask"/>; the outcome arrives on a later frame.</summary>
    public void Load(AdAsk ask) => BeginLoad(ask);
}
