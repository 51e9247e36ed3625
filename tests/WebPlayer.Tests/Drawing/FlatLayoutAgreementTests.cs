using System.Reflection;
using System.Text.RegularExpressions;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.WebPlayer.Tests.Browser;

namespace Sugarplum.WebPlayer.Tests.Drawing;

/// <summary>
/// The page's script reads the flat display list by the names of its own copy of the layout (flat-layout.js, as
/// published): every offset and kind there must be the game's, under the same name, and none may be missing.
/// </summary>
public sealed partial class FlatLayoutAgreementTests
{
    private static readonly string Script = File.ReadAllText(Path.Combine(SiteServer.SiteFolder, "flat-layout.js"));

    public static TheoryData<string, Type> Tables => new()
    {
        { "FlatLayout", typeof(FlatLayout) },
        { "ItemKind", typeof(DisplayItemKind) },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_page_script_has_the_games_names_and_values(string table, Type game)
    {
        var expected = game.IsEnum
            ? Enum.GetValues(game).Cast<object>().ToDictionary(v => v.ToString()!, v => Convert.ToInt32(v))
            : game.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral)
                .ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);

        Assert.Equal(expected.OrderBy(e => e.Key), ScriptTable(table).OrderBy(e => e.Key));
    }

    private static Dictionary<string, int> ScriptTable(string name)
    {
        var block = Regex.Match(Script, $@"export const {name} = Object\.freeze\(\{{(?<body>[^}}]*)\}}\);");
        Assert.True(block.Success, $"flat-layout.js exports no frozen table {name}");
        return Entry().Matches(block.Groups["body"].Value).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value));
    }

    [GeneratedRegex(@"(\w+):\s*(-?\d+),")]
    private static partial Regex Entry();
}
