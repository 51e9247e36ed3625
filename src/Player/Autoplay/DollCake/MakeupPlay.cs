namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>Placeholder until the station's play is written.</summary>
public sealed class MakeupPlay : IStationPlay
{
    private readonly StationContext context;

    public MakeupPlay(StationContext context) => this.context = context;

    public PlayResult Play() => PlayResult.Stuck("MakeupPlay: " + context.Host.Scenes.ActiveSceneName + " has no play yet");
}
