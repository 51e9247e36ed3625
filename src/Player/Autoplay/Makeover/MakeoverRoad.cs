using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// The makeover road: on the home screen the makeover is locked, so the finger presses its lock badge and the
/// rewarded video earns the unlock (a later run finds it unlocked); then the girl choice, the spa, the makeup,
/// the jewellery and the dress-up station with its picture, and Home.
/// </summary>
public sealed class MakeoverRoad
{
    private const double VideoLimitSeconds = 15;

    private readonly SalonPlay play;
    private readonly HubPlay hub;

    public MakeoverRoad(GameHost host, Finger finger, Narrator narrator, Snapshots? snapshots, HubPlay hub)
    {
        this.hub = hub;
        play = new SalonPlay(host, new SalonTouch(host, finger), narrator, snapshots);
    }

    /// <summary>Plays the road to its end; false, with the reason said, when it got stuck.</summary>
    public bool Run()
    {
        if (!Unlock() || !hub.Enter(Road.Makeover))
        {
            return play.Stuck is null ? play.Fail("the hub did not open the salon") : false;
        }
        foreach (var station in Stations.Plays)
        {
            if (!station(play))
            {
                return false;
            }
        }
        play.Say("road complete");
        return true;
    }

    private bool Unlock()
    {
        var host = play.Host;
        HubPlay.GoHome(host);
        host.RunFor(1.5);
        var button = host.Find(HubPlay.ButtonOf(Road.Makeover));
        if (Finger.IsPressable(button))
        {
            play.Say("the salon is unlocked already");
            return true;
        }
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            var badge = button?.GetChild(0);
            play.Say($"presses the salon's lock badge (attempt {attempt}) and watches the rewarded video");
            play.Touch.PressButton(badge);
            if (play.WaitFor(() => Finger.IsPressable(host.Find(HubPlay.ButtonOf(Road.Makeover))), VideoLimitSeconds))
            {
                play.Say("the video earned the unlock");
                return true;
            }
        }
        return play.Fail("the rewarded video never unlocked the salon");
    }
}
