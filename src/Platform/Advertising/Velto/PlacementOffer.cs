namespace Sugarplum.Platform.Advertising.Velto;

/// <summary>
/// What a Velto placement holds at the moment it is asked (<see cref="VeltoNetwork.OfferFor"/>). Only a
/// <see cref="VideoOffer"/> can be shown; a placement that is not ready gives a plain offer.
/// </summary>
public class PlacementOffer
{
    internal PlacementOffer(string placementId) => PlacementId = placementId;

    /// <summary>The placement asked for.</summary>
    public string PlacementId { get; }

    /// <summary>True when this offer can be shown (it is a <see cref="VideoOffer"/>).</summary>
    public virtual bool IsPlayable => false;
}
