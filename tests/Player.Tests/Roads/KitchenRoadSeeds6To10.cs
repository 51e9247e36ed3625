/*
 * Plays the kitchen road through the inherited theory with seeds 6 to 10.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class KitchenRoadSeeds6To10 : RoadSeedTests<KitchenRoadSeeds6To10>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Kitchen;

    public static int First => 6;

    public static int Last => 10;
}
