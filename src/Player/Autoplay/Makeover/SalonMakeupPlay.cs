/*
 * Goes through the makeup categories in the order of their table, picking an item from each and,
 * where the row names a spot holder, painting with the tool that comes out. Paint carries the tool
 * over the spots until its drag component is gone, which is the sign that the painting is
 * complete. A failed pick or painting ends the station before Next_Button is tapped.
 */
using Sugarplum.Makeover.Makeup;

namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>The salon's makeup: each category's first free item, its painting tool carried over its spots while the camera zooms, then Next.</summary>
public sealed class SalonMakeupPlay : IStationPlay
{
    // Icons of the makeup station and the spot holders their tools paint.
    private static readonly (string Icon, string? Holder)[] Categories =
    {
        ("Blushon_Icon", "Blushon_Mask"), ("Eye_Color_Icon", null), ("Hair_Icon", null),
        ("Eye_Lash_Icon", "Eye_Lash_Mask"), ("Lipstick_Icon", "Lipstick_Mask"),
    };

    private readonly SalonPlay p;
    private readonly int next;

    public SalonMakeupPlay(SalonPlay p, int next)
    {
        this.p = p;
        this.next = next;
    }

    public PlayResult Play() => p.Result(MakeUp());

    private bool MakeUp()
    {
        p.Touch.Wait(2.2);
        foreach (var (icon, holder) in Categories)
        {
            if (p.PickFrom(icon) is null)
            {
                return false;
            }
            // A null holder marks a category without painting, such as Hair_Icon, where the pick
            // alone is enough.
            if (holder is not null && !Paint(holder))
            {
                return false;
            }
        }
        p.SnapshotEnd();
        return p.TapWhenOffered("Next_Button", 5) && p.LeaveFor(next);
    }

    private bool Paint(string holder)
    {
        var host = p.Host;
        if (!p.WaitFor(() => host.Scenes.FindOfType<New_Makeup_Drag>() is not null, 2))
        {
            return p.Fail("no painting tool came out");
        }
        p.Touch.Wait(0.4);
        var tool = host.Scenes.FindOfType<New_Makeup_Drag>()!.Owner;
        // The object is kept in tool because a finished tool has lost its New_Makeup_Drag and
        // could not be found by that type again.
        bool Done() => tool.GetComponent<New_Makeup_Drag>() is null;
        p.Say($"paints with {tool.Name}, the camera closing in");
        // At most four strokes, each with a fresh press and a fresh list of spots, so a stroke
        // that did not finish the work is followed by another.
        for (int stroke = 0; stroke < 4 && !Done(); stroke++)
        {
            if (!p.Touch.Press(tool))
            {
                return p.Fail($"{tool.Name} could not be picked up");
            }
            foreach (var spot in p.ShowingSpots(holder))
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
        // A stroke that finishes the painting skips its own release, so a finger still held down
        // is lifted here before the next category.
        if (host.Pointer.Held)
        {
            p.Touch.Release();
        }
        p.Touch.Wait(2.2);
        return Done() || p.Fail($"{tool.Name} did not finish painting");
    }
}
