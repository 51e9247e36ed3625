namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>Loads native advertisements for one ad unit id (<see cref="CorraNetwork.CreateNativeLoader"/>).</summary>
public sealed class NativeAdLoader : CorraAdUnit
{
    internal NativeAdLoader(CorraNetwork network, string unitId, NativeAdFormat format) : base(network, unitId) => Format = format;

    /// <summary>The format asked for.</summary>
    public NativeAdFormat Format { get; }

    /// <summary>The latest advertisement that arrived, or null.</summary>
    public NativeAd? LastDelivered { get; private set; }

    /// <summary>Raised on the main loop when an advertisement has arrived.</summary>
    public event EventHandler<NativeAdArrival>? Delivered;

    internal override AdFormat Kind => AdFormat.Native;

    /// <summary>Loads an advertisement with <paramref name="ask"/>; it arrives on a later frame.</summary>
    public void Load(AdAsk ask)
    {
        Network.NoteNativeLoad(this);
        BeginLoad(ask);
    }

    internal override void ApplyFill(NativeAd? ad)
    {
        IsFilled = true;
        var delivered = ad ?? NativeAd.Placeholder();
        LastDelivered = delivered;
        Delivered?.Invoke(this, new NativeAdArrival(delivered));
    }
}
