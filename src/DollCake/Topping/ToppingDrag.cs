using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Topping;

/// <summary>
/// The drag of the flowers on the cake: while a flower is held the dust bin rises, a flower whose position
/// enters the bin's drawn area is thrown away at once, and one let go anywhere else stays there. Objects
/// without the flower tag only follow the finger and stay.
/// </summary>
public class ToppingDrag : DragSkeleton
{
    private const string FlowerTag = "Fl";
    private static readonly Vector2 DustBinUp = new(2.18f, -2.55f);

    protected override void OnDragPressed()
    {
        if (Owner.Tag != FlowerTag)
        {
            return;
        }
        SetLook(0.8f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), DustBinUp, 0.1f);
    }

    protected override void OnDragMoved()
    {
        // A scene that has no bin (the cake carried into the result screen) leaves the flower to follow and stay.
        if (Owner.Tag != FlowerTag || !IsInsideDrawnBounds("DustBin", Transform.Position))
        {
            return;
        }
        Host.PlaySound("DustBin_Sound");
        var station = StationOf<Topping_Script>();
        Host.Destroy(Owner);
        station?.StartSequence(station.dust_wait());
    }

    protected override void OnDragReleased()
    {
        if (Owner.Tag != FlowerTag)
        {
            return;
        }
        SetLook(1f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), Topping_Script.DustBinDown, 0.1f);
    }

    private void SetLook(float scale)
    {
        if (Owner.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder = 12;
        }
        Transform.LocalScale = new Vector3(scale, scale, 0f);
    }
}
