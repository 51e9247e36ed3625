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

    /// <summary>The game opened an address.</summary>
    public void Opened(string url)
    {
        if (IsWebAddress(url))
        {
            output.OpenTab(url);
        }
    }

    /// <summary>The game saved a picture to the gallery.</summary>
    public void Saved(string fileName, ReadOnlyMemory<byte> png) => output.Download(fileName, png.ToArray());

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
