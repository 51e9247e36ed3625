namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// Something of the Corra network that loads for an ad unit id. A load's outcome always arrives on a later
/// frame through <see cref="Filled"/> or <see cref="FillFailed"/>; a newer load of the same object replaces
/// an older one that has not yet ended, whose outcome is then dropped.
/// </summary>
public abstract class CorraAdUnit
{
    private protected CorraAdUnit(CorraNetwork network, string unitId)
    {
        Network = network;
        UnitId = unitId;
    }

    /// <summary>The ad unit id this object loads for.</summary>
    public string UnitId { get; private protected set; }

    /// <summary>True once a load has filled, until the next load or a show uses the fill up.</summary>
    public bool IsFilled { get; internal set; }

    /// <summary>The request of the latest load, or null before the first.</summary>
    public AdAsk? LastAsk { get; private set; }

    /// <summary>Raised on the main loop when a load has filled.</summary>
    public event EventHandler? Filled;

    /// <summary>Raised on the main loop when a load has failed, with the network's message.</summary>
    public event EventHandler<AdFailure>? FillFailed;

    internal CorraNetwork Network { get; }

    internal int Ticket { get; set; }

    internal abstract AdFormat Kind { get; }

    /// <summary>True for a banner that was destroyed: nothing it asked for ends any more.</summary>
    internal virtual bool IsWithdrawnForGood => false;

    /// <summary>Extra detail for the record of a load.</summary>
    internal virtual string LoadDetail => "";

    /// <summary>Why a load of this object cannot fill whatever a test says, or null.</summary>
    internal virtual string? Refusal => string.IsNullOrWhiteSpace(UnitId) ? "No ad unit id was given." : null;

    internal virtual void ApplyFill(NativeAd? ad)
    {
        IsFilled = true;
        Filled?.Invoke(this, EventArgs.Empty);
    }

    internal void ApplyFailure(string message) => FillFailed?.Invoke(this, new AdFailure(message));

    private protected void BeginLoad(AdAsk? ask)
    {
        LastAsk = ask ?? AdAsk.Plain;
        Network.BeginLoad(this, LastAsk);
    }
}
