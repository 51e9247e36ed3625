/*
 * Plays the kitchen road through the inherited theory with seeds 11 to 15.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class KitchenRoadSeeds11To15 : RoadSeedTests<KitchenRoadSeeds11To15>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Kitchen;

    public static int First => 11;

    public static int Last => 15;
}
