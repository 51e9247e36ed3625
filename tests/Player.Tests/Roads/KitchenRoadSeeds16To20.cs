/*
 * Plays the kitchen road through the inherited theory with seeds 16 to 20.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class KitchenRoadSeeds16To20 : RoadSeedTests<KitchenRoadSeeds16To20>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Kitchen;

    public static int First => 16;

    public static int Last => 20;
}
