/*
 * Plays the makeover road through the inherited theory with seeds 1 to 20.
 */
namespace Sugarplum.Player.Tests.Roads;

public sealed class MakeoverRoadSeeds1To20 : RoadSeedTests<MakeoverRoadSeeds1To20>, ISeedRange
{
    public static Autoplay.Road Road => Autoplay.Road.Makeover;

    public static int First => 1;

    public static int Last => 20;
}
