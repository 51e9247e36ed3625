/*
 * Loads the startup scene, plays through it once, then plays the given roads in order on the same
 * host. The roads share one context, which carries the finger, the narrator, the optional
 * snapshots and a single hub play.
 */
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

    /// <summary>Plays the roads one after another; false when one of them got stuck.</summary>
    public bool Play(IReadOnlyList<Road> roads)
    {
        host.Scenes.LoadNow(BuildIndex.Startup);
        // The roads need a finished startup, so none is tried when it fails.
        if (!new StartupPlay(host, finger, narrator).Run())
        {
            return false;
        }
        var context = new RoadContext(host, finger, narrator, snapshots, new HubPlay(host, finger, narrator));
        bool complete = true;
        foreach (var road in roads)
        {
            // The non-short-circuit &= lets later roads play after one falls short: if the second
            // of three does, the third still runs and the result is false.
            complete &= RoadOf(road, context).Play().Outcome == PlayOutcome.Complete;
        }
        return complete;
    }

    private static IRoad RoadOf(Road road, RoadContext context) => road switch
    {
        Road.Dream => new DollCake.DreamRoad(context),
        Road.Makeover => new Makeover.MakeoverRoad(context),
        Road.Kitchen => new Kitchen.KitchenMenuRoad(context),
        _ => throw new ArgumentOutOfRangeException(nameof(road), road, "no road plays this mode"),
    };
}
