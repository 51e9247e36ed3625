/*
 * Plays the last station: it waits for the score text to fill, reports it, waits for the Home
 * button to arrive and presses it to leave.
 */
using Sugarplum.Platform.UI;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>The result screen: read the score it shows, wait for the buttons, press Home.</summary>
public sealed class ResultPlay : IStationPlay
{
    private readonly StationContext context;

    public ResultPlay(StationContext context) => this.context = context;

    public PlayResult Play()
    {
        var host = context.Host;
        var score = host.Find("Score_Text")?.GetComponent<UIText>();
        if (score is null || !context.WaitFor(() => score.Text.Length > 0, 3))
        {
            return PlayResult.Stuck("the result screen shows no score");
        }
        context.Say($"result: the cake scores {score.Text}");
        var home = host.Find("Home");
        // The button must first rise above -2.3, so one standing still lower down does not count
        // as settled. A missing button uses up the 8 s and ends as stuck.
        if (!context.WaitFor(() => home is not null && home.Transform.LocalPosition.Y > -2.3f, 8) || !Gestures.WaitSettled(host, home, 2))
        {
            return PlayResult.Stuck("the Home button did not come in");
        }
        context.SnapshotEnd();
        context.Touch.PressButton(home);
        // The 10 is the build index being left; the time limit is the default one.
        return context.WaitForSceneChange(10) ? PlayResult.Left : PlayResult.Stuck("Home did not leave the result screen");
    }
}
