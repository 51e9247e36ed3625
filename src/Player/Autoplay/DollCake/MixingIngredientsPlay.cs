using System.Numerics;
using Sugarplum.DollCake.Mixing;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// The mixing station's ingredient chain as a child plays it: each bowl, the baking soda and the butter
/// dragged onto the mixing bowl once it may move, the basket and the egg tapped, until the mixer is armed.
/// </summary>
public sealed class MixingIngredientsPlay : IStationPlay
{
    // The middle of the mixing bowl's drop area.
    private static readonly Vector3 OverBowl = new(0.15f, 0.7f, 0f);

    private readonly StationContext context;

    public MixingIngredientsPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        foreach (var item in DropItem.All)
        {
            if (item.Name == "Butter" && TapEgg() is { } problem)
            {
                return PlayResult.Stuck(problem);
            }
            var o = host.Find(item.Name);
            if (o is null || !context.WaitFor(() => o.GetComponent<MixingDrag>() is not null, 10))
            {
                return PlayResult.Stuck($"{item.Name} never became draggable");
            }
            context.Touch.DragAlong(o, new[] { OverBowl });
            if (o.GetComponent<MixingDrag>() is not null)
            {
                return PlayResult.Stuck($"{item.Name} let go over the bowl was refused");
            }
            context.Say($"mixing: {item.Name} goes into the bowl");
        }
        var machine = host.Find("Machine");
        if (machine is null)
        {
            // Without the mixer in the scene the chain ends once the butter has left.
            host.RunFor(1.2);
            context.Say("mixing: the ingredients are in; the scene has no mixer to arm");
            context.SnapshotEnd();
            return PlayResult.PhaseDone;
        }
        if (!context.WaitFor(() => machine.GetComponent<MixingDrag>() is not null, 5))
        {
            return PlayResult.Stuck("the mixer was not armed after the butter");
        }
        context.Say("mixing: the mixer is armed");
        context.SnapshotEnd();
        return PlayResult.PhaseDone;
    }

    private string? TapEgg()
    {
        var host = context.Host;
        var basket = host.Find("Egg_Basket");
        if (basket is null || !context.WaitFor(() => basket.Transform.LocalPosition.X < 4f, 10))
        {
            return "the egg basket never came";
        }
        host.RunFor(0.4);
        context.Touch.Tap(basket);
        var egg = host.Find("Egg");
        if (egg is null || !context.WaitFor(() => egg.GetComponent<ToolkitButton>() is { Enabled: true }, 2))
        {
            return "the basket gave no egg";
        }
        context.Say("mixing: an egg from the basket");
        context.Touch.Tap(egg);
        context.Say("mixing: the egg is cracked");
        return null;
    }
}
