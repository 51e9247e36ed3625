using System.Globalization;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// What the page's address asks for. Only for tests and tools: `speed` (game time per page time, above 0 and at
/// most <see cref="MaxSpeed"/>), `scene` (a build index or a scene name to open instead of the start-up scene) and
/// `seed` (of the game's random source; a new one each visit otherwise). Anything else, or a value that does not
/// read, is ignored.
/// </summary>
internal sealed record PageOptions
{
    /// <summary>The fastest a test may run the game.</summary>
    public const double MaxSpeed = 32;

    /// <summary>Game time per page time.</summary>
    public double Speed { get; init; } = 1;

    /// <summary>The scene to open instead of the start-up scene: a build index or a name.</summary>
    public string? Scene { get; init; }

    /// <summary>The random source's seed, or null for a new one.</summary>
    public int? Seed { get; init; }

    /// <summary>Reads a query string ("?speed=4&amp;scene=3", the '?' optional).</summary>
    public static PageOptions FromQuery(string? query)
    {
        var options = new PageOptions();
        foreach (string pair in (query ?? "").TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = pair.IndexOf('=');
            string name = Unescape(eq < 0 ? pair : pair[..eq]);
            string value = eq < 0 ? "" : Unescape(pair[(eq + 1)..]);
            options = name switch
            {
                "speed" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double s)
                    && s > 0 && s <= MaxSpeed => options with { Speed = s },
                "scene" when value.Length > 0 => options with { Scene = value },
                "seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed) => options with { Seed = seed },
                _ => options,
            };
        }
        return options;
    }

    private static string Unescape(string text)
    {
        try
        {
            return Uri.UnescapeDataString(text.Replace('+', ' '));
        }
        catch (UriFormatException)
        {
            return text;
        }
    }
}
