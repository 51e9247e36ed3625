using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>What every station play works with: the host, the finger it touches the screen with, the narrator and the snapshots.</summary>
public sealed record StationContext(GameHost Host, Finger Touch, Narrator Narrator, Snapshots? Snapshots = null)
{
    /// <summary>A generous game-time limit for anything a station waits for.</summary>
    public const double Limit = 30;

    /// <summary>Writes the snapshot of the scene's end, just before the touch that leaves it.</summary>
    public void SnapshotEnd() => Snapshots?.TakeNow(Host.Scenes.ActiveSceneName + "-end");

    /// <summary>Prints a line of the road.</summary>
    public void Say(string text) => Narrator.Say("dream: " + text);

    /// <summary>Runs until <paramref name="condition"/> holds or <paramref name="seconds"/> pass.</summary>
    public bool WaitFor(Func<bool> condition, double seconds = Limit) => Host.RunUntil(condition, seconds);

    /// <summary>Runs until a scene load is asked for or has happened.</summary>
    public bool WaitForSceneChange(int from, double seconds = Limit) =>
        Host.RunUntil(() => Host.Scenes.LoadPending || Host.Scenes.ActiveSceneIndex != from, seconds);

    /// <summary>
    /// Waits up to <paramref name="showSeconds"/> for Next_Button to show, presses it and waits for the scene
    /// <paramref name="from"/> to be left; stuck with <paramref name="notShown"/> when the button never shows.
    /// </summary>
    public PlayResult LeaveByNext(int from, string station, double showSeconds, string notShown)
    {
        if (!WaitFor(() => Gestures.Drawn(Host.Find("Next_Button")), showSeconds))
        {
            return PlayResult.Stuck(notShown);
        }
        Say($"{station}: done; pressing Next_Button");
        SnapshotEnd();
        Touch.Tap(Host.Find("Next_Button"));
        return WaitForSceneChange(from, 2) ? PlayResult.Left : PlayResult.Stuck("Next_Button led nowhere");
    }
}
