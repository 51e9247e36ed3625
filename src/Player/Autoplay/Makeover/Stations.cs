using Sugarplum.Frame.Routing;
using Sugarplum.Makeover.Makeup;
using Sugarplum.Makeover.Spa;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>
/// The salon's stations as small scripts of intentions: choose a girl, work every spa tool over the skin or
/// onto its mark, paint and pick every makeup category, put on one item of each jewellery and dress-up
/// category, take a picture, go home. Positions always come from the scene.
/// </summary>
public static class Stations
{
    public static readonly Func<SalonPlay, bool>[] Plays = { ChooseGirl, WorkTheSpa, DoTheMakeup, PutOnJewellery, DressUp };

    // Icons of the makeup station and the spot holders their tools paint.
    private static readonly (string Icon, string? Holder)[] MakeupCategories =
    {
        ("Blushon_Icon", "Blushon_Mask"), ("Eye_Color_Icon", null), ("Hair_Icon", null),
        ("Eye_Lash_Icon", "Eye_Lash_Mask"), ("Lipstick_Icon", "Lipstick_Mask"),
    };

    private static bool ChooseGirl(SalonPlay p)
    {
        if (p.Host.Scenes.ActiveSceneIndex != BuildIndex.GirlChoice)
        {
            return p.Fail($"expected the girl choice, found scene {p.Host.Scenes.ActiveSceneIndex}");
        }
        p.Touch.Wait(2.2);
        p.SnapshotEnd();
        return p.TapWhenOffered("Girl2", 5) && p.LeaveFor(BuildIndex.Spa);
    }

    private static bool WorkTheSpa(SalonPlay p)
    {
        var host = p.Host;
        double start = host.Clock.Seconds;
        while (host.Scenes.ActiveSceneIndex == BuildIndex.Spa)
        {
            if (host.Clock.Seconds - start > SalonPlay.StationLimit)
            {
                return p.Fail("the spa did not finish in time");
            }
            if (host.Scenes.FindOfType<New_Spa_Drag>() is { } drag)
            {
                p.Touch.Wait(0.5);
                if (!WorkTool(p, drag.Owner))
                {
                    return false;
                }
                continue;
            }
            if (OfferedButton(p, "Next1", "Next2", "Next3", "Mask1_Bottle", "Mask2_Bottle", "Next4") is { } button)
            {
                if (button == "Next4")
                {
                    p.SnapshotEnd();
                }
                p.TapWhenOffered(button, 1);
                p.Touch.Wait(0.3);
                continue;
            }
            p.Touch.Wait(0.1);
        }
        return p.LeaveFor(BuildIndex.MakeoverMakeup);
    }

    // A tool with a mark is carried onto it; any other is rubbed over whichever skin spots are showing.
    private static bool WorkTool(SalonPlay p, SceneObject tool)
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
            p.Touch.Release();
            return Done() || p.Fail($"{tool.Name} was not taken on its mark");
        }
        p.Say($"rubs {tool.Name} over the skin");
        for (int pass = 0; pass < 4 && !Done(); pass++)
        {
            var spots = ShowingSpots(host, SpotGroups.First);
            if (spots.Count == 0)
            {
                spots = ShowingSpots(host, SpotGroups.Second);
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

    private static bool DoTheMakeup(SalonPlay p)
    {
        p.Touch.Wait(2.2);
        foreach (var (icon, holder) in MakeupCategories)
        {
            if (p.PickFrom(icon) is null)
            {
                return false;
            }
            if (holder is not null && !Paint(p, holder))
            {
                return false;
            }
        }
        p.SnapshotEnd();
        return p.TapWhenOffered("Next_Button", 5) && p.LeaveFor(BuildIndex.Jewellery);
    }

    private static bool Paint(SalonPlay p, string holder)
    {
        var host = p.Host;
        if (!p.WaitFor(() => host.Scenes.FindOfType<New_Makeup_Drag>() is not null, 2))
        {
            return p.Fail("no painting tool came out");
        }
        p.Touch.Wait(0.4);
        var tool = host.Scenes.FindOfType<New_Makeup_Drag>()!.Owner;
        bool Done() => tool.GetComponent<New_Makeup_Drag>() is null;
        p.Say($"paints with {tool.Name}, the camera closing in");
        for (int stroke = 0; stroke < 4 && !Done(); stroke++)
        {
            if (!p.Touch.Press(tool))
            {
                return p.Fail($"{tool.Name} could not be picked up");
            }
            foreach (var spot in ShowingSpots(host, holder))
            {
                p.Touch.GlideTipTo(tool, spot.Transform.Position, Done);
                if (Done())
                {
                    break;
                }
            }
            if (!Done())
            {
                p.Touch.Release();
            }
        }
        if (host.Pointer.Held)
        {
            p.Touch.Release();
        }
        p.Touch.Wait(2.2);
        return Done() || p.Fail($"{tool.Name} did not finish painting");
    }

    private static bool PutOnJewellery(SalonPlay p)
    {
        p.Touch.Wait(2);
        foreach (var icon in new[] { "Earing_Icon", "Hair_Sticker_Icon", "Necklace_Icon" })
        {
            if (p.PickFrom(icon) is null)
            {
                return false;
            }
            p.Touch.Wait(1.2);
        }
        p.SnapshotEnd();
        return p.TapWhenOffered("Next_Button", 5) && p.LeaveFor(BuildIndex.MakeoverDressup);
    }

    private static bool DressUp(SalonPlay p)
    {
        var host = p.Host;
        p.Touch.Wait(2);
        foreach (var icon in new[] { "Dress_Icon", "Glasses_Icon" })
        {
            if (p.PickFrom(icon) is null)
            {
                return false;
            }
            p.Touch.Wait(1.2);
        }
        if (!p.TapWhenOffered("Next_Button", 5))
        {
            return false;
        }
        p.Touch.Wait(1.5);
        p.Snapshots?.TakeNow("final");
        int saved = host.Events.Subjects(Platform.Diagnostics.GameEventKind.GallerySaved).Count;
        if (!p.TapWhenOffered("Cam_Button", 5))
        {
            return false;
        }
        if (!p.WaitFor(() => host.Events.Subjects(Platform.Diagnostics.GameEventKind.GallerySaved).Count > saved, 3))
        {
            return p.Fail("the picture was not saved into the gallery");
        }
        p.Touch.Wait(1.6);
        p.SnapshotEnd();
        return p.TapWhenOffered("Home", 5) && p.LeaveFor(BuildIndex.Home);
    }

    private static string? OfferedButton(SalonPlay p, params string[] names) =>
        names.FirstOrDefault(n => SalonPlay.IsTappable(p.Host.Find(n)));

    private static List<SceneObject> ShowingSpots(Platform.GameHost host, string group) =>
        host.Find(group) is { } g ? g.Children.Where(c => c.ActiveSelf).ToList() : new List<SceneObject>();
}
