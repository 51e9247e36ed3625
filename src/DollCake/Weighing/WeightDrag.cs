/*
 * Carries one ingredient to the scale, finding its record by the owner's name. Arming adds this
 * component once the ingredient may be moved. A press hides the hint indicator and clears the
 * previous ingredient away, entering the drop box hands control to the pour button, and a release
 * snaps the ingredient back and restores the indicator.
 */
using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.DollCake.Weighing;

/// <summary>
/// The weighing station's drag: the ingredient that may be moved is carried to the scale; inside the drop box
/// it lands there at once and its own button becomes its pour button. Picking it up puts the ingredient
/// weighed before away.
/// </summary>
public class WeightDrag : DragSkeleton
{
    private Ingredient? Ingredient => Weighing.Ingredient.Named(Owner.Name);

    private Weight_Script? Station => StationOf<Weight_Script>();

    protected override void OnDragPressed()
    {
        Host.PlaySound("Down_Sound");
        if (Ingredient is not { } ing)
        {
            return;
        }
        var indicator = Host.Find(ing.Indicator);
        // Only the flour has no predecessor. Its indicator runs on the tween with id "f_ind",
        // while the others use table tweens, so each kind is stopped, and later resumed, in its
        // own way.
        if (ing.Previous is null)
        {
            Host.Tweens.Pause("f_ind");
            SceneVerbs.Tint(indicator, Color.White.WithAlpha(0f));
            return;
        }
        Host.TableTweens.Disable(indicator);
        if (indicator is not null)
        {
            indicator.Transform.LocalPosition = Vector3.Zero;
        }
        SceneVerbs.Tint(indicator, Color.White.WithAlpha(0f));
        Host.ShowButton("Replay_Button", false);
        // Once the previous ingredient has left the scale, a repeated pick-up skips this block, so
        // the bowls don't move again and the count isn't reset again.
        if (Station is { } station && station.IsOnScale(ing.Previous) && Host.Find(ing.Previous) is { } previous)
        {
            if (previous.GetComponent<ToolkitButton>() is { } pour)
            {
                pour.Enabled = false;
            }
            Host.Tweens.MoveLocal(previous, new Vector2(6.02f, -0.791f), 0.2f);
            var previousBowl = Host.Find(Weighing.Ingredient.Named(ing.Previous)!.Bowl);
            Host.Tweens.MoveLocal(previousBowl, ing.PreviousBowlAside, 0.2f);
            Host.Tweens.Scale(previousBowl, new Vector2(0.3f, 0.3f), 0.2f);
            Host.Tweens.MoveLocal(Host.Find(ing.Bowl), new Vector2(-0.04f, -0.12f), 0.1f);
            if (ing.OpenSprite is { } open)
            {
                SceneVerbs.SetSprite(Owner, Host.Sprites.Find(open));
            }
            station.ResetCount();
        }
    }

    protected override void OnDragMoved()
    {
        if (Ingredient is null || !IsInsideWorldBox(Transform.Position, -0.91f, 1.03f, 0.4f, 1.57f))
        {
            return;
        }
        // The drag ends here, before the move to the pouring spot, so further pointer movement
        // can't pull the ingredient off the scale. A world position of (0, 1) lies inside the box;
        // (1.2, 1) does not.
        RemoveSelf();
        Host.PlaySound("Add_Sound");
        Host.Tweens.MoveLocal(Owner, new Vector2(0.62f, 1.35f), 0.2f);
        if (Owner.GetComponent<ToolkitButton>() is { } pour)
        {
            pour.Enabled = true;
        }
    }

    protected override void OnDragReleased()
    {
        SnapBack();
        Host.PlaySound("Up_Sound");
        if (Ingredient is not { } ing)
        {
            return;
        }
        var indicator = Host.Find(ing.Indicator);
        if (ing.Previous is null)
        {
            Host.Tweens.Play("f_ind");
        }
        else
        {
            Host.TableTweens.Enable(indicator);
        }
        SceneVerbs.Tint(indicator, Color.White.WithAlpha(0.5f));
    }
}
