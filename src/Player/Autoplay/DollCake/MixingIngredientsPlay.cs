namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>Placeholder until the station's play is written.</summary>
public sealed class MixingIngredientsPlay : IStationPlay
{
    private readonly StationContext context;

    public MixingIngredientsPlay(StationContext context) => this.context = context;

    public PlayResult Play() => PlayResult.Stuck("MixingIngredientsPlay: " + context.Host.Scenes.ActiveSceneName + " has no play yet");
}
