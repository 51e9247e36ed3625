namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>A showable advertisement of a ready Velto placement.</summary>
public sealed class VideoOffer : PlacementOffer
{
    private readonly VeltoNetwork network;

    internal VideoOffer(VeltoNetwork network, string placementId) : base(placementId) => this.network = network;

    /// <inheritdoc />
    public override bool IsPlayable => true;

    /// <summary>
    /// Shows the advertisement; <paramref name="whenDone"/> hears how it ended, on the main loop. When the
    /// placement is no longer ready by now, nothing shows and the outcome is <see cref="PlayOutcome.Failed"/>.
    /// </summary>
    public void Play(Action<PlayOutcome>? whenDone = null) => network.Play(PlacementId, whenDone);
}
