/*
 * Drives the whole story as a loop over scenes. Each round lets a pending load go ahead, waits out
 * the loading scene, looks up the phases for the active build index and plays them in order. A
 * phase that reports Left ends the round and the loop reads the new scene; a stuck phase or a
 * logged error ends the road. Reaching home, or finishing a scene's phases without leaving it,
 * completes it.
 */
using Sugarplum.Frame.Routing;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// The doll-cake story from the home screen: each scene the router opens is played by its station plays,
/// phase after phase, until the story returns home or its plays run out.
/// </summary>
public sealed class DreamRoad : IRoad
{
    private const double RouterLimitSeconds = 10;

    private readonly GameHost host;
    private readonly Narrator narrator;
    private readonly HubPlay hub;
    private readonly DreamPlays plays;

    public DreamRoad(RoadContext context)
    {
        host = context.Host;
        narrator = context.Narrator;
        hub = context.Hub;
        plays = DreamPlays.Create(host, context.Finger, narrator, context.Snapshots);
    }

    public PlayResult Play()
    {
        if (!hub.Enter(Road.Dream))
        {
            return PlayResult.Stuck("the hub did not open the story");
        }
        while (true)
        {
            // A play may return Left while the load is only pending and the old scene is still
            // active. Without this step the old index could be read again and its phases replayed.
            if (host.Scenes.LoadPending)
            {
                host.Step();
            }
            if (host.Scenes.ActiveSceneIndex == BuildIndex.Loading &&
                !host.RunUntil(() => host.Scenes.ActiveSceneIndex != BuildIndex.Loading, RouterLimitSeconds))
            {
                return Stuck("the loading scene did not hand over");
            }
            int scene = host.Scenes.ActiveSceneIndex;
            if (scene == BuildIndex.Home)
            {
                narrator.Say("road dream: back on the home screen; road complete");
                return PlayResult.Complete;
            }
            if (plays.For(scene) is not { } phases)
            {
                return Stuck($"no play for scene {scene} \"{host.Scenes.ActiveSceneName}\"");
            }
            // Starting from PhaseDone means an empty phase list would count as played to its end.
            var last = PlayResult.PhaseDone;
            foreach (var phase in phases)
            {
                last = phase.Play();
                // Errors are checked before the play's own result, so a logged fault stops the
                // road even when the phase reports Left. The count is compared with zero, so
                // errors logged before this phase count too.
                if (host.Log.ErrorCount > 0)
                {
                    return Stuck($"a fault was logged in scene {scene}: {host.Log.Errors.FirstOrDefault()?.Text}");
                }
                if (last.IsStuck)
                {
                    return Stuck($"scene {scene} \"{host.Scenes.ActiveSceneName}\": {last.Reason}");
                }
                if (last.Outcome == PlayOutcome.Left)
                {
                    break;
                }
            }
            // Stuck has already returned, so the last result is either Left, which goes round
            // again, or PhaseDone, which means no phase is left to lead on.
            if (last.Outcome == PlayOutcome.PhaseDone)
            {
                // Stay long enough for the scene's snapshot.
                host.RunFor(Snapshots.Delay + 0.1);
                narrator.Say($"road dream: scene {scene} \"{host.Scenes.ActiveSceneName}\" is played as far as the road goes; road complete");
                return PlayResult.Complete;
            }
        }
    }

    private PlayResult Stuck(string reason)
    {
        narrator.Say("road dream: stuck: " + reason);
        return PlayResult.Stuck(reason);
    }
}
