/*
 * Plays the dream road through the inherited theory with seeds 11 to 20.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class DreamRoadSeeds11To20 : RoadSeedTests<DreamRoadSeeds11To20>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Dream;

    public static int First => 11;

    public static int Last => 20;
}
