namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>Finds the system's Chromium (Debian's package puts `chromium` on the PATH); Playwright's own browsers are never downloaded.</summary>
public static class ChromiumLocator
{
    /// <summary>The full path of the first `chromium` on the PATH, or null.</summary>
    public static string? Find()
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(folder, "chromium");
            if (File.Exists(candidate))
            {
                return Path.GetFullPath(candidate);
            }
        }
        return null;
    }

    /// <summary>Chromium's switches for a machine with no network beyond the loopback; no sandbox only as root, where it will not start with one.</summary>
    public static IReadOnlyList<string> Arguments()
    {
        var args = new List<string>
        {
            "--disable-gpu", "--disable-quic", "--no-first-run", "--disable-background-networking",
            "--disable-component-update", "--disable-sync",
        };
        if (Environment.IsPrivilegedProcess)
        {
            args.Add("--no-sandbox");
        }
        return args;
    }
}
