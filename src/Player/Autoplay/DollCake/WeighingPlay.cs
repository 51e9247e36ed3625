namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>Placeholder until the station's play is written.</summary>
public sealed class WeighingPlay : IStationPlay
{
    private readonly StationContext context;

    public WeighingPlay(StationContext context) => this.context = context;

    public PlayResult Play() => PlayResult.Stuck("WeighingPlay: " + context.Host.Scenes.ActiveSceneName + " has no play yet");
}
