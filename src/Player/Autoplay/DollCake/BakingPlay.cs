/*
 * Drives the baking scene by touch, from pouring the batter to leaving through Next. Play is one
 * straight sequence: before each gesture it waits for a sign that the game is ready (a drag
 * component, a drawn arrow or a button that is on) and returns Stuck with a reason when the wait
 * fails.
 */
using System.Numerics;
using Sugarplum.DollCake.Baking;
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>Baking: the bowl onto the mould, swipe the oven open, the mould in, swipe it shut, the light, swipe it open again, Next.</summary>
public sealed class BakingPlay : IStationPlay
{
    // A stretch of the swipe area clear of everything pressable.
    private static readonly Vector2 SwipeFrom = new(560f, 390f);
    /// <summary>
    /// The sign passed with it sets the direction: -150 swipes left to open the oven, 150 swipes
    /// right to shut it.
    /// </summary>
    private const float SwipeLength = 150f;

    private readonly StationContext context;

    public BakingPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        var bowl = host.Find("Bowl");
        var mold = host.Find("Mold");
        if (bowl is null || mold is null || !context.WaitFor(() => bowl.GetComponent<BakingDrag>() is not null, 5))
        {
            return PlayResult.Stuck("the bowl never became draggable");
        }
        context.Say("baking: pouring the batter into the mould");
        context.Touch.DragTo(bowl, mold.Transform.Position);
        // The || order matters: the swipe is made only once the arrow is drawn.
        if (!WaitForArrow("Arrow1") || !SwipeOven(-SwipeLength, "open"))
        {
            return PlayResult.Stuck("the oven did not ask to be opened");
        }
        var oven = host.Find("Oven");
        if (oven is null || !context.WaitFor(() => mold.GetComponent<BakingDrag>() is not null, 2))
        {
            return PlayResult.Stuck("the mould did not become draggable");
        }
        context.Say("baking: the mould goes into the oven");
        context.Touch.DragTo(mold, oven.Transform.Position);
        if (!WaitForArrow("Arrow2") || !SwipeOven(SwipeLength, "shut"))
        {
            return PlayResult.Stuck("the oven did not ask to be shut");
        }
        var light = host.Find("Light_On");
        if (!context.WaitFor(() => Gestures.ToolkitOn(light), 2))
        {
            return PlayResult.Stuck("the light button did not come on");
        }
        context.Touch.Tap(light);
        // Only narrated, so a missing timer does not stop the run; its text is read after the
        // countdown.
        var timer = host.Find("Timer")?.GetComponent<UIText>();
        context.Say("baking: the light is on; the timer runs");
        if (!WaitForArrow("Arrow3"))
        {
            return PlayResult.Stuck("the countdown did not end");
        }
        context.Say($"baking: the timer shows {timer?.Text}; the cake is baked");
        SwipeOven(-SwipeLength, "open to take the cake out");
        var next = host.Find("Next_Button");
        if (!context.WaitFor(() => Gestures.ToolkitOn(next), 2))
        {
            return PlayResult.Stuck("no Next button after the cake came out");
        }
        // The snapshot has to come before the tap on Next, which leaves this scene.
        host.RunFor(0.8);
        context.SnapshotEnd();
        context.Touch.Tap(next);
        return context.WaitForSceneChange(8) ? PlayResult.Left : PlayResult.Stuck("Next did not leave the baking scene");
    }

    /// <summary>
    /// The arrow is looked up once, then that same object is polled until it is drawn or the limit
    /// passes.
    /// </summary>
    private bool WaitForArrow(string arrow)
    {
        var o = context.Host.Find(arrow);
        return context.WaitFor(() => Gestures.Drawn(o), StationContext.Limit);
    }

    /// <summary>
    /// The true result only lets the call sit in a condition; whether the oven responded shows in
    /// the wait that follows.
    /// </summary>
    private bool SwipeOven(float dx, string what)
    {
        context.Say($"baking: swiping {(dx < 0 ? "left" : "right")} to {what}");
        Gestures.Swipe(context.Host, SwipeFrom, dx);
        return true;
    }
}
