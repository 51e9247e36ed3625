using System.Numerics;
using Sugarplum.DollCake.Weighing;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>The weighing as a child plays it: each ingredient onto the scale once it may move, held to pour until its bar is green, then Next.</summary>
public sealed class WeighingPlay : IStationPlay
{
    // The middle of the scale's drop area.
    private static readonly Vector3 OnScale = new(0.06f, 0.98f, 0f);
    private static readonly Color Green = new(0f, 1f, 28f / 255f, 1f);

    private readonly StationContext context;

    public WeighingPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        int scene = host.Scenes.ActiveSceneIndex;
        foreach (var ing in Ingredient.All)
        {
            var o = host.Find(ing.Name);
            if (o is null || !context.WaitFor(() => o.GetComponent<WeightDrag>() is not null, 10))
            {
                return PlayResult.Stuck($"{ing.Name} never became draggable");
            }
            // It slides in beside the scale before it may be picked up.
            host.RunFor(0.4);
            context.Touch.DragTo(o, OnScale, () => o.GetComponent<WeightDrag>() is null);
            if (!context.WaitFor(() => o.GetComponent<ToolkitButton>() is { Enabled: true }, 1))
            {
                return PlayResult.Stuck($"{ing.Name} let go over the scale did not land on it");
            }
            host.RunFor(0.3);
            var status = host.Find(ing.StatusImage)?.GetComponent<UIImage>();
            if (!context.Touch.Hold(o, () => status?.Color == Green, 10))
            {
                return PlayResult.Stuck($"{ing.Name} poured for 10 s without reaching green");
            }
            context.Say($"weighing: {ing.Name} green at {host.Find("Measure")?.GetComponent<UIText>()?.Text}");
        }
        return context.LeaveByNext(scene, "weighing", 3, "the Next button did not show after the powder");
    }
}
