using System.Globalization;
using Sugarplum.Platform;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Outward;

namespace Sugarplum.Player.Autoplay;

/// <summary>
/// Prints a line, stamped with game time, for every scene change, log line and notable event as it happens. As the
/// host's output it narrates what leaves the game (sounds, addresses, saved pictures); once it follows a host it
/// also prints that host's log lines, scene loads, refused links and advertising.
/// </summary>
public sealed class Narrator : IGameOutput
{
    private readonly TextWriter output;
    private GameHost? host;

    public Narrator(TextWriter output) => this.output = output;

    /// <summary>How many pictures the game saved to the gallery so far.</summary>
    public int PicturesSaved { get; private set; }

    /// <summary>Stamps lines with <paramref name="followed"/>'s clock and prints its log and its diagnostics events.</summary>
    public Narrator Follow(GameHost followed)
    {
        host = followed;
        followed.Log.Sink = OnLog;
        followed.Events.Sink = OnEvent;
        return this;
    }

    /// <summary>Prints a line of the autoplay itself.</summary>
    public void Say(string text) => Write(Now, "autoplay: " + text);

    public void SoundStarted(string clip, bool loops) => Write(Now, $"sound: {LogText.Escape(clip)} plays{(loops ? ", looping" : "")}");

    public void SoundStopped(string clip) => Write(Now, $"sound: {LogText.Escape(clip)} stops");

    public void AddressOpened(string url) => Write(Now, $"link: {LogText.Escape(url)}");

    public void PictureSaved(string album, string fileName, ReadOnlyMemory<byte> png)
    {
        PicturesSaved++;
        Write(Now, $"gallery: {LogText.Escape(album)}/{LogText.Escape(fileName)}, {png.Length} bytes");
    }

    private long Now => host?.Clock.Micros ?? 0;

    private void OnLog(LogEntry e) => Write(e.Micros, (e.Level == LogLevel.Error ? "error: " : "log: ") + e.Text);

    private void OnEvent(GameEvent e)
    {
        string? line = e.Kind switch
        {
            GameEventKind.SceneLoaded => $"scene {e.Detail} \"{e.Subject}\"",
            GameEventKind.LinkRefused => $"link refused: {e.Subject}",
            GameEventKind.Advertising => $"ad: {e.Subject} {e.Detail}".TrimEnd(),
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
