using System.Globalization;
using Sugarplum.Platform;
using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.Player.Autoplay;

/// <summary>Prints a line, stamped with game time, for every scene change, log line and notable event as it happens.</summary>
public sealed class Narrator
{
    private readonly GameHost host;
    private readonly TextWriter output;

    public Narrator(GameHost host, TextWriter output)
    {
        this.host = host;
        this.output = output;
        host.Log.Sink = OnLog;
        host.Events.Sink = OnEvent;
    }

    /// <summary>Prints a line of the autoplay itself.</summary>
    public void Say(string text) => Write(host.Clock.Micros, "autoplay: " + text);

    private void OnLog(LogEntry e) => Write(e.Micros, (e.Level == LogLevel.Error ? "error: " : "log: ") + e.Text);

    private void OnEvent(GameEvent e)
    {
        string? line = e.Kind switch
        {
            GameEventKind.SceneLoaded => $"scene {e.Detail} \"{e.Subject}\"",
            GameEventKind.SoundPlayed => $"sound: {e.Subject} plays {e.Detail}",
            GameEventKind.SoundStopped => $"sound: {e.Subject} stops",
            GameEventKind.LinkOpened => $"link: {e.Subject}",
            GameEventKind.LinkRefused => $"link refused: {e.Subject}",
            GameEventKind.Advertising => $"ad: {e.Subject} {e.Detail}".TrimEnd(),
            GameEventKind.GallerySaved => $"gallery: {e.Subject}",
            _ => null,
        };
        if (line is not null)
        {
            Write(e.Micros, line);
        }
    }

    private void Write(long micros, string text) =>
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "[{0,8:0.00}s] {1}", micros / 1_000_000.0, text));
}
