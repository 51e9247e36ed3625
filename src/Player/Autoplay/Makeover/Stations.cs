namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// The salon's stations as small scripts of intentions, in the order the road meets them, each with the scene
/// it leads to: choose a girl, work every spa tool over the skin or onto its mark, paint and pick every makeup
/// category, put on one item of each jewellery and dress-up category, take a picture, go home. Positions
/// always come from the scene.
/// </summary>
public static class Stations
{
    private const int GirlChoice = 13, Spa = 14, Makeup = 15, Jewellery = 16, Dressup = 17, Home = 1;

    /// <summary>The station plays of the salon, played with <paramref name="p"/>.</summary>
    public static IReadOnlyList<IStationPlay> Create(SalonPlay p) => new IStationPlay[]
    {
        new GirlChoicePlay(p, GirlChoice, Spa),
        new SpaPlay(p, Spa, Makeup),
        new SalonMakeupPlay(p, Jewellery),
        new JewelleryPlay(p, Dressup),
        new SalonDressupPlay(p, Home),
    };
}
