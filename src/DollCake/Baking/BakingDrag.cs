using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Baking;

/// <summary>
/// The baking station's drag, on the bowl and later on the mould. The drop is judged where the finger lets
/// go: inside the object's box the drag is taken off and the station carries on; anywhere else the object
/// returns to where it was picked up and its indicator bobs again.
/// </summary>
public class BakingDrag : DragSkeleton
{
    private static readonly DropRule[] Rules =
    {
        new("Bowl", "Bowl_Ind", "bid", -3.2f, -0.58f, -0.8f, 1.1f, s => s.bowl_fun()),
        new("Mold", "Mold_Ind", "mo", -1.84f, 1.29f, -0.92f, 0.54f, s => s.mold_fun()),
    };

    protected override void OnDragPressed()
    {
        Host.PlaySound("Down_Sound");
        if (Rule() is { } rule)
        {
            Host.Tweens.Pause(rule.TweenId);
            FadeIndicator(rule.Indicator, 0f);
        }
    }

    protected override void OnDragReleased()
    {
        if (Rule() is not { } rule)
        {
            // Only the bowl and the mould have rules; anything else stays where it is let go.
            return;
        }
        if (IsInsideWorldBox(LetGoPosition, rule.MinX, rule.MaxX, rule.MinY, rule.MaxY))
        {
            RemoveSelf();
            if (StationOf<Baking_Script>() is { } station)
            {
                rule.Handler(station);
            }
            return;
        }
        SnapBack();
        Host.PlaySound("Up_Sound");
        Host.Tweens.Play(rule.TweenId);
        FadeIndicator(rule.Indicator, 0.5f);
    }

    // The indicator and its first child fade together.
    private void FadeIndicator(string indicator, float alpha)
    {
        var o = Host.Find(indicator);
        SceneVerbs.Tint(o, Color.White.WithAlpha(alpha));
        SceneVerbs.Tint(o?.GetChild(0), Color.White.WithAlpha(alpha));
    }

    private DropRule? Rule()
    {
        foreach (var rule in Rules)
        {
            if (rule.Item == Owner.Name)
            {
                return rule;
            }
        }
        return null;
    }

    private sealed record DropRule(string Item, string Indicator, string TweenId, float MinX, float MaxX, float MinY, float MaxY, Action<Baking_Script> Handler);
}
