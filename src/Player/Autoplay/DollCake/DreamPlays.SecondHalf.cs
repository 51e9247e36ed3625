namespace Sugarplum.Player.Autoplay.DollCake;

public sealed partial class DreamPlays
{
    static partial void AddSecondHalf(DreamPlays plays, StationContext context)
    {
        plays.Add(7, new MixerPlay(context));
        plays.Add(8, new BakingPlay(context));
        plays.Add(9, new DecorationPlay(context));
        plays.Add(10, new ResultPlay(context));
    }
}
