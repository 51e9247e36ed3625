using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>
/// The README's `dotnet run --project src/WebPlayer`, started in the repository's folder: it builds the page and
/// serves it until disposed. The address is the one the command prints.
/// </summary>
public sealed partial class DevRunServer : IAsyncDisposable
{
    private readonly Process process;

    private DevRunServer(Process process, string address)
    {
        this.process = process;
        Address = address;
    }

    /// <summary>The served page's address, ending in '/'.</summary>
    public string Address { get; }

    public static async Task<DevRunServer> StartAsync(TimeSpan limit)
    {
        var process = DotnetCli.Start("run", "--project", "src/WebPlayer");
        var said = new List<string>();
        using var stop = new CancellationTokenSource(limit);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(stop.Token) is { } line)
            {
                said.Add(line);
                if (Listening().Match(line) is { Success: true } m)
                {
                    _ = process.StandardOutput.ReadToEndAsync();
                    _ = process.StandardError.ReadToEndAsync();
                    return new DevRunServer(process, m.Groups[1].Value.TrimEnd('/') + "/");
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
        process.Kill(entireProcessTree: true);
        process.Dispose();
        throw new InvalidOperationException("`dotnet run --project src/WebPlayer` printed no address:\n" + string.Join('\n', said));
    }

    public async ValueTask DisposeAsync()
    {
        process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        process.Dispose();
    }

    [GeneratedRegex(@"Now listening on:\s*(http://\S+)")]
    private static partial Regex Listening();
}
