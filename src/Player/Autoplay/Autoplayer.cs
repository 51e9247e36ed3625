using Sugarplum.Frame.Routing;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>Plays the game from scene 0 along the chosen roads.</summary>
public sealed class Autoplayer
{
    private readonly GameHost host;
    private readonly Narrator narrator;
    private readonly Finger finger;
    private readonly Snapshots? snapshots;

    public Autoplayer(GameHost host, Narrator narrator, Snapshots? snapshots = null)
    {
        this.host = host;
        this.narrator = narrator;
        this.snapshots = snapshots;
        finger = new Finger(host);
    }

    /// <summary>Plays the roads; false when a road that has an autoplay got stuck.</summary>
    public bool Play(IReadOnlyList<Road> roads)
    {
        bool complete = true;
        host.Scenes.LoadNow(BuildIndex.Startup);
        if (!new StartupPlay(host, finger, narrator).Run())
        {
            return false;
        }
        var hub = new HubPlay(host, finger, narrator);
        foreach (var road in roads)
        {
            if (road == Road.Makeover)
            {
                complete &= new Makeover.MakeoverRoad(host, finger, narrator, snapshots, hub).Run();
                continue;
            }
            if (road == Road.Kitchen)
            {
                complete &= new Kitchen.KitchenMenuRoad(host, finger, narrator, snapshots).Run();
                continue;
            }
            if (hub.Enter(road))
            {
                complete &= road switch
                {
                    Road.Dream => new DollCake.DreamRoad(host, finger, narrator, snapshots).Play(),
                    _ => NoAutoplay(road),
                };
            }
        }
        return complete;
    }

    private bool NoAutoplay(Road road)
    {
        narrator.Say($"road {HubPlay.RoadName(road)}: reached scene {host.Scenes.ActiveSceneIndex} \"{host.Scenes.ActiveSceneName}\"; no autoplay for it yet; road ends");
        return true;
    }
}
