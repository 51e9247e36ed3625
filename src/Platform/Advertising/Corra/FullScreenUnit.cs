namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// A Corra advertisement that takes the whole screen while it is shown: an interstitial or the rewarded video.
/// One is on screen at a time (<see cref="CorraNetwork.OnScreen"/>); a show uses up the fill.
/// </summary>
public abstract class FullScreenUnit : CorraAdUnit
{
    private protected FullScreenUnit(CorraNetwork network, string unitId) : base(network, unitId) { }

    /// <summary>True while this advertisement is on screen.</summary>
    public bool IsOnScreen => Network.OnScreen == this;

    /// <summary>Raised on the main loop when a show has begun.</summary>
    public event EventHandler? Opened;

    /// <summary>Raised on the main loop when the advertisement has left the screen.</summary>
    public event EventHandler? Dismissed;

    internal abstract float PlayLength { get; }

    /// <summary>Shows the advertisement if it has filled and nothing else is on screen; otherwise nothing shows.</summary>
    public void Present() => Network.Present(this);

    internal void RaiseOpened() => Opened?.Invoke(this, EventArgs.Empty);

    internal void RaiseDismissed() => Dismissed?.Invoke(this, EventArgs.Empty);
}
