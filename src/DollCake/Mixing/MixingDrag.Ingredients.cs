/*
 * Handles press, move and release for whatever is dragged in the mixing scene. Owners listed in
 * DropItem.All take the ingredient path: a press hides the indicator, and a release either hands
 * the item to Mixing_Script or sends it back. An owner named "Machine" is passed to the partial
 * methods at the end instead.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Mixing;

public partial class MixingDrag
{
    // The mixing bowl's drop box, the same for every drop item; an edge is outside.
    private const float DropMinX = -1.12f;
    private const float DropMaxX = 1.41f;
    private const float DropMinY = -0.29f;
    private const float DropMaxY = 1.7f;

    private Mixing_Script? Station => StationOf<Mixing_Script>();

    protected override void OnDragPressed()
    {
        Host.PlaySound("Down_Sound");
        if (DropItem.Named(Owner.Name) is { } item)
        {
            // The bob rests while the item is held; only a missed drop plays it again.
            Host.Tweens.Pause(item.BobId);
            FadeIndicator(item, 0f);
            return;
        }
        if (Owner.Name == "Machine")
        {
            OnMachinePressed();
        }
    }

    protected override void OnDragMoved()
    {
        if (Owner.Name == "Machine")
        {
            OnMachineMoved();
        }
    }

    protected override void OnDragReleased()
    {
        if (DropItem.Named(Owner.Name) is { } item)
        {
            // Letting go at (0, 0.5) is accepted, while (1.41, 0.5) lies on the edge and misses.
            if (IsInsideWorldBox(LetGoPosition, DropMinX, DropMaxX, DropMinY, DropMaxY))
            {
                Accept(item);
                return;
            }
            SnapBack();
            Host.PlaySound("Up_Sound");
            Host.Tweens.Play(item.BobId);
            // Half alpha is the indicator's waiting look, against 0 while held.
            FadeIndicator(item, 0.5f);
            return;
        }
        if (Owner.Name == "Machine")
        {
            OnMachineReleased();
        }
    }

    private void Accept(DropItem item)
    {
        // Fetched before RemoveSelf, because the lookup goes through this drag.
        var station = Station;
        RemoveSelf();
        if (station is null)
        {
            return;
        }
        switch (item.Name)
        {
            case "Baking_Soda":
                station.baking_soda();
                break;
            case "Butter":
                station.butter_fun();
                break;
            default:
                // The four bowls share one step, so the station is given the owner to tell them
                // apart.
                station.flour_fun(Owner);
                break;
        }
    }

    private void FadeIndicator(DropItem item, float alpha)
    {
        var indicator = Host.Find(item.Indicator);
        // The colour is replaced, not just its alpha, so a tint on the indicator would be lost.
        var colour = Color.White.WithAlpha(alpha);
        if (indicator?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Color = colour;
        }
        if (item.FadesFirstChild && indicator?.GetChild(0)?.GetComponent<SpriteRenderer>() is { } child)
        {
            child.Color = colour;
        }
    }

    /// <summary>The mixer's press, after the shared press and "Down_Sound".</summary>
    partial void OnMachinePressed();

    /// <summary>The mixer's drag step, after it has followed the finger.</summary>
    partial void OnMachineMoved();

    /// <summary>The mixer's release; it stays where it was let go.</summary>
    partial void OnMachineReleased();
}
