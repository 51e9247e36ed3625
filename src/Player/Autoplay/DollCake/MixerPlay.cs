/*
 * Plays the mixer phase, using the machine's MixingDrag component as its signal: its presence
 * means the mixer can be held, its removal that the stirring is done. The finger stays down
 * through all strokes, and Next is awaited only after the release.
 */
using System.Numerics;
using Sugarplum.DollCake.Mixing;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>The mixer: hold it and stroke from side to side over the bowl until it leaves, then press Next.</summary>
public sealed class MixerPlay : IStationPlay
{
    /// <summary>
    /// Bounds the loop so that a mixer that never finishes ends as stuck instead of hanging.
    /// </summary>
    private const int MaxStrokes = 200;
    private static readonly Vector3 Left = new(-1.1f, 0.7f, 0f);
    private static readonly Vector3 Right = new(1.7f, 0.7f, 0f);

    private readonly StationContext context;

    public MixerPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        var machine = host.Find("Machine");
        if (machine is null || !context.WaitFor(() => machine.GetComponent<MixingDrag>() is not null, 5))
        {
            return PlayResult.Stuck("the mixer is not there to hold");
        }
        Gestures.WaitSettled(host, machine, 2);
        context.Say("mixing: holding the mixer and stirring");
        bool Done() => machine.GetComponent<MixingDrag>() is null;
        context.Touch.Press(machine);
        int strokes = 0;
        while (!Done() && strokes < MaxStrokes)
        {
            // Even strokes go right and odd ones left, starting with right; the world point is
            // turned into a screen point for each stroke.
            context.Touch.MoveTo(context.Touch.ScreenOf(strokes % 2 == 0 ? Right : Left), Done);
            strokes++;
        }
        context.Touch.Release();
        if (!Done())
        {
            return PlayResult.Stuck($"the mixer was still running after {MaxStrokes} strokes");
        }
        context.Say($"mixing: the batter is smooth after {strokes} strokes; the mixer leaves");
        var next = host.Find("Next_Button");
        if (!context.WaitFor(() => Gestures.ToolkitOn(next), 3))
        {
            return PlayResult.Stuck("no Next button after the stirring");
        }
        // The ingredient phase already uses the "-end" name in this scene, so this snapshot has
        // its own suffix.
        context.Snapshots?.TakeNow(host.Scenes.ActiveSceneName + "-stirred");
        context.Touch.Tap(next);
        // The 7 is the build index being left, not seconds.
        return context.WaitForSceneChange(7) ? PlayResult.Left : PlayResult.Stuck("Next did not leave the mixing scene");
    }
}
