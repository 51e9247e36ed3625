using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Outward;
using Sugarplum.WebPlayer.Device;
using Sugarplum.WebPlayer.Sound;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// The page as the game's output and log sink: what the game sounds, opens, saves and logs is kept, in the order
/// it happened, and handed to the page by <see cref="PassOn"/> after the frame, never from inside a game call.
/// </summary>
internal sealed class PageOutward : IGameOutput
{
    private readonly SoundBoard sounds;
    private readonly PageDevice device;
    private readonly IPageOutput output;
    private readonly List<Action> due = new();

    public PageOutward(SoundBoard sounds, PageDevice device, IPageOutput output)
    {
        this.sounds = sounds;
        this.device = device;
        this.output = output;
    }

    public void SoundStarted(string clip, bool loops) => due.Add(() => sounds.Started(clip, loops));

    public void SoundStopped(string clip) => due.Add(() => sounds.Stopped(clip));

    public void AddressOpened(string url) => due.Add(() => device.Opened(url));

    public void PictureSaved(string album, string fileName, ReadOnlyMemory<byte> png) => due.Add(() => device.Saved(fileName, png));

    /// <summary>Takes a line of the host log.</summary>
    public void Logged(LogEntry line) =>
        due.Add(() => output.Console(line.Level == LogLevel.Error ? ConsoleLevel.Error : ConsoleLevel.Log, line.Text));

    /// <summary>Hands everything kept since the last call to the page.</summary>
    public void PassOn()
    {
        // A call may add more (a console line about a download, say); those go out in this pass too.
        for (int i = 0; i < due.Count; i++)
        {
            due[i]();
        }
        due.Clear();
    }
}
