using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.Platform.Device;

/// <summary>
/// Opens addresses in the browser or the store app. Opening records the address in the event log and passes it
/// to the host's output (the player prints it, the page opens a tab); nothing is ever handed to a shell or another
/// process. Only absolute web addresses (http, https, with a host) and store addresses ("market://...") of at most
/// <see cref="MaxLength"/> characters are opened; anything else is refused with a log line and a refusal event.
/// </summary>
public sealed class Links
{
    /// <summary>The store app's address scheme.</summary>
    public const string StoreScheme = "market";

    /// <summary>The longest address opened; browsers and stores cut or refuse longer ones.</summary>
    public const int MaxLength = 8192;

    // How much of an over-long refused address the log quotes.
    private const int QuotedLength = 200;

    private readonly GameHost host;

    internal Links(GameHost host) => this.host = host;

    /// <summary>Opens <paramref name="url"/> when it is an accepted address.</summary>
    /// <returns>True when the address was opened, false when it was refused.</returns>
    public bool Open(string? url)
    {
        var text = url ?? "";
        if (!IsAccepted(text))
        {
            if (text.Length > MaxLength)
            {
                text = string.Concat(text.AsSpan(0, QuotedLength), $"... ({text.Length} characters, more than {MaxLength})");
            }
            host.Log.Info($"Link refused: \"{text}\"");
            host.Events.Record(GameEventKind.LinkRefused, text);
            return false;
        }
        host.Events.Record(GameEventKind.LinkOpened, text);
        host.Outlet.AddressOpened(text);
        return true;
    }

    /// <summary>True for an absolute http or https address with a host, or an absolute store address.</summary>
    public static bool IsAccepted(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > MaxLength || HasSpaceOrControl(url))
        {
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }
        // The parser is forgiving ("http:/x" reads as "http://x/"), so the text itself must spell out "://".
        string scheme = uri.Scheme;
        if (!url.StartsWith(scheme + "://", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }
        return scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            StoreScheme => url.Length > StoreScheme.Length + 3,
            _ => false,
        };
    }

    // An address with spaces or control characters is never a clean one, whatever the parser makes of it.
    private static bool HasSpaceOrControl(string text)
    {
        foreach (char c in text)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return true;
            }
        }
        return false;
    }
}
