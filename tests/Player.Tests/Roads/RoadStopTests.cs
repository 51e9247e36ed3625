/*
 * Makes single roads fail on a test host of the whole game and checks that the autoplay reports
 * them as not complete. The obstacles are a mode button hidden on the home screen, a rewarded
 * video that never pays, and a fault logged in the middle of a scene. Each test sets its obstacle
 * up before calling Play, which runs one road and hands back the outcome with the narrator's text.
 */
using Sugarplum.Frame.Routing;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Player.Autoplay;
using Sugarplum.TestKit;

namespace Sugarplum.Player.Tests.Roads;

/// <summary>
/// Roads that cannot go on from the home screen: each stops with a line saying why and counts as stuck, so the
/// player's run does not end as complete.
/// </summary>
public class RoadStopTests
{
    public static TheoryData<Road, string, string> ModeButtonGone => new()
    {
        { Road.Dream, "Doll_Cake", "autoplay: road dream: Doll_Cake is locked; road ends" },
        { Road.Makeover, "Makeover", "autoplay: makeover: the rewarded video never unlocked the salon; road ends" },
        { Road.Kitchen, "Kitchen", "autoplay: road kitchen: the kitchen mode did not open from the home screen; road ends" },
    };

    [Theory]
    [MemberData(nameof(ModeButtonGone))]
    public void ARoadWhoseModeButtonIsNotOnTheHomeScreenIsStuck(Road road, string button, string line)
    {
        using var t = TestHost.OfGame(frameTime: 1.0 / 60.0);
        t.Host.Scenes.SceneLoaded += entry =>
        {
            // The handler acts on each load of the home scene, so the button is hidden again
            // whenever the road comes back to it.
            if (entry.Index == BuildIndex.Home)
            {
                t.Host.Find(button)?.SetActive(false);
            }
        };

        var (complete, printed) = Play(t, road);

        Assert.False(complete, printed);
        Assert.Contains(line, printed);
        // The road gave up where it stood and did not enter its mode by another way.
        Assert.Equal(BuildIndex.Home, t.Host.Scenes.ActiveSceneIndex);
    }

    [Theory]
    [InlineData(Road.Makeover, "presses the salon's lock badge (attempt ", "makeover: the rewarded video never unlocked the salon; road ends")]
    [InlineData(Road.Kitchen, "pressing its lock badge for a rewarded video", "road kitchen: the kitchen mode did not open from the home screen; road ends")]
    public void AModeWhoseRewardedVideoNeverPaysIsTriedAFewTimesAndItsRoadIsStuck(Road road, string pressing, string line)
    {
        // The test host's advertising fills nothing unless a test asks it to, so no video ever pays.
        using var t = TestHost.OfGame(frameTime: 1.0 / 60.0);

        var (complete, printed) = Play(t, road);

        Assert.False(complete, printed);
        // Each attempt prints one line with this phrase, so three matching lines mean three tries
        // before the road gives up.
        Assert.Equal(3, printed.Split('\n').Count(l => l.Contains(pressing, StringComparison.Ordinal)));
        Assert.Contains(line, printed);
        Assert.Equal(BuildIndex.Home, t.Host.Scenes.ActiveSceneIndex);
    }

    [Theory]
    [InlineData(Road.Dream, BuildIndex.Dream, "a fault was logged in scene 2")]
    [InlineData(Road.Kitchen, BuildIndex.Burger, "kitchen Burger: a fault was logged; road ends")]
    public void AFaultStopsTheRoadThoughMoreLinesFollowThanTheLogKeeps(Road road, int scene, string line)
    {
        // With Kitchen set to 1 the kitchen road gets past the home screen without a rewarded
        // video, which would never pay on this host, and so reaches the burger scene.
        using var t = TestHost.OfGame(settings: new Dictionary<string, int> { ["Kitchen"] = 1 }, frameTime: 1.0 / 60.0);
        t.Host.Scenes.SceneLoaded += entry =>
        {
            if (entry.Index == scene)
            {
                // Three seconds after the load the road is already playing the scene, so the fault
                // strikes during play.
                t.Host.Schedule(3f, () =>
                {
                    t.Host.Log.Exception("a test's fault", new InvalidOperationException("boom"));
                    // The loop counts from 0 to Kept inclusive, one line more than the log keeps,
                    // so the fault's own entry is pushed out. The road must still stop, which it
                    // could not do by searching the kept lines alone.
                    for (int i = 0; i <= HostLog.Kept; i++)
                    {
                        t.Host.Log.Info("chatter " + i);
                    }
                });
            }
        };

        var (complete, printed) = Play(t, road);

        Assert.False(complete, printed);
        Assert.Contains(line, printed);
    }

    /// <summary>
    /// The printed text comes back with the result so that a failed assertion can show what the
    /// autoplay did.
    /// </summary>
    private static (bool Complete, string Printed) Play(TestHost t, Road road)
    {
        var printed = new StringWriter();
        bool complete = new Autoplayer(t.Host, new Narrator(printed).Follow(t.Host)).Play(new[] { road });
        return (complete, printed.ToString());
    }
}
