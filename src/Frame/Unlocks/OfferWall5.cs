namespace Sugarplum.Frame.Unlocks;

/// <summary>The plain lock badge: one badge layer over the item.</summary>
public class OfferWall5 : OfferWallBase
{
}
