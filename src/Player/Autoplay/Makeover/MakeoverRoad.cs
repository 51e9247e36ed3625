namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// The makeover road: on the home screen the makeover is locked, so the finger presses its lock badge and the
/// rewarded video earns the unlock (a later run finds it unlocked); then the girl choice, the spa, the makeup,
/// the jewellery and the dress-up station with its picture, and Home.
/// </summary>
public sealed class MakeoverRoad : IRoad
{
    private static readonly UnlockLines Unlocking = new(
        "makeover: ",
        "the salon is unlocked already",
        attempt => $"presses the salon's lock badge (attempt {attempt}) and watches the rewarded video",
        "the video earned the unlock");

    private readonly SalonPlay play;
    private readonly HubPlay hub;

    public MakeoverRoad(RoadContext context)
    {
        hub = context.Hub;
        play = new SalonPlay(context.Host, new SalonTouch(context.Host, context.Finger), context.Narrator, context.Snapshots);
    }

    public PlayResult Play()
    {
        if (!hub.Unlock(Road.Makeover, Unlocking))
        {
            return play.Result(play.Fail("the rewarded video never unlocked the salon"));
        }
        if (!hub.Enter(Road.Makeover))
        {
            return play.Result(play.Fail("the hub did not open the salon"));
        }
        foreach (var station in Stations.Create(play))
        {
            if (station.Play() is { IsStuck: true } stuck)
            {
                return stuck;
            }
        }
        play.Say("road complete");
        return PlayResult.Complete;
    }
}
