using Sugarplum.Frame.Routing;

namespace Sugarplum.Player.Autoplay.DollCake;

public sealed partial class DreamPlays
{
    // The cake: weighing, the mixing station's ingredient chain and then its mixer, baking, decoration, result.
    private static void AddCakePlays(DreamPlays plays, StationContext context)
    {
        plays.Add(BuildIndex.Weighing, new WeighingPlay(context));
        plays.Add(BuildIndex.Mixing, new MixingIngredientsPlay(context));
        plays.Add(BuildIndex.Mixing, new MixerPlay(context));
        plays.Add(BuildIndex.Baking, new BakingPlay(context));
        plays.Add(BuildIndex.Decoration, new DecorationPlay(context));
        plays.Add(BuildIndex.Result, new ResultPlay(context));
    }
}
