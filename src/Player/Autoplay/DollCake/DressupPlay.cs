namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>Placeholder until the station's play is written.</summary>
public sealed class DressupPlay : IStationPlay
{
    private readonly StationContext context;

    public DressupPlay(StationContext context) => this.context = context;

    public PlayResult Play() => PlayResult.Stuck("DressupPlay: " + context.Host.Scenes.ActiveSceneName + " has no play yet");
}
