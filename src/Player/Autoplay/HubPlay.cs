using Sugarplum.Frame.Routing;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// The home screen's part of every road: earn the unlock of a mode that is locked behind a rewarded video,
/// press the mode's button once it is unlocked and follow the loading scene's router to the mode's first scene.
/// </summary>
public sealed partial class HubPlay
{
    // Long enough for the title to come in and the home screen's snapshot to be taken.
    private const double TitleSettleSeconds = 1.5;
    private const double RouterLimitSeconds = 10;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;

    public HubPlay(GameHost host, Finger finger, Narrator narrator)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
    }

    /// <summary>The name of the hub button that starts <paramref name="road"/>.</summary>
    public static string ButtonOf(Road road) => road switch
    {
        Road.Dream => "Doll_Cake",
        Road.Makeover => "Makeover",
        Road.Kitchen => "Kitchen",
        _ => "",
    };

    /// <summary>Plays the road up to the mode's first scene; false when the road ends before it.</summary>
    public bool Enter(Road road)
    {
        string name = RoadName(road);
        if (host.Scenes.ActiveSceneIndex != BuildIndex.Home)
        {
            narrator.Say("back to the home screen");
            GoHome(host);
        }
        host.RunFor(TitleSettleSeconds);
        var button = host.Find(ButtonOf(road));
        if (!Finger.IsPressable(button))
        {
            narrator.Say($"road {name}: {ButtonOf(road)} is locked; road ends");
            return false;
        }
        narrator.Say($"road {name}: pressing {ButtonOf(road)}");
        finger.Tap(button);
        if (!host.RunUntil(() => host.Scenes.ActiveSceneIndex == BuildIndex.Loading, 1))
        {
            narrator.Say($"road {name}: the loading scene did not open; road ends");
            return false;
        }
        if (!host.RunUntil(() => host.Scenes.ActiveSceneIndex != BuildIndex.Loading, RouterLimitSeconds))
        {
            narrator.Say($"road {name}: the router kept the loading scene on its full bar; road ends");
            return false;
        }
        return true;
    }

    /// <summary>Loads the home screen unless it is up, and lets the load happen.</summary>
    public static void GoHome(GameHost host)
    {
        if (host.Scenes.ActiveSceneIndex != BuildIndex.Home)
        {
            host.Scenes.LoadScene(BuildIndex.Home);
            host.Step();
        }
    }

    public static string RoadName(Road road) => road.ToString().ToLowerInvariant();
}
