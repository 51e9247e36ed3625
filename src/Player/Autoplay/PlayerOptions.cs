using System.Globalization;

namespace Sugarplum.Player.Autoplay;

/// <summary>The player's command line: which roads, the seed, the output folder and the data folder.</summary>
public sealed record PlayerOptions(IReadOnlyList<Road> Roads, int Seed, string OutDir, string DataDir)
{
    public const string Usage = "usage: Sugarplum.Player [--road all|dream|makeover|kitchen] [--seed N] [--out DIR] [--data DIR]";

    /// <summary>The default data folder: "sugarplum-data" under the user's local application data folder.</summary>
    public static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "sugarplum-data");

    /// <summary>Reads the arguments; an unknown or incomplete one gives an error text instead.</summary>
    public static PlayerOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        IReadOnlyList<Road> roads = new[] { Road.Dream, Road.Makeover, Road.Kitchen };
        int seed = 1;
        string outDir = "out";
        string dataDir = DefaultDataDir;
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            if (value is null && arg is "--road" or "--seed" or "--out" or "--data")
            {
                error = $"{arg} needs a value";
                return null;
            }
            switch (arg)
            {
                case "--road":
                    var chosen = RoadsOf(value!);
                    if (chosen is null)
                    {
                        error = $"unknown road '{value}'";
                        return null;
                    }
                    roads = chosen;
                    i++;
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed))
                    {
                        error = $"--seed needs a whole number, not '{value}'";
                        return null;
                    }
                    i++;
                    break;
                case "--out":
                    outDir = value!;
                    i++;
                    break;
                case "--data":
                    dataDir = value!;
                    i++;
                    break;
                default:
                    error = $"unknown argument '{arg}'";
                    return null;
            }
        }
        return new PlayerOptions(roads, seed, outDir, dataDir);
    }

    private static IReadOnlyList<Road>? RoadsOf(string value) => value switch
    {
        "all" => new[] { Road.Dream, Road.Makeover, Road.Kitchen },
        "dream" => new[] { Road.Dream },
        "makeover" => new[] { Road.Makeover },
        "kitchen" => new[] { Road.Kitchen },
        _ => null,
    };
}
