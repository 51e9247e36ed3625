using Sugarplum.Player.Autoplay;

namespace Sugarplum.Player.CommandLine;

/// <summary>
/// The player's entry: answers --help, refuses a command line or a folder it cannot use (a data folder another
/// player holds included) with one line on the error output, and otherwise plays, holding its data folder.
/// </summary>
public static class PlayerCommandLine
{
    /// <summary>The exit code for a command line or a folder that cannot be used.</summary>
    public const int Refused = 2;

    /// <summary>The exit code for a run whose standard output could not be written.</summary>
    public const int OutputFailed = 1;

    /// <summary>
    /// Runs the player on <paramref name="args"/>; returns the process's exit code. Neither writer can end the run
    /// with a fault: when the output cannot be written, the run ends with <see cref="OutputFailed"/> and one line on
    /// the error output saying so, where that can be written.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var guardedOutput = new GuardedWriter(output);
        var guardedError = new GuardedWriter(error);
        int code = RunGuarded(args, guardedOutput, guardedError);
        if (guardedOutput.Failure is { } failure)
        {
            guardedError.WriteLine($"Standard output could not be written: {OneLine(failure)}");
            return OutputFailed;
        }
        return code;
    }

    private static int RunGuarded(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var command = new PlayerCommand();
        var parsed = command.Parse(args);
        if (parsed.GetResult(command.Help) is not null)
        {
            command.WriteUsage(output);
            return 0;
        }
        if (command.ErrorOf(parsed) is { } wrong)
        {
            error.WriteLine(wrong);
            command.WriteUsage(error);
            return Refused;
        }
        var options = command.OptionsOf(parsed);
        if ((UsableFolder.Problem("--out", options.OutDir) ?? UsableFolder.Problem("--data", options.DataDir)) is { } problem)
        {
            error.WriteLine(problem);
            return Refused;
        }
        using var hold = DataFolderLock.Take(options.DataDir, out string? held);
        if (hold is null)
        {
            error.WriteLine(held);
            return Refused;
        }
        return PlayerRun.Play(options, output).ExitCode;
    }

    /// <summary>The text on a single line.</summary>
    internal static string OneLine(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
