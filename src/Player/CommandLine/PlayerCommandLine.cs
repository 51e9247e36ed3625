using Sugarplum.Player.Autoplay;

namespace Sugarplum.Player.CommandLine;

/// <summary>
/// The player's entry: answers --help, refuses a command line or a folder it cannot use with one line on the
/// error output, and otherwise plays.
/// </summary>
public static class PlayerCommandLine
{
    /// <summary>The exit code for a command line or a folder that cannot be used.</summary>
    public const int Refused = 2;

    /// <summary>Runs the player on <paramref name="args"/>; returns the process's exit code.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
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
        return PlayerRun.Play(options, output).ExitCode;
    }

    /// <summary>The text on a single line.</summary>
    internal static string OneLine(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
