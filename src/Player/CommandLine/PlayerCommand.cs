using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Sugarplum.Player.Autoplay;

namespace Sugarplum.Player.CommandLine;

/// <summary>The player's options as the parser knows them, and the usage text they make.</summary>
public sealed class PlayerCommand
{
    // Fixed so that the usage reads the same in a terminal, a pipe and a test.
    private const int UsageWidth = 100;

    private readonly RootCommand root;

    public PlayerCommand()
    {
        Road.AcceptOnlyFromAmong(PlayerOptions.RoadNames.ToArray());
        root = new RootCommand(
            "Plays Sugarplum headless along the chosen roads, printing a line per scene change and notable event and "
            + "writing a PNG snapshot of each scene. Exits 0 when every road reached its end, 1 when one got stuck, "
            + "a fault was logged or the standard output could not be written, 2 when the command line or a folder "
            + "cannot be used or another player holds the data folder.")
        {
            HelpName = "Sugarplum.Player",
        };
        // Only the options below: no version option and no directives.
        root.Options.Clear();
        root.Directives.Clear();
        if (Help.Action is HelpAction help)
        {
            help.MaxWidth = UsageWidth;
        }
        root.Options.Add(Help);
        root.Options.Add(Road);
        root.Options.Add(Seed);
        root.Options.Add(Out);
        root.Options.Add(Data);
    }

    public HelpOption Help { get; } = new("--help", "-h");

    public Option<string> Road { get; } = new("--road")
    {
        Description = "One mode, or all three in turn.",
        DefaultValueFactory = _ => "all",
    };

    public Option<int> Seed { get; } = new("--seed")
    {
        Description = "The seed of the game's randomness.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public Option<string> Out { get; } = new("--out")
    {
        Description = "The folder the snapshots are written to.",
        HelpName = "DIR",
        DefaultValueFactory = _ => "out",
    };

    public Option<string> Data { get; } = new("--data")
    {
        Description = "The folder of the saved settings and the picture album "
            + "(default: sugarplum-data under the user's local application data folder).",
        HelpName = "DIR",
    };

    /// <summary>Reads the arguments without acting on them; "@file" is an ordinary value, not a file of arguments.</summary>
    public ParseResult Parse(IReadOnlyList<string> args) =>
        root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>
    /// The one line that says what is wrong with the parse, or null. An option that takes a value takes the next
    /// argument whatever it is, so a value that names another option is reported as the missing value it stands
    /// for rather than as the stray argument it leaves behind; a bracketed first argument, which the parser sets
    /// apart for directives this player has none of, is an unknown argument.
    /// </summary>
    public string? ErrorOf(ParseResult parsed)
    {
        foreach (var option in new Option[] { Road, Seed, Out, Data })
        {
            if (parsed.GetResult(option)?.Tokens.FirstOrDefault(t => IsOptionName(t.Value)) is { } taken)
            {
                return $"{option.Name} needs a value, not the option {taken.Value}";
            }
        }
        if (parsed.Tokens.FirstOrDefault(t => t.Type == TokenType.Directive) is { } directive)
        {
            return $"Unrecognized command or argument '{directive.Value}'.";
        }
        return parsed.Errors.Count > 0 ? PlayerCommandLine.OneLine(parsed.Errors[0].Message) : null;
    }

    /// <summary>The options of a parse that had no errors.</summary>
    public PlayerOptions OptionsOf(ParseResult parsed) => new(
        PlayerOptions.RoadsOf(parsed.GetValue(Road)!) ?? PlayerOptions.AllRoads,
        parsed.GetValue(Seed),
        parsed.GetValue(Out)!,
        parsed.GetValue(Data) ?? PlayerOptions.DefaultDataDir);

    private bool IsOptionName(string value) => root.Options.Any(o => o.Name == value || o.Aliases.Contains(value));

    /// <summary>Writes the usage: what the player does, its options and their defaults.</summary>
    public void WriteUsage(TextWriter writer) =>
        Parse(new[] { "--help" }).Invoke(new InvocationConfiguration { Output = writer, Error = writer });
}
