/*
 * Plays the spa scene by polling it until another scene becomes active. Work looks at the scene
 * afresh on each round, and an armed tool goes to WorkTool before any button is tapped. Play turns
 * the outcome into a PlayResult, taking the reason for a failure from what SalonPlay.Fail last
 * noted.
 */
using Sugarplum.Makeover.Spa;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>The spa: every armed tool worked over the skin or onto its mark, the Next buttons and mask bottles tapped as they come.</summary>
public sealed class SpaPlay : IStationPlay
{
    private readonly SalonPlay p;
    private readonly int scene;
    private readonly int next;

    public SpaPlay(SalonPlay p, int scene, int next)
    {
        this.p = p;
        this.scene = scene;
        this.next = next;
    }

    public PlayResult Play() => p.Result(Work());

    private bool Work()
    {
        var host = p.Host;
        double start = host.Clock.Seconds;
        while (host.Scenes.ActiveSceneIndex == scene)
        {
            // Checked only between rounds, so a tool stroke under way ends before the limit is
            // noticed.
            if (host.Clock.Seconds - start > SalonPlay.StationLimit)
            {
                return p.Fail("the spa did not finish in time");
            }
            if (host.Scenes.FindOfType<New_Spa_Drag>() is { } drag)
            {
                p.Touch.Wait(0.5);
                if (!WorkTool(drag.Owner))
                {
                    return false;
                }
                continue;
            }
            // The order is a priority: with Next1 and Mask1_Bottle both tappable, Next1 is tapped.
            if (OfferedButton("Next1", "Next2", "Next3", "Mask1_Bottle", "Mask2_Bottle", "Next4") is { } button)
            {
                // The snapshot takes its label from the active scene, so it comes before the tap
                // that may lead away.
                if (button == "Next4")
                {
                    p.SnapshotEnd();
                }
                p.TapWhenOffered(button, 1);
                p.Touch.Wait(0.3);
                continue;
            }
            // Lets game time pass on an idle round; without it the clock would stand still and the
            // limit could never end the loop.
            p.Touch.Wait(0.1);
        }
        return p.LeaveFor(next);
    }

    // A tool with a mark is carried onto it; any other is rubbed over whichever skin spots are showing.
    private bool WorkTool(SceneObject tool)
    {
        var host = p.Host;
        bool Done() => tool.IsGone || tool.GetComponent<New_Spa_Drag>() is null;
        if (!p.Touch.Press(tool))
        {
            return p.Fail($"{tool.Name} could not be picked up");
        }
        if (host.Scenes.FindIncludingInactive(tool.Name + "_Ind") is { } mark)
        {
            p.Say($"carries {tool.Name} onto {mark.Name}");
            p.Touch.GlideTipTo(tool, mark.Transform.Position, Done);
            // Releasing also steps a frame, so a tool taken only on being let go counts as done
            // below.
            p.Touch.Release();
            return Done() || p.Fail($"{tool.Name} was not taken on its mark");
        }
        p.Say($"rubs {tool.Name} over the skin");
        // The spots are read again on each pass, and the second group is used only while the first
        // shows none.
        for (int pass = 0; pass < 4 && !Done(); pass++)
        {
            var spots = p.ShowingSpots(SpotGroups.First);
            if (spots.Count == 0)
            {
                spots = p.ShowingSpots(SpotGroups.Second);
            }
            foreach (var spot in spots)
            {
                p.Touch.GlideTipTo(tool, spot.Transform.Position, Done);
                if (Done())
                {
                    break;
                }
            }
        }
        p.Touch.Release();
        return Done() || p.Fail($"{tool.Name} did not finish its step");
    }

    private string? OfferedButton(params string[] names) =>
        names.FirstOrDefault(n => SalonPlay.IsTappable(p.Host.Find(n)));
}
