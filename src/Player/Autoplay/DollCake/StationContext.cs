using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>What every station play works with.</summary>
public sealed record StationContext(GameHost Host, Touch Touch, Narrator Narrator)
{
    /// <summary>A generous game-time limit for anything a station waits for.</summary>
    public const double Limit = 30;

    /// <summary>Prints a line of the road.</summary>
    public void Say(string text) => Narrator.Say("dream: " + text);

    /// <summary>Runs until <paramref name="condition"/> holds or <paramref name="seconds"/> pass.</summary>
    public bool WaitFor(Func<bool> condition, double seconds = Limit) => Host.RunUntil(condition, seconds);

    /// <summary>Runs until a scene load is asked for or has happened.</summary>
    public bool WaitForSceneChange(int from, double seconds = Limit) =>
        Host.RunUntil(() => Host.Scenes.LoadPending || Host.Scenes.ActiveSceneIndex != from, seconds);
}
