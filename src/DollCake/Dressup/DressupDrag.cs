using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Dressup;

/// <summary>
/// The dress-up station's drag for the bouquet and the flowers: held, the piece shrinks and the bin rises;
/// inside the bin it is thrown away at once. Let go elsewhere, the bouquet returns and a flower stays.
/// </summary>
public class DressupDrag : DragSkeleton
{
    private static readonly Vector2 BinUp = new(2.18f, -2.55f);
    private static readonly Vector2 BinDown = new(2.18f, -4.83f);

    private bool IsBouquet => IsFirstChildOf("Bouquet_Container");

    private bool IsFlower => Owner.Tag == "Fl";

    protected override void OnDragPressed()
    {
        if (IsBouquet)
        {
            Lift();
        }
        if (IsFlower)
        {
            Lift();
        }
    }

    protected override void OnDragMoved()
    {
        if (IsBouquet && InBin())
        {
            Bin();
            return;
        }
        if (IsFlower && InBin())
        {
            Host.PlaySound("DustBin_Sound");
            Bin();
        }
    }

    protected override void OnDragReleased()
    {
        if (IsBouquet)
        {
            SnapBack();
            Settle();
        }
        if (IsFlower)
        {
            Settle();
        }
    }

    private bool InBin() => IsInsideDrawnBounds("DustBin", Transform.Position);

    private void Bin()
    {
        var station = StationOf<DressUp_Script>();
        Host.Destroy(Owner);
        station?.dustbin_wait();
    }

    private void Lift()
    {
        SetOrder(12);
        Transform.LocalScale = new Vector3(0.8f, 0.8f, 0f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), BinUp, 0.1f);
    }

    private void Settle()
    {
        SetOrder(10);
        Transform.LocalScale = new Vector3(1f, 1f, 0f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), BinDown, 0.1f);
    }

    private void SetOrder(int order)
    {
        if (Owner.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder = order;
        }
    }
}
