using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Physics;

namespace Sugarplum.Makeover.Makeup;

/// <summary>
/// The makeup painting tool: while held its box shrinks to the tip and the camera closes in on the face; every
/// face spot of its own category that the box begins to touch is cleared and counted, held or not. A tool
/// outside the table only follows the finger and snaps back.
/// </summary>
public class New_Makeup_Drag : DragSkeleton
{
    private MakeupToolRow? Row => MakeupTools.Of(Owner.Name);

    protected override void OnDragPressed()
    {
        Host.PlaySound("Button_Down_Sound");
        if (Row is not { } row)
        {
            return;
        }
        SetCollider(row.TipSize, row.TipCenter);
        StationOf<New_Makeup_Script>()?.camera_zoom_in();
    }

    protected override void OnDragReleased()
    {
        SnapBack();
        if (Row is not { } row)
        {
            return;
        }
        SetCollider(row.RestSize, Vector2.Zero);
        StationOf<New_Makeup_Script>()?.camera_zoom_out();
    }

    protected override void OnContactBegun(BoxCollider other)
    {
        if (Row is not { } row || !MakeupTools.Clears(row, other.Owner.Name))
        {
            return;
        }
        other.Owner.SetActive(false);
        if (StationOf<New_Makeup_Script>() is { } station)
        {
            row.Count(station);
        }
    }
}
