/*
 * Gives one drag class four roles, chosen on each event by the owner's container or name. Earrings
 * and necklaces shrink and raise the bin while held, and are destroyed as soon as they are moved
 * inside it. The lipstick and brush get a tiny collider on press, switch off the spots it touches
 * and add to the station's counters l and e, which Makeup_Script checks each frame to decide when
 * painting is complete.
 */
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Makeup;

/// <summary>
/// The makeup station's drag: placed earrings and necklaces can be thrown into the bin; the lipstick and the
/// brush paint with a tip collider, erasing and counting the spots they touch.
/// </summary>
public class MakeupDrag : DragSkeleton
{
    private static readonly Vector2 BinUp = new(2.18f, -2.55f);
    private static readonly Vector2 BinDown = new(2.18f, -4.83f);

    /// <summary>
    /// Only the container's first child counts, which relies on the category clearing the container
    /// before a new piece goes in.
    /// </summary>
    private bool IsEaring => IsFirstChildOf("Earing_Container");

    private bool IsNecklace => IsFirstChildOf("Necklace_Container");

    private Makeup_Script? Station => StationOf<Makeup_Script>();

    protected override void OnDragPressed()
    {
        if (IsEaring)
        {
            LiftPiece();
        }
        if (IsNecklace)
        {
            LiftPiece();
        }
        if (Owner.Name == "Lipstick")
        {
            // A 0.05 square at the tool's tip replaces the full-size box, so that only the tip
            // erases spots.
            SetCollider(new Vector2(0.05f, 0.05f), new Vector2(0f, 0.87f));
        }
        if (Owner.Name == "Brush")
        {
            SetCollider(new Vector2(0.05f, 0.05f), new Vector2(-0.7f, 0.34f));
            // The eyes close so that the lids can be painted; the release or the finished painting
            // opens them again.
            SceneVerbs.ShowSprite(Host.Find("Close_Eyes"), true);
            SceneVerbs.ShowSprite(Host.Find("Eyes"), false);
            SceneVerbs.ShowSprite(Host.Find("Lens"), false);
            SceneVerbs.ShowSprite(Host.Find("Eye_Shades"), true);
        }
    }

    protected override void OnDragMoved()
    {
        if ((IsEaring || IsNecklace) && IsInsideDrawnBounds("DustBin", Transform.Position))
        {
            // The station is fetched before the piece is destroyed. It also has to lower the bin,
            // because the destroyed piece will not settle.
            var station = Station;
            Host.Destroy(Owner);
            station?.dustbin_wait();
        }
    }

    protected override void OnDragReleased()
    {
        SnapBack();
        if (IsEaring)
        {
            SettlePiece(4, 1f);
        }
        if (IsNecklace)
        {
            // Scale 0.9 matches the necklace category's Scale, as 1 matches the earring's.
            SettlePiece(5, 0.9f);
        }
        if (Owner.Name == "Lipstick" && Owner.GetComponent<BoxCollider>() is { } lipstick)
        {
            // Back to a box that covers the whole tool, so it can be grabbed anywhere; the depth
            // is kept.
            lipstick.Center = new Vector3(0f, 0f, lipstick.Center.Z);
            lipstick.Size = new Vector3(0.46f, 1.82f, lipstick.Size.Z);
        }
        if (Owner.Name == "Brush")
        {
            if (Owner.GetComponent<BoxCollider>() is { } brush)
            {
                brush.Center = new Vector3(0f, 0f, brush.Center.Z);
                brush.Size = new Vector3(1.68f, 0.77f, brush.Size.Z);
            }
            SceneVerbs.ShowSprite(Host.Find("Close_Eyes"), false);
            SceneVerbs.ShowSprite(Host.Find("Eyes"), true);
            var station = Station;
            // The lens reappears only if one was chosen.
            if (station?.h3 == true)
            {
                SceneVerbs.ShowSprite(Host.Find("Lens"), true);
            }
            // Unfinished eyeshade is hidden again between strokes.
            SceneVerbs.ShowSprite(Host.Find("Eye_Shades"), station?.e_helper == true);
        }
    }

    protected override void OnContactBegun(BoxCollider other)
    {
        var spot = other.Owner;
        if (Owner.Name == "Lipstick" && spot.Tag == "L" && Station is { } lips)
        {
            // Switching the spot off keeps it from being counted twice; Arm switches it on again
            // for the next colour.
            spot.SetActive(false);
            lips.l++;
        }
        else if (Owner.Name == "Brush" && spot.Tag == "E" && Station is { } lids)
        {
            spot.SetActive(false);
            lids.e++;
        }
    }

    private void LiftPiece()
    {
        SetOrder(10);
        Transform.LocalScale = new Vector3(0.8f, 0.8f, 0f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), BinUp, 0.1f);
    }

    private void SettlePiece(int order, float scale)
    {
        SetOrder(order);
        Transform.LocalScale = new Vector3(scale, scale, 0f);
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
