namespace Sugarplum.Player.Autoplay;

/// <summary>What the player plays: which roads, the seed, the output folder and the data folder.</summary>
public sealed record PlayerOptions(IReadOnlyList<Road> Roads, int Seed, string OutDir, string DataDir)
{
    /// <summary>Every road, in the order "all" plays them.</summary>
    public static readonly IReadOnlyList<Road> AllRoads = new[] { Road.Dream, Road.Makeover, Road.Kitchen };

    /// <summary>The default data folder: "sugarplum-data" under the user's local application data folder.</summary>
    public static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "sugarplum-data");

    /// <summary>The names a road can be chosen by: "all", then each mode's.</summary>
    public static IReadOnlyList<string> RoadNames => AllRoads.Select(HubPlay.RoadName).Prepend("all").ToArray();

    /// <summary>The roads a road name stands for: "all" or one mode's name; null for any other name.</summary>
    public static IReadOnlyList<Road>? RoadsOf(string name) =>
        name == "all" ? AllRoads
        : AllRoads.Where(r => HubPlay.RoadName(r) == name).ToArray() is { Length: 1 } one ? one
        : null;
}
