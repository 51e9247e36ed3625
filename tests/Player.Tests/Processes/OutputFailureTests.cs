using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Processes;

/// <summary>
/// A player whose standard output cannot be written ends with exit 1 and one line on the standard error saying
/// what could not be written, never a fault of its own; with the standard error gone as well, it still ends with 1.
/// </summary>
public sealed class OutputFailureTests
{
    // What the standard error must hold: a closed descriptor's reason is the system's to word.
    public static TheoryData<string, string, bool, string> Outputs => new()
    {
        { "the usage to a full device", ">/dev/full", false, "^Standard output could not be written: No space left on device\n$" },
        { "a run to a full device", ">/dev/full", true, "^Standard output could not be written: No space left on device\n$" },
        { "a run with the output closed", ">&-", true, "^Standard output could not be written: [^\n]+\n$" },
        { "the usage with the output closed", ">&-", false, "^Standard output could not be written: [^\n]+\n$" },
        { "a run to a full device with the error output closed", ">/dev/full 2>&-", true, "^$" },
    };

    [Theory]
    [MemberData(nameof(Outputs))]
    public void The_player_ends_with_exit_one_and_says_on_one_line_what_could_not_be_written(
        string what, string redirect, bool plays, string errorOutput)
    {
        using var folder = new TempFolder("sugarplum-player");
        string[] args = plays
            ? ["--road", "makeover", "--out", folder.File("out"), "--data", folder.File("data")]
            : ["--help"];

        var (code, _, error) = PlayerProcess.Run(redirect, args);

        Assert.True(code == 1, $"{what}: exit {code}, {error}");
        Assert.Matches(errorOutput, error);
        if (plays)
        {
            // The game itself went on: what a player saves is not lost with the printing.
            Assert.Contains("data/settings.json", folder.Files());
        }
    }
}
