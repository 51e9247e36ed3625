using Sugarplum.Frame.Routing;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// The salon's stations as small scripts of intentions, in the order the road meets them, each with the scene
/// it leads to: choose a girl, work every spa tool over the skin or onto its mark, paint and pick every makeup
/// category, put on one item of each jewellery and dress-up category, take a picture, go home. Positions
/// always come from the scene.
/// </summary>
public static class Stations
{
    /// <summary>The station plays of the salon, played with <paramref name="p"/>.</summary>
    public static IReadOnlyList<IStationPlay> Create(SalonPlay p) => new IStationPlay[]
    {
        new GirlChoicePlay(p, BuildIndex.GirlChoice, BuildIndex.Spa),
        new SpaPlay(p, BuildIndex.Spa, BuildIndex.MakeoverMakeup),
        new SalonMakeupPlay(p, BuildIndex.Jewellery),
        new JewelleryPlay(p, BuildIndex.MakeoverDressup),
        new SalonDressupPlay(p, BuildIndex.Home),
    };
}
