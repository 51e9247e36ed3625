namespace Sugarplum.Frame.Unlocks;

/// <summary>The lock badge of the hub's mode buttons, which carry two badge layers (children 0 and 1).</summary>
public class OfferWall2 : OfferWallBase
{
    protected override int BadgeLayers => 2;
}
