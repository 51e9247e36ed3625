/*
 * Plays the kitchen road through the inherited theory with seeds 1 to 5.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class KitchenRoadSeeds1To5 : RoadSeedTests<KitchenRoadSeeds1To5>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Kitchen;

    public static int First => 1;

    public static int Last => 5;
}
