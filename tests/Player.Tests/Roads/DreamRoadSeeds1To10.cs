/*
 * Plays the dream road through the inherited theory with seeds 1 to 10.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class DreamRoadSeeds1To10 : RoadSeedTests<DreamRoadSeeds1To10>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Dream;

    public static int First => 1;

    public static int Last => 10;
}
