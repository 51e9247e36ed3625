using System.Diagnostics;

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>The `dotnet` command run in the repository's folder, as a person follows the README there.</summary>
public static class DotnetCli
{
    /// <summary>The folder holding Sugarplum.slnx, found upwards from the test's output folder.</summary>
    public static string RepositoryFolder { get; } = FindRepository();

    /// <summary>Starts `dotnet` with these arguments, its output read by the caller.</summary>
    public static Process Start(params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = RepositoryFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        info.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        info.Environment["DOTNET_NOLOGO"] = "1";
        return Process.Start(info) ?? throw new InvalidOperationException("`dotnet` did not start.");
    }

    /// <summary>Runs `dotnet` with these arguments to its end; fails with its output when it does not succeed.</summary>
    public static async Task RunAsync(params string[] arguments)
    {
        using var process = Start(arguments);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"`dotnet {string.Join(' ', arguments)}` exited {process.ExitCode}:\n{await output}\n{await errors}");
        }
    }

    /// <summary>Publishes the web player into a new folder and returns the site's `wwwroot` in it.</summary>
    public static async Task<string> PublishWebPlayerAsync(string configuration)
    {
        string folder = Directory.CreateTempSubdirectory("sugarplum-site-").FullName;
        await RunAsync("publish", "src/WebPlayer", "-c", configuration, "-o", folder);
        return Path.Combine(folder, "wwwroot");
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sugarplum.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("No Sugarplum.slnx above " + AppContext.BaseDirectory);
    }
}
