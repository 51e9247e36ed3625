using System.Numerics;
using Sugarplum.Makeover.Common;

namespace Sugarplum.Makeover.Makeup;

/// <summary>The three painting tools of the makeup station and their face spots (144 in all).</summary>
public static class MakeupTools
{
    public static readonly IReadOnlyList<MakeupToolRow> Rows = new[]
    {
        new MakeupToolRow("Blushon_Brush", new Vector2(0.08f, 0.08f), new Vector2(-0.41f, 0.37f), new Vector2(1.13f, 1.03f),
            new SpotRange("B", 34), s => s.b_mask++),
        new MakeupToolRow("Lipstick_Real", new Vector2(0.05f, 0.04f), new Vector2(-0.01f, 0.37f), new Vector2(0.3f, 0.82f),
            new SpotRange("L", 29), s => s.l_mask++),
        new MakeupToolRow("Eye_Lash_Brush", new Vector2(0.07f, 0.12f), new Vector2(-0.02f, 0.9f), new Vector2(0.31f, 1.9f),
            new SpotRange("E", 81), s => s.e_mask++),
    };

    /// <summary>The face spots' names end in this after their letter and number.</summary>
    public const string SpotSuffix = "_Mask";

    private static readonly Dictionary<string, MakeupToolRow> ByTool = Rows.ToDictionary(r => r.Tool, StringComparer.Ordinal);

    public static MakeupToolRow? Of(string tool) => ByTool.GetValueOrDefault(tool);

    /// <summary>True when <paramref name="spot"/> is one of the row's own spots ("B1_Mask" to "B34_Mask" for the blush).</summary>
    public static bool Clears(MakeupToolRow row, string spot) =>
        spot.EndsWith(SpotSuffix, StringComparison.Ordinal) && row.Spots.Contains(spot[..^SpotSuffix.Length]);
}
