/*
 * Registers the mixer, baking, decoration and result plays; Add appends, so each runs after any
 * play already listed for its scene.
 */
using Sugarplum.Frame.Routing;

namespace Sugarplum.Player.Autoplay.DollCake;

public sealed partial class DreamPlays
{
    static partial void AddSecondHalf(DreamPlays plays, StationContext context)
    {
        plays.Add(BuildIndex.Mixing, new MixerPlay(context));
        plays.Add(BuildIndex.Baking, new BakingPlay(context));
        plays.Add(BuildIndex.Decoration, new DecorationPlay(context));
        plays.Add(BuildIndex.Result, new ResultPlay(context));
    }
}
