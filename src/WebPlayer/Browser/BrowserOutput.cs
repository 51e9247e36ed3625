/*
 * Forwards the session's tones, tabs, downloads and console lines straight to the script functions
 * in PageImports, keeping no state.
 */
using System.Runtime.Versioning;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>The page's script as the session's output.</summary>
[SupportedOSPlatform("browser")]
internal sealed class BrowserOutput : IPageOutput
{
    public void PlayTone(string key, double frequency, double seconds) => PageImports.Tone(key, frequency, seconds);

    public void StopTone(string key) => PageImports.StopTone(key);

    public void OpenTab(string url) => PageImports.OpenTab(url);

    public void Download(string fileName, byte[] bytes) => PageImports.Download(fileName, bytes);

    /// <summary>
    /// The level crosses as its number, so Warn arrives as 1; renumbering ConsoleLevel changes what
    /// the script receives.
    /// </summary>
    public void Console(ConsoleLevel level, string line) => PageImports.Console((int)level, line);
}
