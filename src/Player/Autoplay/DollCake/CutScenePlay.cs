namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>A cut-scene takes no touch: watch it to its end.</summary>
public sealed class CutScenePlay : IStationPlay
{
    private readonly StationContext context;
    private readonly string name;

    public CutScenePlay(StationContext context, string name)
    {
        this.context = context;
        this.name = name;
    }

    public PlayResult Play()
    {
        int scene = context.Host.Scenes.ActiveSceneIndex;
        context.Say($"watching the {name} cut-scene");
        if (!context.WaitForSceneChange(scene))
        {
            return PlayResult.Stuck($"the {name} cut-scene did not end within {StationContext.Limit} s");
        }
        context.Say($"the {name} cut-scene is over");
        return PlayResult.Left;
    }
}
