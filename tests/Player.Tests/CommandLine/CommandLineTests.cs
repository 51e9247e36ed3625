/*
 * Checks the player's command line: help, refused arguments, unusable folders and the values read
 * from valid options. Most tests go through Run, which prepares a temporary folder, fills in the
 * placeholders and captures the exit code and both text streams. The last theory uses
 * PlayerCommand directly, calling Parse, then ErrorOf, then OptionsOf, and so examines the options
 * without running the entry point. Expected messages are compared word for word, so a change of
 * wording in the parser shows up here.
 */
using Sugarplum.Player.Autoplay;
using Sugarplum.Player.CommandLine;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.CommandLine;

/// <summary>
/// The entry's answers to command lines that never reach the game. "{file}" in an argument stands for a file
/// that exists and "{temp}" for a fresh folder, both in the test's own temporary folder; every line that could
/// play names a data folder there, and each refused line is one the parser refuses as well, should the check it
/// pins go, so that no case can start the game on the user's own folders.
/// </summary>
public class CommandLineTests
{
    /// <summary>
    /// Each row pairs arguments with the complete first line of the error output. The last five
    /// rows cover an option standing where a value belongs: there even -h and --help are refused
    /// instead of printing help. Road names are case-sensitive, so "Dream" fails where "dream"
    /// passes.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { new[] { "--fast" }, "Unrecognized command or argument '--fast'." },
        { new[] { "dream" }, "Unrecognized command or argument 'dream'." },
        { new[] { "--version" }, "Unrecognized command or argument '--version'." },
        { new[] { "[diagram]", "--seed", "x" }, "Unrecognized command or argument '[diagram]'." },
        { new[] { "--road", "salon" }, "Argument 'salon' not recognized. Must be one of: 'all' 'dream' 'makeover' 'kitchen'" },
        { new[] { "--road", "Dream" }, "Argument 'Dream' not recognized. Must be one of: 'all' 'dream' 'makeover' 'kitchen'" },
        { new[] { "--seed", "seven" }, "Cannot parse argument 'seven' for option '--seed' as expected type 'System.Int32'." },
        { new[] { "--seed", "99999999999" }, "Cannot parse argument '99999999999' for option '--seed' as expected type 'System.Int32'." },
        { new[] { "--seed", "1", "--seed", "2" }, "Option '--seed' expects a single argument but 2 were provided." },
        { new[] { "--data", "{temp}", "--seed" }, "Required argument missing for option: '--seed'." },
        { new[] { "--data", "{temp}", "--out" }, "Required argument missing for option: '--out'." },
        { new[] { "--out", "--data", "d" }, "--out needs a value, not the option --data" },
        { new[] { "--data", "--out", "d" }, "--data needs a value, not the option --out" },
        { new[] { "--seed", "--out", "{temp}" }, "--seed needs a value, not the option --out" },
        { new[] { "--road", "-h" }, "--road needs a value, not the option -h" },
        { new[] { "--road", "--help" }, "--road needs a value, not the option --help" },
    };

    /// <summary>
    /// The expected text is only the start of the line, since the reason after the colon may come
    /// from the system. Each row spoils one folder and gives "{temp}" for the other, so the message
    /// can concern just the one under test. A name made of a space counts as empty.
    /// </summary>
    public static TheoryData<string[], string> Unusable => new()
    {
        { new[] { "--out", "{file}", "--data", "{temp}" }, "--out '{file}' cannot be used as a folder: " },
        { new[] { "--out", "/dev/null", "--data", "{temp}" }, "--out '/dev/null' cannot be used as a folder: " },
        { new[] { "--out", "", "--data", "{temp}" }, "--out '': an empty name is not a folder" },
        { new[] { "--out", " ", "--data", "{temp}" }, "--out ' ': an empty name is not a folder" },
        { new[] { "--out", "/proc", "--data", "{temp}" }, "--out '/proc' cannot be used as a folder: " },
        { new[] { "--out", "{file}/shots", "--data", "{temp}" }, "--out '{file}/shots' cannot be used as a folder: " },
        { new[] { "--out", "{temp}", "--data", "{file}" }, "--data '{file}' cannot be used as a folder: " },
        { new[] { "--out", "{temp}", "--data", "/dev/null" }, "--data '/dev/null' cannot be used as a folder: " },
        { new[] { "--out", "{temp}", "--data", "" }, "--data '': an empty name is not a folder" },
        { new[] { "--out", "{temp}", "--data", "/proc" }, "--data '/proc' cannot be used as a folder: " },
    };

    /// <summary>
    /// Help wins over other arguments, even over an unknown option such as --fast, which is refused
    /// when it stands alone.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--road", "dream", "--help")]
    [InlineData("--help", "--fast")]
    public void HelpPrintsTheUsageAndExitsZero(params string[] args)
    {
        using var folder = new TempFolder("sugarplum-player");
        var (code, output, error) = Run(args, folder);

        Assert.Equal(0, code);
        // Help belongs on the output stream; the refusal tests below expect the reverse, with
        // empty output and the text on the error stream.
        Assert.Equal("", error);
        Assert.Contains("Usage:", output);
        foreach (var option in new[] { "--road <all|dream|kitchen|makeover>", "--seed <N>", "--out <DIR>", "--data <DIR>", "-h, --help" })
        {
            Assert.Contains(option, output);
        }
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void ABadCommandLinePrintsOneLineAndTheUsageAndExitsTwo(string[] args, string line)
    {
        using var folder = new TempFolder("sugarplum-player");
        var (code, output, error) = Run(args, folder);

        // This is the player's exit code, not the theory data of the same name in this class.
        Assert.Equal(PlayerCommandLine.Refused, code);
        Assert.Equal("", output);
        var lines = error.Split(Environment.NewLine);
        Assert.Equal(line, lines[0]);
        // Compares whole lines, so "Usage:" must stand on a line of its own somewhere after the
        // message.
        Assert.Contains("Usage:", lines[1..]);
        // Stack trace frames contain " at ", so this fails if an exception is printed instead of a
        // plain message.
        Assert.DoesNotContain(" at ", error);
        // Run writes "file" itself; anything more would mean that a refused command line had still
        // created files.
        Assert.Equal(new[] { "file" }, folder.Files());
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AFolderThatCannotBeUsedIsNamedOnOneLineAndExitsTwo(string[] args, string start)
    {
        using var folder = new TempFolder("sugarplum-player");
        var (code, output, error) = Run(args, folder);

        Assert.Equal(PlayerCommandLine.Refused, code);
        Assert.Equal("", output);
        // Dropping empty entries removes the one after the final line break, so Single can insist
        // on one message with no usage text behind it.
        var lines = error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // The expected text holds placeholders too, and must be expanded with the same folder as
        // the arguments for the paths to match.
        Assert.StartsWith(Expand(start, folder), lines[0]);
        Assert.DoesNotContain(" at ", error);
        // The check leaves no file of its own behind.
        Assert.Equal(new[] { "file" }, folder.Files());
    }

    [Theory]
    [InlineData(new string[0], new[] { Road.Dream, Road.Makeover, Road.Kitchen }, 1, "out")]
    [InlineData(new[] { "--road", "all", "--seed", "-3" }, new[] { Road.Dream, Road.Makeover, Road.Kitchen }, -3, "out")]
    [InlineData(new[] { "--road", "dream", "--out", "shots" }, new[] { Road.Dream }, 1, "shots")]
    [InlineData(new[] { "--seed", "42", "--road=makeover" }, new[] { Road.Makeover }, 42, "out")]
    [InlineData(new[] { "--out", "@shots", "--road", "kitchen" }, new[] { Road.Kitchen }, 1, "@shots")]
    public void TheOptionsReadAsTheySay(string[] args, Road[] roads, int seed, string outDir)
    {
        var command = new PlayerCommand();
        var parsed = command.Parse(args);
        // Options are read only once the parse is known to have no error, so a bad row fails here
        // with its message.
        Assert.Null(command.ErrorOf(parsed));

        var options = command.OptionsOf(parsed);

        Assert.Equal(roads, options.Roads);
        Assert.Equal(seed, options.Seed);
        Assert.Equal(outDir, options.OutDir);
        // No row passes --data, so the default is expected each time; it is only compared, and
        // this test opens no folder.
        Assert.Equal(PlayerOptions.DefaultDataDir, options.DataDir);
    }

    /// <summary>
    /// Writes "file" before the run, so that "{file}" names something that exists but isn't a
    /// folder. The entry point takes its writers as parameters, which lets a test read both streams
    /// without touching the console.
    /// </summary>
    private static (int Code, string Output, string Error) Run(string[] args, TempFolder folder)
    {
        File.WriteAllText(folder.File("file"), "not a folder");
        var output = new StringWriter();
        var error = new StringWriter();
        int code = PlayerCommandLine.Run(args.Select(a => Expand(a, folder)).ToArray(), output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Replaces placeholders anywhere in the text, so "{file}/shots" becomes a path below an
    /// ordinary file, which can't be created as a folder. Text without placeholders comes back
    /// unchanged.
    /// </summary>
    private static string Expand(string text, TempFolder folder) =>
        text.Replace("{file}", folder.File("file"), StringComparison.Ordinal)
            .Replace("{temp}", folder.File("temp"), StringComparison.Ordinal);
}
