using System.Diagnostics;

namespace Sugarplum.Player.Tests.Processes;

/// <summary>
/// The player as a process of its own, started the way a shell starts it: the player's assembly beside the tests,
/// run by dotnet under /bin/sh so that a test can send its standard output where a person might (a full device, a
/// closed descriptor). The standard error is always read by the test.
/// </summary>
internal sealed class PlayerProcess : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private readonly Process process;

    private PlayerProcess(Process process) => this.process = process;

    /// <summary>
    /// Starts the player on <paramref name="args"/>; <paramref name="redirect"/> is shell text such as
    /// "&gt;/dev/full" or "&gt;&amp;-", or empty to have the test read the standard output as well.
    /// </summary>
    public static PlayerProcess Start(string redirect, params string[] args)
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = redirect.Length == 0,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add($"exec dotnet \"$0\" \"$@\" {redirect}");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Sugarplum.Player.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        return new PlayerProcess(Process.Start(start)!);
    }

    /// <summary>Runs the player to its end: its exit code and what it wrote to each output.</summary>
    public static (int Code, string Output, string Error) Run(string redirect, params string[] args)
    {
        using var player = Start(redirect, args);
        return player.Finish();
    }

    /// <summary>The next line of the standard output, or null when it ended first.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends the process at once, as kill -9 does: it gets no chance to let go of anything itself.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Waits for the end: the exit code and the rest of what was written to each output.</summary>
    public (int Code, string Output, string Error) Finish()
    {
        var output = process.StartInfo.RedirectStandardOutput ? process.StandardOutput.ReadToEndAsync() : Task.FromResult("");
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
            Assert.Fail($"the player did not end within {Limit}: {error.Result}");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }
}
