using Sugarplum.Platform.Diagnostics;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Device;

/// <summary>
/// The device services made real in the page: an address the game opened goes to a new tab (web addresses only;
/// the page has no store to open), and a picture saved to the gallery is offered as a download under the name
/// the gallery gave it. The gallery itself, with its permission and numbering, works as headless, in the page's
/// own memory.
/// </summary>
internal sealed class PageDevice
{
    private readonly IPageOutput output;

    public PageDevice(IPageOutput output) => this.output = output;

    /// <summary>Takes one event of the game's event log.</summary>
    public void Take(GameEvent e)
    {
        switch (e.Kind)
        {
            case GameEventKind.LinkOpened when IsWebAddress(e.Subject):
                output.OpenTab(e.Subject);
                break;
            case GameEventKind.GallerySaved:
                Offer(e.Detail);
                break;
        }
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    private void Offer(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.Console(ConsoleLevel.Warn, $"The saved picture cannot be offered: {e.Message}");
            return;
        }
        output.Download(Path.GetFileName(path), bytes);
    }
}
