/*
 * Waits out a scene that needs no touch: it polls the caller's test for the last picture, takes
 * the end snapshot if that scene is still active, then waits for the next load.
 */
namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>A cut-scene takes no touch: watch it to its end.</summary>
public sealed class CutScenePlay : IStationPlay
{
    private readonly StationContext context;
    private readonly string name;
    private readonly Func<bool> lastPicture;

    /// <summary>A cut-scene whose last picture is up once <paramref name="lastPicture"/> holds.</summary>
    public CutScenePlay(StationContext context, string name, Func<bool> lastPicture)
    {
        this.context = context;
        this.name = name;
        this.lastPicture = lastPicture;
    }

    public PlayResult Play()
    {
        int scene = context.Host.Scenes.ActiveSceneIndex;
        context.Say($"watching the {name} cut-scene");
        // The wait also ends when the scene has already changed, so the index is checked again to
        // keep the next scene out of the snapshot. A timeout here only skips the snapshot; the
        // wait below has its own limit.
        if (context.WaitFor(() => lastPicture() || context.Host.Scenes.ActiveSceneIndex != scene) && context.Host.Scenes.ActiveSceneIndex == scene)
        {
            context.SnapshotEnd();
        }
        if (!context.WaitForSceneChange(scene))
        {
            return PlayResult.Stuck($"the {name} cut-scene did not end within {StationContext.Limit} s");
        }
        context.Say($"the {name} cut-scene is over");
        return PlayResult.Left;
    }
}
